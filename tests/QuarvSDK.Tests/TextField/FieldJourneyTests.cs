/*
 * Plays whole user journeys through a staged app: clicks, real keys, the virtual keyboard and a
 * simulated phone, each ending in checks on the text, the events, the focus or the keyboards.
 * Stage builds a canvas and runs the test's callback, which assigns the field, so the field may be
 * used only after Stage returns. Listened records changes and submits in the shared list as "set:"
 * and "submit:" entries, in the order they arrive. Text from the phone takes frames to reach a
 * field, so tests step the app between entering it and checking it.
 */
using Quarv.Simulator;
using Quarv.Simulator.Service;
using Quarv.Testing;
using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;
using InputType = QuarvSDK.Toolkit.UI.InputType;

namespace QuarvSDK.Tests.TextField;

public sealed class FieldJourneyTests
{
    private static readonly SimulatorOptions OnThePhone = new() { Input = InputMethod.Phone };

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> heard = [];

    /// <summary>
    /// Looked up on each use because the keyboard belongs to the running app; read it only after
    /// Stage.
    /// </summary>
    private static QuarvVirtualKeyBoard Keyboard => QuarvVirtualKeyBoard.Instance!;

    [Fact]
    public void Two_virtual_keys_and_enter_fill_an_empty_field_and_submit_it_once()
    {
        QuarvUIPrimaryInputField field = null!;
        using var app = Stage(canvas => field = Listened(canvas.PrimaryField("Name")));

        app.Click("Name");
        app.Click("H");
        app.Click("i");
        app.AssertShows("Hi");
        Assert.True(CaretIsDrawn(field));
        Assert.True(field.clearButton!.Owner.ActiveInScene);
        app.Click("Enter");

        // Enter submits, hides the keyboard and ends the edit, and all of that together may add
        // just one submit entry.
        Assert.Equal(["set:H", "set:Hi", "submit:Hi"], heard);
        Assert.Single(app.Service.Analytics.Recent, entry => entry.Name == "xr-toolkitInput");
        Assert.False(Keyboard.Owner.ActiveInScene);
        Assert.False(field.Focused);
    }

    [Fact]
    public void A_password_typed_on_the_virtual_keys_is_shown_copied_and_logged_nowhere()
    {
        QuarvUIPrimaryInputField field = null!;
        using var app = Stage(canvas => field = canvas.PrimaryField("Secret", ContentType.Password));

        app.Click("Secret");
        app.Click("Q");
        app.Click("z");
        app.AssertShows("**");
        // Looks for the pair, since the single letters are on screen as the labels of the keys
        // just clicked.
        app.AssertDoesNotShow("Qz");
        app.Click("Enter");

        // Besides the screen, the typed text could leak through the shared search string or the
        // log, so both are checked.
        Assert.Equal(("Qz", ""), (field.Text, Constants.SearchString));
        Assert.False(app.Engine.Logged("Qz"));
    }

    [Fact]
    public void Real_keys_in_separate_frames_edit_inside_the_text_and_return_submits_it()
    {
        QuarvUIPrimaryInputField field = null!;
        using var app = Stage(canvas => (field = Listened(canvas.PrimaryField("Word"))).Text = "brain");

        app.Click(field.Owner);
        // End and two Lefts put the caret at "bra|in", Backspace leaves "br|in", and the "u" then
        // makes "bruin".
        app.Press(Key.End, Key.Left, Key.Left, Key.Backspace);
        app.Type("u");
        app.Press(Key.Return);

        app.AssertShows("bruin");
        // The edits also record "set:" entries, so these are filtered out to count submits alone.
        Assert.Equal(["submit:bruin"], heard.Where(entry => entry.StartsWith("submit")));
        Assert.False(Keyboard.Owner.ActiveInScene);
        Assert.False(field.Focused);
    }

    [Fact]
    public void Real_keys_still_reach_the_field_after_a_virtual_key_and_a_later_click_opens_it_again()
    {
        QuarvUIPrimaryInputField field = null!;
        using var app = Stage(canvas => field = Listened(canvas.PrimaryField("Name")));

        app.Click("Name");
        app.Click("H");
        // The click on the virtual key must leave the field in its edit, or this real key would
        // not land after the "H".
        app.Type("i");
        app.Press(Key.Return);
        Assert.Equal(("Hi", false, false), (field.Text, Keyboard.Owner.ActiveInScene, field.Focused));
        Assert.Single(heard, "submit:Hi");

        app.Click(field.Owner);
        // The new edit has to start with the caret at the end and nothing selected, or "Hi" would
        // be replaced or split.
        app.Type("!");
        Assert.Equal(("Hi!", true), (field.Text, Keyboard.Owner.ActiveInScene));
    }

