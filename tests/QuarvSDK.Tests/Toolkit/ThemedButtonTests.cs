/*
 * Tests the themed buttons, toggles, groups, sliders and dropdown through what a user would
 * notice: the animator's look, the opacity, the events and the analytics. The tests act by Click,
 * by focus and swipe handlers, or by writing a value or flag, and usually call Settle before
 * reading, because looks and written values take effect in later frames. Heard collects listener
 * calls in order and Analytics the reported names; both come from the base class. Several tests
 * check that two routes, such as a click and a written value, end in the same state.
 */
using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;

namespace QuarvSDK.Tests;

public sealed class ThemedButtonTests : WidgetBench
{
    [Fact]
    public void A_widget_appears_and_then_follows_focus_clicks_and_its_flag()
    {
        // Entry's clip is far longer than the others, so Entry gives way to Appear because the
        // widget asks for it and not because the clip ran out.
        var graph = new StateGraph().State("Entry", new Clip(9));
        foreach (var state in "Appear Default Hover Disabled Pressed OnSelect OnHoverSelect OnClickHoverSelect".Split())
            graph.State(state, new Clip(0.1f));
        Canvas.Owner.Add(new Animator { Graph = graph });
        var widget = Canvas.Owner.Add<QuarvBaseThemeAnimator>();

        Assert.Equal("Entry Appear Default", Looks(() => { }));
        Assert.Equal("Hover", Looks(widget.OnFocusEnter));
        // The widget is focused and now selected, so it settles in OnHoverSelect after the click's
        // own look.
        Assert.Equal("OnClickHoverSelect OnHoverSelect", Looks(() => widget.OnSelectClicked(null)));
        // The old look is still seen in the first frame, as a change of the flag shows only
        // afterwards.
        Assert.Equal("OnHoverSelect Disabled", Looks(() => widget.interactable = false));
        Assert.Equal("Disabled", Looks(widget.OnFocusExit));
        Assert.Equal("Disabled", Looks(() => widget.OnSelectClicked(null)));
        // The selection outlived being disabled, but the focus left meanwhile. EndsWith allows for
        // earlier looks and still rejects OnHoverSelect, which ends differently.
        Assert.EndsWith("OnSelect", Looks(() => widget.interactable = true));
        Assert.Equal("Pressed Default", Looks(() => widget.OnSelectClicked(null)));
        // The tuple assigns from left to right, so the object goes off and on again within one
        // frame, and the widget replays Appear.
        Assert.Equal("Appear Default", Looks(() => (widget.Owner.Active, widget.Owner.Active) = (false, true)));

        string Looks(Action change)
        {
            change();
            var seen = new List<string>();
            for (var frame = 0; frame < 30; frame++)
            {
                Engine.Step();
                seen.Add(LookOf(widget));
            }

            // Distinct keeps the first sighting of each look, so the string gives the order of
            // appearance; a look that comes back later is not repeated.
            return string.Join(' ', seen.Distinct());
        }
    }

    [Fact]
    public void A_widget_disabled_in_its_first_frame_stays_dim_and_comes_back_whole()
    {
        // Disabled before a frame has run, so the appearing animation must not bring the button to
        // full opacity. Enabling it later must.
        var button = Canvas.PrimaryButton("Reset").Disabled();
        Settle();
        Assert.Equal("Disabled", LookOf(button));

        button.interactable = true;
        Settle();
        Click(button);
        Assert.Equal(("Default", 1f), (LookOf(button), OpacityOf(button.Owner)));
    }

    [Fact]
    public void A_push_button_raises_both_events_on_every_click_and_reports_every_other()
    {
        var button = Canvas.PrimaryButton("Reset", () => Heard.Add("scene"));
        button.OnClick.Add(() => Heard.Add("code"));
        Click(button);
        Assert.Equal("Default", LookOf(button));
        Click(button);

        // The listener given at creation runs before the one added by code, on both clicks.
        Assert.Equal(["scene", "code", "scene", "code"], Heard);
        // Two clicks leave a single report, because only every other click is counted.
        Assert.Equal(["xr-toolkitPrimaryButton"], Analytics);
    }

    [Fact]
    public void A_lit_button_shows_the_state_that_it_watches_without_clicking()
    {
        var shown = false;
        var cover = Canvas.PrimaryButton("Labels", () => Heard.Add("click")).LitWhile(() => shown).Owner.Find(ThemeLooks.LitPart)!;
        Engine.Step();
        Assert.Equal(0, OpacityOf(cover));

        // Only the captured variable changes and the button is not told, so it must ask the
        // function again during frames.
        shown = true;
        Settle();
        Assert.Equal(1, OpacityOf(cover));
        Assert.Empty(Heard);
    }

