using System.Numerics;
using SharpGLTF.Schema2;

namespace AnatomyViewer.Tests;

/// <summary>The brain in its skull, as the two models lie together in the body's frame.</summary>
public class BrainSkullTests
{
    /// <summary>How near the bone the brain may come: the meninges lie between.</summary>
    private const float Meninges = 1;

    /// <summary>The share of a structure's surface that may touch bone or lie outside the cavity, at the meshes' seams.</summary>
    private const float NearZero = 0.005f;

    /// <summary>Millimetres between the bone and the brain under it, through the meninges and the fluid round the brain.</summary>
    private const float Lining = 5;

    /// <summary>Where the brainstem leaves the cavity through the foramen magnum, going on as the spinal cord.</summary>
    private const float ForamenMagnum = 1562;

    private static readonly Lazy<(Solid Bone, Surface Surface)> Skull = new(() =>
    {
        var triangles = Surface.Load("skeleton", mesh => mesh == "Skull");
        return (new Solid(triangles), new Surface(triangles, 6));
    });

    // From the cavity, the only ways out that miss the bone lie through its openings: at most the nine downwards through the foramen
    // magnum. From outside the skull, half of them or more are free.
    private static readonly Vector3[] Ways =
    [
        .. from x in new[] { -1, 0, 1 } from y in new[] { -1, 0, 1 } from z in new[] { -1, 0, 1 }
           where (x, y, z) != (0, 0, 0) select Vector3.Normalize(new(x, y, z)),
    ];

    [Fact]
    public void Every_structure_of_the_brain_lies_in_the_cranial_cavity_clear_of_the_bone()
    {
        var (bone, surface) = Skull.Value;
        var report = new List<string>();
        var faulty = false;
        foreach (var (name, triangles) in Structures())
        {
            // Below the foramen magnum the medulla has left the skull.
            var measured = triangles.Where(t => t.Average(p => p.Y) >= ForamenMagnum).AsParallel().Select(t =>
            {
                var middle = (t[0] + t[1] + t[2]) / 3;
                var inBone = bone.Contains(middle);
                var touching = inBone || surface.Nearest(middle, Meninges) is not null;
                var outside = !touching && Ways.Count(way => surface.Cast(middle, way, 160) is null) > 9;
                return (Area: Area(t), InBone: inBone, Touching: touching, Outside: outside);
            }).ToList();
            var area = measured.Sum(m => m.Area);
            float Share(Func<(float Area, bool InBone, bool Touching, bool Outside), bool> which) => measured.Where(which).Sum(m => m.Area) / area;

            var (inBone, touching, outside) = (Share(m => m.InBone), Share(m => m.Touching), Share(m => m.Outside));
            report.Add($"{name}: {inBone:P1} in bone, {touching:P1} in it or within {Meninges} mm, {outside:P1} outside the cavity");
            faulty |= touching > NearZero || outside > NearZero;
        }

        Assert.False(faulty, string.Join("\n", report));
    }

    [Fact]
    public void The_brain_fills_its_cavity_but_for_the_meninges()
    {
        var surface = Skull.Value.Surface;
        var brain = new Surface([.. Structures().SelectMany(structure => structure.Triangles)], 6);

        // The wall of the cavity faces the brain across it, where the outside of the skull faces away from everything.
        var walls = surface.Triangles.AsParallel().Select(t => (Middle: (t[0] + t[1] + t[2]) / 3, Normal: Vector3.Normalize(Vector3.Cross(t[1] - t[0], t[2] - t[0])), Area: Area(t)))
            .Where(wall => wall.Middle.Y > ForamenMagnum + 10 && brain.Cast(wall.Middle + wall.Normal * 0.3f, wall.Normal, 200) is not null).ToList();
        var lined = walls.Where(wall => brain.Nearest(wall.Middle, Lining) is not null).Sum(wall => wall.Area) / walls.Sum(wall => wall.Area);

        Assert.True(lined > 0.8f, $"Only {lined:P0} of the cavity's wall has the brain within {Lining} mm.");
    }

    /// <summary>The triangles of every labelled structure of the brain, and of each part's unnamed rest.</summary>
    private static IEnumerable<(string Name, List<Vector3[]> Triangles)> Structures()
    {
        var root = ModelRoot.Load(Surface.ModelFile("brain"));
        foreach (var node in root.LogicalNodes.Where(node => node.Mesh is not null))
        {
            var world = node.WorldMatrix;
            foreach (var primitive in node.Mesh.Primitives)
            {
                var points = primitive.GetVertexAccessor("POSITION").AsVector3Array().Select(p => Vector3.Transform(p, world) * 1000).ToArray();
                var ids = primitive.GetVertexAccessor("_STRUCTURE")?.AsScalarArray();
                var names = primitive.Extras?["structures"]?.AsArray().Select(name => name!.GetValue<string>()).ToList() ?? [""];
                foreach (var group in primitive.GetTriangleIndices().GroupBy(t => ids is null ? 0 : (int)MathF.Round(ids[t.A])))
                {
                    var name = names[group.Key] is "" ? $"{node.Name} (rest)" : $"{names[group.Key]} ({node.Name})";
                    yield return (name, [.. group.Select(t => new[] { points[t.A], points[t.B], points[t.C] })]);
                }
            }
        }
    }

    private static float Area(Vector3[] t) => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2;
}
