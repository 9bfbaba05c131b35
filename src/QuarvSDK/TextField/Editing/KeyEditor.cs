using static QuarvSDK.Toolkit.UI.Navigator;

namespace QuarvSDK.Toolkit.UI;

/// <summary>Applies the keys of a real keyboard to the text: typing, deleting, moving and the clipboard.</summary>
internal sealed class KeyEditor(TextEditor editor)
{
    private const char EndOfText = '\u0003';

    private bool q_SelectAll;
    private bool afterReturn;

    private TextFieldSettings Settings => editor.Settings;

    private TextSelection Selection => editor.Selection;

    private bool TakesCharacters => !Settings.readOnly && editor.PlatformKeyboard.InPlaceEditing;

    /// <summary>Keyboards disagree on what a line break is.</summary>
    public static char WithLineFeed(char typed) => typed is '\r' or EndOfText ? '\n' : typed;

    public static bool IsValidChar(char typed) => typed != '\u007F';

    public void OnUpdateSelected(UiEvent eventData)
    {
        if (!editor.Interactable || !editor.Cycle.q_AllowInput)
            return;

        var consumed = false;
        while (editor.Cycle.q_AllowInput && Keyboard.TryTakePress(out var press))
        {
            consumed = true;
            editor.Viewport.Detached = false;
            if (KeyPressed(press) == EditState.Finish)
            {
                editor.Events.SendOnSubmit();
                editor.Cycle.DeactivateInputField();
                editor.Cycle.LetVirtualKeyboardGo();
            }
        }

        // An input method changes its composition without any key reaching us.
        if (consumed || editor.LabelIsStale)
            editor.UpdateLabel();
        eventData.Use();
    }

    public EditState KeyPressed(KeyPress press)
    {
        // A character typed at the caret goes in by string position alone. Laying the label out again for each one
        // would cost a long text event, which arrives as one press per character, the square of its length.
        if (!TypesAtCaret(press))
        {
            editor.Reveal();
            editor.CatchUp();
        }

        if (press.Key == Key.Escape || (press.Key is Key.Return or Key.PadEnter && Settings.lineType != LineType.MultiLineNewline))
        {
            editor.Cycle.q_ReleaseSelection = true;
            editor.Cycle.q_WasCanceled |= press.Key == Key.Escape;
            return EditState.Finish;
        }

        // A page turned with shift leaves the caret where it was, out of view; the next key brings the view back to it,
        // also when it leaves the caret in place, as one that only collapses the selection to it does.
        if (press.Key is not (Key.PageUp or Key.PageDown))
            editor.Viewport.q_ForceRectTransformAdjustment = true;

        var ctrl = OperatingSystem.IsMacOS() ? press.Command : press.Control;
        var ctrlOnly = ctrl && !press.Shift && !press.Alt;
        var returned = afterReturn;
        afterReturn = false;
        if (!Move(press.Key, press.Shift, ctrl) && !Edit(press.Key, ctrlOnly))
            Type(press.Character, returned);
        return EditState.Continue;
    }

    public void SelectAll()
    {
        q_SelectAll = true;
        Selection.q_StringPosition = editor.Buffer.Length;
        Selection.q_StringSelectPosition = 0;
    }

    public void Append(string input)
    {
        if (!TakesCharacters)
            return;

        // Each character goes to the filter as it is; a break shows as a space on one line but is judged as the break it is.
        foreach (var character in input)
        {
            if (character is >= ' ' or '\t' or '\n' or '\r')
                editor.Hooks.AppendChar(character);
        }
    }

    public void Append(char input)
    {
        // A key that types nothing arrives as NUL, which no filter should turn into text.
        if (!TakesCharacters || input == CharacterFilter.Refused)
            return;

        var validatorEdits = Settings.validateInput is null && Settings.characterValidation == CharacterValidation.CustomValidator;
        var accepted = editor.Filter.Apply(editor.Buffer, Selection.q_StringPosition, input);
        if (accepted == CharacterFilter.Refused)
            return;

        if (validatorEdits)
        {
            editor.Events.SendOnValueChanged();
            editor.UpdateLabel();
        }
        else
        {
            Insert(accepted);
        }
    }