    /// <summary>
    /// The last two numbers count reports after a click turns the button on and after a write turns
    /// it off. Secondary and tertiary buttons report only the first, a radio button only the
    /// second, a checkbox and a toggle both. Listeners hear both changes for all five kinds.
    /// </summary>
    [Theory]
    [InlineData("SecondaryButton", 1, 1)]
    [InlineData("TertiaryButton", 1, 1)]
    [InlineData("Checkbox", 1, 2)]
    [InlineData("RadioButton", 0, 1)]
    [InlineData("Toggle", 1, 2)]
    public void Clicks_and_written_values_raise_the_same_events_by_each_kind_s_rule(string kind, int afterOn, int afterOff)
    {
        var values = new List<bool>();
        QuarvSelectableButton button = kind switch
        {
            "SecondaryButton" => Canvas.SecondaryButton(kind, onChange: values.Add),
            "TertiaryButton" => Canvas.TertiaryButton(kind, onChange: values.Add),
            "Checkbox" => Canvas.CheckBox(kind, onChange: values.Add),
            "RadioButton" => Canvas.RadioButton(kind, onChange: values.Add),
            _ => Canvas.ToggleButton(kind, onChange: values.Add),
        };

        Click(button);
        Assert.Equal((true, afterOn), (button.IsOn, Analytics.Count()));
        button.IsOn = false;
        Settle();

        Assert.Equal([true, false], values);
        // The reported name is built from kind, so the strings in the rows must match the names
        // the widgets report.
        Assert.Equal(Enumerable.Repeat($"xr-toolkit{kind}", afterOff), Analytics);
    }

    [Fact]
    public void A_written_value_waits_for_a_disabled_box_and_reaches_scene_listeners_by_name_first()
    {
        var box = Canvas.CheckBox("Sound", onChange: on => Heard.Add($"code {on}")).Disabled();
        box.OnSelect!.Add(() => Heard.Add("select"));
        // Bound after the code listener, yet expected to run before it: listeners bound by method
        // name come first whatever the order of registration.
        box.onValueChanged!.Bind(Canvas.Owner.Add(new Listener(Heard)).Note, stored: false);
        box.IsOn = true;
        Settle();
        // The write is held back, not lost: nothing is heard until the box is enabled again.
        Assert.Empty(Heard);

        box.interactable = true;
        Settle();
        Assert.Equal(["select", "scene True", "code True"], Heard);
    }

    [Fact]
    public void A_switch_with_a_parent_ignores_clicks_but_follows_its_value()
    {
        var toggle = Canvas.ToggleButton("On", offText: "Off");
        toggle.hasParent = true;
        Click(toggle);
        // With hasParent set, the click is left to the parent, so the label doesn't change.
        // Writing IsOn still works and is how a parent can switch it.
        Assert.Equal("Off", toggle.text!.Text);

        toggle.IsOn = true;
        Settle();
        Assert.Equal("On", toggle.text.Text);
    }

    /// <summary>
    /// A plus is a tab that is on, and each digit in clicks is the index of a tab to click. Without
    /// allowSwitchOff a group with no choice takes its first tab, one with two keeps the earlier,
    /// and clicking the chosen tab changes nothing. With it, "11" turns the middle tab off and on
    /// again. The last row shows that an empty group is accepted.
    /// </summary>
    [Theory]
    [InlineData(false, "---", "", "+--")]
    [InlineData(false, "-++", "", "-+-")]
    [InlineData(false, "-+-", "1", "-+-")]
    [InlineData(false, "-+-", "20", "+--")]
    [InlineData(true, "---", "", "---")]
    [InlineData(true, "---", "0", "+--")]
    [InlineData(true, "-+-", "1", "---")]
    [InlineData(true, "-+-", "11", "-+-")]
    [InlineData(false, "", "", "")]
    public void A_group_keeps_a_single_choice(bool allowSwitchOff, string start, string clicks, string expected)
    {
        var group = SceneObject.Build(() =>
        {
            var column = Canvas.Column();
            // A child without a button. The group must skip it, or the indexes below would be off
            // by one.
            column.Text("Not a member");
            foreach (var mark in start)
                column.TertiaryButton("Tab", isOn: mark == '+');
            return column.Owner.Add(new QuarvUITertiaryButtonGroup { content = column.Rect, allowSwitchOff = allowSwitchOff });
        });

        foreach (var index in clicks)
            Click(group.tertaryButtons[index - '0']);

        Assert.Equal(expected, string.Concat(group.tertaryButtons.Select(tab => tab.IsOn ? '+' : '-')));
    }

