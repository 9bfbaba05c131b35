namespace QuarvSDK.Toolkit.UI;

/// <summary>The core of every text field: it owns the text, keeps the label in step and holds the parts that do the editing.</summary>
internal sealed class TextEditor
{
    /// <summary>Ends every label, so that even an empty one has a character to place the caret at.</summary>
    private const string EndMarker = "\u200B";
    private const float Padding = 16;

    private bool q_PreventCallback;
    private bool q_TextComponentUpdateRequired;
    private Label? watched;
    private int shownVersion = -1;
    private string shownComposition = "";

    public TextEditor(ITextField field, EditorHooks hooks)
    {
        (Field, Hooks) = (field, hooks);
        (Selection, Filter, Keys, Navigator, Pointer) = (new(this), new(this), new(this), new(this), new(this));
        SoftInput = new SoftInputLink(this);
        (Viewport, Caret, Cycle, PlatformKeyboard, Events) = (new(this), new(this), new(this), new(this), new(this));
    }

    public ITextField Field { get; }
    public EditorHooks Hooks { get; }
    public TextFieldSettings Settings { get; } = new();
    public TextBuffer Buffer { get; } = new();
    public TextSelection Selection { get; }
    public CharacterFilter Filter { get; }
    public KeyEditor Keys { get; }
    public Navigator Navigator { get; }
    public PointerSelection Pointer { get; }
    public TextViewport Viewport { get; }
    public Caret Caret { get; }
    public EditCycle Cycle { get; }
    public PlatformKeyboard PlatformKeyboard { get; }
    public SoftInputLink SoftInput { get; }
    public FieldEvents Events { get; }

    /// <summary>Where the caret stands on screen and where the arrows take it.</summary>
    public CaretPlaces Places { get; } = new();

    /// <summary>The text as the label shows it, with a pending composition but before masking: each of its units is one of the label's.</summary>
    public string Shown { get; private set; } = "";

    public Component Component => (Component)Field;

    public bool Interactable => Field.InteractableActive;

    public string Text => Buffer.Value;

    public Label? Label => Settings.textComponent.Exists() ? Settings.textComponent : null;

    /// <summary>What an input method is still composing. It belongs to the field being edited alone.</summary>
    public string q_CompositionString => Cycle.q_AllowInput ? Keyboard.Composition : "";

    public Vec2 PreferredSize =>
        Label is null ? Vec2.Zero : new Vec2(Label.PreferredWidth + Padding + Settings.caretWidth + 1, Label.PreferredHeight + Padding);

    public bool LabelIsStale => shownVersion != Buffer.Version || shownComposition != q_CompositionString;

    /// <summary>The whole text was replaced and the caret has yet to go to its end.</summary>
    public bool WasAssigned { get; set; }

    public void Enable()
    {
        Caret.Attach();
        watched = Label;
        if (watched is not null)
        {
            watched.MeshInvalidated += OnLabelInvalidated;
            Viewport.Listen(true);
            UpdateLabel();
        }

        Label.AnyChanged += ON_TEXT_CHANGED;
    }

    public void Disable()
    {
        Cycle.DeactivateInputField();
        Keyboard.EndTyping(Component);
        SoftInput.UnSubscribeSoftKeyboardCallbacks();
        Pointer.Stop();
        watched?.MeshInvalidated -= OnLabelInvalidated;
        Viewport.Listen(false);
        Caret.Detach();
        Label.AnyChanged -= ON_TEXT_CHANGED;
    }

    /// <summary>Replaces the text as it is: no filter and no character limit applies.</summary>
    public void SetText(string? value, bool sendCallback = true)
    {
        value = (value ?? "").Replace("\0", "");
        if (value == Text)
            return;

        Replace(value);
        PlatformKeyboard.q_SoftKeyboard?.Text = value;
        Viewport.Rewind();
        WasAssigned = q_TextComponentUpdateRequired = true;
        UpdateLabel();
        if (sendCallback)
            Events.SendDynamicValueChange(Text);
    }

    /// <summary>Takes the text of the virtual keyboard or the phone, which a read-only field refuses.</summary>
    public void SetTypedText(string? value)
    {
        if (!Settings.readOnly)
            SetText(value);
    }

    /// <summary>Stores a text and tells nobody, not even the label.</summary>
    public void Replace(string value)
    {
        Buffer.Value = value;
        Selection.Clamp();
    }

    /// <summary>Empties the text without any event.</summary>
    public void Clear()
    {
        Replace("");
        Viewport.Rewind();
        UpdateLabel();
    }

    public void UpdateLabel()
    {
        if (q_PreventCallback || Label is not { Font: not null } label)
            return;

        q_PreventCallback = true;
        try
        {
            var full = Text.Insert(Selection.q_StringPosition, q_CompositionString);
            Settings.placeholder?.Enabled = full.Length == 0;
            if (full.Length > 0)
                Caret.SetCaretVisible();

            Show(label, full);
            if (Settings.lineLimit > 0)
                CutToLineLimit(label, full);
            if (q_TextComponentUpdateRequired)
                label.ForceLayout();
            q_TextComponentUpdateRequired = false;
            Caret.MarkGeometryAsDirty();
            Viewport.q_ScrollbarUpdateRequired = true;
        }
        finally
        {
            q_PreventCallback = false;
        }
    }

    public void SendOnValueChangedAndUpdateLabel()
    {
        if (!Interactable)
            return;

        UpdateLabel();
        Events.SendOnValueChanged();
    }

    /// <summary>Brings the label and the caret positions up to the text, which an earlier key of this frame may have changed.</summary>
    public void CatchUp()
    {
        if (LabelIsStale)
            UpdateLabel();
        Label?.ForceLayout();
        Selection.Reconcile();
    }

    private void Show(Label label, string full)
    {
        (shownVersion, shownComposition, Shown) = (Buffer.Version, q_CompositionString, full);
        label.Text = (Settings.IsSecret ? new string(Settings.asteriskChar, full.Length) : LineBreaks.Shown(full, Settings.MultiLine)) + EndMarker;
    }

    private void CutToLineLimit(Label label, string full)
    {
        label.ForceLayout();
        var lines = label.Layout.Lines;
        if (lines.Length <= Settings.lineLimit)
            return;

        SetText(full[..Math.Min(full.Length, Selection.IndexAfter(lines[Settings.lineLimit - 1].Last))]);
        Show(label, Text);
    }

    private void OnLabelInvalidated()
    {
        Caret.MarkGeometryAsDirty();
        UpdateLabel();
    }

    private void ON_TEXT_CHANGED(Label changed)
    {
        if (changed == Label && Interactable && q_CompositionString.Length == 0)
            Selection.Reconcile();
    }
}
