using System.Numerics;

namespace AnatomyViewer.Tests;

/// <summary>A vessel runs beside its bones, never through them, but where it truly passes through a canal of bone.</summary>
public class VesselBoneTests
{
    /// <summary>The share of a vessel's surface that may lie inside bone, where the two meshes touch.</summary>
    private const float NearZero = 0.01f;

    /// <summary>The vessels that pass through bone, each by a point of its course on the body's left; their twins too.</summary>
    private static readonly (string Name, Vector3 Through)[] Canals =
    [
        ("vertebral artery, through the foramina of the neck's vertebrae", new(18, 1514, -19)),
        ("internal carotid artery, through the carotid canal", new(28, 1552, 8)),
    ];

    // The sutures are lines drawn on the skull's surface, not solids of their own.
    private static readonly Lazy<Solid> Bones = new(() => new(Surface.Load("skeleton", mesh => mesh != "Sutures")));

    [Theory]
    [InlineData("Arteries")]
    [InlineData("Veins")]
    public void No_vessel_runs_through_bone_but_in_a_canal(string mesh)
    {
        var through = new List<string>();
        foreach (var piece in Pieces.Triangles("vessels", mesh))
        {
            var points = piece.SelectMany(t => t).ToList();
            if (Canals.Any(canal => points.Any(p => Vector3.Distance(p with { X = MathF.Abs(p.X) }, canal.Through) < 5)))
                continue;

            var area = piece.Sum(Area);
            var inside = piece.AsParallel().Where(t => Bones.Value.Contains((t[0] + t[1] + t[2]) / 3)).Sum(Area);
            if (inside > NearZero * area)
                through.Add($"{inside / area:P0} of {area:0} mm² from {points.Aggregate(Vector3.Min):0} to {points.Aggregate(Vector3.Max):0}");
        }

        Assert.True(through.Count == 0, $"{through.Count} vessels run through bone:\n{string.Join("\n", through)}");
    }

    [Fact]
    public void The_vessels_that_pass_through_bone_in_a_canal_are_those_that_say_so()
    {
        var arteries = Pieces.Triangles("vessels", "Arteries");

        Assert.All(Canals, canal => Assert.Equal(2, arteries.Count(piece => piece.Any(t => t.Any(p => Vector3.Distance(p with { X = MathF.Abs(p.X) }, canal.Through) < 5)))));
    }

    private static float Area(Vector3[] t) => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2;
}
