/*
 * Covers the geometry of the laser: lengths, clamps, straightening and the curve helpers in
 * LineUtils. Each test starts with a new laser in its own engine; the line view is only filled by
 * a frame, so a step comes before its points are read. The curve cases need no scene and compare
 * results with values that can be worked out by hand.
 */
using QuarvSDK.InputModule;

namespace QuarvSDK.Tests;

public sealed class LaserTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the engine exists before the laser's object is made.
    /// </summary>
    private readonly EngineHarness engine = new();
    private readonly QuarvLaser laser = new SceneObject("Laser").Add<QuarvLaser>();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_new_laser_measures_its_whole_length_and_draws_between_its_clamps()
    {
        Assert.Equal(1, laser.UnclampedWorldLength, 4);
        // With ten steps, 0.45 comes out as 0.5. A length of 7 is past the end of the one metre
        // laser and gives the last step, 0.9.
        Assert.Equal(0.5f, laser.GetNormalizedLengthFromWorldLength(0.45f, 10));
        Assert.Equal(0.9f, laser.GetNormalizedLengthFromWorldLength(7, 10));
        // The laser has four points, numbered 0 to 3, so 4 is the first index out of range.
        Assert.Throws<IndexOutOfRangeException>(() => laser.GetPoint(4));

        (laser.LineStartClamp, laser.LineEndClamp, laser.Owner.Angles) = (0.2f, 0.8f, new Vec3(0, 90, 0));
        laser.Owner.Add(new PointerLaserLine { NumLineSteps = 3 });
        engine.Step();
        var line = laser.Owner.Require<LineView>();
        // Three steps between the clamps 0.2 and 0.8 fall at 0.2, 0.5 and 0.8. The turn of 90
        // degrees lays forward along X, so that is where the distances appear.
        Assert.Equal([0.2, 0.5, 0.8], line.Points.Select(point => Math.Round(point.X, 3)));
        Assert.True(laser.GetRotation(0.5f) * Vec3.Forward == Vec3.Right, $"{laser.GetRotation(0.5f) * Vec3.Forward}");

        laser.Enabled = false;
        engine.Step();
        Assert.False(line.Enabled);
    }

    [Fact]
    public void Straightening_moves_both_inner_points_onto_the_line()
    {
        // With the end at 3, the inner points belong at one and two thirds of the way, which is X
        // 1 and 2.
        laser.LastPoint = new Vec3(3, 0, 0);
        laser.MakeStraightLine();

        Assert.True(laser.GetPoint(1) == Vec3.Right, $"{laser.GetPoint(1)}");
        Assert.True(laser.GetPoint(2) == Vec3.Right * 2, $"{laser.GetPoint(2)}");
    }

    [Fact]
    public void The_curves_pass_through_their_known_points()
    {
        // The Bezier midpoint is (a + 3b + 3c + d) / 8, or (0.5, 0.75). Catmull-Rom gives (-a + 9b
        // + 9c - d) / 16, or (0.5, 1.125). The parabola of height 2 reaches 4 * 2 * 0.25 * 0.75 =
        // 1.5. In the array case 0.875 of four points is 3.5, halfway from d back round to a.
        Vec3 a = Vec3.Zero, b = Vec3.Up, c = new(1, 1, 0), d = Vec3.Right;
        SplinePoint[] spline = [.. new[] { a, b, c, d }.Select(point => new SplinePoint { Point = point })];
        (Vec3 Expected, Vec3 Actual)[] cases =
        [
            (new(0.5f, 0.75f, 0), LineUtils.InterpolateBezeirPoints(a, b, c, d, 0.5f)),
            (new(0.5f, 1.125f, 0), LineUtils.InterpolateCatmullRomPoints(a, b, c, d, 0.5f)),
            (new(0.25f, 1.5f, 0), LineUtils.GetPointAlongParabola(a, d, b * 9, 2, 0.25f)),
            (c, LineUtils.GetVectorCollectionBlend([a, b, c], 1, repeat: false)),
            (d / 2, LineUtils.InterpolateVectorArray([a, b, c, d], 0.875f)),
            (b, LineUtils.GetPointAlongSpline(spline, 0, InterpolationEnum.CatmullRom)),
            (d, LineUtils.GetPointAlongSpline(spline, 0.3f)),
        ];

        Assert.All(cases, pair => Assert.True(pair.Expected == pair.Actual, $"{pair}"));
        // 1 and 3 are equally near to 2, and the one that comes first is returned. An empty list
        // gives the largest float.
        Assert.Equal(1, LineUtils.ClosestTo([5, 1, 3], 2));
        Assert.Equal(float.MaxValue, LineUtils.ClosestTo([], 2));
    }
}
