/*
 * Tests scrolling by the content's offset. Horizontal builds a view 400 wide that moves sideways
 * only and runs one frame, after which a test swipes it, gives it a velocity or writes a
 * normalized position. The scroll bar test uses a complete vertical list instead. Offsets turn
 * negative as the content moves left, so content 1000 wide has its far end at -600.
 */
using QuarvSDK.Toolkit.UI;
using static QuarvSDK.Toolkit.UI.QuarvScrollRect;

namespace QuarvSDK.Tests;

public sealed class ScrollViewTests : WidgetBench
{
    [Fact]
    public void A_clamped_view_stops_a_swipe_exactly_at_the_edge()
    {
        var view = Horizontal(1000, MovementType.Clamped);
        view.OnSwipeHorizontal(-20);
        Engine.Step();
        // One unit of swipe moves 50, so -20 asks for -1000 and is held at 400 - 1000 = -600.
        Assert.Equal(-600, view.content!.Offset.X, 0.01f);

        view.OnSwipeHorizontal(3);
        Engine.Step();
        // 3 * 50 = 150 back from the edge. The distance cut off by the clamp is not remembered, or
        // the content would still stand at the edge.
        Assert.Equal(-450, view.content.Offset.X, 0.01f);
    }

    [Fact]
    public void Velocity_decays_to_its_rate_in_a_second_and_stops_below_one()
    {
        var view = Horizontal(100_000, MovementType.Unrestricted);
        Engine.Step();
        view.velocity = new Vec2(200, 0);
        Engine.Run(1);
        // 200 falls to 27 in one second, a factor of 0.135. Two more seconds would leave about
        // 0.49, which is below one and therefore becomes exactly zero.
        Assert.Equal(27, view.velocity.X, 0.5f);

        Engine.Run(2);
        Assert.Equal(Vec2.Zero, view.velocity);
    }

    [Fact]
    public void A_normalized_position_places_the_content_and_a_change_under_a_hundredth_of_a_unit_does_nothing()
    {
        var view = Horizontal(1000, MovementType.Elastic);
        view.horizontalNormalizedPosition = 0.5f;
        // Half of the 600 units of travel. No frame runs in between, so the setter itself places
        // the content.
        Assert.Equal(-300, view.content!.Offset.X, 0.01f);
        Assert.Equal(0.5f, view.horizontalNormalizedPosition, 0.001f);

        view.horizontalNormalizedPosition = 0.50001f;
        // The new position differs by 0.00001 * 600 = 0.006 units, so the write is dropped. The
        // comparison has no tolerance in order to show that.
        Assert.Equal(-300, view.content.Offset.X);
    }

    /// <summary>
    /// The missing 200 units are added around the pivot. With pivot 0.5 the content then reaches
    /// from -200 to 200 and starts left of the view, which reads as 1. With pivot 0 it reaches from
    /// 0 to 400, level with the view, which reads as 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(0f, 0f)]
    public void A_content_narrower_than_the_view_counts_as_filling_it_by_its_pivot(float pivot, float expected)
    {
        var view = Horizontal(200, MovementType.Elastic, pivot);
        Assert.Equal(expected, view.horizontalNormalizedPosition);
    }

    [Fact]
    public void Swipes_on_an_axis_that_may_not_move_change_nothing()
    {
        // Unrestricted, so that no edge can be what holds the content still.
        var view = Horizontal(1000, MovementType.Unrestricted);
        view.horizontal = false;
        view.OnSwipeHorizontal(-4);
        view.OnSwipeVerticle(4);
        Engine.Step();
        Assert.Equal(Vec2.Zero, view.content!.Offset);
    }

    /// <summary>
    /// Three rows of 40 fit into the height of 200 and twenty don't. Only the expanding rule takes
    /// the bar's 16 units from the viewport, 320 - 16 = 304; under the other two the width stays
    /// 320 even while the bar shows.
    /// </summary>
    [Theory]
    [InlineData(ScrollbarVisibility.AutoHideAndExpandViewport, 3, false, 320)]
    [InlineData(ScrollbarVisibility.AutoHideAndExpandViewport, 20, true, 304)]
    [InlineData(ScrollbarVisibility.AutoHide, 3, false, 320)]
    [InlineData(ScrollbarVisibility.AutoHide, 20, true, 320)]
    [InlineData(ScrollbarVisibility.Permanent, 3, true, 320)]
    public void A_scroll_bar_shows_by_its_rule_and_an_expanding_one_gives_its_room_back(
        ScrollbarVisibility visibility, int rows, bool shown, float viewWidth)
    {
        var list = Canvas.ScrollList(200);
        list.Owner.Require<UiRect>().Size = new Vec2(320, 200);
        list.verticalScrollbarVisibility = visibility;
        for (var row = 0; row < rows; row++)
            list.content!.Child($"Row {row}").Height(40);
        Engine.Step(3);

        Assert.Equal(shown, list.verticalScrollbar!.Owner.Active);
        Assert.Equal(viewWidth, list.viewport!.Size.X, 0.5f);
    }

    /// <summary>A view 400 wide whose content starts at its left edge.</summary>
    private QuarvScrollRect Horizontal(float width, MovementType movement, float pivot = 0)
    {
        var frame = Canvas.Child("View").Size(400, 100);
        // Both anchors lie on the view's left edge, so Offset.X runs from that edge to the
        // content's pivot. The summary's left edge holds for pivot 0; with pivot 0.5 the content
        // starts half its width further left.
        var content = frame.Child("Content");
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (new Vec2(0, 0.5f), new Vec2(0, 0.5f), new Vec2(pivot, 0.5f));
        content.Size = new Vec2(width, 100);
        content.Offset = Vec2.Zero;
        var view = frame.Owner.Add(new QuarvScrollRect { content = content, vertical = false, movementType = movement, inertia = true });
        Engine.Step();
        return view;
    }
}
