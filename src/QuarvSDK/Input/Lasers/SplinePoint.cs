namespace QuarvSDK.InputModule;

/// <summary>A control point of a spline.</summary>
public struct SplinePoint
{
    public Vec3 Point;
    public Quat Rotation;
}
