/*
 * Opens the device's on-screen keyboard for a field and carries text between the two. Open hands
 * the field's text and settings to a new ScreenKeyboard. Poll then compares the keyboard's text
 * with the field's, sends a difference through TakeText and the character filter, and deselects
 * the field once the keyboard is no longer visible. The other way,
 * UpdateTouchKeyboardFromEditChanges pushes the field's text while the field does the editing. The
 * two hide settings decide which side edits and which gets the pointer.
 */
namespace QuarvSDK.Toolkit.UI;

/// <summary>A field's use of the device's own on-screen keyboard, which the default settings never open.</summary>
internal sealed class PlatformKeyboard(TextEditor editor)
{
    /// <summary>
    /// Stays false until the first Open, which refreshes it at its end even for a read-only field
    /// that gets no keyboard.
    /// </summary>
    private bool q_TouchKeyboardAllowsInPlaceEditing;

    public static bool IsMobile => !App.IsEditor;

    public ScreenKeyboard? q_SoftKeyboard { get; private set; }

    /// <summary>
    /// Reads as true in the editor whatever was assigned, since the setter stores true there too.
    /// </summary>
    public bool HideMobileInput
    {
        get => !IsMobile || Settings.hideMobileInput;
        set => Settings.hideMobileInput = value || !IsMobile;
    }

    public bool HideSoftKeyboard
    {
        get => !IsMobile || Settings.hideSoftKeyboard;
        set
        {
            Settings.hideSoftKeyboard = value || !IsMobile;
            if (Settings.hideSoftKeyboard && q_SoftKeyboard is { IsOpen: true })
                Close();
        }
    }

    public bool IsWanted => ScreenKeyboard.IsSupported && !HideSoftKeyboard;

    /// <summary>Whether the field does the editing, rather than a text box of the keyboard's own.</summary>
    public bool InPlaceEditing => q_TouchKeyboardAllowsInPlaceEditing || !IsWanted || HideMobileInput;

    /// <summary>
    /// PointerSelection tests this before it handles a press or drag, so while it holds the pointer
    /// does not move the caret.
    /// </summary>
    public bool OwnsThePointer => q_SoftKeyboard is not null && !HideSoftKeyboard && !HideMobileInput;

    private TextFieldSettings Settings => editor.Settings;

    private TextSelection Selection => editor.Selection;

    public void Open()
    {
        if (!Settings.readOnly && Settings.contentType != ContentType.Custom)
        {
            q_SoftKeyboard = new ScreenKeyboard
            {
                Text = editor.Text,
                Layout = Settings.keyboardType,
                Autocorrects = Settings.inputType == InputType.AutoCorrect,
                IsMultiLine = Settings.MultiLine,
                IsSecure = Settings.IsSecret,
                CharacterLimit = Settings.characterLimit,
            }.Open();

            // With the keyboard's own input hidden, the keyboard is told the field's selection as
            // a start and a length: 3 to 7 goes over as (3, 4).
            if (HideMobileInput)
            {
                editor.Cycle.OnFocus();
                q_SoftKeyboard?.Selection = (Selection.Start, Selection.End - Selection.Start);
            }
            else
            {
                editor.Navigator.MoveToEdgeOfText(Navigator.Forward, shift: false);
            }
        }

        q_TouchKeyboardAllowsInPlaceEditing = ScreenKeyboard.EditsInPlace;
    }

    public void Reopen()
    {
        if (q_SoftKeyboard is { IsOpen: false })
            q_SoftKeyboard.Open()?.Text = editor.Text;
    }

    public void Close()
    {
        q_SoftKeyboard?.Close();
        q_SoftKeyboard = null;
    }

    public void UpdateTouchKeyboardFromEditChanges()
    {
        if (InPlaceEditing)
            q_SoftKeyboard?.Text = editor.Text;
    }

    /// <summary>Takes over what the keyboard holds, and ends the edit once it is gone.</summary>
    public void Poll()
    {
        if (q_SoftKeyboard is { Status: ScreenKeyboardStatus.Visible } shown)
        {
            // Equal text skips TakeText, and text that was taken also reaches the second test,
            // which reads the status afresh and returns while the keyboard is visible. A line
            // break that submits, or a status that changed meanwhile, goes on to the deselect.
            if (shown.Text != editor.Text && !TakeText(shown))
                editor.Field.OnSubmit(new UiEvent(null));
            else if (shown.Status == ScreenKeyboardStatus.Visible)
                return;
            editor.Cycle.q_WasCanceled |= shown.Status == ScreenKeyboardStatus.Canceled;
        }
        else if (q_SoftKeyboard is { } closed)
        {
            editor.SetTypedText(closed.Text);
            editor.Cycle.q_ReleaseSelection |= closed.Status != ScreenKeyboardStatus.LostFocus;
            editor.Cycle.q_WasCanceled |= closed.Status == ScreenKeyboardStatus.Canceled;
            if (closed.Status == ScreenKeyboardStatus.Done)
                editor.Field.OnSubmit(new UiEvent(null));
            SendPhoneKeyboardStatusChanged(closed.Status);
        }

        // Also reached with no keyboard at all, so a poll after Close deselects the field.
        editor.Field.OnDeselect();
    }

    private void SendPhoneKeyboardStatusChanged(ScreenKeyboardStatus status)
    {
        if (editor.Interactable)
            Settings.phoneKeyboardStatusChanged.Invoke((PhoneKeyboardStatus)status);
    }

    // False when the text held a line break that submits the field.
    private bool TakeText(ScreenKeyboard keyboard)
    {
        if (Settings.readOnly)
        {
            keyboard.Text = editor.Text;
            return true;
        }

        // Starts empty, so that the filter judges each character against only those accepted
        // before it.
        var rebuilt = new TextBuffer();
        var previous = '\0';
        foreach (var typed in keyboard.Text)
        {
            // A carriage return and the line feed after it are one line break.
            (var completesReturn, previous) = (LineBreaks.CompletesReturn(previous, typed), typed);
            if (completesReturn)
                continue;

            var accepted = editor.Filter.Apply(rebuilt, rebuilt.Length, KeyEditor.WithLineFeed(typed));
            if (accepted == '\n' && Settings.lineType == LineType.MultiLineSubmit)
            {
                // Both sides keep just what came before the break: ab, a break and cd leaves ab.
                editor.Replace(keyboard.Text = rebuilt.Value);
                editor.UpdateLabel();
                return false;
            }

            if (accepted != CharacterFilter.Refused)
                rebuilt.Insert(rebuilt.Length, accepted);
        }

        // A limit of 0 or less means none. With 8 characters, a limit of 5 keeps the first 5 and a
        // limit of 10 keeps 8, so the slice stays in range.
        var limit = Settings.characterLimit > 0 ? Math.Min(Settings.characterLimit, rebuilt.Length) : rebuilt.Length;
        editor.Replace(rebuilt.Value[..limit]);
        UpdateStringPositionFromKeyboard(keyboard.Selection);
        keyboard.Text = editor.Text;
        editor.SendOnValueChangedAndUpdateLabel();
        return true;
    }

    private void UpdateStringPositionFromKeyboard((int Start, int Length) selected)
    {
        // A selection of (0, 0) leaves the field's positions as they are; (2, 3) sets them to 2
        // and 5.
        if (selected == (0, 0))
            return;

        Selection.q_StringPosition = selected.Start;
        Selection.q_StringSelectPosition = selected.Start + selected.Length;
        Selection.q_CaretPositionDirty = true;
    }
}