    private bool TypesAtCaret(KeyPress press) =>
        press.Key == Key.None && Selection.IsEmpty && !Selection.q_StringPositionDirty && Settings.validateInput is null;

    private bool Move(Key key, bool shift, bool ctrl)
    {
        var direction = key is Key.Right or Key.Down or Key.PageDown or Key.End ? Forward : Backward;
        if (key is Key.Left or Key.Right)
            editor.Navigator.MoveSideways(direction, shift, ctrl);
        else if (key is Key.Up or Key.Down or Key.PageUp or Key.PageDown)
            editor.Navigator.MoveVertically(direction, shift, byPage: key is Key.PageUp or Key.PageDown);
        else if (key is Key.Home or Key.End)
            editor.Navigator.MoveToEdgeOfLine(direction, shift, ctrl);
        else
            return false;
        return true;
    }

    private bool Edit(Key key, bool ctrlOnly)
    {
        if (key == Key.Backspace)
            Backspace();
        else if (key == Key.Delete)
            DeleteKey();
        else if (key == Key.A && ctrlOnly)
            SelectAll();
        else if (key == Key.C && ctrlOnly)
            Copy();
        else if (key == Key.X && ctrlOnly)
            Cut();
        else if (key == Key.V && ctrlOnly)
            editor.Hooks.AppendText(Clipboard.Text);
        else
            return false;
        return true;
    }

    private void Type(char typed, bool returned)
    {
        afterReturn = typed == '\r';
        if (Typed(typed, returned) is { } entered && editor.Hooks.IsValidChar(entered))
            editor.Hooks.AppendChar(entered);
    }

    // A one-line field takes no typed tab or break, but ETX, which some keyboards send for Return, still becomes LF. In a multi-line
    // field CR and ETX become LF, and the LF of a CR LF typed together is dropped, so that the pair is one break as it is on screen.
    private char? Typed(char typed, bool returned)
    {
        if (!Settings.MultiLine)
            return typed is '\t' or '\n' ? null : typed == EndOfText ? '\n' : typed == '\r' ? null : typed;
        if (typed == '\n' && returned)
            return null;
        return WithLineFeed(typed);
    }

    private void Insert(char character)
    {
        var changed = Delete();
        if (Settings.characterLimit <= 0 || editor.Buffer.Length < Settings.characterLimit)
        {
            var position = Selection.q_StringPosition;
            editor.Buffer.Insert(position, character);
            Selection.MoveTo(position + 1);
            changed = true;
        }

        if (!changed)
            return;

        editor.PlatformKeyboard.UpdateTouchKeyboardFromEditChanges();
        editor.Events.SendOnValueChanged();
    }

    private void Copy() => Clipboard.Text = Settings.IsSecret ? "" : editor.Text[Selection.Start..Selection.End];

    private void Cut()
    {
        Copy();
        Delete();
        Announce();
    }

    private void Backspace()
    {
        if (Settings.readOnly)
            return;

        if (!Delete())
        {
            var position = Selection.q_StringPosition;
            if (Settings.richTextEditingAllowed)
            {
                if (position == 0)
                    return;
                Remove(editor.Navigator.Step(position, Backward), position);
            }
            else if (CharacterBefore(position) is (int start, int end, int landing))
            {
                // A mark typed after its base goes alone, the rest of what the reader sees as one character goes whole.
                var from = Graphemes.BackspaceFrom(editor.Text, start, end);
                Remove(from, end);
                if (from == start)
                    Selection.MoveTo(landing);
            }

            editor.Viewport.q_LastKeyBackspace = true;
        }

        Announce();
    }