    [Fact]
    public void A_disabled_group_disables_its_members_whose_clicks_leave_the_choice_alone()
    {
        var group = Canvas.RadioGroup(["A", "B"], onChoose: index => Heard.Add($"{index}"));
        group.interactable = false;
        Settle();
        Click(group.radioButtons[1]);
        group.interactable = true;
        // Leaves time for a click that was only postponed to show up; none may.
        Engine.Run(0.6);

        // The first button is the choice from the start, and making that first choice did not call
        // onChoose.
        Assert.Equal(group.radioButtons[0], group.prevRadioButton);
        Assert.Empty(Heard);
    }

    /// <summary>
    /// The slider runs from -10 to 0 and starts at -5. A stepped swipe moves by 1 whatever its
    /// size, so 0.2 gives -4, or -6 when inverted. A swipe across the slider's axis leaves -5.
    /// Unstepped, -0.2 moves by -1.5 to -6.5, and 9 overshoots and stops at the upper end, 0.
    /// </summary>
    [Theory]
    [InlineData(TrackDirection.LeftToRight, true, false, "right", 0.2f, -4)]
    [InlineData(TrackDirection.LeftToRight, true, true, "right", 0.2f, -6)]
    [InlineData(TrackDirection.TopToBottom, true, false, "up", -0.2f, -6)]
    [InlineData(TrackDirection.LeftToRight, true, false, "up", 0.2f, -5)]
    [InlineData(TrackDirection.LeftToRight, false, false, "right", -0.2f, -6.5f)]
    [InlineData(TrackDirection.BottomToTop, false, false, "up", 9, 0)]
    public void A_swipe_moves_a_slider_that_ends_at_zero_along_its_own_axis(
        TrackDirection direction, bool stepped, bool invert, string way, float amount, float expected)
    {
        var swipes = Canvas.SwipeSlider(-10, 0, -5, stepped: stepped, direction: direction);
        swipes.invertSwipe = invert;
        Action<SwipeEventData, float> swipe = way == "up" ? swipes.OnSwipeUp : swipes.OnSwipeRight;
        swipe(new SwipeEventData(null), amount);

        Assert.Equal(expected, swipes.Get<Slider>()!.Value, 1e-4);
    }

    [Fact]
    public void Steps_keep_their_distance_in_time_and_stop_while_either_flag_is_off()
    {
        var swipes = Canvas.SwipeSlider(0, 10, stepped: true);
        var slider = swipes.Get<Slider>()!;
        // No time passes between the two swipes, so the second is ignored and the value stays 1.
        Assert.Equal([1, 1], new[] { Swipe(), Swipe() });
        Settle();
        Assert.Equal(2, Swipe());

        swipes.interactable = false;
        Settle();
        Assert.Equal(2, Swipe());

        // Only the slider's flag is written, yet the swipes resume and their own flag reads true:
        // a write to either is carried over to the other.
        slider.Interactable = true;
        Settle();
        Assert.Equal((3, true), (Swipe(), swipes.interactable));

        float Swipe()
        {
            swipes.OnSwipeRight(new SwipeEventData(null), 0.2f);
            return slider.Value;
        }
    }

    [Fact]
    public void A_dropdown_and_its_stock_control_share_their_flag_and_open_state()
    {
        var widget = Canvas.PrimaryDropDown(["A", "B"]);
        Settle();
        widget.OnFocusEnter();
        widget.dropdown.Open();
        Settle();
        // The open list wins over the focus, so the look is OnSelect and not a hover look. Closing
        // it brings Hover back, as the focus never left.
        Assert.Equal("OnSelect", LookOf(widget));

        widget.dropdown.Close();
        Settle();
        Assert.Equal("Hover", LookOf(widget));

        widget.dropdown.Interactable = false;
        Settle();
        Assert.Equal("Disabled", LookOf(widget));

        widget.interactable = true;
        Settle();
        // The flag travels both ways: the stock control disabled the widget above, and here the
        // widget enables the control.
        Assert.True(widget.dropdown.Interactable);
    }

    /// <summary>
    /// Writes to the list it is given, the same one the code listener uses, so the order of the two
    /// can be compared.
    /// </summary>
    private sealed class Listener(List<string> heard) : Component
    {
        public void Note(bool on) => heard.Add($"scene {on}");
    }
}
