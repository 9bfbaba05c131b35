/*
 * Checks toggles, sliders, scroll bars, dropdowns and immediate buttons through the input they
 * receive. Some tests call a control's pointer methods directly, while others click at a point so
 * that the hit test picks the target. A step after building lets the layout settle, since the
 * handles and hits are judged by positions.
 */
namespace Quarv.Engine.Tests;

public sealed class ControlTests : UiStage
{
    [Fact]
    public void A_toggle_lights_up_when_clicked_and_dims_and_ignores_clicks_when_disabled()
    {
        var changes = new List<bool>();
        var toggle = Canvas.Toggle("Labels", onChange: changes.Add);
        Engine.Step();
        toggle.OnPointerEnter(PointerAt(0, 0));
        ClickAt(0, 0);
        // Running 0.2 seconds gives the plate's colour and the group's opacity time to arrive
        // before they are compared.
        Engine.Run(0.2);
        Assert.Equal(Palette.AccentHover, toggle.Plate!.Color);

        toggle.Interactable = false;
        ClickAt(0, 0);
        Engine.Run(0.2);
        Assert.Equal([true], changes);
        Assert.Equal(Control.DisabledOpacity, toggle.Get<OpacityGroup>()!.Opacity, 1e-4);
    }

    [Theory]
    [InlineData(TrackDirection.LeftToRight, 54, 0, 5)]
    [InlineData(TrackDirection.RightToLeft, 54, 0, -5)]
    [InlineData(TrackDirection.BottomToTop, 0, 54, 5)]
    [InlineData(TrackDirection.TopToBottom, 0, 54, -5)]
    public void A_slider_puts_its_handle_under_the_pointer_and_stops_at_its_ends(TrackDirection direction, float x, float y, float value)
    {
        // A pointer at 54 gives 5 on a range of 10 either side of the middle, so the handle's
        // centre travels 108 each way. The drag to 9 × 54 = 486 lies far beyond and is held at the
        // end value, 10.
        var slider = Canvas.Slider(-10, 10, direction: direction);
        Engine.Step();

        slider.OnPointerDown(PointerAt(x, y));
        Assert.Equal(value, slider.Value, 0.01);
        Assert.Equal(new Vec2(x, y), BoxOf(slider.Handle!).Center);

        slider.OnDrag(PointerAt(9 * x, 9 * y));
        Assert.Equal(2 * value, slider.Value);
    }

    [Fact]
    public void A_scroll_bar_keeps_its_grip_may_overshoot_and_reports_only_changes()
    {
        var changes = new List<float>();
        var bar = Canvas.ScrollBar(TrackDirection.LeftToRight);
        bar.HandleSize = 0.5f;
        bar.Changed.Add(changes.Add);
        Engine.Step();

        // The handle fills half of a track from -120 to 120, so it has 120 of free travel. It is
        // gripped 10 from its left edge, and the press alone changes nothing. Dragging by 60 gives
        // 0.5.
        bar.OnPointerDown(PointerAt(-110, 0));
        bar.OnDrag(PointerAt(-50, 0));
        // A value beyond 1 is kept and reported once, while the handle's edge stays at the end of
        // the track.
        bar.Value = 1.2f;
        bar.Value = 1.2f;

        Assert.Equal([0.5f, 1.2f], changes.Select(value => MathF.Round(value, 3)));
        Assert.Equal(120, BoxOf(bar.Handle!).Right);
    }

    [Fact]
    public void A_scroll_bar_over_a_long_content_keeps_a_handle_to_hold_that_still_reaches_both_ends()
    {
        var bar = Canvas.ScrollBar(TrackDirection.LeftToRight);
        Engine.Step();
        var track = BoxOf(bar.Handle!.Parent!);
        bar.HandleSize = 0.001f;
        bar.Value = 1;

        var handle = BoxOf(bar.Handle!);
        // A handle of 0.001 of the track would be too small to grab, so its width stops at twice
        // the track's height. Value 1 must still bring it flush with the right end, and 0 with the
        // left.
        Assert.Equal(2 * track.Height, handle.Width, 0.01f);
        Assert.Equal(track.Right, handle.Right, 0.01f);

        bar.OnPointerDown(PointerAt(track.Left + 1, 0));
        bar.OnDrag(PointerAt(track.Left, 0));
        Assert.Equal(0, bar.Value);
        Assert.Equal(track.Left, BoxOf(bar.Handle!).Left, 0.01f);
    }

    [Fact]
    public void A_dropdown_lists_its_options_over_its_neighbours_until_a_choice_or_a_click_elsewhere()
    {
        var changes = new List<int>();
        var dropdown = Canvas.Dropdown(["Heart", "Brain", "Skin"], onChange: changes.Add);
        Canvas.Button("Below", () => changes.Add(-1)).At(0, -96);
        Engine.Step();

        ClickAt(0, 0);
        // The open list lies over the button at this spot. Had the click fallen through, -1 would
        // have been recorded.
        ClickAt(0, -96);
        Assert.Equal(("Brain", false), (dropdown.Caption!.Text, dropdown.IsExpanded));

        ClickAt(0, 0);
        ClickAt(500, 300);
        // Closing must also remove whatever caught the click outside, or it would go on blocking
        // this point.
        Assert.Empty(HitsAt(500, 300));
        Assert.Empty(dropdown.Owner.GetAllInChildren<Toggle>());
        Assert.Equal([1], changes);
    }

    [Fact]
    public void A_long_list_scrolls_to_its_last_option_and_an_empty_one_stays_shut()
    {
        var dropdown = Canvas.Dropdown([.. Enumerable.Range(0, 20).Select(index => $"{index}")]);
        Engine.Step();
        ClickAt(0, 0);
        // The scroll amount is far larger than the list needs, so it ends at the last option,
        // which then lies under the same point.
        Delivery.Upwards(HitsAt(0, -300)[0].Object, UiNotices.Scroll, new PointerEvent(Events) { ScrollDelta = new Vec2(0, 1000) });
        ClickAt(0, -300);
        Assert.Equal(19, dropdown.Value);

        // Emptying the options takes the value from 19 back to 0, and a click then opens nothing.
        dropdown.Options = [];
        ClickAt(0, 0);
        Assert.Equal((0, false), (dropdown.Value, dropdown.IsExpanded));
    }

    /// <summary>
    /// The button spans y from 10 to 110 counted downwards, while the mouse counts upwards, so 700
    /// lies near the top of the window and within it. The click counts once although several frames
    /// run.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 1)]
    [InlineData(50, 200, 0)]
    [InlineData(200, 50, 0)]
    public void An_immediate_button_needs_both_press_and_release_inside(float pressX, float releaseX, int expected)
    {
        var clicks = 0;
        ImmediateGui.Pass += () => clicks += ImmediateGui.Button(new Rect(10, 10, 100, 100), Icons.Back) ? 1 : 0;
        InputFeed.MouseTo(new Vec2(pressX, 700));
        InputFeed.MouseDown(MouseButton.Left);
        Engine.Step(2);
        InputFeed.MouseTo(new Vec2(releaseX, 700));
        InputFeed.MouseUp(MouseButton.Left);
        Engine.Step(2);

        Assert.Equal((expected, 1), (clicks, Drawing.DrawCalls));
    }
}