    [Fact]
    public void A_pin_typed_on_the_phone_is_masked_everywhere_and_its_dismissal_submits_it()
    {
        QuarvUIPrimaryInputField pin = null!;
        using var app = Stage(canvas => pin = Listened(canvas.PrimaryField("PIN", ContentType.Pin)), OnThePhone);
        var phone = app.Service.PhoneKeyboard;

        app.Click("PIN");
        Assert.True(phone is { IsOpen: true, IsMasked: true, Text: "" });
        Assert.True(Keyboard.VirtualKeyboardNotification!.ActiveInScene);

        // Enter hands over the four digits together, which is why a single "set:1234" is expected
        // below and not one entry per digit.
        phone.Enter("1234");
        app.Step(3);
        app.AssertShows("****");
        app.AssertDoesNotShow("1234");

        // Closing the phone's keyboard is the only submit signal here, as no Enter or Return is
        // pressed.
        phone.Close();
        app.Step(3);
        Assert.Equal(["set:1234", "submit:1234"], heard);
        Assert.False(Keyboard.Owner.ActiveInScene);
        Assert.False(pin.Focused);
        Assert.Equal("", Constants.SearchString);
        Assert.False(app.Engine.Logged("1234"));
    }

    [Fact]
    public void A_long_text_event_on_the_phone_reaches_the_field_as_one_text()
    {
        QuarvUIPrimaryInputField field = null!;
        using var app = Stage(canvas => field = Listened(canvas.PrimaryField("Notes")), OnThePhone);
        app.Click("Notes");
        var text = new string('x', 2_000);
        app.Type(text);
        app.Step(3);

        // Comparing the whole list proves that the 2,000 characters arrive neither in pieces nor
        // twice.
        Assert.Equal([$"set:{text}"], heard);
    }

    [Fact]
    public void A_line_break_typed_at_once_on_the_phone_stays_in_a_one_line_field_and_shows_as_a_space()
    {
        QuarvUIPrimaryInputField field = null!;
        using var app = Stage(canvas => field = Listened(canvas.PrimaryField("Name")), OnThePhone);
        app.Click("Name");
        app.Type("first\nsecond\r\nthird");
        app.Step(3);

        Assert.Equal(["set:first\nsecond\r\nthird"], heard);
        // Only the label differs from the value: the field keeps "\n" and "\r\n", while each is
        // shown as one space once the zero-width spaces are stripped.
        Assert.Equal("first second third", field.TextComponent!.Text.Replace("\u200B", ""));
    }

    // The phone's Backspace takes what the field's own takes, and its box starts where a character does and reads as a field does.
    [Theory]
    [InlineData("x\U0001F469\u200D\u2695\uFE0F", 1, "x")]
    [InlineData("x\u1EB9\u0301", 1, "x")]
    [InlineData("\u0915\u094D\u0937\u093F", 1, "\u0915\u094D\u0937")]
    public void The_phone_s_backspace_takes_one_character_as_the_field_s_does(string typed, int presses, string left)
    {
        using var app = Stage(canvas => canvas.PrimaryField("Notes"), OnThePhone);
        app.Click("Notes");
        app.Type(typed);
        app.Step(2);
        for (var press = 0; press < presses; press++)
            app.Press(Key.Backspace);
        app.Step(2);

        // One press removes the whole joined emoji, five UTF-16 units, and also a letter together
        // with its combining accent. In the Devanagari case it takes only the final vowel sign, so
        // deleting whole grapheme clusters would fail here.
        Assert.Equal(left, app.Service.PhoneKeyboard.Text);
    }

