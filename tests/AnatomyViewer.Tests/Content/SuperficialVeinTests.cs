using System.Numerics;
using SharpGLTF.Schema2;

namespace AnatomyViewer.Tests;

/// <summary>The veins under the skin are built against the muscles and the skin, which are rebuilt on their own.</summary>
public class SuperficialVeinTests
{
    /// <summary>How deep, in millimetres, the far wall of a vein may reach under a muscle where it dives to a deep vein.</summary>
    private const float Diving = 1;

    /// <summary>How near, in millimetres, a vein that dives comes to the deep vein that it joins.</summary>
    private const float Joining = 5;

    private static readonly Lazy<Layers> Body = new(() => new(
        new(Surface.Load("muscles", mesh => mesh != "Eyes"), 8),
        new(Surface.Load("skin", mesh => mesh.StartsWith("Skin")), 8)));

    [Fact]
    public void A_vein_that_reaches_the_layer_under_the_skin_lies_wholly_in_it()
    {
        var (vertices, triangles, vessel) = Veins();
        var walls = new Surface([.. triangles.Select(t => new[] { vertices[t.A].Position, vertices[t.B].Position, vertices[t.C].Position })], 6);

        // A vein half sunk into a muscle shows its top in the layer while its far wall lies deep in the muscle. Where a vein dives
        // through the muscles, its walls face sideways, until it meets the deep vein that it joins.
        var sunk = vertices.Index().AsParallel()
            .Where(vertex => Body.Value.Depth(vertex.Item.Position) == 0 && FacesSkin(vertex.Item.Position, vertex.Item.Normal))
            .Select(vertex =>
            {
                var (position, normal) = vertex.Item;
                var across = walls.Cast(position - normal * 0.01f, -normal, 15, t => vessel[triangles[t].A] == vessel[vertex.Index]);
                var far = across is { } distance ? position - normal * (distance + 0.01f) : position;
                var joins = walls.Nearest(far, Joining, t => vessel[triangles[t].A] != vessel[vertex.Index]) is not null;
                return (position, Far: far, Joins: joins);
            })
            .Where(wall => !wall.Joins && Body.Value.Depth(wall.Far) > Diving)
            .Select(wall => wall.position)
            .ToList();

        Assert.True(sunk.Count == 0, $"{sunk.Count} places where a vein is sunk into a muscle, such as {string.Join(", ", sunk.Take(5))}");

        static bool FacesSkin(Vector3 position, Vector3 normal) => Body.Value.Skin.Nearest(position, 60) is { } skin
            && Vector3.Dot(skin - position, normal) > 0.8f * Vector3.Distance(skin, position);
    }

    [Theory]
    [InlineData("Cephalic vein")]
    [InlineData("Great saphenous vein")]
    public void A_superficial_vein_runs_outside_the_muscles(string label)
    {
        var anchors = ModelRoot.Load(Surface.ModelFile("vessels")).LogicalNodes.Where(node => node.Name == $"Label:{label}").ToList();

        Assert.NotEmpty(anchors);
        Assert.All(anchors, anchor => Assert.Equal(0, Body.Value.Depth(anchor.LocalMatrix.Translation * 1000)));
    }

    /// <summary>The vertices of the veins in millimetres, their triangles, and for each vertex which separate vessel it is part of.</summary>
    private static (List<(Vector3 Position, Vector3 Normal)>, List<(int A, int B, int C)>, int[]) Veins()
    {
        var primitive = ModelRoot.Load(Surface.ModelFile("vessels")).LogicalMeshes.Single(mesh => mesh.Name == "Veins").Primitives.Single();
        List<(Vector3, Vector3)> vertices = [.. primitive.GetVertexAccessor("POSITION").AsVector3Array()
            .Zip(primitive.GetVertexAccessor("NORMAL").AsVector3Array(), (p, n) => (p * 1000, Vector3.Normalize(n)))];
        List<(int A, int B, int C)> triangles = [.. primitive.GetTriangleIndices()];

        var vessel = Enumerable.Range(0, vertices.Count).ToArray();
        foreach (var (a, b, c) in triangles)
        {
            vessel[Root(a)] = Root(b);
            vessel[Root(b)] = Root(c);
        }
        for (var i = 0; i < vessel.Length; i++)
            vessel[i] = Root(i);
        return (vertices, triangles, vessel);

        int Root(int i)
        {
            while (vessel[i] != i)
                i = vessel[i] = vessel[vessel[i]];
            return i;
        }
    }

    private sealed record Layers(Surface Muscles, Surface Skin)
    {
        /// <summary>How far beneath the outermost muscle a point lies, on its way to the nearest skin; 0 in the layer above them.</summary>
        public float Depth(Vector3 point)
        {
            if (Skin.Nearest(point, 60) is not { } skin)
                return float.PositiveInfinity;
            var length = Vector3.Distance(point, skin);
            return length < 1e-4f || Muscles.Cast(skin, (point - skin) / length, length) is not { } fromSkin ? 0 : length - fromSkin;
        }
    }
}
