namespace QuarvSDK.Toolkit.UI;

/// <summary>What code can do with every text field: start and end an edit, feed it keys, and read or move its caret.</summary>
public static class TextFieldOperations
{
    extension(ITextField input)
    {
        /// <summary>The selection's moving end among the label's characters; setting it drops the selection.</summary>
        public int CaretPosition
        {
            get => input.SelectionFocusPosition;
            set => input.SelectionAnchorPosition = input.SelectionFocusPosition = value;
        }

        /// <summary>The selection's anchor among the characters of the whole label, whatever stretch of a long text it shows.</summary>
        public int SelectionAnchorPosition
        {
            get => Composed(input, input.Editor.Selection.q_CaretPosition + input.Editor.Selection.CharactersBefore);
            set => SetCaret(input, value, anchor: true);
        }

        /// <summary>The selection's moving end among the characters of the whole label.</summary>
        public int SelectionFocusPosition
        {
            get => Composed(input, input.Editor.Selection.q_CaretSelectPosition + input.Editor.Selection.CharactersBefore);
            set => SetCaret(input, value, anchor: false);
        }

        /// <summary>The selection's moving end as an index into the text; setting it drops the selection.</summary>
        public int StringPosition
        {
            get => input.SelectionStringFocusPosition;
            set => input.SelectionStringAnchorPosition = input.SelectionStringFocusPosition = value;
        }

        /// <summary>The anchored end of the selection as an index into the text, in UTF-16 units.</summary>
        public int SelectionStringAnchorPosition
        {
            get => Composed(input, input.Editor.Selection.q_StringPosition);
            set => Settable(input, inLabel: false)?.q_StringPosition = value;
        }

        /// <summary>The moving end of the selection as an index into the text, in UTF-16 units.</summary>
        public int SelectionStringFocusPosition
        {
            get => Composed(input, input.Editor.Selection.q_StringSelectPosition);
            set => Settable(input, inLabel: false)?.q_StringSelectPosition = value;
        }

        /// <summary>Replaces the text without raising a value event; null counts as empty.</summary>
        public void SetTextWithoutNotify(string? text) => input.Editor.SetText(text, sendCallback: false);

        /// <summary>Lays the label out again from the text, if the field is interactable.</summary>
        public void ForceLabelUpdate()
        {
            if (input.InteractableActive)
                input.Editor.UpdateLabel();
        }

        /// <summary>Asks for an edit to start at the end of the frame. Primary and third-generation fields need a click.</summary>
        public void ActivateInputField() => input.Editor.Cycle.ActivateInputField();

        /// <param name="clearSelection">Has no effect; <c>ResetOnDeActivation</c> decides.</param>
        public void DeactivateInputField(bool clearSelection = false) => input.Editor.Cycle.DeactivateInputField();

        /// <summary>Drops a selection that outlived the edit, and its highlight.</summary>
        public void ReleaseSelection() => input.Editor.Cycle.ReleaseSelection();

        /// <summary>A target for scene bindings; the select click and the pointer click do the work.</summary>
        public void OnControlClick() { }

        /// <summary>Applies one key as if it had been pressed; a key that would end the edit does not.</summary>
        public void ProcessEvent(KeyPress press)
        {
            if (input.InteractableActive)
                input.Editor.Keys.KeyPressed(press);
        }

        /// <summary>Moves the caret to the start of its line, or with ctrl of the text; with shift it extends the selection.</summary>
        public void MoveToStartOfLine(bool shift, bool ctrl) => input.Editor.Navigator.MoveToEdgeOfLine(Navigator.Backward, shift, ctrl);

        /// <summary>Moves the caret to the end of its line, or with ctrl of the text; with shift it extends the selection.</summary>
        public void MoveToEndOfLine(bool shift, bool ctrl) => input.Editor.Navigator.MoveToEdgeOfLine(Navigator.Forward, shift, ctrl);

        /// <summary>Moves the caret to the start of the text; with shift it extends the selection.</summary>
        public void MoveTextStart(bool shift) => input.Editor.Navigator.MoveToEdgeOfText(Navigator.Backward, shift);

        /// <summary>Moves the caret to the end of the text; with shift it extends the selection.</summary>
        public void MoveTextEnd(bool shift) => input.Editor.Navigator.MoveToEdgeOfText(Navigator.Forward, shift);

        /// <summary>Gives the placeholder, if it is a label, and the label this font size.</summary>
        public void SetGlobalPointSize(float pointSize)
        {
            (input.Placeholder as Label)?.FontSize = pointSize;
            input.TextComponent?.FontSize = pointSize;
        }

        /// <summary>Gives the placeholder, if it is a label, and the label this font.</summary>
        public void SetGlobalFontAsset(Font? font)
        {
            (input.Placeholder as Label)?.Font = font;
            input.TextComponent?.Font = font;
        }
    }

    // The label shows a pending composition ahead of the caret.
    private static int Composed(ITextField input, int position) => position + input.Editor.q_CompositionString.Length;

    // A position in the stretch that the label shows is one of its characters; one beyond it is found in the text itself.
    private static void SetCaret(ITextField input, int value, bool anchor)
    {
        var selection = input.Editor.Selection;
        var inStretch = value - selection.CharactersBefore;
        var showsIt = selection.ShowsAll || (inStretch >= 0 && (inStretch < selection.LastCaret || selection.ShownEnd >= input.Editor.Buffer.Length));
        if (!showsIt)
        {
            var index = selection.StringIndexOfWholeCaret(Math.Max(0, value));
            if (Settable(input, inLabel: false) is null)
                return;
            if (anchor)
                selection.q_StringPosition = index;
            else
                selection.q_StringSelectPosition = index;
        }
        else if (Settable(input, inLabel: true) is not null)
        {
            if (anchor)
                selection.q_CaretPosition = inStretch;
            else
                selection.q_CaretSelectPosition = inStretch;
        }
    }

    // Null while an input method composes. Otherwise the other kind of position is marked to follow the one about to be set.
    private static TextSelection? Settable(ITextField input, bool inLabel)
    {
        var (editor, selection) = (input.Editor, input.Editor.Selection);
        if (editor.q_CompositionString.Length > 0)
            return null;

        (selection.q_StringPositionDirty, selection.q_CaretPositionDirty, editor.WasAssigned) = (inLabel, !inLabel, false);
        editor.Caret.MarkGeometryAsDirty();
        return selection;
    }
}
