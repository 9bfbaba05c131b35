/*
 * Builds one mesh per vertebra and a single joined mesh for the discs, from two tables: Column
 * places each level, and Builds gives proportions that BuildAt interpolates. AddTo drives both.
 * Vertebra and Disc share the same centres and body radii, so a table edit moves bone and disc
 * together.
 */
using static Sculptor.Forms;

namespace Sculptor;

/// <summary>The twenty-four vertebrae and the discs between them.</summary>
public static class Spine
{
    private const int Cervical = 7;
    private const int Thoracic = 12;

    /// <summary>The height and depth of each vertebral body, from the atlas down, and last the top of the sacrum.</summary>
    private static readonly (float Y, float Z)[] Column =
    [
        (1548, -16), (1530, -16), (1512, -15), (1497, -14), (1482, -13), (1468, -12), (1453, -14),
        (1436, -18), (1417, -23), (1396, -30), (1374, -37), (1351, -42), (1326, -44), (1302, -42),
        (1277, -38), (1251, -32), (1225, -26), (1198, -18), (1171, -10),
        (1141, -3), (1107, 2), (1072, 2), (1037, -3), (1004, -14), (976, -32),
    ];

    /// <summary>The proportions at a few levels; the vertebrae between them are blends.</summary>
    private static readonly (int Level, Build Build)[] Builds =
    [
        (0, new(new(9, 6), Wing: new(38, 0, -8), Spike: new(0, -34), Blade: 1)),
        (1, new(new(10, 8), Wing: new(24, -2, -6), Spike: new(-12, -39), Blade: 3)),
        (4, new(new(11, 8), Wing: new(27, 2, -6), Spike: new(-8, -42), Blade: 1)),
        (6, new(new(13, 9), Wing: new(30, 4, -10), Spike: new(-5, -57), Blade: 2)),
        (7, new(new(15, 10), Wing: new(33, 10, -22), Spike: new(-7, -57), Blade: 2)),
        (12, new(new(16, 14), Wing: new(32, 3, -33), Spike: new(-34, -48), Blade: 3)),
        (16, new(new(18, 15), Wing: new(29, -10, -38), Spike: new(-38, -57), Blade: 4)),
        (18, new(new(20, 16), Wing: new(20, -14, -34), Spike: new(-32, -57), Blade: 8)),
        (19, new(new(21, 17), Wing: new(32, -10, -32), Spike: new(-32, -58), Blade: 11)),
        (21, new(new(23, 18), Wing: new(38, 0, -30), Spike: new(-12, -62), Blade: 12)),
        (23, new(new(25, 18), Wing: new(46, 16, -24), Spike: new(4, -56), Blade: 8)),
    ];

    public static void AddTo(Layer layer)
    {
        // Levels are built in parallel, and AsOrdered keeps them in sequence because the loop's
        // index picks each name.
        var vertebrae = Enumerable.Range(0, Column.Length - 1).AsParallel().AsOrdered().Select(level => Vertebra(level).Cast(340, 1.1f));
        foreach (var (level, mesh) in vertebrae.Index())
            layer.Single(Name(level), mesh);
        // Starting at 1 leaves no disc between levels 0 and 1; disc 23 rests on the sacrum entry.
        layer.Single("Intervertebral discs", Mesh.Join(Enumerable.Range(1, Column.Length - 2).Select(Disc)).Paint(Bone.Cartilage));
    }

    private static string Name(int level) => level switch
    {
        < Cervical => $"Vertebra C{level + 1}",
        < Cervical + Thoracic => $"Vertebra T{level - Cervical + 1}",
        _ => $"Vertebra L{level - Cervical - Thoracic + 1}",
    };

    private static Vector3 Centre(int level) => new(0, Column[level].Y, Column[level].Z);