    private void DeleteKey()
    {
        if (Settings.readOnly)
            return;

        if (!Delete())
        {
            var position = Selection.q_StringPosition;
            var after = Settings.richTextEditingAllowed ? null : CharacterAfter(position);
            if (Settings.richTextEditingAllowed ? position == editor.Buffer.Length : after is null)
                return;

            if (after is (int start, int end))
                Remove(start, Graphemes.FirstEnd(editor.Text, start, end));
            else
                Remove(position, editor.Navigator.Step(position, Forward));
            Selection.MoveTo(position);
        }

        Announce();
    }

    // Removes the selection, unannounced. It follows the label's characters, so that markup at its edges survives.
    private bool Delete()
    {
        if (Settings.readOnly || Selection.IsEmpty)
            return false;

        var first = Selection.GetCaretPositionFromStringIndex(Selection.Start);
        var end = Selection.GetCaretPositionFromStringIndex(Selection.End);
        if (Settings.richTextEditingAllowed || q_SelectAll || first == end || editor.LabelIsStale || Selection.Start < Selection.Offset
            || Selection.End > Selection.ShownEnd || InsideCharacter(Selection.Start) || InsideCharacter(Selection.End))
            Remove(Selection.Start, Selection.End);
        else
            RemoveCharacters(first, end);
        q_SelectAll = false;
        return true;
    }

    // The text from where the reader's character before a position may start, up to that position: from a few of the label's
    // characters back, since one that a font cannot draw whole, such as an emoji sequence, spans several of them.
    private (int Start, int End, int Landing)? CharacterBefore(int position)
    {
        var characters = Selection.Characters;
        var k = Selection.GetCaretPositionFromStringIndex(position) - 1;
        if (k < 0 || k >= characters.Length)
            return null;

        var first = k;
        for (var reach = 0; reach < 16 && first > 0 && Adjoins(characters[first - 1], characters[first]); reach++)
            first--;

        var end = Math.Min(position, Selection.EndOf(characters[k]));
        var start = Graphemes.LastStart(editor.Text, Selection.StartOf(characters[first]), end);

        // Taken whole from the start of a character of the label, the caret stays ahead of any markup before it.
        var landing = start != Selection.StartOf(characters[first]) ? start : first == 0 ? start : Selection.IndexAfter(first - 1);
        return (start, end, landing);
    }

    // The text of the reader's character at a position, up to the end of the label's characters that it spans.
    private (int Start, int End)? CharacterAfter(int position)
    {
        var characters = Selection.Characters;
        var k = Selection.GetCaretPositionFromStringIndex(position);
        var start = position;
        if (InsideCharacter(position))
            k--;
        else if (k < Selection.LastCaret)
            start = Selection.StartOf(characters[k]);
        else
            return null;

        var text = editor.Text;
        var last = k;
        while (last + 1 < Selection.LastCaret && Adjoins(characters[last], characters[last + 1])
            && Graphemes.Splits(text, start, Selection.StartOf(characters[last + 1])))
            last++;
        return (start, Math.Min(text.Length, Selection.EndOf(characters[last])));
    }

    private static bool Adjoins(in TextCharacter before, in TextCharacter after) => before.Index + before.Length == after.Index;

    private bool InsideCharacter(int position)
    {
        var characters = Selection.Characters;
        var k = Selection.GetCaretPositionFromStringIndex(position);
        return k > 0 && k <= characters.Length && Selection.EndOf(characters[k - 1]) > position;
    }

    private void RemoveCharacters(int first, int end) =>
        Remove(Selection.GetStringIndexFromCaretPosition(first), Selection.IndexAfter(end - 1));

    private void Remove(int start, int end)
    {
        start = Selection.ClampStringPos(start);
        editor.Buffer.Remove(start, Selection.ClampStringPos(end));
        Selection.MoveTo(start);
    }

    private void Announce()
    {
        editor.PlatformKeyboard.UpdateTouchKeyboardFromEditChanges();
        editor.SendOnValueChangedAndUpdateLabel();
    }
}
