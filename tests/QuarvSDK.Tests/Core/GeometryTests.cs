/*
 * Checks the SDK's pose, ray, matrix, statistics and hierarchy helpers against values small enough
 * to work out by hand. Calculated points are mostly compared through Near, which allows for
 * rounding, while orders, counts and indexes are compared exactly. The scene objects need a
 * running engine, so a harness is created for each test and disposed after it.
 */
using CsCheck;
using QuarvSDK.Utilities;

namespace QuarvSDK.Tests;

public sealed class GeometryTests : IDisposable
{
    private readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Multiplying_poses_turns_the_offset_and_adding_does_not()
    {
        // A yaw of 90 turns the child's forward (0, 0, 1) into (1, 0, 0), so multiplying gives x =
        // 5 + 1 = 6, whereas adding leaves the offset on z.
        var parent = new QuarvPose(new Vec3(5, 0, 0), Quat.Euler(0, 90, 0));
        var child = new QuarvPose(Vec3.Forward);
        Near(new Vec3(6, 0, 0), (parent * child).Position);
        Near(new Vec3(5, 0, 1), (parent + child).Position);
    }

    [Fact]
    public void Equality_forgives_tiny_offsets_and_scale_but_not_a_flipped_quaternion()
    {
        // The scales differ by a factor of 2 and still compare equal. The quaternion (0, 0, 0, -1)
        // is the same rotation as identity, yet counts as different.
        Assert.True(QuarvTransform.Identity == new QuarvTransform(new Vec3(1e-6f, 0, 0), Quat.Identity, Vec3.One * 2));
        Assert.True(QuarvTransform.Identity != QuarvTransform.NewTranslate(new Vec3(0.001f, 0, 0)));
        Assert.True(QuarvTransform.Identity != QuarvTransform.NewRotate(new Quat(0, 0, 0, -1)));
    }

    [Theory]
    [InlineData(-1, 2)]
    [InlineData(2, 2)]
    [InlineData(2.5f, 5)]
    [InlineData(10, 5)]
    public void A_distance_along_the_ray_gives_the_end_of_its_step(float distance, float z)
    {
        // The steps cover 0 to 2 and 2 to 5. A distance of exactly 2 still belongs to the first,
        // 2.5 gives the far end 5 with no interpolation, and distances outside the path use the
        // nearest step.
        RayStep[] steps = [new(Vec3.Zero, Vec3.Forward * 2), new(Vec3.Forward * 2, Vec3.Forward * 5)];
        Near(Vec3.Forward * z, RayStep.GetPointByDistance(steps, distance));
    }

    [Fact]
    public void Smoothing_does_not_depend_on_the_frame_rate()
    {
        // The 0.25 is the share of the gap left after one second, so 60 frames of 1/60 end at 1 -
        // 0.25 = 0.75.
        var position = Vec3.Zero;
        for (var frame = 0; frame < 60; frame++)
            position = MathUtils.Lerp(position, Vec3.Right, 0.25f, 1 / 60f);
        Near(Vec3.Right * 0.75f, position);
        // With a share of 0 the target is reached at once, even when no time has passed.
        Near(Vec3.Right, MathUtils.Lerp(Vec3.Zero, Vec3.Right, 0, 0));
    }

    [Fact]
    public void A_rotation_comes_back_out_of_its_matrix()
    {
        var angle = Gen.Float[-50, 50];
        Gen.Select(angle, angle, angle).Sample((x, y, z) =>
        {
            // Rotations are compared by the angle between them, with 0.2 allowed for rounding on
            // the way through the matrix.
            var rotation = Quat.Euler(x, y, z);
            var matrix = Matrices.Placement(Vec3.Up, rotation, Vec3.One);
            MathUtils.ToTranslationRotation(matrix, out var translation, out var facing);
            return translation == Vec3.Up && Quat.Angle(rotation, facing) < 0.2f &&
                Quat.Angle(rotation, MathUtils.QuaternionFromMatrix(matrix).Normalized) < 0.2f;
        });
    }

    [Fact]
    public void Rays_meet_where_most_of_them_point()
    {
        var target = new Vec3(1, 2, 3);
        Vec3[] origins = [Vec3.Zero, Vec3.Right * 4, Vec3.Up * 7, Vec3.Back];
        var rays = origins.Select(origin => new Ray(origin, target - origin)).ToList();
        // This fifth ray runs along y = -9 and stays more than 11 units from the target, so it
        // must be left out of both the point and the inlier count.
        rays.Add(new Ray(Vec3.Down * 9, Vec3.Left));

        Near(target, MathUtils.NearestPointToLinesRANSAC(rays, 200, 0.01f, out var inliers));
        Assert.Equal(4, inliers);
    }

    [Fact]
    public void Lines_that_never_meet_give_the_mean_of_their_origins()
    {
        var direction = new Vec3(0.3f, -0.7f, 0.2f);
        // Parallel lines have no single nearest point, so the mean of the origins (0, 0, 0) and
        // (0, 2, 0) is used. One line gives its own origin and no lines give zero.
        Near(Vec3.Up, MathUtils.NearestPointToLinesLeastSquares([new(Vec3.Zero, direction), new(Vec3.Up * 2, direction)]));
        Near(Vec3.One, MathUtils.NearestPointToLinesLeastSquares([new(Vec3.One, direction)]));
        Near(Vec3.Zero, MathUtils.NearestPointToLinesLeastSquares([]));
    }

