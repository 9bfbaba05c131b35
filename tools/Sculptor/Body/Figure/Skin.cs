/*
 * Builds the skin model by meshing half the figure, painting it and lifting its vertices until
 * they clear the muscles. Relief finds by ray how high the layers beneath stand at a vertex,
 * Thickness adds the skin's own depth, and Relaxed evens out the result over neighbouring
 * vertices. The finished half is simplified, mirrored and given its eyes.
 */
using System.Runtime.InteropServices;
using static Sculptor.Forms;

namespace Sculptor;

/// <summary>The skin: a membrane drawn over the figure and lifted by whatever lies beneath, so that it encloses the other layers.</summary>
public static class Skin
{
    /// <summary>
    /// The target for one half; the mirrored pair has twice as many.
    /// </summary>
    private const int HalfTriangles = 12200;
    /// <summary>
    /// How far below the surface a ray still looks; a miss counts as this depth.
    /// </summary>
    private const float Below = 4;
    private const float Above = 15;

    private static readonly Vector3 Tone = Maths.Rgb(0xD2A488);
    private static readonly Vector3 Flush = Maths.Rgb(0xB8766A);
    private static readonly Vector3 Hair = Maths.Rgb(0x5A4236);
    /// <summary>
    /// Painted on by Complexion, with no relief of its own.
    /// </summary>
    private static readonly Shape Eyebrow = Rod((13, 1614.5, 81, 2.2), (27, 1617.5, 80, 2.6), (41, 1617, 73, 2), (51, 1612, 63, 0.8));

    public static Model Build()
    {
        // The muscle model's ears are left out, since the figure already brings its own.
        var inside = Mesh.Join(Musculature.Build().Parts.Where(part => !part.Name.StartsWith("Ear")).Select(part => part.Mesh));
        // Painted before stretching, because the colours are placed by distance to features of the
        // unlifted figure.
        var skin = HalfMesh.Of(Figure.WithFace).Paint((p, _, _) => Complexion(p));
        Stretch(skin, new RayCaster(inside));
        var half = skin.Simplified(HalfTriangles, colorWeight: 6, importance: Detail).Seamed();
        return new Layer(roughness: 0.6f).Pair("Skin", half).Inlay("Eyes", Mesh.Join(Head.Eye(), Head.Eye().Mirrored()))
            .Finish(shadowReach: 35, shadowStrength: 0.75f);
    }

    /// <summary>
    /// Weights for the simplifier: 14 for the face and ears, 5 for feet and hands, 1 elsewhere. The
    /// limit on X tells the hand from the thigh at the same height.
    /// </summary>
    private static float Detail(Vector3 p) => p.Y > 1495 && (p.Z > 50 || p.X > 70) ? 14 : p.Y < 40 || (p.X > 200 && p.Y < 880) ? 5 : 1;

    /// <summary>How thick the skin and its fat are: thin on the head, the fingers and the toes.</summary>
    private static float Thickness(Vector3 p)
    {
        // Each ramp runs from 0 at its first bound to 1 at its second. A finger at X 257, Y 830
        // gets 1 and so 2.5 of skin, while the thigh beside it gets 0 and keeps 3.
        var extremity = Math.Max(Maths.Ramp(130, 30, p.Y), Maths.Ramp(930, 830, p.Y) * Maths.Ramp(180, 200, p.X));
        var head = Math.Max(Maths.Ramp(1560, 1620, p.Y), Maths.Ramp(1470, 1510, p.Y) * Maths.Ramp(0, 50, p.Z));
        return float.Lerp(float.Lerp(3, 2.5f, extremity), 1, head);
    }

