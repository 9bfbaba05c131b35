namespace Quarv.Engine;

/// <summary>An endless plane through a point.</summary>
public readonly struct Plane(Vec3 normal, Vec3 point)
{
    /// <summary>The unit vector that the plane faces.</summary>
    public Vec3 Normal { get; } = normal.Normalized;

    /// <summary>A point on the plane.</summary>
    public Vec3 Point { get; } = point;

    /// <summary>Positive on the side that the normal points to.</summary>
    public float DistanceTo(Vec3 other) => Vec3.Dot(Normal, other - Point);

    /// <summary>The point on the plane closest to another.</summary>
    public Vec3 Nearest(Vec3 other) => other - Normal * DistanceTo(other);

    /// <summary>False for a parallel ray (distance 0) and for a plane behind the ray (negative distance).</summary>
    public bool Hit(Ray ray, out float distance)
    {
        var approach = Vec3.Dot(ray.Direction, Normal);
        var parallel = MathF.Abs(approach) < 1e-7f;
        distance = parallel ? 0f : -DistanceTo(ray.Origin) / approach;
        return !parallel && distance >= 0f;
    }
}
