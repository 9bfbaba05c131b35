using static Sculptor.GreatVessels;
using static Sculptor.HeartChambers;

namespace Sculptor;

/// <summary>The beating heart with its great vessels and its coronary circulation.</summary>
public static class Heart
{
    private const int Triangles = 39_500;

    public static Model Build()
    {
        var whole = Shape.Blend(1.5f,
            Joined(CoronaryVessels.Cushioned, 4, PulmonaryTrunk),
            Joined(RightAtrium, 11, VenaeCavae).Add(4, RightAuricle),
            Joined(LeftAtrium, 7, PulmonaryVeins).Add(3, LeftAuricle),
            Aorta.Add(3, ArterialLigament));

        var coronaries = CoronaryVessels.Build();
        var buried = coronaries.Positions.ConvertAll(p => whole.Distance(p) < -0.2f);
        coronaries = coronaries.Where((a, b, c) => !(buried[a] && buried[b] && buried[c]));

        // Shading is baked before the last simplification, which then spends triangles where the shadows need them.
        var walls = whole.ToMesh(0.55f).SoftenNormals(1).Simplified(70_000);
        Occlusion.Bake(34, 1, walls);
        var overhead = new RayCaster(coronaries);
        walls.Paint((p, normal, color) => Occlusion.Shade(color, 1 - MathF.Min(0.3f, Occlusion.Cover(overhead, p, normal, 5))));
        walls = walls.Simplified(Triangles - coronaries.TriangleCount);
        coronaries.Paint((p, _, color) => Occlusion.Shade(color, 0.55f + 0.45f * Maths.Ramp(-0.3f, 1, whole.Distance(p))));

        var heart = new Part("Heart", Mesh.Join(walls, coronaries)) { Roughness = 0.35f, Regions = HeartStructures.Around(coronaries) }
            .Label("Aorta", new(8, 1368, 0))
            .Label("Superior vena cava", new(-17, 1372, 0))
            .Label("Pulmonary trunk", new(31, 1352, 0))
            .Label("Right atrium", new(-27, 1308, 0))
            .Label("Left auricle", new(54, 1334, 0))
            .Label("Right ventricle", new(30, 1284, 0))
            .Label("Left ventricle", new(66, 1292, 0))
            .LabelNearest("Right coronary artery", new(-7, 1303, 70))
            .Label("Inferior vena cava", new(-19, 1260, 0))
            .Label("Left atrium", new(14, 1312, 0), -Vector3.UnitZ)
            .Label("Pulmonary veins", new(60, 1331, -19), new(0.5f, 0, -1))
            .Label("Coronary sinus", new(14, 1279, 0), -Vector3.UnitZ);
        Heartbeat.Animate(heart);
        return new(heart) { Animation = ("Beat", Heartbeat.Seconds) };
    }

    /// <summary>
    /// A vessel joined to a chamber by a fillet. The fillet takes its shape from both, but its colour changes sharply halfway
    /// across, where a vessel's wall gives way to the heart's.
    /// </summary>
    private static Shape Joined(Shape chamber, float width, Shape vessel)
    {
        var joined = chamber.Add(width, vessel);
        return joined.Colored(p =>
            Vector3.Lerp(vessel.Color(p), chamber.Color(p), Maths.Ramp(-0.3f, 0.3f, vessel.Distance(p) - chamber.Distance(p))));
    }

    /// <summary>The chambers alone, in few triangles, for a view of the whole body.</summary>
    public static Mesh Miniature() =>
        Shape.Blend(2, CoronaryVessels.Cushioned, RightAtrium.Add(4, RightAuricle), LeftAtrium.Add(3, LeftAuricle))
            .ToMesh(1.5f).Simplified(1_600, colorWeight: 4).Append(CoronaryVessels.Outline());
}
