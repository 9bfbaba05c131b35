/*
 * Plays whole interactions with widgets on a staged canvas and checks what a user would see and
 * what the callbacks report. Each test hands Stage a function that builds its widgets; it has run
 * by the time Stage returns, so the locals it fills, declared as null!, can be used from there on.
 * Callbacks write to the shared list, and comparing the whole list checks content, number and
 * order at once. The steps and waits between an input and an assertion give the widgets frames in
 * which to react.
 */
using Quarv.Testing;
using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;

namespace QuarvSDK.Tests;

public sealed class WidgetJourneyTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the list starts empty and no
    /// test sees another's entries.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void Clicking_the_third_radio_button_turns_the_first_off_and_is_reported_once()
    {
        using var app = Stage(canvas =>
        {
            // The buttons are listened to one by one rather than through the group, so a button
            // that reports without having changed would show up too.
            foreach (var button in canvas.RadioGroup(["One", "Two", "Three"]).Owner.GetAllInChildren<QuarvUIPrimaryRadioButton>())
                button.OnValueChanged.Add(on => heard.Add($"{button.Owner.Name} {on}"));
        });

        app.Click("Three");

        // The order matters: the old choice goes off before the new one comes on. "Two" has not
        // changed and stays silent.
        Assert.Equal(["One False", "Three True"], heard);
        // Two buttons changed, but the user clicked once, so analytics must hold one entry.
        Assert.Single(app.Service.Analytics.Recent, entry => entry.Name == "xr-toolkitRadioButton");
    }

    [Fact]
    public void A_yes_that_runs_an_indicator_to_its_end_works_twice()
    {
        QuarvUIPrimaryDialogueBox box = null!;
        QuarvProgressIndicator indicator = null!;
        using var app = Stage(canvas =>
        {
            indicator = canvas.ProgressIndicator("Saving");
            indicator.OnProgressComplete!.Add(() => heard.Add("complete"));
            // The handler runs while the click on "Yes" is being handled, so the indicator is
            // started and completed within one call.
            box = canvas.YesNoBox(() =>
            {
                indicator.Show(false);
                indicator.SetProgress(1);
            });
        });

        // The second round starts from what the first left behind: a closed box and an inactive
        // indicator. State that is not reset between uses would show here.
        for (var round = 1; round <= 2; round++)
        {
            box.Show("Save?");
            app.Wait(0.3);
            app.Click("Yes");
            // Right after the click the box is gone but the full indicator can still be seen. The
            // count equals the round, so each round adds one completion: 1, then 2.
            Assert.Equal((false, true, round), (app.Shows("Save?"), app.Shows("100"), heard.Count));
            // The indicator leaves a little after it completes, so its object is checked once this
            // wait is over.
            app.Wait(0.3);
            Assert.False(indicator.Owner.Active);
        }
    }

    [Fact]
    public void The_mouse_chooses_from_a_dropdown_and_drags_a_slider()
    {
        QuarvUISliderSwipeControl swipes = null!;
        using var app = Stage(canvas =>
        {
            var panel = canvas.Panel();
            panel.PrimaryDropDown(["Heart", "Brain"], onChange: index => heard.Add($"{index}"));
            swipes = panel.SwipeSlider(0, 10, 5);
        });

        app.Click("Heart");
        app.Click("Brain");
        // Indexes start at 0, so "Brain" is 1. The click that merely opened the list reported
        // nothing.
        Assert.Equal(["1"], heard);
        // "Heart" is gone both as caption and as list entry, and the slider still has its starting
        // value.
        Assert.Equal((false, 5), (app.Shows("Heart"), swipes.Get<Slider>()!.Value));

        app.Hover("Handle");
        app.Drag(new Vec2(54, 0));
        // Dragging 54 to the right adds 2.5 to the starting 5, a quarter of the range of 10. The
        // tolerance leaves room for rounding to pixels.
        Assert.Equal(7.5f, swipes.Get<Slider>()!.Value, 0.2);
    }

    [Fact]
    public void A_global_button_hears_clicks_anywhere_and_twice_under_the_pointer_until_it_is_hidden()
    {
        QuarvUIPrimaryButton button = null!;
        // The inner assignment keeps the button for later, and its result is made global in the
        // same expression.
        using var app = Stage(canvas => (button = canvas.PrimaryButton("Global", () => heard.Add("click"))).global = true);

        // Away from the button, so that the next click can reach it by the global route alone.
        app.MoveMouse(new Vec2(100, 100));
        app.Click();
        Assert.Single(heard);
        app.Click("Global");
        // The click on the button itself counts twice, once as a click on the widget and once as a
        // global one: 1 + 2 = 3.
        Assert.Equal(3, heard.Count);

        button.Owner.Active = false;
        // The list holds scene objects, not buttons, hence the Owner. Deactivating the object must
        // take it off the list.
        Assert.DoesNotContain(button.Owner, QuarvInputManager.Instance!.GlobalListeners);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_button_that_goes_or_is_disabled_in_the_middle_of_a_press_is_not_clicked(bool destroyed)
    {
        QuarvUIPrimaryButton button = null!;
        using var app = Stage(canvas => button = canvas.PrimaryButton("Press", () => heard.Add("click")).WithToolTip("Tip"));
        app.Hover("Press");
        // Press and release are fed separately, so that the button can change between them.
        InputFeed.MouseDown();
        app.Step(3);
        app.AssertShows("Tip");

        if (destroyed)
            button.Owner.Destroy();
        else
            button.interactable = false;
        // One frame with the mouse still down lets the change take effect before the release
        // arrives.
        app.Step();
        InputFeed.MouseUp();
        app.Wait(0.5);

        Assert.Empty(heard);
        // A destroyed button takes its tip along. A disabled one still lies under the pointer and
        // keeps it.
        Assert.Equal(!destroyed, app.Shows("Tip"));
    }

    [Fact]
    public void Typing_hi_on_the_keyboard_of_an_empty_field_submits_it_once()
    {
        SceneObject anchor = null!;
        using var app = Stage(canvas =>
        {
            // The keyboard is expected at exactly this object's position when the field opens it.
            anchor = canvas.Child("Keyboard anchor").At(0, -200).Owner;
            canvas.PrimaryField("Your name", onSubmit: heard.Add).WithKeyboardAt(anchor);
        });

        app.Click("Your name");
        var keyboard = QuarvVirtualKeyBoard.Instance!;
        Assert.Equal((true, anchor.Position), (keyboard.Owner.Active, keyboard.Owner.Position));
        // An empty field starts with a capital. After the first letter the keys go back to small
        // ones, which is why h and i give "Hi" below.
        Assert.Equal("H", app.Find("Key h").GetInChildren<Label>()!.Text);

        app.Click("Key h");
        app.Click("Key i");
        app.Click(Constants.ENTER);
        Assert.Equal(["Hi"], heard);
        Assert.False(keyboard.Owner.Active);
    }

    [Fact]
    public void A_dictation_fills_the_field_without_its_full_stop_and_submits_it_once()
    {
        QuarvUIPrimaryInputField field = null!;
        using var app = Stage(canvas => field = canvas.PrimaryField("Search", onSubmit: heard.Add)
            .WithKeyboardAt(canvas.Child("Keyboard anchor").At(0, -200).Owner));

        app.Click("Search");
        app.Click(Constants.VOICECOMMAND);
        var panel = QuarvVoiceManager.Instance!.VoiceToolkit!;
        Assert.True(panel.Active);
        app.Service.Voice.Say("left lung.");
        // Waits for the submission itself, with a limit of three seconds so that a lost dictation
        // fails instead of hanging.
        app.WaitUntil(() => heard.Count > 0, seconds: 3);
        // Time for a second, unwanted submission to arrive and for the panel and keyboard to
        // close.
        app.Wait(0.5);

        Assert.Equal(["left lung"], heard);
        Assert.Equal("left lung", ((IKeyboardInput)field).Text);
        Assert.False(panel.Active);
        Assert.False(QuarvVirtualKeyBoard.Instance!.Owner.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_generation_slider_follows_the_held_cursor_along_its_own_track_and_keeps_swipes_in_range(bool upright)
    {
        QuarvUISlider slider = null!;
        var values = new List<float>();
        using var app = Stage(canvas => slider = canvas.BoundSlider(0, 10, 2, values.Add).Width(300));
        if (upright)
            slider.CurrentSliderAxis = QuarvUISlider.SliderAxis.Vertical;
        // The axis was changed after the stage was built, so a frame must pass before the handle
        // and filler are measured.
        app.Step();

        app.Hover(slider.SliderHandleParent!);
        InputFeed.MouseDown();
        // On a range of 0 to 10 a share of 0.75 is 7.5. The last target lies behind the one before
        // it, so the handle must follow backwards as well.
        foreach (var (share, value) in new[] { (0.5f, 5f), (0.75f, 7.5f), (0.2f, 2f) })
        {
            // The point is worked out again for each target from the filler's present corners.
            app.Hover(AlongFiller(share));
            app.Step(2);
            Assert.Equal(value, slider.SliderValue, 0.2f);
            Assert.Equal(value / 10, slider.SliderFiller!.FillAmount, 0.02f);
        }

        // The drag has to end before the swipes, or the held cursor would go on setting the value.
        InputFeed.MouseUp();
        app.Wait(0.3);
        var swipes = slider.Get<QuarvInteractable>()!;
        swipes.OnSwipeLeft(new SwipeEventData(null), -20);
        swipes.OnSwipeLeft(new SwipeEventData(null), -20);
        // A swipe of 20 is worth 2, as the swipe to the right below shows. Two to the left from
        // about 2 would reach -2 and are held at 0.
        Assert.Equal(0, values[^1], 0.01f);
        swipes.OnSwipeRight(new SwipeEventData(null), 20);
        Assert.Equal(2, values[^1], 0.01f);
        // Five more steps of 2 from 2 would reach 12, so the upper end must hold the value at 10.
        for (var i = 0; i < 5; i++)
            swipes.OnSwipeRight(new SwipeEventData(null), 20);
        Assert.Equal((10f, 10f), (values[^1], slider.SliderValueUI));

        // Corners 0 and 1 bound one end of the filler, 2 and 3 the other. The line between the
        // middles of the two ends turns with the filler, so the same share serves both axes.
        Vec3 AlongFiller(float share)
        {
            Span<Vec3> corners = stackalloc Vec3[4];
            slider.SliderFiller!.Owner.Require<UiRect>().GetWorldCorners(corners);
            return Vec3.LerpUnclamped((corners[0] + corners[1]) / 2, (corners[2] + corners[3]) / 2, share);
        }
    }

    [Fact]
    public void A_first_generation_slider_sized_by_its_column_puts_its_handle_at_the_end_of_its_fill()
    {
        QuarvUISlider slider = null!;
        using var app = Stage(canvas => slider = canvas.Column().Width(400).BoundSlider(0, 10, 5));
        // The slider is given no width of its own, so the column's layout must run before its
        // parts are measured.
        app.Step(2);

        Span<Vec3> corners = stackalloc Vec3[4];
        slider.SliderFiller!.Owner.Require<UiRect>().GetWorldCorners(corners);
        var fillEnd = Vec3.LerpUnclamped((corners[0] + corners[1]) / 2, (corners[2] + corners[3]) / 2, slider.SliderFiller.FillAmount);
        Assert.Equal(0.5f, slider.SliderFiller.FillAmount, 0.01f);
        // The handle's place is compared with the end of the visible fill, in world units, not
        // with the value.
        Assert.Equal(fillEnd.X, slider.SliderHandleParent!.Position.X, 0.005f);
    }

    [Fact]
    public void A_swipe_past_the_end_of_an_elastic_list_springs_back_to_rest_with_its_bar_at_the_edge()
    {
        QuarvScrollRect list = null!;
        using var app = Stage(canvas =>
        {
            list = canvas.ScrollList(200);
            // Twelve rows of 40 make at least 480 of content for a view of 200, so there is
            // something to scroll.
            for (var row = 0; row < 12; row++)
                list.content!.Text($"Row {row}").Height(40);
        });

        app.Hover(list.Owner);
        app.Wheel(-40);
        // 0 is the bottom end, so a negative position means the list has been pulled past it.
        Assert.True(list.verticalNormalizedPosition < -0.05f);
        app.Wait(1);

        Assert.Equal(0, list.verticalNormalizedPosition, 0.001f);
        Assert.Equal(0, list.verticalScrollbar!.Value, 0.001f);
        // An exact zero: the list must have come to rest, not still be creeping towards the edge.
        Assert.Equal(Vec2.Zero, list.velocity);
    }

    [Fact]
    public void The_mouse_chooses_from_a_third_generation_dropdown_which_then_lights_up_again_under_it()
    {
        QuarvToolkitV3_DropDown look = null!;
        using var app = Stage(canvas => look = canvas.Panel().PointerDropDown(["Heart", "Brain", "Lungs"], onChange: index => heard.Add($"{index}")));
        var (dropdown, plate) = (look.dropdown!, look.Get<Picture>()!);

        app.Click("Heart");
        Assert.True(dropdown.IsExpanded);
        // The arrow is at 0 degrees while the list is open and at 180 once it is closed.
        Assert.Equal(0, look.arrow!.LocalAngles.Z, 0.1f);
        app.Click("Brain");
        Assert.Equal(["1"], heard);
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(180, look.arrow.LocalAngles.Z, 0.1f);

        // The pointer must leave first, so that the colour noted below is the resting one and not
        // a highlight left from the click.
        app.MoveMouse(new Vec2(20, 20));
        app.Wait(0.3);
        var resting = plate.Color;
        app.Hover(look.Owner);
        app.Wait(0.3);
        Assert.True(plate.Color.R > resting.R + 0.05f);
    }

    [Fact]
    public void Empty_lists_zero_ranges_and_widgets_that_go_in_the_middle_of_a_press_raise_nothing()
    {
        QuarvUISlider flat = null!;
        QuarvScrollRect empty = null!;
        using var app = Stage(canvas =>
        {
            var row = canvas.Row(spacing: 16);
            var left = row.Column();
            left.BoundRadioGroup([]);
            left.BoundDropDown([]);
            // A range of zero width, where working out a share would divide by zero.
            flat = left.BoundSlider(3, 3, 3);
            empty = left.ScrollList(120);
            var right = row.Column();
            right.RadioGroup([]);
            right.PrimaryDropDown([]);
            right.SwipeSlider(0, 0);
            right.PointerDropDown([]);
            right.PointerButton("Going");
            right.BoundButton("Leaving");
        });
        // Counted after the stage is built, so the comparison at the end covers the interactions.
        var before = Log.ExceptionCount;

        // The list box's list opens over what lies below it, and its second click closes it.
        foreach (var target in new[] { "Scroll list", "Dropdown", "List box", "List box" })
            app.Click(target);
        app.Hover(flat.Owner);
        app.Drag(new Vec2(40, 0));
        app.Wheel(3);
        empty.OnSwipeVerticle(5);
        app.Wait(0.5);

        // Both widgets are hidden before either is destroyed, since a destroyed one could not be
        // found for a second press.
        foreach (var (name, destroy) in new[] { ("Going", false), ("Leaving", false), ("Going", true), ("Leaving", true) })
        {
            var widget = app.Find(name);
            app.Hover(widget);
            InputFeed.MouseDown();
            app.Step(2);
            if (destroy)
                widget.Destroy();
            else
                widget.Active = false;
            app.Step();
            InputFeed.MouseUp();
            app.Wait(0.3);
            // Shown again, so that the later round can find and press it.
            if (!destroy)
                widget.Active = true;
        }

        Assert.Equal(before, Log.ExceptionCount);
        // Dividing floats by zero raises no exception but can leave NaN, which the count would
        // miss and this comparison catches.
        Assert.Equal(3, flat.SliderValue);
    }

    /// <summary>
    /// The function gets the canvas after it has been made pointable. The caller owns the Journey
    /// and must dispose of it.
    /// </summary>
    private static Journey Stage(Action<Canvas> build) =>
        Journey.Stage(() => build(new SceneObject("Stage").Canvas("Canvas", distance: 2).Pointable()));
}
