/*
 * Turns presses and drags of the left button into moves of the field's string positions. A press
 * selects the field's owner and places the caret through MoveUnder; a drag extends the selection
 * the same way. When a drag leaves the viewport, a routine takes over and keeps stepping the
 * selection through the Navigator. It runs while both drag flags hold, so SetDragging, Stop or a
 * drag back inside ends it.
 */
namespace QuarvSDK.Toolkit.UI;

/// <summary>Places the caret where the pointer presses, and extends the selection as it drags, also beyond the viewport.</summary>
internal sealed class PointerSelection(TextEditor editor)
{
    /// <summary>
    /// The wait after each step outside the viewport: about 10 lines or 20 characters a second.
    /// </summary>
    private const float SecondsPerLine = 0.1f;
    private const float SecondsPerCharacter = 0.05f;

    private bool q_UpdateDrag;
    private bool q_DragPositionOutOfBounds;
    private Routine? q_DragRoutine;

    private TextSelection Selection => editor.Selection;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!MayDrag(pointer))
            return;

        UiEventSystem.Current?.Select(editor.Component.Owner, pointer);
        editor.Viewport.Detached = false;
        MoveUnder(pointer, extend: Keyboard.Modifiers.HasFlag(KeyModifiers.Shift));

        // Both caret positions follow the anchor, also after a Shift press; keys and the frame end read the string positions.
        Selection.q_CaretSelectPosition = Selection.q_CaretPosition;
        editor.UpdateLabel();
        pointer.Use();
    }

    public void SetDragging(PointerEvent pointer, bool dragging)
    {
        if (MayDrag(pointer))
            q_UpdateDrag = dragging;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!MayDrag(pointer))
            return;

        MoveUnder(pointer, extend: true);
        editor.Caret.MarkGeometryAsDirty();
        // Without a viewport the comparison is null against false, which is not equal, so the drag
        // counts as inside and no routine starts.
        q_DragPositionOutOfBounds = editor.Settings.textViewport?.Contains(pointer.Position, pointer.PressCamera) == false;
        // True when no routine has run yet or the last one is done, so further drag events do not
        // start a second one beside it.
        if (q_DragPositionOutOfBounds && q_DragRoutine?.IsDone != false)
            q_DragRoutine = editor.Component.StartRoutine(MouseDragOutsideRect(pointer));
        pointer.Use();
    }

    public void Stop()
    {
        q_UpdateDrag = false;
        q_DragRoutine?.Stop();
    }

    /// <summary>
    /// The label test here is what lets MoveUnder use the label without a null check.
    /// </summary>
    private bool MayDrag(PointerEvent pointer) => editor.Interactable && editor.Component.Owner.Active
        && pointer.Button == MouseButton.Left && editor.Label is not null && !editor.PlatformKeyboard.OwnsThePointer;

    private void MoveUnder(PointerEvent pointer, bool extend)
    {
        // Brings the label up to date first, so that the hit is measured on the current text. A
        // miss leaves the string positions alone.
        editor.CatchUp();
        if (editor.Label!.HitTest(pointer.Position, pointer.PressCamera) is var (character, onRight))
        {
            // Unless markup is edited as text, the caret stays ahead of the tags before a character.
            var index = onRight ? Selection.IndexAfter(character)
                : editor.Settings.richTextEditingAllowed ? Selection.GetStringIndexFromCaretPosition(character)
                : Selection.IndexAfter(character - 1);
            Selection.MoveTo(index, extend);
        }

        Selection.DeriveCarets();
    }

    private IEnumerable<Wait> MouseDragOutsideRect(PointerEvent pointer)
    {
        while (q_UpdateDrag && q_DragPositionOutOfBounds)
        {
            var multiLine = editor.Settings.MultiLine;
            if (editor.Settings.textViewport is { } viewport && viewport.PointAt(pointer.Position, pointer.PressCamera, out var point))
            {
                var view = viewport.Area;
                editor.CatchUp();
                // Y grows upwards, so a pointer above the top steps back a line. Only one axis
                // counts: leaving a multi-line field sideways moves nothing, though the loop goes
                // on waiting.
                if (multiLine && (point.Y > view.Top || point.Y < view.Bottom))
                    editor.Navigator.MoveVertically(point.Y > view.Top ? Navigator.Backward : Navigator.Forward, shift: true);
                else if (!multiLine && (point.X < view.Left || point.X > view.Right))
                    editor.Navigator.MoveSideways(point.X < view.Left ? Navigator.Backward : Navigator.Forward, shift: true, ctrl: false);
            }

            editor.UpdateLabel();
            yield return Wait.RealSeconds(multiLine ? SecondsPerLine : SecondsPerCharacter);
        }
    }
}
