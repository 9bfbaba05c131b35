/*
 * Checks ray casting by comparing independent ways to the same answer, and then the rules of
 * scene-wide queries. Box and mesh colliders are held against each other, a triangle tree against
 * single triangles, and a refitted tree against a freshly built one. The random generators have
 * fixed seeds, so a failure can be repeated as long as the order of draws is kept. The last test
 * uses hand-placed colliders whose distances can be worked out.
 */
namespace Quarv.Engine.Tests;

public sealed class RaycastTests : IDisposable
{
    private static readonly Ray Ahead = new(Vec3.Zero, Vec3.Forward);

    private readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_box_and_its_mesh_agree_under_any_pose_and_uneven_scale()
    {
        var random = new Random(1);
        var box = new SceneObject("Box").Add<HitBox>();
        var mesh = box.Owner.Add(new HitMesh { Mesh = Meshes.Box });
        var hits = 0;
        for (var i = 0; i < 500; i++)
        {
            (box.Owner.Position, box.Owner.Angles, box.Owner.LocalScale) = (Any(random), Any(random) * 180, Any(random) * 0.7f + Vec3.One);
            // The ray starts 6 away and aims at a random point near the middle, where the box lies
            // turned and scaled by 0.3 to 1.7 per axis.
            var origin = Any(random).Normalized * 6;
            var ray = new Ray(origin, Any(random) - origin);

            Assert.Equal(box.Raycast(ray, 10, out var expected), mesh.Raycast(ray, 10, out var actual));
            // Runs for misses too, where both results must agree as well. The colliders differ by
            // design and are not compared.
            Assert.True(Vec3.Distance(expected.Point, actual.Point) + Vec3.Distance(expected.Normal, actual.Normal) < 1e-3f);
            hits += expected.Collider == null ? 0 : 1;
        }

        // Guards the test itself: with nearly all hits or nearly all misses, the agreement would
        // prove little.
        Assert.InRange(hits, 50, 450);
    }

    [Fact]
    public void The_tree_finds_and_names_the_same_nearest_triangle_as_testing_them_all()
    {
        var random = new Random(2);
        var corners = Enumerable.Range(0, 400).Select(_ => Any(random))
            .SelectMany(at => new[] { at, at + Any(random) / 4, at + Any(random) / 4 }).ToArray();
        // The indices simply count up, so a triangle's number in the tree equals its place in the
        // list of singles.
        var tree = new TriangleTree(corners, [.. Enumerable.Range(0, corners.Length)]);
        var singles = corners.Chunk(3).Select(triangle => new TriangleTree(triangle, [0, 1, 2])).ToList();

        for (var i = 0; i < 300; i++)
        {
            // Every third ray runs along an axis, where the box test divides by zero.
            var (origin, direction) = (Any(random), i % 3 == 0 ? Vec3.Down : Any(random).Normalized);
            float Distance(TriangleTree any) => any.Intersect(origin, direction, 9, out var distance, out _, out _) ? distance : 9;
            // Tuples compare by distance and then by index, so of two equally near triangles the
            // lower number wins, and the tree must choose likewise.
            var (nearest, single) = singles.Select((one, index) => (Distance(one), index)).Min();
            tree.Intersect(origin, direction, 9, out var distance, out _, out var triangle);

            // A miss leaves the distance at the length limit of 9 and the triangle at -1.
            Assert.Equal(nearest < 9 ? (nearest, single) : (9, -1), (distance, triangle));
        }
    }

