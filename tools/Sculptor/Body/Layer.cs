namespace Sculptor;

/// <summary>Gathers the named parts of one layer of the body; paired parts are sculpted once, for the left side.</summary>
public sealed class Layer(float roughness)
{
    private readonly List<(string Name, Mesh Mesh, bool Paired)> pieces = [];
    private readonly List<Part> inlays = [];

    public Layer Single(string name, Mesh mesh) => Add(name, mesh, paired: false);

    public Layer Pair(string name, Mesh left) => Add(name, left, paired: true);

    /// <summary>Adds a detail that lies flush with a surface, and so neither casts nor takes a shadow.</summary>
    public Layer Inlay(string name, Mesh mesh)
    {
        inlays.Add(new(name, mesh) { Roughness = roughness });
        return this;
    }

    /// <summary>Bakes the shading and gives each paired part its twin.</summary>
    public Model Finish(float shadowReach, float shadowStrength)
    {
        var caster = new RayCaster(Mesh.Join(pieces.SelectMany(piece =>
            piece.Paired ? [piece.Mesh, piece.Mesh.Mirrored()] : new[] { piece.Mesh })));
        var parts = new List<Part>();
        foreach (var (name, mesh, paired) in pieces)
        {
            mesh.Paint((p, normal, color) => Occlusion.Shade(color, 1 - shadowStrength * Occlusion.Cover(caster, p, normal, shadowReach)));
            parts.Add(new(paired ? $"{name} (left)" : name, mesh) { Roughness = roughness });
            if (paired)
                parts.Add(new($"{name} (right)", mesh.Mirrored()) { Roughness = roughness });
        }
        return new([.. parts, .. inlays]);
    }

    /// <summary>Anchors a label on the part of that name; for a pair, on the side where the point lies.</summary>
    public static void Label(Model model, string name, Vector3 point, string? text = null, Vector3? seenFrom = null) =>
        model.Parts.Single(part => part.Name == name || part.Name == $"{name} ({(point.X > 0 ? "left" : "right")})")
            .Label(text ?? name, point, seenFrom);

    private Layer Add(string name, Mesh mesh, bool paired)
    {
        pieces.Add((name, mesh, paired));
        return this;
    }
}
