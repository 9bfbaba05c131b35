namespace QuarvSDK.InputModule;

/// <summary>The pose of an emulated input source.</summary>
public class DebugInteractionSourcePose
{
    /// <summary>Whether the reads report success whatever is available.</summary>
    public bool TryGetFunctionsReturnTrue;
    /// <summary>Whether the position can be read.</summary>
    public bool IsPositionAvailable;
    /// <summary>Whether the turn can be read.</summary>
    public bool IsRotationAvailable;
    /// <summary>Whether the grip's position can be read.</summary>
    public bool IsGripPositionAvailable;
    /// <summary>Whether the grip's turn can be read.</summary>
    public bool IsGripRotationAvailable;
    /// <summary>The pretended position.</summary>
    public Vec3 Position;
    /// <summary>The pretended velocity.</summary>
    public Vec3 Velocity;
    /// <summary>The pretended turn.</summary>
    public Quat Rotation = Quat.Identity;
    /// <summary>The pretended pointing ray, or null.</summary>
    public Ray? PointerRay;
    /// <summary>The pretended grip position.</summary>
    public Vec3 GripPosition;
    /// <summary>The pretended grip turn.</summary>
    public Quat GripRotation;

    /// <summary>The position; whether it can be read.</summary>
    public bool TryGetPosition(out Vec3 position) => Give(Position, out position);

    /// <summary>The velocity; whether it can be read.</summary>
    public bool TryGetVelocity(out Vec3 velocity) => Give(Velocity, out velocity);

    /// <summary>Whether the turn can be read.</summary>
    public bool TryGetRotation(out Quat rotation) => Give(Rotation, out rotation) && IsRotationAvailable;

    /// <summary>The grip's position; whether it can be read.</summary>
    public bool TryGetGripPosition(out Vec3 position) => Give(GripPosition, out position);

    /// <summary>Whether the grip's turn can be read.</summary>
    public bool TryGetGripRotation(out Quat rotation) => Give(GripRotation, out rotation) && IsGripRotationAvailable;

    /// <summary>The pointing ray; whether there is one.</summary>
    public bool TryGetPointerRay(out Ray ray)
    {
        ray = PointerRay ?? default;
        return PointerRay.HasValue;
    }

    private bool Give<T>(T value, out T answer)
    {
        answer = value;
        return TryGetFunctionsReturnTrue;
    }
}
