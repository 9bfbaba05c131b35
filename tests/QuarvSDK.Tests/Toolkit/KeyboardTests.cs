/*
 * Exercises the virtual keyboard against a stub field that records what is asked of it. Keys,
 * dictation results and device events are handed straight to the keyboard's methods, and the tests
 * read the preview, the key faces, the field's text, and the calls in Heard. The keyboard
 * refreshes its preview and opening capital as frames pass, so the engine is stepped after showing
 * it. Some results live in static members, such as the kept search text and the voice handlers.
 */
using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;

namespace QuarvSDK.Tests;

public sealed class KeyboardTests : WidgetBench
{
    private readonly QuarvVirtualKeyBoard keyboard;
    private readonly StubField field;

    public KeyboardTests()
    {
        keyboard = KeyboardTemplates.Compact.Create().Require<QuarvVirtualKeyBoard>();
        field = Canvas.Owner.Child("Field").Add(new StubField(Heard));
        Engine.Step();
    }

    /// <summary>
    /// Up to 27 characters are previewed whole; 28 become three dots and the last 26. With a mask
    /// the same lengths apply to asterisks, and an empty text is kept on closing.
    /// </summary>
    [Theory]
    [InlineData(null, 27, "abcdefghijklmnopqrstuvwxyza", "abcdefghijklmnopqrstuvwxyza")]
    [InlineData(null, 28, "...cdefghijklmnopqrstuvwxyzab", "abcdefghijklmnopqrstuvwxyzab")]
    [InlineData('*', 27, "***************************", "")]
    [InlineData('*', 28, "...**************************", "")]
    public void A_secret_is_previewed_as_one_mask_per_character_and_is_not_kept_on_closing(char? mask, int length, string preview, string kept)
    {
        field.MaskCharacter = mask;
        field.Text = string.Concat(Enumerable.Range(0, length).Select(i => (char)('a' + (i % 26))));
        keyboard.ShowKeyBoard(field);
        Engine.Step();
        Assert.Equal(preview, keyboard.suggestedText!.Text);

        // The field is told of Enter first, then of the end of the edit, and is deselected last.
        keyboard.HandleMessage(Constants.ENTER);
        Assert.Equal(kept, Constants.SearchString);
        Assert.Equal(["enter", "edit end", "deselect"], Heard);
    }

    /// <summary>
    /// With 13 pairs the text has 29 characters, so its last 26 would begin at index 3, on a mark.
    /// The cut moves on to the next base at 4, leaving twelve pairs and the z behind the dots.
    /// </summary>
    [Theory]
    [InlineData(13, "z", "...\u0628\u0650\u0628\u0650\u0628\u0650\u0628\u0650\u0628\u0650\u0628\u0650\u0628\u0650\u0628\u0650\u0628\u0650\u0628\u0650\u0628\u0650\u0628\u0650z")]
    [InlineData(0, "\U0001F469\u200D\U0001F469\u200D\U0001F467abcdefghijklmnopqrst", "...abcdefghijklmnopqrst")]
    [InlineData(0, "\u0915\u094D\u0937\u093Fabcdefghijklmnopqrstuvw", "...abcdefghijklmnopqrstuvw")]
    public void The_preview_is_cut_between_clusters_never_inside_one(int pairs, string tail, string preview)
    {
        field.Text = "ab" + string.Concat(Enumerable.Repeat("\u0628\u0650", pairs)) + tail;
        keyboard.ShowKeyBoard(field);
        Engine.Step();
        Assert.Equal(preview, keyboard.suggestedText!.Text);
    }

    [Fact]
    public void A_keyboard_without_a_field_clears_and_closes_like_any_other()
    {
        var hidden = 0;
        keyboard.OnHideKeyboard += () => hidden++;
        // Opened at a scene object with no field, so clearing and closing must cope without one
        // and still announce the hiding once.
        keyboard.ShowKeyboard(Canvas.Owner, Vec3.Up);
        Engine.Step();
        Assert.True(keyboard.Owner.Active);

        keyboard.OnClearButtonClicked();
        keyboard.OnSelectClicked(new SelectClickEventData(null));
        Assert.Equal((false, 1), (keyboard.Owner.Active, hidden));
        Assert.Empty(Heard);
    }

