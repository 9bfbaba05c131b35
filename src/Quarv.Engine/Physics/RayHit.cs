namespace Quarv.Engine;

/// <summary>Where a ray met a collider, in world space; the default value is a miss.</summary>
public readonly record struct RayHit(Collider? Collider, Vec3 Point, Vec3 Normal, float Distance)
{
    /// <summary>The object whose collider was hit.</summary>
    public SceneObject? Object => Collider?.Owner;
}
