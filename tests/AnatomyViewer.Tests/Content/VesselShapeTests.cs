using System.Numerics;

namespace AnatomyViewer.Tests;

/// <summary>The vessels as a student traces them: smooth to their tips, and the same on both sides of the body.</summary>
public class VesselShapeTests
{
    /// <summary>Degrees that a vessel may not turn through within a jog: that is a hook, where a bend would take longer.</summary>
    private const float Turn = 50;

    /// <summary>Millimetres of a vessel's course.</summary>
    private const float Jog = 4;

    /// <summary>Millimetres that a vessel may lie from the mirror image of its twin: the meshes' rounding.</summary>
    private const float Twins = 0.2f;

    /// <summary>Millimetres apart, the meshes' rounding, that two twins may leave their parents, each where the other does.</summary>
    private const float Forks = 0.2f;

    [Theory]
    [InlineData("Arteries")]
    [InlineData("Veins")]
    public void No_vessel_hooks_on_its_way(string mesh)
    {
        var hooks = new List<string>();
        foreach (var tube in Pieces.Of("vessels", mesh).Select(Rings).Where(rings => rings.Count >= 4))
        {
            // The first ring lies in the parent, which a branch may leave at any angle.
            for (var i = 2; i + 1 < tube.Count; i++)
            {
                Vector3 before = tube[i] - tube[i - 1], after = tube[i + 1] - tube[i];
                var turn = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(before), Vector3.Normalize(after)), -1, 1)));
                if (turn > Turn && MathF.Min(before.Length(), after.Length()) < Jog)
                    hooks.Add($"{turn:0}° at {tube[i]:0.0}");
            }
        }

        Assert.True(hooks.Count == 0, $"{hooks.Count} hooks:\n{string.Join("\n", hooks)}");
    }

    [Theory]
    [InlineData("Arteries")]
    [InlineData("Veins")]
    public void Each_paired_vessel_mirrors_its_twin(string mesh)
    {
        var pieces = Pieces.Of("vessels", mesh);
        var right = pieces.Where(piece => Pieces.Middle(piece).X < -3).Select(piece => piece.Select(Mirror).ToArray()).ToList();
        var astray = new List<string>();
        foreach (var left in pieces.Where(piece => Pieces.Middle(piece).X > 3))
        {
            // Its twin is the vessel of the other side that lies where its mirror image does, and leaves its parent where this one
            // does; one that leaves a vessel of one side only, such as the aorta, leaves it elsewhere.
            var twin = right.Near(Pieces.Middle(left));
            if (Vector3.Distance(Pieces.Middle(twin), Pieces.Middle(left)) > 6 || Vector3.Distance(Rings(twin)[0], Rings(left)[0]) > Forks)
                continue;
            var grid = twin.GroupBy(Cell).ToDictionary(cell => cell.Key, cell => cell.ToList());
            var off = left.Max(p => Around(grid, p).Select(q => Vector3.Distance(p, q)).DefaultIfEmpty(float.PositiveInfinity).Min());
            if (off > Twins)
                astray.Add($"{off:0.0} mm apart at most, from {left.Aggregate(Vector3.Min):0} to {left.Aggregate(Vector3.Max):0}");
        }

        Assert.True(astray.Count == 0, $"{astray.Count} vessels differ from their twins:\n{string.Join("\n", astray)}");

        static Vector3 Mirror(Vector3 p) => p * new Vector3(-1, 1, 1);
    }

    private static IEnumerable<Vector3> Around(Dictionary<(int, int, int), List<Vector3>> grid, Vector3 p)
    {
        var (x, y, z) = Cell(p);
        for (var dx = -1; dx <= 1; dx++)
            for (var dy = -1; dy <= 1; dy++)
                for (var dz = -1; dz <= 1; dz++)
                {
                    foreach (var q in grid.GetValueOrDefault((x + dx, y + dy, z + dz)) ?? [])
                        yield return q;
                }
    }

    /// <summary>
    /// The middles of a tube's rings, in order: its vertices come a ring at a time, and only the true count of sides cuts them into
    /// rings whose vertices all lie alike round their middle.
    /// </summary>
    private static List<Vector3> Rings(Vector3[] tube)
    {
        var best = (Spread: float.MaxValue, Middles: new List<Vector3>());
        foreach (var sides in (ReadOnlySpan<int>)[3, 4, 5, 7, 10])
        {
            var count = tube.Length / sides;
            if (count < 2)
                continue;
            var rings = Enumerable.Range(0, count).Select(ring => tube[(ring * sides)..((ring + 1) * sides)]).ToList();
            var spread = rings.Average(ring =>
            {
                var middle = Pieces.Middle(ring);
                var (least, most) = (ring.Min(p => Vector3.Distance(p, middle)), ring.Max(p => Vector3.Distance(p, middle)));
                return (most - least) / (most + 1e-3f);
            });
            if (spread < best.Spread)
                best = (spread, [.. rings.Select(Pieces.Middle)]);
        }
        return best.Middles;
    }

    private static (int, int, int) Cell(Vector3 p) => ((int)MathF.Floor(p.X / 4), (int)MathF.Floor(p.Y / 4), (int)MathF.Floor(p.Z / 4));
}