    [Fact]
    public void A_moved_tree_finds_the_same_nearest_triangle_as_one_built_where_its_vertices_now_are()
    {
        var random = new Random(3);
        // Triangles smaller than the boxes' slack, which a box fitted a few steps ago may no longer hold.
        var rest = Enumerable.Range(0, 300).Select(_ => Any(random))
            .SelectMany(at => new[] { at, at + Any(random) / 100, at + Any(random) / 100 }).ToArray();

        // The tree holds every other triangle, as a part of the mesh does, with vertices of its own.
        var part = Enumerable.Range(0, rest.Length).Where(vertex => vertex / 3 % 2 == 0).ToArray();
        // The moves are made on a copy, which tests that Copy gives a tree that can be refitted.
        var moving = new TriangleTree([.. part.Select(vertex => rest[vertex])], [.. Enumerable.Range(0, part.Length)]).Copy();
        var now = (Vec3[])rest.Clone();

        // Small steps stay within the slack of the boxes, and add up to more than it; now and then a jump goes far past it.
        for (var step = 0; step < 40; step++)
        {
            var reach = step % 10 == 9 ? 0.5f : 0.005f;
            for (var i = 0; i < now.Length; i++)
                now[i] += Any(random) * reach;
            // For each of the tree's own vertices, part gives the index of the mesh vertex to take
            // the new position from.
            moving.Refit(now, part);
            var built = new TriangleTree([.. part.Select(vertex => now[vertex])], [.. Enumerable.Range(0, part.Length)]);
            Assert.All(part, vertex => Assert.True(moving.Bounds.Contains(now[vertex])));

            // Each ray is aimed at a triangle, so that a box left behind by its triangle would lose it.
            for (var i = 0; i < 40; i++)
            {
                // Whole triangles were kept, so each multiple of 3 in part is the first corner of
                // one.
                var corner = 3 * random.Next(part.Length / 3);
                var (origin, aim) = (Any(random) * 3, (now[part[corner]] + now[part[corner + 1]] + now[part[corner + 2]]) / 3);
                float Distance(TriangleTree any) => any.Intersect(origin, aim - origin, 9, out var distance, out _, out _) ? distance : 9;
                // Exact equality is intended: both trees test triangles with the same corners, so
                // a difference means that one was missed.
                Assert.Equal(Distance(built), Distance(moving));
            }
        }
    }

    [Fact]
    public void Hits_come_nearest_first_and_respect_length_mask_and_activity()
    {
        // Layer 31 uses the sign bit of the mask, which is why int.MinValue below selects this box
        // alone.
        var far = new SceneObject("Far") { Layer = 31 }.At(0, 0, 6).Add<HitBox>();
        var near = new SceneObject("Near").At(0, 0.3f, 3).Add<HitSphere>();
        new SceneObject("Ignored") { Layer = 2 }.At(0, 0, 1).Add<HitBox>();
        // Both colliders surround the start of the ray, and a ray that starts inside a collider
        // does not hit it.
        new SceneObject("Around").Add<HitBox>().Owner.Add<HitSphere>();
        var hits = new List<RayHit>();

        Raycasts.All(Ahead, hits);
        Assert.Equal([near, far], hits.Select(hit => hit.Collider));
        // The sphere of radius 0.5 is centred 0.3 above the ray, so the ray enters 0.4 before z 3,
        // at 2.6. The normal is (0, -0.3, -0.4) / 0.5.
        Assert.Equal(2.6f, hits[0].Distance, 4);
        Assert.True(hits[0].Normal == new Vec3(0, -0.6f, -0.8f));

        Assert.Same(near, Nearest(Ahead));
        Assert.Same(far, Nearest(Ahead, mask: int.MinValue));
        Assert.Null(Nearest(Ahead, length: 2.5f));
        // The default ray has no direction and must find nothing.
        Assert.Null(Nearest(default));

        near.Enabled = false;
        Assert.Same(far, Nearest(Ahead));
        // A box scaled to nothing offers no surface to hit, so the query comes back empty.
        far.Owner.LocalScale = Vec3.Zero;
        Assert.Null(Nearest(Ahead));
    }

    private static Collider? Nearest(Ray ray, float length = 10, int mask = Raycasts.DefaultMask) =>
        Raycasts.Nearest(ray, out var hit, length, mask) ? hit.Collider : null;

    /// <summary>
    /// Each component lies from -1 up to, but not including, 1. It takes three draws from the
    /// generator.
    /// </summary>
    private static Vec3 Any(Random random) => new Vec3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vec3.One;
}
