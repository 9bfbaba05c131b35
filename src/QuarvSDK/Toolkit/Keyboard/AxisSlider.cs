namespace QuarvToolKit.UI.Keyboard;

/// <summary>Slides its object along one local axis towards a point, with friction, and bounces at the limits.</summary>
public class AxisSlider : Component
{
    /// <summary>The local axis along which the object slides.</summary>
    public EAxis Axis;
    /// <summary>The point whose component on the axis the object slides towards.</summary>
    public Vec3 TargetPoint;
    /// <summary>Where the object stands on its axis now.</summary>
    public float currentPos;
    /// <summary>How fast it slides, in units a second.</summary>
    public float slideVel;
    /// <summary>How fast it speeds up towards its target, in units a second squared.</summary>
    public float slideAccel = 5.25f;
    /// <summary>How much of its speed it loses each second.</summary>
    public float slideFriction = 6;

    /// <summary>Within the square of this from the target it only coasts.</summary>
    public float deadZone = 0.55f;

    /// <summary>How far from 0 it may go; there it bounces back.</summary>
    public float clampDistance = 300;
    /// <summary>The share of its speed that it keeps, turned round, when it bounces.</summary>
    public float bounce = 0.5f;

    /// <summary>A local axis.</summary>
    public enum EAxis
    {
        /// <summary>The x axis.</summary>
        X,
        /// <summary>The y axis.</summary>
        Y,
        /// <summary>The z axis.</summary>
        Z,
    }

    private bool HasAxis => Axis is >= EAxis.X and <= EAxis.Z;

    /// <summary>The component of a vector on the slider's axis; 0 for an axis outside x, y and z.</summary>
    public float GetAxis(Vec3 v) => HasAxis ? v[(int)Axis] : 0;

    /// <summary>A vector with its component on the slider's axis replaced.</summary>
    public Vec3 SetAxis(Vec3 v, float f)
    {
        if (HasAxis)
            v[(int)Axis] = f;
        return v;
    }

    /// <inheritdoc/>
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