    [Fact]
    public void A_field_lost_with_the_phone_leaves_a_keyboard_that_still_closes()
    {
        keyboard.ShowKeyBoard(field);
        keyboard.VirtualKeyboardNotification!.Active = true;
        // Losing the phone drops the current field, so the hiding that follows has nobody to tell;
        // the field hears one deselect in all.
        keyboard.OnControllerDisconnected(QuarvInteractionManager.InteractionDeviceType.VIRTUAL_CONTROLLER, 0, "Phone");
        Assert.Null(keyboard.GetCurrentInput());

        keyboard.HideKeyBoard(false, false, false);
        Assert.False(keyboard.Owner.Active);
        Assert.Equal(["deselect"], Heard);
    }

    /// <summary>
    /// A surrogate pair, a joined emoji or one flag of two goes whole, and so does a letter with
    /// its acute. The Devanagari vowel sign and the Hebrew point are taken alone and leave their
    /// base.
    /// </summary>
    [Theory]
    [InlineData("a", "")]
    [InlineData("ab", "a")]
    [InlineData("a\U0001F600", "a")]
    [InlineData("\U0001F600\U0001F600", "\U0001F600")]
    [InlineData("a\U0001F469\u200D\u2695\uFE0F", "a")]
    [InlineData("x\u1EB9\u0301", "x")]
    [InlineData("\U0001F1EB\U0001F1F7\U0001F1E9\U0001F1EA", "\U0001F1EB\U0001F1F7")]
    [InlineData("\u0915\u094D\u0937\u093F", "\u0915\u094D\u0937")]
    [InlineData("\u05E9\u05B8", "\u05E9")]
    public void Backspace_takes_what_the_field_s_own_backspace_takes(string text, string left)
    {
        field.Text = text;
        keyboard.ShowKeyBoard(field);
        keyboard.HandleMessage(Constants.BACK_SPACE);
        Assert.Equal(left, field.Text);
    }

    [Theory]
    [InlineData("result", "left lung.", "left lung", true)]
    [InlineData("result", "", "old", true)]
    [InlineData("result", null, "old", true)]
    [InlineData("result", "NO-MATCH", "old", true)]
    [InlineData("error", "ERROR_NO_MATCH", "old", true)]
    [InlineData("cancel", null, "old", true)]
    [InlineData("error", "ERROR_NETWORK", "old", false)]
    public void Each_outcome_of_a_dictation_ends_it(string outcome, string? said, string text, bool finished)
    {
        field.Text = "old";
        keyboard.ShowKeyBoard(field);
        keyboard.HandleMessage(Constants.VOICECOMMAND);
        // The keyboard hides while dictation runs; the outcome decides whether it comes back.
        Assert.False(keyboard.Owner.Active);

        switch (outcome)
        {
            case "result":
                keyboard.OnSpeechResult(said, 0);
                break;
            case "error":
                keyboard.OnSpeechError(said!);
                break;
            default:
                keyboard.OnSpeechCancelled(said, 0);
                break;
        }

        Assert.Equal(text, field.Text);
        // A result, a failed match or a cancel releases the field, with "left lung." losing its
        // full stop and empty or unmatched speech leaving "old". A network error releases nothing:
        // the keyboard returns and stays subscribed for another try.
        Assert.Equal(finished ? ["edit end", "deselect"] : [], Heard);
        Assert.Equal(!finished, keyboard.Owner.Active);
        Assert.Equal(finished ? 0 : 1, Handlers(QuarvVoiceManager.OnSpeechResults));
        Assert.Equal(finished ? 0 : 1, Handlers(QuarvVoiceManager.OnSpeechError));
    }

