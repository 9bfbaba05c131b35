namespace QuarvSDK.Toolkit.UI;

/// <summary>Draws and blinks a field's caret, on an object of its own that lies just behind the label.</summary>
internal sealed class Caret(TextEditor editor)
{
    private DrawnGraphic? q_CachedInputRenderer;
    private bool q_CaretVisible;
    private float q_BlinkStartTime;
    private Vec2 q_LastPosition;

    /// <summary>Raised each time the caret's mesh is filled, with the colour of the caret it drew, or null for none.</summary>
    public event Action<Color?>? Filled;

    /// <summary>Where the caret was last drawn: the bottom of its left edge.</summary>
    public Vec2 DrawnAt => q_LastPosition;

    public Color Color => Settings.customCaretColor || editor.Label is null ? Settings.caretColor : editor.Label.Color;

    private TextFieldSettings Settings => editor.Settings;

    private bool IsShown => editor.Cycle.q_AllowInput || editor.Cycle.q_SelectionStillActive;

    public void Attach()
    {
        if (q_CachedInputRenderer.Exists() || editor.Label is not { } label)
            return;

        var field = editor.Component.Owner;
        editor.Viewport.q_IsDrivenByLayoutComponents = field.Get<ILayoutController>() is not null;
        var caret = new SceneObject($"{field.Name} Input Caret", label.Owner.Parent) { Layer = field.Layer, SiblingIndex = 0 };
        q_CachedInputRenderer = caret.Add(new DrawnGraphic { HitTarget = false }).Floating();
        AssignPositioningIfNeeded();
    }

    public void Detach()
    {
        Rebuilds.Cancel(editor.Field);
        q_CachedInputRenderer.OrNull()?.Clear();
    }

    public void MarkGeometryAsDirty()
    {
        if (editor.Component.IsRunning)
            Rebuilds.ForGraphics(editor.Field);
    }

    /// <summary>Restarts the blink, so that the caret stays on while the user is busy.</summary>
    public void SetCaretVisible()
    {
        if (editor.Cycle.q_AllowInput)
            (q_CaretVisible, q_BlinkStartTime) = (true, Clock.UnscaledTime);
    }

    public void Blink()
    {
        var rate = Settings.caretBlinkRate;
        var visible = rate <= 0 || (Clock.UnscaledTime - q_BlinkStartTime) * rate % 1 < 0.5f;
        if (!IsShown || visible == q_CaretVisible)
            return;

        q_CaretVisible = visible;
        MarkGeometryAsDirty();
    }

    public void AssignPositioningIfNeeded()
    {
        if (editor.Label?.Rect is not { } label || q_CachedInputRenderer.OrNull()?.Rect is not { } caret)
            return;

        (caret.AnchorMin, caret.AnchorMax, caret.Pivot, caret.ExtraSize) = (label.AnchorMin, label.AnchorMax, label.Pivot, label.ExtraSize);
        caret.Owner.LocalPosition = label.Owner.LocalPosition;
        caret.Owner.LocalRotation = label.Owner.LocalRotation;
        caret.Owner.LocalScale = label.Owner.LocalScale;
    }

    public void UpdateGeometry()
    {
        if (!editor.Interactable || !editor.PlatformKeyboard.InPlaceEditing || !q_CachedInputRenderer.Exists())
            return;

        q_CachedInputRenderer.Clear();
        if (IsShown && (editor.Selection.q_StringPositionDirty || editor.Selection.q_CaretPositionDirty))
            editor.Selection.Reconcile();

        // On a long text scrolled away from the caret, the label may not hold it.
        var selection = editor.Selection;
        var held = selection.q_StringPosition >= selection.Offset && selection.q_StringPosition <= selection.ShownEnd;
        Color? drawn = IsShown && q_CaretVisible && held && !selection.Characters.IsEmpty ? AsBytes(Color) : null;
        if (drawn is { } color)
        {
            var (strong, weak) = GenerateCaret(editor.Label!);
            q_CachedInputRenderer.AddQuad(strong, color);

            // Where the directions meet, a fainter caret shows where a character of the other direction would go.
            if (weak is { } other)
                q_CachedInputRenderer.AddQuad(other, color.WithAlpha(color.A / 2));
        }

        Filled?.Invoke(drawn);
    }

    // Vertex colours are bytes: a colour set out of range, or between two steps, draws as the nearest byte.
    private static Color AsBytes(Color color) => Color.Bytes(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255, MidpointRounding.ToEven);

    private (Rect Strong, Rect? Weak) GenerateCaret(Label label)
    {
        var (selection, layout, composing) = (editor.Selection, label.Layout, editor.q_CompositionString.Length);
        var caret = selection.ClampCaretPos(selection.q_CaretPosition + composing);
        var startsLine = caret == layout.Lines[layout.Characters[caret].Line].First;
        var reference = layout.Characters[startsLine ? caret : caret - 1];
        var start = new Vec2(startsLine ? reference.Origin : reference.End, reference.Descender);
        var height = reference.Ascender - reference.Descender;

        // Drawn where the next character typed in the paragraph's direction will appear, also where the directions meet.
        var places = editor.Places.CaretAt(layout, editor.Shown, selection.q_StringPosition + composing - selection.Offset);
        if (places is var (strong, _))
            start = start with { X = strong };

        editor.PlatformKeyboard.q_SoftKeyboard?.Selection = (selection.q_StringPosition + composing, 0);
        if ((editor.Cycle.q_AllowInput && start != q_LastPosition) || editor.Viewport.q_ForceRectTransformAdjustment)
            editor.Viewport.AdjustRectTransformRelativeToViewport(start, height, reference.Visible);
        q_LastPosition = start;
        AssignPositioningIfNeeded();
        var width = (Settings.caretWidth + 1) / (label.Canvas?.ScaleFactor ?? 1);
        Rect? weakCaret = places is var (_, weak) && MathF.Abs(weak - start.X) > width ? new Rect(weak, start.Y, width / 2, height) : null;
        return (new Rect(start.X, start.Y, width, height), weakCaret);
    }
}
