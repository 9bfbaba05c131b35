/*
 * Pits pairs of UI hits against each other to pin down which one a raycast hands on. The local
 * Choose runs each pair in both orders, so that place in the list cannot decide a contest.
 */
namespace QuarvSDK.Tests;

public class UiHitPriorityTests
{
    [Fact]
    public void Each_criterion_outranks_the_ones_after_it()
    {
        using var engine = new EngineHarness();
        var (canvas, unrelated) = (new SceneObject("Canvas").Add<Canvas>(), new SceneObject("Unrelated").Add<Canvas>());
        // Layer 2 is in the second mask alone, so layer 1 outranks it and layer 3 is in neither.
        var plain = new UiHit(new SceneObject("Plain") { Layer = 2 }, canvas, default, Distance: 5, Depth: 5, default);
        // Depth comes before distance on one canvas; between unrelated canvases depth is passed
        // over and distance 5 beats 9.
        var far = plain with { Distance = 9 };
        var shallow = far with { Depth = 0 };

        (UiHit Winner, UiHit Loser)[] contests =
        [
            (shallow with { Object = new SceneObject("Preferred") { Layer = 1 } }, plain with { SortingLayer = 9 }),
            (shallow with { SortingLayer = 1 }, plain with { SortingOrder = 9 }),
            (shallow with { SortingOrder = 1 }, plain),
            (far with { Depth = 6 }, plain),
            (plain, far with { Depth = 6, Canvas = unrelated }),
            (far, plain with { Object = new SceneObject("In no mask") { Layer = 3 } }),
        ];
        foreach (var (winner, loser) in contests)
        {
            Assert.Equal(winner, Choose(winner, loser));
            Assert.Equal(winner, Choose(loser, winner));
        }

        // On a full tie the hit listed first wins.
        Assert.Equal(plain, Choose(plain, plain with { Point = Vec3.One }));
        Assert.False(Choose().IsValid);

        static UiHit Choose(params UiHit[] hits) => EventSystemExtensions.PrioritizeRaycastResult([.. hits], [0b010, 0b110]);
    }
}
