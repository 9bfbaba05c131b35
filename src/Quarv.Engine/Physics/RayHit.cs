namespace Quarv.Engine;

/// <summary>Where a ray met a collider, in world space; the default value is a miss.</summary>
/// <param name="Collider">The collider that was hit.</param>
/// <param name="Point">Where.</param>
/// <param name="Normal">The surface's normal there, facing the ray.</param>
/// <param name="Distance">How far along the ray.</param>
/// <param name="Triangle">The mesh's triangle that was met, counted as in its indices; -1 for a shape without triangles.</param>
public readonly record struct RayHit(Collider? Collider, Vec3 Point, Vec3 Normal, float Distance, int Triangle = -1)
{
    /// <summary>The object whose collider was hit.</summary>
    public SceneObject? Object => Collider?.Owner;
}