    private static void Stretch(Mesh skin, RayCaster inside)
    {
        var neighbours = skin.Neighbours();
        var least = new float[skin.VertexCount];
        Parallel.For(0, least.Length, i =>
            least[i] = Math.Max(0, Relief(inside, skin.Positions[i], skin.Normals[i]) + Thickness(skin.Positions[i])));

        // Tensioning bridges the grooves between muscles; the free passes after it round off the ridges.
        var lift = Relaxed(least, neighbours, 36, (i, mean) => Math.Max(mean, least[i]));
        // Without the floor of the passes before, a vertex may now sink a little below its least
        // lift.
        lift = Relaxed(lift, neighbours, 14, (_, mean) => mean);
        var shifts = Smoothed([.. skin.Normals.Select((normal, i) => normal * lift[i])], neighbours, 10);
        for (var i = 0; i < skin.VertexCount; i++)
        {
            var navel = Vector3.UnitZ * 4.5f * Maths.Ramp(10, 2, Vector3.Distance(skin.Positions[i], new(0, 1066, 96)));
            var p = skin.Positions[i] + shifts[i] - navel;
            // Keeps vertices from crossing the midline, where the mirrored half begins.
            skin.Positions[i] = p with { X = Math.Max(p.X, 0) };
        }

        // The vertices have moved, so the normals are worked out afresh. They are written over the
        // old ones in place, which needs the list to keep its length.
        Smoothed([.. skin.SmoothNormals().Normals], neighbours, 2).CopyTo(CollectionsMarshal.AsSpan(skin.Normals));
    }

    /// <summary>How far the inner layers stand above a point, not counting another limb across a gap.</summary>
    private static float Relief(RayCaster inside, Vector3 point, Vector3 normal)
    {
        // Steps outwards while the space stays open. Across a gap of 10 to another limb the
        // distance starts to shrink halfway, and the walk stops at about 6, before the ray could
        // start inside that limb.
        var reach = 2f;
        while (reach < Above && Figure.Flesh.Distance(point + normal * (reach + 1)) > 0.6f * reach)
            reach += 1;
        // Looks back inwards from there. Starting at 15 and hitting after 9 means the layers stand
        // 6 above the point.
        return inside.Cast(point + normal * reach, -normal, reach + Below) is { Distance: var distance } ? reach - distance : -Below;
    }

    private static Vector3[] Smoothed(Vector3[] values, List<int>[] neighbours, int passes)
    {
        return [.. Enumerable.Zip(Along(0), Along(1), Along(2)).Select(v => new Vector3(v.First, v.Second, v.Third))];

        float[] Along(int axis) => Relaxed(Array.ConvertAll(values, value => value[axis]), neighbours, passes, (_, mean) => mean);
    }

    /// <summary>
    /// Replaces each value, pass by pass, with what the rule makes of the mean of itself and its
    /// neighbours. The input is copied and left unchanged.
    /// </summary>
    private static float[] Relaxed(float[] values, List<int>[] neighbours, int passes, Func<int, float, float> rule)
    {
        float[] current = [.. values], next = new float[values.Length];
        for (var pass = 0; pass < passes; pass++)
        {
            Parallel.For(0, values.Length, i =>
            {
                // Counting the vertex itself also keeps the divisor above zero where there are no
                // neighbours.
                var sum = current[i];
                foreach (var other in neighbours[i])
                    sum += current[other];
                // Results go to the second array, so every vertex reads the previous pass whatever
                // order the threads run in.
                next[i] = rule(i, sum / (neighbours[i].Count + 1));
            });
            (current, next) = (next, current);
        }
        return current;
    }

    private static Vector3 Complexion(Vector3 p)
    {
        var lips = 0.72f * Maths.Ramp(1, 0.1f, Head.Lips.Distance(p));
        var cheek = 0.2f * Maths.Ramp(34, 5, Vector3.Distance(p, new(44, 1568, 68)));
        // Distance is taken in X and Y alone, so the ramp on Z is what keeps the colour off the
        // back.
        var nipple = 0.55f * Maths.Ramp(12, 7, Vector2.Distance(new(p.X, p.Y), new(88, 1284))) * Maths.Ramp(0, 20, p.Z);
        // The strongest flush wins instead of adding up, so the blend stays at 0.72 or less.
        var color = Vector3.Lerp(Tone, Flush, Math.Max(lips, Math.Max(cheek, nipple)));
        return Vector3.Lerp(color, Hair, 0.75f * Maths.Ramp(1.8f, -0.4f, Eyebrow.Distance(p)));
    }
}
