namespace AnatomyViewer;

/// <summary>
/// One named structure of a drawn mesh, as labels and sightlines tell it apart: the mesh's one shape holds it, and a ray that
/// meets that shape meets it where the triangle met belongs to it.
/// </summary>
/// <param name="Name">As the model names it; empty for what no name covers, or for a mesh that names nothing.</param>
/// <param name="Shape">The shape of the whole mesh that rays meet.</param>
/// <param name="View">What draws the mesh.</param>
/// <param name="Index">Its place among the mesh's structures; -1 for a mesh that names none.</param>
internal sealed record Structure(string Name, HitMesh Shape, MeshView View, int Index);
