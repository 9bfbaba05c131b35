using System.Numerics;

namespace AnatomyViewer.Tests;

/// <summary>The skull seen from below, where a student looks for the openings of the cranial base.</summary>
public class SkullTests
{
    private static readonly Lazy<Surface> Skull = new(() => new(Surface.Load("skeleton", mesh => mesh == "Skull"), 6));

    [Fact]
    public void The_foramen_magnum_opens_into_the_cranial_cavity()
    {
        // Straight up through the opening, the first bone is the inside of the vault's roof.
        Assert.InRange(Rise(0, -32), 1650, 1720);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_condyle_stands_out_below_the_base_beside_the_foramen_magnum(float side) =>
        Assert.True(Rise(18.5f * side, -23) < Rise(18.5f * side, -50) - 3, "no condyle beside the foramen magnum");

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_nasal_passage_runs_through_to_a_choana_behind_the_palate(float side)
    {
        var from = new Vector3(6 * side, 1566, 150);

        Assert.InRange(from.Z - Skull.Value.Cast(from, -Vector3.UnitZ, 300)!.Value, -100, 15);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_jugular_foramen_opens_into_the_posterior_fossa_beside_each_condyle(float side) =>
        Assert.InRange(Rise(40 * side, -25), 1620, 1720);

    [Fact]
    public void The_hard_palate_is_whole()
    {
        // Up from the tongue beside the midline, the palate's bone is met low, and the floor of the nose lies just above it.
        var palate = Rise(5, 50);
        var above = new Vector3(5, palate + 0.5f, 50);

        Assert.InRange(palate, 1538, 1552);
        Assert.InRange(Skull.Value.Cast(above, Vector3.UnitY, 60)!.Value, 2.5f, 20);
    }

    /// <summary>Where a ray straight up from under the skull first meets bone.</summary>
    private static float Rise(float x, float z) => 1480 + Skull.Value.Cast(new(x, 1480, z), Vector3.UnitY, 300) ?? float.PositiveInfinity;
}
