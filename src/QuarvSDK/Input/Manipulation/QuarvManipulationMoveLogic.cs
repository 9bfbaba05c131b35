namespace QuarvSDK.InputModule;

/// <summary>Works out where a held object belongs: a little nearer than it was while it is held, and back out when it is let go.</summary>
public class QuarvManipulationMoveLogic
{
    /// <summary>How far ahead of the hand a grabbed object is held, in metres.</summary>
    public const float GRAB_OFFSET = 0.2f;
    /// <summary>The least distance at which an object is held, in metres.</summary>
    public const float ABSOLUTE_MIN_GRABDISTANCE = 0.5f;

    private const float Leeway = 0.5f;
    private const float LimitWithoutPointer = 6;

    private Vec3 pointerLocalGrabPoint;
    private Vec3 grabPointToObject;
    private Vec3 grabDirection;
    private float grabDistance;
    private float minGrabDistance = 1;
    private float maxGrabDistance = 5;

    /// <summary>The limits are widened to take in an object that lies outside them, but never beyond the pointer's reach.</summary>
    public void Setup(SceneObject pointerTransform, Vec3 grabPosition, SceneObject targetObject, float minDistance, float maxDistance)
    {
        var toTarget = targetObject.Position - pointerTransform.Position;
        pointerLocalGrabPoint = pointerTransform.Rotation.Inverse * (grabPosition - pointerTransform.Position);
        grabPointToObject = targetObject.Position - grabPosition;
        (grabDirection, grabDistance) = (toTarget.Normalized, toTarget.Length - GRAB_OFFSET);

        var farthest = QuarvPointerManager.Instance?.MaxPointerCollisionDistance - Leeway ?? LimitWithoutPointer;
        minGrabDistance = InReach(grabDistance < minDistance ? grabDistance - Leeway : minDistance);
        maxGrabDistance = InReach(grabDistance > maxDistance ? grabDistance + Leeway : maxDistance);

        float InReach(float distance) => Scalar.Clamp(distance, ABSOLUTE_MIN_GRABDISTANCE, farthest);
    }

    /// <summary>Where the object should be now that the pointer has moved.</summary>
    public Vec3 Update(SceneObject pointerTransform, ManipulationType manipulationType)
    {
        var direction = manipulationType == ManipulationType.DragAndDrop
            ? (pointerTransform.Rotation * pointerLocalGrabPoint + grabPointToObject).Normalized
            : grabDirection;
        return pointerTransform.Position + direction * grabDistance;
    }

    /// <summary>A positive slide, which is towards the user, brings the object nearer.</summary>
    public void UpdateGrabExtension(float touchValue) =>
        grabDistance = Scalar.Clamp(grabDistance - touchValue, minGrabDistance, maxGrabDistance - GRAB_OFFSET);

    /// <summary>Where the object should rest when the grab ends.</summary>
    public Vec3 Finish(SceneObject pointerTransform, ManipulationType manipulationType)
    {
        grabDistance += GRAB_OFFSET;
        return Update(pointerTransform, manipulationType);
    }
}
