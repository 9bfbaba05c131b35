using System.Numerics;

namespace Quarv.Engine;

/// <summary>A sphere collider. A ray that starts inside it does not hit it.</summary>
public sealed class HitSphere : Collider
{
    /// <summary>The sphere's centre in the object's space.</summary>
    public Vec3 Center { get; set; }

    /// <summary>The sphere's radius in the object's space.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <inheritdoc/>
    protected override Bounds LocalBounds => new(Center, Vec3.One * (2 * Radius));

    /// <inheritdoc/>
    protected override bool Intersect(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal, out int triangle)
    {
        triangle = -1;
        origin -= (Vector3)Center;
        var nearest = -Vector3.Dot(origin, direction) / direction.LengthSquared();
        var depthSquared = Radius * Radius - (origin + direction * nearest).LengthSquared();
        distance = nearest - MathF.Sqrt(depthSquared / direction.LengthSquared());
        normal = origin + direction * distance;
        return depthSquared > 0 && distance >= 0 && distance <= length;
    }
}
