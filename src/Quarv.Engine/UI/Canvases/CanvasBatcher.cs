/*
 * Turns the graphics that a canvas lists into one mesh in the canvas's space, and into batches
 * that are index ranges of it. The canvas calls Clear, then Add for each graphic from back to
 * front, and Draw whenever it is collected. Mesh and batches last until the next Clear, so an
 * unchanged canvas only repeats Draw. Only the last batch can grow, which keeps the draw order
 * that of the Add calls.
 */
using System.Numerics;

namespace Quarv.Engine.UI;

/// <summary>Joins the quads of a canvas into one mesh, with a new draw call only where the texture or material changes.</summary>
internal sealed class CanvasBatcher
{
    private const string FieldName = "_Field";

    private readonly Mesh mesh = new();
    private readonly List<Batch> batches = [];
    // By what a batch samples: nothing, pictures, fields, or both.
    private static readonly string[] Variants = ["UI/Canvas/Shapes", "UI/Canvas/Pictures", "UI/Canvas/Fields", Canvas.ShaderName];

    /// <summary>
    /// Indexed by batch position, then by variant. Clear leaves it alone, so a rebuilt canvas
    /// reuses its materials, and no two batches write their textures to the same one.
    /// </summary>
    private readonly List<Material?[]> materials = [];

    public void Clear()
    {
        mesh.Clear();
        batches.Clear();
    }

    public void Add(Graphic graphic, in Placement placement)
    {
        var tint = graphic.Tint;
        tint.A *= graphic.Opacity * placement.Opacity;
        if (tint.A <= 0)
            return;

        // Room for all that the graphic has room for, also before it shows any, so that a text revealed letter by letter
        // does not grow the mesh as it shows.
        var (quads, firstVertex, firstIndex) = (graphic.Quads, mesh.Positions.Count, mesh.Indices.Count);
        Reserve(firstVertex + 4 * quads.RoomForQuads, firstIndex + 6 * quads.RoomForQuads);
        // Drops a graphic only when it lies wholly outside the clip; one partly inside keeps all
        // its quads.
        if (quads.Vertices.Length == 0 || !placement.Clip.Overlaps(placement.Around(quads.Extent)))
            return;

        // The clip travels with each vertex, so graphics under different masks can still share a
        // batch.
        var clip = new Vector4(placement.Clip.Left, placement.Clip.Bottom, placement.Clip.Right, placement.Clip.Top);
        foreach (ref readonly var vertex in quads.Vertices)
        {
            mesh.Positions.Add(placement.ToCanvas.Point(vertex.Position));
            mesh.Colors.Add(vertex.Color * tint);
            mesh.Uvs.Add(vertex.Uv);
            mesh.Extra0.Add(vertex.Shape);
            mesh.Extra1.Add(clip);
        }

        // Relies on vertices coming in fours: two quads added at vertex 8 start at corners 8 and
        // 12.
        for (var corner = firstVertex; corner < mesh.Positions.Count; corner += 4)
            mesh.AddQuad(corner, corner + 1, corner + 2, corner + 3);
        Append(new Batch(graphic.Material, quads.Texture, quads.Field, firstIndex, mesh.Indices.Count));
    }

    private void Reserve(int vertices, int indices)
    {
        if (vertices <= mesh.Positions.Capacity)
            return;
        foreach (var stream in (ReadOnlySpan<MeshStream<Vector4>>)[mesh.Extra0, mesh.Extra1])
            stream.Reserve(vertices);
        mesh.Positions.Reserve(vertices);
        mesh.Colors.Reserve(vertices);
        mesh.Uvs.Reserve(vertices);
        mesh.Indices.Reserve(indices);
    }

    public void Draw(DrawList list, in Matrix4x4 toWorld)
    {
        if (batches.Count == 0 || (list.Camera is not null && !list.CanSee(mesh.Bounds, toWorld)))
            return;

        for (var i = 0; i < batches.Count; i++)
        {
            var batch = batches[i];
            var material = batch.Material ?? MaterialFor(i, batch);
            // A graphic's own material keeps its main texture if the batch has none; a pooled one
            // must be reset, as it may hold an earlier batch's.
            if (batch.Material is null || batch.Texture is not null)
                material.MainTexture = batch.Texture;
            material.SetTexture(FieldName, batch.Field);
            list.Add(mesh, material, toWorld, firstIndex: batch.Start, indexCount: batch.End - batch.Start);
        }
    }

    public void Destroy() => mesh.Destroy();

    /// <summary>The batch's own material, of the variant that samples only what it holds.</summary>
    private Material MaterialFor(int index, Batch batch)
    {
        while (materials.Count <= index)
            materials.Add(new Material[Variants.Length]);
        // Bit 1 is the texture and bit 2 the field, so both give 3, the last of Variants, whose
        // order must match.
        var variant = (batch.Texture is null ? 0 : 1) | (batch.Field is null ? 0 : 2);
        return materials[index][variant] ??= new Material(Variants[variant]);
    }

    private void Append(Batch next)
    {
        // Indices 0 to 6 with texture A and 6 to 12 with none join as 0 to 12 with A; texture B
        // then starts a new batch.
        if (batches is [.., var last] && last.CanTake(next))
            batches[^1] = new Batch(last.Material, last.Texture ?? next.Texture, last.Field ?? next.Field, last.Start, next.End);
        else
            batches.Add(next);
    }

    private readonly record struct Batch(Material? Material, Texture? Texture, Texture? Field, int Start, int End)
    {
        public bool CanTake(Batch next) => Material == next.Material && Agree(Texture, next.Texture) && Agree(Field, next.Field);

        private static bool Agree(Texture? a, Texture? b) => a is null || b is null || a == b;
    }
}
