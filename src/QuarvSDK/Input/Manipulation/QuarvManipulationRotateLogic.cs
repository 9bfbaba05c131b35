using QuarvSDK.Utilities;

namespace QuarvSDK.InputModule;

/// <summary>Works out which way a held object should face.</summary>
public class QuarvManipulationRotateLogic
{
    private Quat objectStartRotation = Quat.Identity;
    private Quat worldToInputSourceStartRotation = Quat.Identity;
    private Quat finalRotation = Quat.Identity;

    /// <summary>Notes the object's turn and the source's at the start of a grab.</summary>
    public void Setup(SceneObject hostTransform, IInputSource? inputSource)
    {
        finalRotation = objectStartRotation = hostTransform.Rotation;
        worldToInputSourceStartRotation = inputSource != null && inputSource.TryGetRotation(out var start) ? start.Inverse : Quat.Identity;
    }

    /// <summary>The object's turn now that the source has turned.</summary>
    public Quat Update(
        QuarvTransform destinationTransform,
        SceneObject pointerTransform,
        IInputSource? inputSource,
        ManipulationType manipulationType,
        bool lookAt)
    {
        if (manipulationType == ManipulationType.DragAndDrop)
        {
            // Nearly overhead, facing away from the user would spin the object.
            var facesAway = lookAt && pointerTransform.Angles.X is not (> 250 and < 280);
            var away = destinationTransform.Position - pointerTransform.Position;
            finalRotation = Quat.Facing(facesAway ? away : destinationTransform.Forward);
        }
        else if (inputSource != null)
        {
            finalRotation = inputSource.TryGetRotation(out var now)
                ? objectStartRotation * worldToInputSourceStartRotation * now
                : destinationTransform.Rotation;
        }

        return finalRotation;
    }
}