    private static Shape Vertebra(int level)
    {
        var (body, wing, spike, blade) = BuildAt(level);
        // Mean spacing here, pointing up: half the span between both neighbours, or the whole step
        // down for level 0, which has none above. Level 1 gives (1548 - 1512) / 2 = 18 in height.
        var rise = (Centre(Math.Max(level - 1, 0)) - Centre(level + 1)) / Math.Min(level + 1, 2);
        var (half, bar) = (rise.Length() * 0.39f, 1.6f + body.X * 0.13f);
        var drum = Loft((0, half, 0, body.X, body.Y), (0, 0, 0, body.X * 0.86f, body.Y * 0.88f), (0, -half, 0, body.X, body.Y));
        var (side, back) = (8 + body.X * 0.3f, -body.Y - 9);
        var ring = Rod((side - 2, half * 0.3, -body.Y * 0.5, bar), (side, half * 0.2, back, bar), (0, -half * 0.3, back - 9, bar));
        var lamina = Rod((side, -half * 0.5, back - 2, bar), (0, -half * 0.8, back - 10, bar * 0.8));
        // These reach 2.5 half from top to bottom, against a spacing of about 2.56 half, so
        // neighbouring vertebrae nearly touch here.
        var facets = Rod((side + 2, half * 1.2, back, bar), (side + 1, -half * 1.3, back - 4, bar));
        var tilt = float.RadiansToDegrees(MathF.Atan2(rise.Z, rise.Y));
        var upright = Shape.Blend(3, drum, ring, lamina, facets).Turned(default, new(tilt, 0, 0));

        // The wing and spike tips are measured along the untilted axes, so only their roots are
        // turned, to stay attached to the tilted ring.
        var turn = Matrix4x4.CreateRotationX(float.DegreesToRadians(tilt));
        var wingRoot = Vector3.Transform(new(side, half * 0.2f, back + 3), turn);
        var root = Vector3.Transform(new(0, -half * 0.4f, back - 9), turn);
        Vector3 tip = new(0, spike.X, spike.Y), up = new(0, blade / 2, 0);
        // Two triangular slabs sharing a diagonal make one four-cornered blade.
        var spinous = Shape.Blend(2, Shape.Slab(root + up, tip + up, tip - up, bar * 0.7f),
            Shape.Slab(root + up, root - up, tip - up, bar * 0.7f));
        return upright.Add(3, Shape.Limb(wingRoot, bar * 1.15f, wing, bar), spinous).Symmetric().Moved(Centre(level));
    }

    private static Mesh Disc(int level)
    {
        // Used for both the sweep and the filter below, which must agree: indices from 3 * 12 = 36
        // up belong to the caps.
        const int Sides = 12;
        var body = BuildAt(level).Body;
        // The drums end at about 0.39 and 0.61 of the way, so the end rings at 0.3 and 0.7 are
        // buried in bone.
        Station[] rings = [Ring(0.3f, 0.85f), Ring(0.5f, 1.02f), Ring(0.7f, 0.85f)];

        // The caps would lie inside the vertebrae.
        return Sweep.Through(rings, Sides, _ => Vector3.UnitZ).Where((a, _, _) => a < rings.Length * Sides).SmoothNormals();

        Station Ring(float share, float size) => new(Vector3.Lerp(Centre(level), Centre(level + 1), share), body.X * size, body.Y * size);
    }

    private static Build BuildAt(int level)
    {
        // Finds the first known level at or beyond this one; the minimum of 1 gives level 0 a
        // predecessor. Level 9 falls between 7 and 12, so t = 0.4 and the body's first radius is
        // 15.4. Levels must not pass the last entry, 23.
        var next = Math.Max(1, Array.FindIndex(Builds, known => known.Level >= level));
        var ((from, a), (to, b)) = (Builds[next - 1], Builds[next]);
        var t = (float)(level - from) / (to - from);
        return new(Vector2.Lerp(a.Body, b.Body, t), Vector3.Lerp(a.Wing, b.Wing, t),
            Vector2.Lerp(a.Spike, b.Spike, t), float.Lerp(a.Blade, b.Blade, t));
    }

    /// <summary>The body's radii, the transverse process's tip, and the spinous process's tip (y, z) and height.</summary>
    private sealed record Build(Vector2 Body, Vector3 Wing, Vector2 Spike, float Blade);
}
