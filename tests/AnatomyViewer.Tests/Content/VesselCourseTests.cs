using System.Numerics;

namespace AnatomyViewer.Tests;

/// <summary>Vessels that a student follows along a bone or into the heart, where a kink reads as a mistake.</summary>
public class VesselCourseTests
{
    [Fact]
    public void An_intercostal_artery_stays_in_the_groove_under_its_rib()
    {
        var ribs = new Surface(Surface.Load("skeleton", mesh => mesh == "Ribs (left)"), 8);
        // One in each of the eleven spaces: the vessels on the left that run round the chest beside a rib, from the aorta.
        var intercostals = Pieces.Of("vessels", "Arteries")
            .Where(piece => piece.Average(p => p.X) > 0 && piece.Size().X > 25 && piece.Count(p => ribs.Nearest(p, 14) is null) < 0.2f * piece.Length).ToList();

        // Outwards from the middle of the chest, the rib above covers its artery wherever the artery runs round the back; but the
        // first ribs, which lie nearly flat where the cage domes, cover it from above rather than from the side.
        var outside = intercostals.SelectMany(piece => piece)
            .Where(p => p.X > 50 && p.Z < 0 && p.Y < 1390)
            .Where(p => ribs.Cast(p, Vector3.Normalize(new(p.X - 20, 0, p.Z)), 30) is null).ToList();

        Assert.True(intercostals.Count == 11, string.Join("; ", intercostals.Select(piece => $"{piece.Aggregate(Vector3.Min)} to {piece.Aggregate(Vector3.Max)}")));
        Assert.True(outside.Count == 0, $"{outside.Count} places outside the ribs, such as {string.Join(", ", outside.Take(5))}");
    }

    [Fact]
    public void The_basilar_artery_runs_up_the_clivus_in_front_of_the_pons()
    {
        var skull = new Surface(Surface.Load("skeleton", mesh => mesh == "Skull"), 6);
        var brainstem = new Surface(Surface.Load("brain", mesh => mesh == "Brainstem"), 6);
        var basilar = Pieces.Of("vessels", "Arteries").Through(new(0, 1595, 4));

        // In the midline between the bone in front and the brainstem behind, from where the vertebrals meet to where it divides.
        Assert.InRange(basilar.Min(p => p.Y), 1575, 1588);
        Assert.InRange(basilar.Max(p => p.Y), 1600, 1615);
        var astray = basilar.Where(p => MathF.Abs(p.X) > 5 || (p.Y is > 1585 and < 1605
            && (skull.Cast(p, Vector3.UnitZ, 12) is null || brainstem.Cast(p, -Vector3.UnitZ, 12) is null))).ToList();
        Assert.True(astray.Count == 0, $"{astray.Count} of its points lie off the clivus, such as {string.Join(", ", astray.Take(4))}");
    }

    [Fact]
    public void The_superior_vena_cava_runs_on_into_the_right_brachiocephalic_vein()
    {
        var cava = Pieces.Of("vessels", "Veins").Through(new(-17, 1350, 32));

        Assert.Contains(cava, p => Vector3.Distance(p, new(-29, 1420, 23)) < 8);
    }
}