    [Fact]
    public void An_open_keyboard_is_drawn_in_at_most_eight_calls()
    {
        // Hides the canvas so that its widgets do not add to the count.
        Canvas.Owner.Active = false;
        new SceneObject("Eye").Add<Camera>();
        keyboard.ShowKeyBoard(field);
        Engine.Run(0.5);

        // The lower bound shows that something was drawn at all, which needs the camera made
        // above.
        Assert.InRange(Drawing.DrawCalls, 1, 8);
    }

    [Fact]
    public void An_empty_field_opens_with_a_capital_that_lasts_one_letter()
    {
        keyboard.ShowKeyBoard(field);
        Engine.Step(2);
        Assert.Equal("Q", Face());

        // Sends whatever the key shows: first Q, which uses up the capital, then q.
        keyboard.HandleMessage(Face());
        keyboard.HandleMessage(Face());
        Assert.Equal(("Qq", "q"), (field.Text, Face()));
    }

    [Theory]
    [InlineData(0.1, "Q")]
    [InlineData(0.5, "q")]
    public void A_shift_soon_after_the_automatic_capital_locks_capitals_and_a_late_one_ends_them(double after, string face)
    {
        keyboard.ShowKeyBoard(field);
        Engine.Step(2);
        Engine.Run(after);
        keyboard.HandleMessage(Constants.CASE_TAP);
        // Typing a letter tells a lock from a single capital: after a shift at 0.1 seconds the
        // face stays Q, while at 0.5 the shift has already ended the capital.
        keyboard.HandleMessage("x");
        Assert.Equal(face, Face());
    }

    [Fact]
    public void Shift_goes_from_one_capital_to_caps_lock_however_slowly_and_then_back_to_lower_case()
    {
        field.Text = "abc";
        keyboard.ShowKeyBoard(field);
        Engine.Step(2);
        Assert.Equal("q", Face());

        var faces = new List<string>();
        // The first shift of a keyboard's life is its automatic capital.
        keyboard.HandleMessage(Constants.CASE_TAP);
        // A letter uses up that first capital, so the taps below start from lower case.
        keyboard.HandleMessage("X");
        // The first tap gives one capital and the second, a full second later, locks it. Both
        // letters leave the lock on, and the last tap ends it.
        foreach (var (command, wait) in new[] { (Constants.CASE_TAP, 1.0), (Constants.CASE_TAP, 1.0), ("x", 0), ("y", 0), (Constants.CASE_TAP, 0) })
        {
            keyboard.HandleMessage(command);
            Engine.Run(wait);
            faces.Add(Face());
        }

        Assert.Equal(["Q", "Q", "Q", "Q", "q"], faces);
    }

    /// <summary>
    /// Skips action keys, whose text is not a letter. Inactive keys are included, so a face can be
    /// read on a hidden keyboard too.
    /// </summary>
    private string Face() => keyboard.Owner.GetAllInChildren<QuarvVirtualKeyboardKeys>(includeInactive: true).First(key => !key.isAction).keyText!.Text;

    /// <summary>
    /// Counts just the handlers that belong to this keyboard, as the static delegates may hold
    /// others; a null delegate counts as 0.
    /// </summary>
    private int Handlers(Delegate? handlers) => handlers?.GetInvocationList().Count(handler => handler.Target == keyboard) ?? 0;

    /// <summary>A field that records what the keyboard asks of it.</summary>
    private sealed class StubField(List<string> heard) : Component, IKeyboardInput, IMaskedInput
    {
        public string Text { get; set; } = "";

        public SceneObject? q_KeyboardPosition { get; set; }

        public SceneObject? v_KeyboardPosition { get; set; }

        /// <summary>
        /// Null means plain text; a character makes the keyboard treat the field as secret.
        /// </summary>
        public char? MaskCharacter { get; set; }

        public void HandleKeyboardEnterKey() => heard.Add("enter");

        public void OnDeselect() => heard.Add("deselect");

        public bool isMultiLineSupported() => false;

        public bool isVirtualKeyBoard() => false;

        public void EditEnd() => heard.Add("edit end");
    }
}