    /// <summary>
    /// In UTF-16 units, the first text has 1 + 5 + 19 = 25 and loses its "x", leaving 24. The
    /// second has 26 and loses the whole five-unit emoji, leaving 21. The third has 25 and loses
    /// its first letter together with the vowel point, leaving 23. The last is short enough to be
    /// shown whole, without an ellipsis.
    /// </summary>
    [Theory]
    [InlineData("x\U0001F469\u200D\u2695\uFE0Fabcdefghijklmnopqrs", "…\U0001F469\u200D\u2695\uFE0Fabcdefghijklmnopqrs|", false)]
    [InlineData("\U0001F469\u200D\u2695\uFE0Fabcdefghijklmnopqrstu", "…abcdefghijklmnopqrstu|", false)]
    [InlineData("\u05D0\u05B7\u05D1\u05B7\u05D2\u05B7\u05D3\u05B7\u05D4\u05B7\u05D5\u05B7\u05D6\u05B7\u05D7\u05B7\u05D8\u05B7\u05D9\u05B7\u05DB\u05B7\u05DC\u05B7\u05DE",
        "…\u05D1\u05B7\u05D2\u05B7\u05D3\u05B7\u05D4\u05B7\u05D5\u05B7\u05D6\u05B7\u05D7\u05B7\u05D8\u05B7\u05D9\u05B7\u05DB\u05B7\u05DC\u05B7\u05DE|", true)]
    [InlineData("\u05E9\u05B8\u05DC\u05D5\u05DD", "\u05E9\u05B8\u05DC\u05D5\u05DD|", true)]
    public void The_phone_s_box_shows_whole_characters_and_starts_where_its_text_reads_from(string typed, string shown, bool fromTheRight)
    {
        using var app = Stage(canvas => canvas.PrimaryField("Notes"), OnThePhone);
        app.Click("Notes");
        app.Type(typed);
        app.Step(2);

        var box = app.Find(shown).Require<Label>();
        Span<Vec3> boxCorners = stackalloc Vec3[4], rowCorners = stackalloc Vec3[4];
        box.Rect.GetWorldCorners(boxCorners);
        box.Rect.Parent!.GetWorldCorners(rowCorners);
        var characters = box.Layout.Characters.ToArray();
        // Takes the smallest origin and the largest end over all characters, because in
        // right-to-left text the first character is not the leftmost.
        var middle = (characters.Min(character => character.Origin) + characters.Max(character => character.End)) / 2;
        var area = box.Rect.Area;
        // Converts the middle from the label's own units to world units: a point a quarter of the
        // way across the area lands a quarter of the way between the opposite corners. Only then
        // can it be compared with the centre of the row.
        var drawnAt = boxCorners[0].X + ((middle - area.X) / area.Width * (boxCorners[2].X - boxCorners[0].X));
        Assert.Equal(fromTheRight, drawnAt > (rowCorners[0].X + rowCorners[2].X) / 2);
    }

    /// <summary>
    /// Both cases end the first field's hold on the phone without a submit or a click elsewhere. If
    /// the link survived, the "b" would also change the first field.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_phone_leaves_or_the_field_is_switched_off_the_phone_types_for_the_next_field_only(bool switchedOff)
    {
        QuarvUIPrimaryInputField first = null!, second = null!;
        using var app = Stage(canvas =>
        {
            // Side by side, so that the keyboard below the one does not cover the other.
            first = canvas.PrimaryField("First").At(Alignment.Center, -180, 60);
            second = canvas.PrimaryField("Second").At(Alignment.Center, 180, 60);
        }, OnThePhone);

        app.Click("First");
        app.Service.PhoneKeyboard.Enter("a");
        app.Step(3);
        if (switchedOff)
        {
            first.Enabled = false;
            app.Step();
        }
        else
        {
            app.Service.Controller.Disconnect();
            app.Wait(0.5);
            // The phone has to come back, since the second field is filled through its keyboard.
            app.Service.Controller.Connect(ControllerKind.Phone);
            app.Wait(0.5);
        }

        app.Click("Second");
        app.Service.PhoneKeyboard.Enter("b");
        app.Step(3);

        Assert.Equal(("a", "b"), (first.Text, second.Text));
    }

    /// <summary>
    /// The primary field still records one analytics event when clicked while disabled; the other
    /// two kinds record none.
    /// </summary>
    [Theory]
    [InlineData("primary", 1)]
    [InlineData("search", 0)]
    [InlineData("third", 0)]
    public void A_disabled_field_starts_no_edit_and_opens_no_phone_keyboard(string kind, int analyticsEvents)
    {
        ITextField field = null!;
        using var app = Stage(canvas => field = kind switch
        {
            "primary" => canvas.PrimaryField("Off").Disabled(),
            "search" => canvas.PrimarySearchField("Off").Disabled(),
            _ => canvas.ThirdGenerationField("Off"),
        }, OnThePhone);
        // This kind is switched off after staging through its own flag, while the other two are
        // disabled as they are built.
        if (field is QuarvToolkitV3_InputFieldHelper third)
            third.interactable = false;

        app.Click("Off");
        // Text is sent although no keyboard should be open, to show that it does not reach the
        // field.
        app.Service.PhoneKeyboard.Enter("typed");
        app.Step(3);

        Assert.False(field.Focused);
        Assert.False(app.Service.PhoneKeyboard.IsOpen);
        Assert.Equal("", field.Text);
        Assert.Equal(analyticsEvents, app.Service.Analytics.Recent.Count(entry => entry.Name == "xr-toolkitInput"));
    }

