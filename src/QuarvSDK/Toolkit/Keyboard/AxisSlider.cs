namespace QuarvToolKit.UI.Keyboard;

/// <summary>Slides its object along one local axis towards a point, with friction, and bounces at the limits.</summary>
public class AxisSlider : Component
{
    public EAxis Axis;
    public Vec3 TargetPoint;
    public float currentPos;
    public float slideVel;
    public float slideAccel = 5.25f;
    public float slideFriction = 6;

    /// <summary>Within the square of this from the target it only coasts.</summary>
    public float deadZone = 0.55f;

    public float clampDistance = 300;
    public float bounce = 0.5f;

    /// <summary>A local axis.</summary>
    public enum EAxis
    {
        X,
        Y,
        Z,
    }

    private bool HasAxis => Axis is >= EAxis.X and <= EAxis.Z;

    public float GetAxis(Vec3 v) => HasAxis ? v[(int)Axis] : 0;

    public Vec3 SetAxis(Vec3 v, float f)
    {
        if (HasAxis)
            v[(int)Axis] = f;
        return v;
    }

    protected override void OnFrameEnd()
    {
        var (seconds, away) = (Clock.DeltaTime, GetAxis(TargetPoint) - currentPos);
        if (MathF.Abs(away) > deadZone * deadZone)
            slideVel += seconds * slideAccel * Scalar.Sign(away);
        slideVel -= seconds * slideVel * slideFriction;
        currentPos += seconds * slideVel;
        if (MathF.Abs(currentPos) >= clampDistance)
            (currentPos, slideVel) = (clampDistance * Scalar.Sign(currentPos), -slideVel * bounce);
        Owner.LocalPosition = SetAxis(Owner.LocalPosition, currentPos);
    }
}
