/*
 * Checks how a field accepts, changes, shows and announces its text, from typing, pasting and
 * assignment to the device's on-screen keyboard. Tests set the field's options, start an edit with
 * Edit or EditOnScreen, and compare the text, the label and Heard, the ordered record of events
 * such as "set:", "key:" and "submit:". Activation and the screen keyboard take effect when the
 * engine steps, so those tests must step before they assert.
 */
using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;

namespace QuarvSDK.Tests.TextField;

public class TextModelTests : FieldBench
{
    /// <summary>
    /// Each character is judged against the text as it stands by then. Typing "-1.a-2" into an
    /// empty integer field keeps the leading minus, drops the point, the letter and the second
    /// minus, and leaves "-12". Before an existing "-1" both the 5 and another minus are refused.
    /// Names get capitals at word starts, lose leading and doubled spaces, and keep one apostrophe.
    /// </summary>
    [Theory]
    [InlineData(ContentType.IntegerNumber, "|", "-1.a-2", "-12")]
    [InlineData(ContentType.IntegerNumber, "|-1", "5-", "-1")]
    [InlineData(ContentType.DecimalNumber, "1|.5", "2.3", "123.5")]
    [InlineData(ContentType.Alphanumeric, "|", "aé Z_9", "aZ9")]
    [InlineData(ContentType.Pin, "|", "-12a", "12")]
    [InlineData(ContentType.Name, "|", " jOhn  o'Neil's1", "John O'Neils")]
    [InlineData(ContentType.Name, "An| Lee", "n ", "Ann Lee")]
    [InlineData(ContentType.Name, "|Mary", "j", "JMary")]
    [InlineData(ContentType.EmailAddress, "|", "a+b..c@@d (e)", "a+b.c@de")]
    [InlineData(ContentType.EmailAddress, "a.|b", ".", "a.b")]
    public void Each_content_type_filters_what_is_typed(ContentType content, string start, string typed, string expected)
    {
        Field.ContentTypeProp = content;
        Edit(start);
        Paste(typed);
        Assert.Equal(expected, Field.Text);
    }

    /// <summary>
    /// The pattern is tried on one character at a time: "[a-c]" lets three of the four letters
    /// through, an empty pattern matches anything, and "[" cannot be parsed, so nothing gets in.
    /// </summary>
    [Theory]
    [InlineData("[a-c]", "abc")]
    [InlineData("", "abcd")]
    [InlineData("[", "")]
    public void A_pattern_filters_single_characters_and_a_broken_one_refuses_them_all(string pattern, string expected)
    {
        (Field.CharacterValidationProp, Field.Settings.regexValue) = (CharacterValidation.Regex, pattern);
        Edit();
        Press("'abcd");
        Assert.Equal(expected, Field.Text);
    }

    [Fact]
    public void A_validator_edits_the_text_itself_unless_a_callback_replaces_it()
    {
        (Field.CharacterValidationProp, Field.InputValidator) = (CharacterValidation.CustomValidator, new Doubler());
        // The parentheses are ordinary text. Typing a and b gives "(aabb|)", and Left then puts
        // the caret between the two b's.
        Edit("(|)");
        Press("'ab Left");
        Assert.Equal("(aab|b)", Marked);

        // Once the callback is set the doubling stops: c arrives as a single C, the character the
        // callback returned.
        Field.ValidateInput = (_, _, typed) => char.ToUpper(typed);
        Press("'c");
        Assert.Equal("(aabC|b)", Marked);
    }

    [Fact]
    public void A_preset_survives_only_the_changes_that_it_leaves_open()
    {
        Field.ContentTypeProp = ContentType.Autocorrected;
        // Autocorrected leaves the line type open, so it stays the content type and wrapping comes
        // on.
        Field.LineTypeProp = LineType.MultiLineSubmit;
        Assert.Equal((ContentType.Autocorrected, true), (Field.ContentTypeProp, Label.Wrap));

        Field.ContentTypeProp = ContentType.Pin;
        // Pin has forced a single line, so the limit still reads 1 after 5 is assigned.
        Field.LineLimit = 5;
        Assert.Equal((LineType.SingleLine, 4, 1, false), (Field.LineTypeProp, Field.KeyboardType, Field.LineLimit, Label.Wrap));

        // Pin fixes the validation, so changing it turns the type into Custom, while the password
        // input that Pin brought along remains.
        Field.CharacterValidationProp = CharacterValidation.None;
        Assert.Equal((ContentType.Custom, InputType.Password), (Field.ContentTypeProp, Field.InputTypeProp));
    }

    [Fact]
    public void An_assigned_text_is_unfiltered_and_reaches_scene_listeners_by_name()
    {
        var listener = new SceneObject("Listener").Add<Listener>();
        // The listener is bound with a stored argument but must receive the live text: "abc" is
        // heard, not "stored".
        Field.Settings.valueChanged.Bind(listener.Hear, "stored");
        (Field.ContentTypeProp, Field.CharacterLimit) = (ContentType.IntegerNumber, 2);
        Assert.True(Field.Placeholder!.Enabled);

        // Null characters are dropped, so both assignments yield "abc" and the second is no change
        // and raises no event. The letters and the length of three get past the integer type and
        // the limit of 2, because assignment is not filtered.
        Field.Text = "a\0bc";
        Field.Text = "ab\0c";
        Field.SetTextWithoutNotify("quiet");

        Assert.Equal(["abc"], listener.Texts);
        Assert.Equal(["set:abc"], Heard);
        Assert.False(Field.Placeholder!.Enabled);
    }