    /// <summary>
    /// The plane is y = 0 facing up: a box centred at -2 lies wholly below it, one at 0 straddles
    /// it, and one at 2 is entirely in front.
    /// </summary>
    [Theory]
    [InlineData(-2, false, false)]
    [InlineData(0, true, false)]
    [InlineData(2, true, true)]
    public void A_box_is_behind_across_or_in_front_of_a_plane(float y, bool touches, bool inside)
    {
        Assert.Equal(touches, MathUtils.TestPlanesAABB([new(Vec3.Up, Vec3.Zero)], 1, new Bounds(Vec3.Up * y, Vec3.One), out var entirely));
        Assert.Equal(inside, entirely);
    }

    [Fact]
    public void Rolling_statistics_forget_what_left_the_window()
    {
        // The window holds three samples, so 100 drops out when 4 arrives. The rest average 3, and
        // their squared deviations 1, 0 and 1 are divided by 3, not 2.
        var statistics = new VectorRollingStatistics();
        statistics.Init(3);
        foreach (var x in (float[])[100, 2, 3, 4])
            statistics.AddSample(Vec3.Right * x);

        Near(Vec3.Right * 3, statistics.Average);
        Assert.Equal(MathF.Sqrt(2 / 3f), statistics.CurrentStandardDeviation, 0.001f);
    }

    [Fact]
    public void An_object_is_placed_level_in_front_of_a_user_who_looks_down()
    {
        // Only the yaw of 90 counts, so the user faces +X from (0, 1, 0). The 2 goes along +X and
        // the 1 ends up on +Z, giving (2, 1, 1), and the pitch of 40 must not lower the panel.
        var head = new SceneObject("Head") { Tag = Camera.MainTag, Position = Vec3.Up, Angles = new Vec3(40, 90, 0) };
        head.Add<Camera>();
        // The parent is moved and turned so that setting local instead of world values would fail.
        var panel = new SceneObject("Shelf") { Position = Vec3.One, Angles = new Vec3(0, 30, 0) }.Child("Panel");

        Utils.MoveObjectInFrontOfUser(null, panel, new Vec3(1, 0, 2), 0);
        Near(new Vec3(2, 1, 1), panel.Position);
        Near(Vec3.Right, panel.Forward);
    }

    [Fact]
    public void Hierarchy_walks_visit_each_object_once_in_their_own_order()
    {
        var root = new SceneObject("Root");
        var a = root.Child("A");
        a.Child("A1");
        root.Child("Off").Active = false;
        root.Child("B");

        var applied = new List<string>();
        // This walk goes depth first and skips inactive objects, while EnumerateHierarchy goes
        // level by level and includes them. Excluding an object also excludes its children.
        root.ApplyToHierarchy(node => applied.Add(node.Name));
        Assert.Equal(["Root", "A", "A1", "B"], applied);
        Assert.Equal(["Root", "A", "Off", "B", "A1"], root.EnumerateHierarchy().Select(node => node.Name));
        Assert.Equal(["Root", "Off", "B"], root.EnumerateHierarchy([a]).Select(node => node.Name));
    }

    [Fact]
    public void Layers_come_back_from_their_cache()
    {
        var root = new SceneObject("Root");
        var child = root.Child("Child");
        child.Layer = 4;

        root.SetLayerRecursively(9, out var cache);
        Assert.Equal(9, child.Layer);
        // Applying the cache restores layers 0 and 4 and empties it.
        root.ApplyLayerCacheRecursively(cache);
        Assert.Equal((0, 4, 0), (root.Layer, child.Layer, cache.Count));
    }

    [Fact]
    public void Inserts_medians_paths_and_interface_lookups_keep_their_conventions()
    {
        var sorted = new List<int> { 1, 3, 7 };
        // Tuple items are evaluated left to right: 5 lands at index 2, 0 at the front, and 9 at
        // index 5 of the list that has grown to six.
        Assert.Equal((2, 0, 5), (sorted.SortedInsert(5), sorted.SortedInsert(0), sorted.SortedInsert(9)));
        Assert.Equal([0, 1, 3, 5, 7, 9], sorted);

        // With four items the upper of the two middle ones, 3, is taken instead of their mean 2.5.
        Assert.Equal(Vec3.Right * 3, new[] { Vec3.Right * 3, Vec3.Right, Vec3.Right * 2, Vec3.Right * 4 }.Median());
        Assert.Equal(Vec3.Zero, Array.Empty<Vec3>().Median());

        var leaf = new SceneObject("Root").Child("Child").Child("Leaf");
        Assert.Equal(("Root/Child/Leaf", "Root"), (leaf.GetFullPath(), leaf.Root.GetFullPath()));
        Assert.Equal("Specified type is not an interface!", Assert.ThrowsAny<SystemException>(() => leaf.GetInterface<Component>()).Message);
    }

    private static void Near(Vec3 expected, Vec3 actual) =>
        Assert.True(Vec3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
