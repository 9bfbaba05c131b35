using System.Numerics;

namespace Quarv.Engine;

/// <summary>A sphere collider. A ray that starts inside it does not hit it.</summary>
public sealed class HitSphere : Collider
{
    public Vec3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    protected override Bounds LocalBounds => new(Center, Vec3.One * (2 * Radius));

    protected override bool Intersect(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        origin -= (Vector3)Center;
        var nearest = -Vector3.Dot(origin, direction) / direction.LengthSquared();
        var depthSquared = Radius * Radius - (origin + direction * nearest).LengthSquared();
        distance = nearest - MathF.Sqrt(depthSquared / direction.LengthSquared());
        normal = origin + direction * distance;
        return depthSquared > 0 && distance >= 0 && distance <= length;
    }
}
