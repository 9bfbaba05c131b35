namespace Sculptor;

/// <summary>What a deformation does to each vertex of a mesh: as the viewer applies it, a shift of place and a turn of normal at weight 1.</summary>
internal static class Morphs
{
    /// <summary>Per vertex, in millimetres, the shift and the change of the unit normal.</summary>
    public static (Vector3 Shift, Vector3 Turn)[] Of(Mesh mesh, Func<Vector3, Vector3> deform) =>
    [
        .. mesh.Positions.Zip(mesh.Normals).AsParallel().AsOrdered().Select(vertex =>
        {
            var (p, normal) = vertex;
            Vector3 moved = deform(p), across = normal.Across(), along = Vector3.Cross(normal, across);
            var turned = Vector3.Cross(deform(p + across) - moved, deform(p + along) - moved).Unit();
            return (moved - p, turned - normal);
        }),
    ];
}
