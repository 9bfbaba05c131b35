using System.Numerics;

namespace AnatomyViewer.Tests;

/// <summary>The shoulder blade and the wrist of the left arm, where flat plates and blobs would pass for bones.</summary>
public class ShoulderAndWristTests
{
    [Fact]
    public void The_infraspinous_fossa_is_hollow_between_the_borders_of_the_blade()
    {
        var blade = new Surface(Surface.Load("skeleton", mesh => mesh == "Scapula (left)"), 6);

        // Seen from behind, the middle of the blade lies deeper than the line joining its two borders.
        float Back(float x) => -200 + blade.Cast(new(x, 1335, -200), Vector3.UnitZ, 200)!.Value;
        var (medial, lateral) = (Back(70), Back(114));

        Assert.True(Back(92) - (medial + lateral) / 2 > 1.5f, $"the blade is flat or bulges: {medial:0.0}, {Back(92):0.0}, {lateral:0.0}");
    }

    [Fact]
    public void The_scaphoid_slants_from_the_radius_to_the_thumb_and_narrows_between_its_poles()
    {
        var scaphoid = Pieces.Of("skeleton", "Carpals (left)").Near(new(262, 882, 25));
        var (proximal, distal) = (Pole(scaphoid, -1), Pole(scaphoid, 1));
        var axis = Vector3.Normalize(distal - proximal);

        Assert.InRange(float.RadiansToDegrees(MathF.Asin(-axis.Y)), 15, 60);
        Assert.True(Girth(0.5f) < 0.85f * MathF.Min(Girth(0.2f), Girth(0.8f)), $"no waist between the poles: {Girth(0.2f):0.0}, {Girth(0.5f):0.0}, {Girth(0.8f):0.0}");

        // How far the bone reaches from its axis at a share of the way from the proximal pole to the distal.
        float Girth(float share)
        {
            var length = Vector3.Distance(proximal, distal);
            return scaphoid.Where(p => MathF.Abs(Vector3.Dot(p - proximal, axis) / length - share) < 0.12f)
                .Max(p => Vector3.Cross(p - proximal, axis).Length());
        }
    }

    /// <summary>The middle of the points at the radial (+1) or the ulnar (-1) end of a bone.</summary>
    private static Vector3 Pole(Vector3[] bone, float side)
    {
        var reach = bone.Max(p => side * p.X);
        var end = bone.Where(p => side * p.X > reach - 6).ToArray();
        return Pieces.Middle(end);
    }
}
