using System.Numerics;

namespace Quarv.Engine;

/// <summary>A shape that rays can hit while it is enabled and its object is active.</summary>
public abstract class Collider : Component
{
    /// <summary>The axis-aligned box around the shape, in world space.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Owner.LocalToWorld);

    /// <summary>The box around the shape in the object's own space.</summary>
    protected abstract Bounds LocalBounds { get; }

    /// <summary>Tests this collider alone, whatever its layer.</summary>
    public bool Raycast(Ray ray, float length, out RayHit hit)
    {
        hit = default;
        if (ray.Direction == Vec3.Zero || !Matrix4x4.Invert(Owner.LocalToWorld, out var toLocal))
            return false;

        // The direction keeps its scale, so distances along the local ray are world distances.
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        if (!Intersect(origin, direction, length, out var distance, out var normal, out var triangle))
            return false;

        normal = Vector3.Normalize(Vector3.TransformNormal(Vector3.Normalize(normal), Matrix4x4.Transpose(toLocal)));
        hit = new RayHit(this, ray.At(distance), normal, distance, triangle);
        return true;
    }

    /// <summary>
    /// The first hit within <paramref name="length"/> multiples of <paramref name="direction"/>, all in local space, and the
    /// triangle met, for a shape made of them; else -1.
    /// </summary>
    protected abstract bool Intersect(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal, out int triangle);

    /// <inheritdoc/>
    protected override void OnActivated() => Raycasts.Colliders.Add(this);

    /// <inheritdoc/>
    protected override void OnDeactivated() => Raycasts.Colliders.Remove(this);
}
