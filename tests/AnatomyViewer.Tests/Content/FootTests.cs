using System.Numerics;

namespace AnatomyViewer.Tests;

/// <summary>The bones of the ankle and instep of the left foot, whose inner side is towards smaller x.</summary>
public class FootTests
{
    private static readonly Lazy<List<Vector3[]>> Tarsals = new(() => Pieces.Of("skeleton", "Tarsals (left)"));

    private static Vector3[] Talus => Tarsals.Value.Near(new(72, 63, -14));

    [Fact]
    public void The_navicular_is_a_boat_standing_across_the_foot_in_front_of_the_talus()
    {
        var navicular = Tarsals.Value.Near(new(78, 58, 16));
        var size = navicular.Size();

        Assert.InRange(size.X, 30, 40);
        Assert.InRange(size.Y, 20, 28);
        Assert.InRange(size.Z, 8, 16);
        Assert.InRange(Talus.Max(p => p.Z), navicular.Min(p => p.Z), navicular.Max(p => p.Z));
    }

    [Fact]
    public void The_medial_malleolus_comes_down_beside_the_talus()
    {
        var talus = Talus;
        var (top, inner) = (talus.Max(p => p.Y), talus.Min(p => p.X));
        var tibia = Pieces.Of("skeleton", "Tibia (left)").Single();

        var beside = tibia.Where(p => p.Y < top - 3).ToList();

        Assert.InRange(beside.Min(p => p.Y), 0, top - 6);
        Assert.All(beside, p => Assert.True(p.X < inner, $"the tibia reaches into the talus at {p}"));
    }

    [Fact]
    public void The_inner_border_of_the_tibia_flares_smoothly_into_the_malleolus()
    {
        var tibia = new Surface(Surface.Load("skeleton", mesh => mesh == "Tibia (left)"), 6);
        var border = Enumerable.Range(0, 14).Select(step => 150 - 5 * step).Select(y => (Y: y, X: new[] { -25, -17, -9 }
            .Min(z => tibia.Cast(new(0, y, z), Vector3.UnitX, 120) ?? float.PositiveInfinity))).ToList();

        // A peg stuck on the side of the shaft would stand out in one step.
        var steps = border.Zip(border.Skip(1), (above, below) => (below.Y, Step: above.X - below.X)).ToList();
        Assert.True(steps.All(step => step.Step < 3.5f), string.Join(", ", steps.Select(step => $"{step.Y}: {step.Step:0.0}")));
    }

    [Fact]
    public void The_talus_carries_a_pulley_for_the_tibia_on_a_body_behind_its_neck_and_head()
    {
        var talus = Talus;
        var crown = talus.Max(p => p.Y);
        var trochlea = talus.Where(p => p.Y > crown - 3).ToList();

        // A cylinder across the foot would meet the tibia along a line; the pulley is long from front to back.
        Assert.InRange(trochlea.Max(p => p.Z) - trochlea.Min(p => p.Z), 18, 40);
        var across = new Surface([.. Surface.Load("skeleton", mesh => mesh == "Tarsals (left)")], 6);
        Assert.True(Width(-1) < 0.75f * MathF.Min(Width(-19), Width(6)), "no neck between the body and the head");

        // Across the foot at the height of the head, from the inner side and from the outer.
        float Width(float z) => 200 - across.Cast(new(200, 62, z), -Vector3.UnitX, 200)!.Value - across.Cast(new(0, 62, z), Vector3.UnitX, 200)!.Value;
    }
}
