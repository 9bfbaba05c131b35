namespace QuarvSDK.InputModule;

/// <summary>The pose of an emulated input source.</summary>
public class DebugInteractionSourcePose
{
    public bool TryGetFunctionsReturnTrue;
    public bool IsPositionAvailable;
    public bool IsRotationAvailable;
    public bool IsGripPositionAvailable;
    public bool IsGripRotationAvailable;
    public Vec3 Position;
    public Vec3 Velocity;
    public Quat Rotation = Quat.Identity;
    public Ray? PointerRay;
    public Vec3 GripPosition;
    public Quat GripRotation;

    public bool TryGetPosition(out Vec3 position) => Give(Position, out position);

    public bool TryGetVelocity(out Vec3 velocity) => Give(Velocity, out velocity);

    public bool TryGetRotation(out Quat rotation) => Give(Rotation, out rotation) && IsRotationAvailable;

    public bool TryGetGripPosition(out Vec3 position) => Give(GripPosition, out position);

    public bool TryGetGripRotation(out Quat rotation) => Give(GripRotation, out rotation) && IsGripRotationAvailable;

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
