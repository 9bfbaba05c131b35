/*
 * Pins down the conventions of the maths types: handedness, the order of rotations, tolerances,
 * clamping and what degenerate input gives. Most tests compare against values that can be worked
 * out by hand, and one samples many pairs of directions. Rotations are judged mainly by where they
 * take a vector, through Near, because rounding and the two signs of a quaternion make its
 * components a poor thing to compare.
 */
using CsCheck;

namespace Quarv.Engine.Tests;

public class MathsTests
{
    /// <summary>
    /// Small whole components make parallel, opposite and vertical pairs turn up often among the
    /// samples. Zero is left out because it has no direction.
    /// </summary>
    private static readonly Gen<Vec3> Directions = Gen.Select(Gen.Int[-3, 3], Gen.Int[-3, 3], Gen.Int[-3, 3], (x, y, z) => new Vec3(x, y, z))
        .Where(direction => direction != Vec3.Zero);

    [Fact]
    public void Space_is_left_handed_and_the_right_factor_applies_first()
    {
        Near(Vec3.Down, Quat.Euler(90, 0, 0) * Vec3.Forward);
        Near(Vec3.Right, Quat.Euler(0, 90, 0) * Vec3.Forward);
        // The pitch acts first and turns forward to down, which the yaw then leaves alone. In the
        // other order the result would be right.
        Near(Vec3.Down, Quat.Euler(0, 90, 0) * Quat.Euler(90, 0, 0) * Vec3.Forward);
        // Euler therefore applies roll, then pitch, then yaw.
        Assert.Equal(0, Quat.Angle(Quat.Euler(10, 20, 30), Quat.Euler(0, 20, 0) * Quat.Euler(10, 0, 0) * Quat.Euler(0, 0, 30)), 1e-3);
    }

    /// <summary>
    /// A pitch of 120 reads back as 60 with yaw and roll turned by 180, the same rotation. At a
    /// pitch of 90, yaw and roll share an axis, so only their difference remains: 40 - 10 = 30,
    /// given as yaw.
    /// </summary>
    [Theory]
    [InlineData(-10, -20, 30, 350, 340, 30)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    [InlineData(90, 40, 10, 90, 30, 0)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    public void Angles_read_back_between_0_and_360(float x, float y, float z, float pitch, float yaw, float roll) =>
        Near(new Vec3(pitch, yaw, roll), Quat.Euler(x, y, z).Angles, 0.01f);

    [Fact]
    public void Between_and_facing_reach_every_direction_including_opposite_and_vertical_ones()
    {
        Gen.Select(Directions, Directions).Sample((from, to) =>
        {
            Near(to.Normalized, Quat.Between(from, to) * from.Normalized);
            Near(to.Normalized, Quat.Facing(to, from) * Vec3.Forward);
        }, iter: 2000);

        // Many half turns lead from forward to back; this one has to be about the vertical axis,
        // so up stays up.
        Near(Vec3.Up, Quat.Between(Vec3.Forward, Vec3.Back) * Vec3.Up);
        Assert.Equal((Quat.Identity, Quat.Identity), (Quat.Between(Vec3.Zero, Vec3.Up), Quat.Facing(Vec3.Zero)));
    }

    [Fact]
    public void Equality_is_tolerant_and_a_vector_of_1e5_or_less_normalises_to_zero()
    {
        Assert.True(new Vec3(1, 2, 3) == new Vec3(1, 2, 3.000005f));
        Assert.False(new Vec3(1, 2, 3) == new Vec3(1, 2, 3.0001f));
        // The limit itself still counts as zero: a length of 1e-5 gives the zero vector, and 2e-5
        // gives a unit vector.
        Assert.Equal((Vec3.Zero, Vec3.Up), (new Vec3(0, 1e-5f, 0).Normalized, new Vec3(0, 2e-5f, 0).Normalized));
    }

    [Fact]
    public void Blends_clamp_and_take_the_short_way()
    {
        Near(Vec3.Forward, Quat.Slerp(Quat.Euler(0, 350, 0), Quat.Euler(0, 10, 0), 0.5f) * Vec3.Forward);
        Near(Vec3.Right, Quat.Lerp(Quat.Identity, Quat.Euler(0, 90, 0), 7) * Vec3.Forward);
        // The angle goes on through 360 and is not wrapped back to 0.
        Assert.Equal(360, Scalar.LerpAngle(350, 10, 0.5f));
    }

    [Fact]
    public void Smooth_damping_never_overshoots_and_is_safe_without_time()
    {
        var (value, velocity) = (0f, 500f);
        // Neither smoothing time nor elapsed time is given, where a division by zero could yield
        // NaN; the value has to come back unchanged.
        Assert.Equal(0, Scalar.SmoothDamp(value, 1, ref velocity, 0, deltaTime: 0));

        // The starting velocity of 500 would carry the value far past 1 in the first step if it
        // were not held at the target.
        for (var i = 0; i < 100; i++)
            Assert.InRange(value = Scalar.SmoothDamp(value, 1, ref velocity, 0.2f, 0.02f), 0, 1);

        Assert.Equal(1, value, 1e-4);
    }

    /// <summary>
    /// Short forms double each digit, so 8 becomes 0x88, which is 136. Without alpha digits the
    /// colour is opaque, and a failed parse hands out white.
    /// </summary>
    [Theory]
    [InlineData("#F00", true, 255, 0, 0, 255)]
    [InlineData("#0F08", true, 0, 255, 0, 136)]
    [InlineData("#0b68ff", true, 11, 104, 255, 255)]
    [InlineData("#0B68FF80", true, 11, 104, 255, 128)]
    [InlineData("Navy", true, 0, 0, 128, 255)]
    [InlineData("#12345", false, 255, 255, 255, 255)]
    [InlineData("0B68FF", false, 255, 255, 255, 255)]
    public void Html_colours_parse(string text, bool valid, byte r, byte g, byte b, byte a) =>
        Assert.Equal((valid, Color.Bytes(r, g, b, a)), (Color.TryParse(text, out var color), color));

    [Fact]
    public void Rays_meet_planes_and_boxes_only_ahead_of_them()
    {
        var box = new Bounds(new Vec3(0, 0, 5), Vec3.One * 2);
        var plane = new Plane(Vec3.Back, box.Center);
        var ahead = new Ray(Vec3.Zero, Vec3.Forward * 3);
        var away = ahead with { Direction = Vec3.Back };

        // The direction has length 3, yet the distances are 4 to the near face and 5 to the plane,
        // so they are measured in units of space and not in multiples of the direction.
        Assert.Equal((true, 4f, true, 5f), (box.Hit(ahead, out var toBox), toBox, plane.Hit(ahead, out var toPlane), toPlane));
        Assert.False(box.Hit(away, out _));
        Assert.False(plane.Hit(away, out _));
        // A ray without direction hits nothing, even from inside the box.
        Assert.False(box.Hit(new Ray(box.Center, Vec3.Zero), out _));
    }

    [Fact]
    public void Curves_and_gradients_blend_between_keys_and_hold_outside()
    {
        var line = Curve.Linear(1, 10, 3, 20);

        Assert.Equal([10, 12.5f, 20], new[] { line.At(0), line.At(1.5f), line.At(9) });
        Assert.Equal(Color.Grey, Gradient.Between(Color.Black, Color.White).At(0.5f));
    }

    /// <summary>
    /// A NaN distance fails the comparison as well, so a broken result cannot pass.
    /// </summary>
    private static void Near(Vec3 expected, Vec3 actual, float within = 1e-4f) =>
        Assert.True(Vec3.Distance(expected, actual) < within, $"Expected {expected}, got {actual}.");
}