    [Fact]
    public void A_read_only_field_takes_no_text_from_the_keys_the_phone_or_its_clear_button_but_does_from_code()
    {
        QuarvUIPrimaryInputField field = null!;
        using var app = Stage(canvas =>
        {
            field = canvas.PrimaryField("Fixed");
            (field.Text, field.ReadOnly) = ("kept", true);
        });

        app.Click(field.Owner);
        app.Click("a");
        app.Click(field.clearButton!.Owner);
        // Calls the phone's entry point directly, because this app is staged without the phone as
        // its input.
        field.SoftKeyboardTextInput("phoned");
        Assert.Equal("kept", field.Text);

        // Read-only blocks the user's routes only: both setters, the quiet one and the notifying
        // one, still replace the text.
        field.SetTextWithoutNotify("quiet");
        Assert.Equal("quiet", field.Text);
        field.Text = "loud";
        Assert.Equal("loud", field.Text);
    }

    [Theory]
    [InlineData("primary", false)]
    [InlineData("third", true)]
    public void The_clear_button_empties_the_field_without_a_word_to_its_listeners(string kind, bool onThePress)
    {
        ITextField field = null!;
        // The explicit type argument gives the two arms of the conditional, which are different
        // classes, one common type.
        using var app = Stage(canvas => field = Listened<ITextField>(kind == "primary" ? canvas.PrimaryField("Hint") : canvas.ThirdGenerationField("Hint")));
        field.Text = "abc";
        // Drops the entry made by setting the text, so that the final check sees only what the
        // clear button causes.
        heard.Clear();

        app.Click(((Component)field).Owner);
        app.Hover(((Component)field).Owner.Find("Clear")!);
        InputFeed.MouseDown();
        app.Step(2);
        // Checked while the mouse button is still down: the third-generation field is already
        // empty here, but the primary one clears only after the release.
        Assert.Equal(onThePress, field.Text == "");
        InputFeed.MouseUp();
        app.Wait(0.3);

        Assert.Equal(("", true), (field.Text, field.Placeholder!.Enabled));
        Assert.Empty(heard);
    }

