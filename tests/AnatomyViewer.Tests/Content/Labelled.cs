using System.Numerics;
using SharpGLTF.Schema2;

namespace AnatomyViewer.Tests;

/// <summary>The structure of a built model that a label names, as the model tells it: by its numbered structures, or else the piece of its mesh that its anchors lie on.</summary>
internal static class Labelled
{
    /// <summary>The points of the structure, in millimetres.</summary>
    public static List<Vector3> Structure(string model, string label)
    {
        var root = ModelRoot.Load(Surface.ModelFile(model));
        var anchors = root.LogicalNodes.Where(node => node.Name == $"Label:{label}").ToList();
        var result = new List<Vector3>();
        foreach (var part in anchors.Select(anchor => anchor.VisualParent).Distinct())
        {
            var primitive = part.Mesh.Primitives.Single();
            var points = primitive.GetVertexAccessor("POSITION").AsVector3Array().Select(p => p * 1000).ToArray();
            var on = anchors.Where(anchor => anchor.VisualParent == part).Select(anchor => anchor.LocalMatrix.Translation * 1000).ToList();
            if (primitive.GetVertexAccessor("_STRUCTURE") is { } ids)
            {
                var names = primitive.Extras["structures"]!.AsArray().Select(name => name!.GetValue<string>()).ToList();
                var id = names.IndexOf(label);
                result.AddRange(ids.AsScalarArray().Select((value, i) => (value, i)).Where(v => (int)MathF.Round(v.value) == id).Select(v => points[v.i]));
                continue;
            }

            // Without numbers, each separate piece that an anchor lies on.
            var pieces = Pieces.Of(model, part.Mesh.Name);
            result.AddRange(pieces.Where(piece => on.Any(anchor => piece.Min(p => Vector3.Distance(p, anchor)) < 0.5f)).SelectMany(piece => piece));
        }

        return result;
    }
}
