namespace QuarvSDK.InputModule;

/// <summary>A control point of a spline.</summary>
public struct SplinePoint
{
    /// <summary>Where the point is.</summary>
    public Vec3 Point;
    /// <summary>How it is turned.</summary>
    public Quat Rotation;
}