    [Fact]
    public void The_error_rim_shows_while_the_application_marks_the_text_wrong()
    {
        QuarvUIPrimaryInputField field = null!;
        using var app = Stage(canvas => field = canvas.PrimaryField("Code"));
        var rim = field.Owner.Find("Error")!;
        // The rim can be faded by its own graphic or by an opacity group, so the two are
        // multiplied; without a group the factor is 1.
        float Shown() => rim.Require<Graphic>().Opacity * (rim.Get<OpacityGroup>()?.Opacity ?? 1);
        Assert.Equal(0, Shown());

        field.IsError = true;
        // Gives the change of opacity time to finish; the tolerance of 0.01 allows for a tiny
        // remainder.
        app.Wait(0.3);
        Assert.Equal(1, Shown(), 0.01);

        field.IsError = false;
        app.Wait(0.3);
        Assert.Equal(0, Shown(), 0.01);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Typing_into_a_search_field_and_clicking_its_button_submits_once_and_closes_the_keyboard(bool themed)
    {
        ITextField field = null!;
        using var app = Stage(canvas => field = Listened<ITextField>(themed ? canvas.PrimarySearchField("Find") : canvas.PlainSearchField("Find")));
        var owner = ((Component)field).Owner;

        app.Click("Find");
        app.Type("heart");
        app.Click(owner.Find("Search")!);

        // The list holds no "set:" entry although five letters were typed: unlike the primary
        // field, these search fields report only the submit here.
        Assert.Equal(["submit:heart"], heard);
        Assert.False(Keyboard.Owner.ActiveInScene);
        Assert.False(field.Focused);
        Assert.DoesNotContain(app.Service.Analytics.Recent, entry => entry.Name == "xr-toolkitInput");
    }

    [Fact]
    public void A_third_generation_field_holds_its_wrapper_selected_from_its_select_to_its_deselect()
    {
        QuarvToolkitV3_InputFieldHelper field = null!;
        using var app = Stage(canvas =>
        {
            field = canvas.ThirdGenerationField("Organ");
            // Set quietly, so that the select event is the first entry in the list.
            Listened(field).SetTextWithoutNotify("x");
            field.onSelect.Add(text => heard.Add($"select:{text}"));
            field.onDeselect.Add(text => heard.Add($"deselect:{text}"));
        });
        var wrapper = field.Get<QuarvToolkitV3_InputField>()!;

        app.Click(field.Owner);
        Assert.Equal(["select:x"], heard);
        Assert.True(wrapper.isSelected);
        Assert.True(field.Focused);
        Assert.True(Keyboard.Owner.ActiveInScene);

        app.MoveMouse(new Vec2(20, 20));
        app.Click();
        // The click away from the field submits before it deselects, and listeners may depend on
        // that order.
        Assert.Equal(["select:x", "submit:x", "deselect:x"], heard);
        Assert.Equal((false, QuarvToolkitV3_ButtonState.none), (wrapper.isSelected, wrapper.State));
    }

    [Fact]
    public void Clicking_an_edited_third_generation_field_again_and_typing_keeps_its_text()
    {
        QuarvToolkitV3_InputFieldHelper field = null!;
        using var app = Stage(canvas => field = canvas.ThirdGenerationField("Organ"));
        field.Text = "heart";

        app.Click(field.Owner);
        app.Click(field.Owner);
        app.Type("s");

        // If the second click selected everything, the "s" would replace the text; it has to be
        // added at the end.
        Assert.Equal(("hearts", true), (field.Text, field.Focused));
    }

    [Fact]
    public void The_phone_is_asked_for_a_password_box_whenever_the_field_masks_its_text()
    {
        QuarvUIPrimaryInputField field = null!;
        using var app = Stage(canvas => field = canvas.PrimaryField("Any"));
        // The constants come from the running app's interaction manager, so the table can be built
        // only after Stage.
        var types = QuarvInteractionManager.Instance!;

        (ContentType Content, LineType Lines, InputType Input, int Expected)[] table =
        [
            (ContentType.Standard, LineType.MultiLineNewline, InputType.Standard, types.TYPE_CLASS_TEXT),
            (ContentType.Standard, LineType.MultiLineSubmit, InputType.Standard, types.TYPE_TEXT_FLAG_MULTI_LINE),
            (ContentType.IntegerNumber, LineType.SingleLine, InputType.Standard, types.TYPE_CLASS_NUMBER),
            (ContentType.DecimalNumber, LineType.SingleLine, InputType.Standard, types.TYPE_NUMBER_FLAG_DECIMAL),
            (ContentType.EmailAddress, LineType.SingleLine, InputType.Standard, types.TYPE_TEXT_VARIATION_EMAIL_ADDRESS),
            (ContentType.Name, LineType.SingleLine, InputType.Standard, types.TYPE_CLASS_TEXT),
            (ContentType.Password, LineType.SingleLine, InputType.Password, types.TYPE_TEXT_VARIATION_PASSWORD),
            (ContentType.Pin, LineType.SingleLine, InputType.Password, types.TYPE_TEXT_VARIATION_PASSWORD),
            (ContentType.Custom, LineType.MultiLineSubmit, InputType.Password, types.TYPE_TEXT_VARIATION_PASSWORD),
        ];
        foreach (var (content, lines, input, expected) in table)
        {
            (field.Settings.contentType, field.Settings.lineType, field.Settings.inputType) = (content, lines, input);
            // The content type stands on both sides just so that a failing comparison names its
            // row. In the table, a Password input type decides the result whatever the content
            // type or line type, as the Custom row shows.
            Assert.Equal((content, expected), (content, field.GetContentType()));
        }
    }

    /// <summary>
    /// The caret is a separate scene object, found by a name built from the field's own. It has no
    /// quads in the dark phase of its blink, so ask soon after a key, which makes it visible again.
    /// </summary>
    private static bool CaretIsDrawn(ITextField field) =>
        Scenes.Find($"{((Component)field).Owner.Name} Input Caret")!.Require<DrawnGraphic>().Quads.QuadCount > 0;

    /// <summary>
    /// Runs the callback while the journey is being staged. Without options, the journey's own
    /// default applies; pass OnThePhone for phone input.
    /// </summary>
    private static Journey Stage(Action<Canvas> build, SimulatorOptions? options = null) =>
        Journey.Stage(() => build(new SceneObject("Stage").Canvas("Canvas", distance: 2).Pointable()), options);

    /// <summary>
    /// Returns the field it was given, with its own type, so a call can wrap the creation of a
    /// field. Text set after this call is recorded too, unless it is set without notice.
    /// </summary>
    private T Listened<T>(T field) where T : ITextField
    {
        field.ValueChanged.Add(text => heard.Add($"set:{text}"));
        field.Submit.Add(text => heard.Add($"submit:{text}"));
        return field;
    }
}