    [Fact]
    public void A_password_is_never_shown_or_copied_even_when_the_line_limit_cuts_it()
    {
        Edit("old");
        (Field.LineTypeProp, Field.InputTypeProp) = (LineType.MultiLineSubmit, InputType.Password);
        // The mask must appear as soon as the input type changes, without another edit.
        Assert.Equal("***" + Marker, Label.Text);

        Field.LineLimit = 2;
        // These 23 characters are cut to the 20 that fit on two lines, in the text itself and not
        // just in the label.
        Field.Text = "0123456789abcdefghijKLM";
        // Filled beforehand to show that copying from a password field overwrites the clipboard
        // with an empty text.
        Clipboard.Text = "other";
        Press("Ctrl+A Ctrl+C");

        Assert.Equal(("0123456789abcdefghij", new string('*', 20) + Marker, ""), (Field.Text, Label.Text, Clipboard.Text));
        Assert.All(Heard, heard => Assert.Equal("set:" + Field.Text, heard));
    }

    [Fact]
    public void A_plain_field_starts_its_edit_at_frame_end_and_only_while_its_interactable_is_on()
    {
        var gate = Field.Owner.Add<QuarvInteractable>();
        // Turned off before the edit begins, so the attempt must leave the field without focus.
        gate.SetEnable(false);
        Edit("text");
        Assert.False(Field.Focused);

        gate.SetEnable(true);
        Field.OnPointerClick(PointerAt(0));
        Assert.False(Field.Focused);
        Assert.True(Engine.Logged("keyboard template cannot be found"));

        // The click alone did not give focus; it arrives with this frame, with the whole text
        // selected.
        Engine.Step();
        Assert.Equal((true, "]text["), (Field.Focused, Marked));
    }

    [Fact]
    public void Text_assigned_in_the_frame_of_the_activation_is_still_all_selected()
    {
        Field.Text = "hello";
        Events.Select(Field.Owner);
        Engine.Step(2);

        // One letter replaces the whole word only if the selection covers the text assigned before
        // the activation.
        Press("'x");
        Assert.Equal("x", Field.Text);
    }

    [Theory]
    [InlineData(ScreenKeyboardStatus.Done, "key:123 submit:123", "123")]
    [InlineData(ScreenKeyboardStatus.Canceled, "key:123 set:7", "7")]
    [InlineData(ScreenKeyboardStatus.LostFocus, "key:123", "123")]
    public void The_devices_keyboard_is_filtered_and_ends_the_edit_when_it_closes(ScreenKeyboardStatus end, string events, string text)
    {
        PhoneKeyboardStatus? told = null;
        Field.Settings.phoneKeyboardStatusChanged.Add(status => told = status);
        Field.ContentTypeProp = ContentType.Pin;
        var keyboard = EditOnScreen("7");
        Assert.Equal(("7", true, 4), (keyboard.Text, keyboard.IsSecure, keyboard.Layout));

        // The letter is filtered out and "123" is reported once. The 9 from the physical keyboard
        // is ignored while the device's keyboard is open. Done submits, Canceled puts the 7 back,
        // and LostFocus keeps the text without submitting.
        keyboard.Text = "1a23";
        Press("'9");
        keyboard.Close(end);
        Engine.Step();

        Assert.Equal((events, text, false, $"{end}"), (string.Join(' ', Heard), Field.Text, Field.Focused, $"{told}"));
    }

    [Fact]
    public void A_line_break_on_the_devices_keyboard_submits_a_field_that_takes_none()
    {
        Field.LineTypeProp = LineType.MultiLineSubmit;
        // Text up to the break is kept and submitted, the rest is dropped, and the keyboard
        // closes.
        EditOnScreen("").Text = "one\rtwo";
        Engine.Step();

        Assert.Equal(["submit:one"], Heard);
        Assert.Null(ScreenKeyboard.Current);
    }

    [Fact]
    public void A_carriage_return_and_line_feed_on_the_devices_keyboard_are_one_line_break()
    {
        Field.LineTypeProp = LineType.MultiLineNewline;
        EditOnScreen("").Text = "one\r\ntwo\rthree";
        Engine.Step();

        Assert.Equal("one\ntwo\nthree", Field.Text);
    }

    /// <summary>
    /// The switches have to be set before Edit, because starting the edit is what opens the
    /// keyboard returned here.
    /// </summary>
    private ScreenKeyboard EditOnScreen(string text)
    {
        (ScreenKeyboard.IsSupported, Field.HideSoftKeyboard, Field.HideMobileInput) = (true, false, false);
        Edit(text);
        return ScreenKeyboard.Current!;
    }

    private sealed class Listener : Component
    {
        public List<string> Texts { get; } = [];

        public void Hear(string text) => Texts.Add(text);
    }

    private sealed class Doubler : InputValidator
    {
        /// <summary>
        /// Changes the text and moves the position through its ref parameters. The field does not
        /// insert the returned character again, so one keystroke gives two letters, not three.
        /// </summary>
        public override char Validate(ref string text, ref int position, char character)
        {
            text = text.Insert(position, new string(character, 2));
            position += 2;
            return character;
        }
    }
}
