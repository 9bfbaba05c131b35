/*
 * Builds the muscle layer as a finished, labelled model. Build meshes the muscles of the five
 * regional lists, then adds each named group after Uncovered has dropped the triangles hidden
 * beneath bellies. Bed, the flesh surface painted as deep muscle or fascia, passes through the
 * same test, so it remains where the bellies leave gaps. The ear and eyes skip that test, and
 * labels come last because they need the model that Finish returns.
 */
using static Sculptor.Forms;

namespace Sculptor;

/// <summary>The superficial muscles, laid over a bed of deep muscle and fascia that closes every gap.</summary>
public static class Musculature
{
    private const int BedTriangles = 5300;

    private static readonly Vector3 Cartilage = Maths.Rgb(0xD8B4A8);

    /// <summary>Where the bed shows as pale fascia, tendon or bone rather than as deep muscle.</summary>
    private static readonly Shape Pale = Shape.Union(
        Egg(0, 1690, -25, 140, 122, 170).Cut(new(0, 1625, 60), new(0, -1, 0.6f)),
        Rod((0, 1395, 55, 22), (0, 1250, 115, 26)),
        Rod((0, 1200, 100, 84), (0, 1000, 70, 90)),
        Egg(60, 970, 60, 70, 62, 40, roll: 40),
        Rod((0, 915, 50, 40), (60, 935, 40, 30)),
        Rod((0, 1590, -90, 8), (0, 1440, -90, 22), (0, 1200, -100, 16), (0, 1050, -75, 50), (0, 920, -100, 20)),
        Ball(140, 1432, -35, 30),
        Egg(207, 1122, -45, 36, 22, 20),
        Egg(254, 895, 20, 45, 28, 40),
        Egg(268, 765, 70, 80, 46, 70),
        Ball(316, 815, 66, 30),
        Egg(75, 445, 8, 62, 55, 50),
        Egg(72, 60, -30, 55, 68, 62),
        Egg(135, 12, 108, 62, 30, 46, yaw: 35));

    public static Model Build()
    {
        Muscle[] muscles = [.. HeadMuscles.All(), .. NeckMuscles.All(), .. TrunkMuscles.All(), .. ArmMuscles.All(), .. LegMuscles.All()];
        // Meshing runs in parallel, but AsOrdered keeps the list order, so the groups below reach
        // the layer in the same order on each run.
        var bellies = muscles.AsParallel().AsOrdered().Select(muscle => (muscle.Name, Mesh: new Belly(muscle).ToMesh())).ToList();
        var layer = new Layer(roughness: 0.45f);
        var all = Mesh.Join(bellies.Select(belly => belly.Mesh));
        // The caster holds the bellies of all muscles and must exist before the loop, since a
        // triangle of one muscle may be hidden by another.
        var cover = new RayCaster(all);
        // Pieces that share a name become one part: the four of Rectus abdominis, for example, or
        // the flesh and the sinew of External oblique.
        foreach (var named in bellies.GroupBy(belly => belly.Name, belly => belly.Mesh))
            layer.Pair(named.Key, Uncovered(Mesh.Join(named), cover));
        layer.Pair("Deep muscles and fascia", Uncovered(Bed(), cover))
            .Pair("Ear", Head.Ear.Inflated(-0.4f).ToMesh(1).Simplified(260).Paint(Cartilage))
            .Inlay("Eyes", Mesh.Join(Head.Eye(), Head.Eye().Mirrored()));

        var model = layer.Finish(shadowReach: 30, shadowStrength: 0.8f);
        // Label names repeat the names the parts were added under, so renaming a muscle means
        // changing its label here too.
        Layer.Label(model, "Frontalis", new(-22, 1650, 0));
        Layer.Label(model, "Sternocleidomastoid", new(30, 1462, 0));
        Layer.Label(model, "Trapezius", new(35, 1380, 0), seenFrom: -Vector3.UnitZ);
        // The deltoid is three parts, and each is named with it wherever it shows: in front, at the side and behind.
        Layer.Label(model, "Deltoid, clavicular part", new(-182, 1372, 0), "Deltoid");
        Layer.Label(model, "Deltoid", new(-150, 1380, -25), "Deltoid", seenFrom: -Vector3.UnitX);
        Layer.Label(model, "Deltoid, spinal part", new(-170, 1370, 0), "Deltoid", seenFrom: -Vector3.UnitZ);
        Layer.Label(model, "Latissimus dorsi", new(100, 1200, 0), seenFrom: -Vector3.UnitZ);
        Layer.Label(model, "Triceps brachii, long head", new(190, 1250, 0), "Triceps brachii", seenFrom: -Vector3.UnitZ);
        Layer.Label(model, "Pectoralis major", new(68, 1310, 0));
        Layer.Label(model, "Biceps brachii", new(-194, 1230, 0));
        Layer.Label(model, "Rectus abdominis", new(32, 1105, 0));
        Layer.Label(model, "External oblique", new(-95, 1075, 0));
        Layer.Label(model, "Gluteus maximus", new(-70, 890, 0), seenFrom: -Vector3.UnitZ);
        Layer.Label(model, "Rectus femoris", new(110, 715, 0));
        Layer.Label(model, "Tibialis anterior", new(-98, 310, 0));
        Layer.Label(model, "Gastrocnemius", new(52, 330, 0), seenFrom: -Vector3.UnitZ);
        Layer.Label(model, "Biceps femoris", new(-110, 650, 0), seenFrom: -Vector3.UnitZ);
        return model;
    }

    /// <summary>
    /// The second Paint blends over the colour left by the first, and Simplified follows both
    /// because it weighs colour as well as shape. Importance 8 favours detail on the front of the
    /// head, above 1495 and forward of 50.
    /// </summary>
    private static Mesh Bed() => HalfMesh.Of(Figure.Flesh)
        .Paint((p, _, _) =>
            Vector3.Lerp(Vector3.Lerp(Belly.Deep, Belly.Red, 0.5f), Belly.Tendon * 0.85f, Maths.Ramp(5, -5, Pale.Distance(p))))
        .Paint((p, _, color) => Vector3.Lerp(color, Cartilage, Maths.Ramp(24, 15, Vector3.Distance(p, new(0, 1575, 102)))))
        .Simplified(BedTriangles, colorWeight: 4, importance: p => p.Y > 1495 && p.Z > 50 ? 8 : 1).Seamed();

    /// <summary>Drops the triangles that lie wholly under a belly.</summary>
    private static Mesh Uncovered(Mesh mesh, RayCaster bellies) => mesh.Where((a, b, c) =>
    {
        const int Steps = 7;
        // The direction comes from the flesh at corner a, not from the triangle's own facing, so a
        // belly's underside is also tested out of the body. One direction serves the whole
        // triangle.
        var outward = Figure.Flesh.Normal(mesh.Positions[a], 2);
        for (var i = 0; i <= Steps; i++)
        {
            for (var j = 0; i + j <= Steps; j++)
            {
                // The weights sum to 7, so i = 2 and j = 3 gives (2a + 3b + 2c) / 7. The loops
                // visit 36 points, corners and edges included, and one open point keeps the
                // triangle.
                var point = (mesh.Positions[a] * i + mesh.Positions[b] * j + mesh.Positions[c] * (Steps - i - j)) / Steps;
                if (bellies.Cast(point + outward * 0.4f, outward, 12) is null)
                    return true;
            }
        }
        return false;
    });
}
