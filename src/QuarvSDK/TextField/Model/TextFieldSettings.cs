namespace QuarvSDK.Toolkit.UI;

/// <summary>What a scene sets on a text field. Writing here has no side effects; the field's properties add those.</summary>
public sealed class TextFieldSettings
{
    public Label? textComponent;
    public Graphic? placeholder;
    public UiRect? textViewport;
    public ScrollBar? verticalScrollbar;
    public float scrollSensitivity = 1;

    public ContentType contentType;
    public LineType lineType = LineType.MultiLineNewline;
    public InputType inputType;
    public int keyboardType;
    public CharacterValidation characterValidation;
    public string regexValue = "";
    public InputValidator? inputValidator;
    public OnValidateInput? validateInput;

    /// <summary>In UTF-16 units, 0 for none. It limits typing only, not a text that is assigned.</summary>
    public int characterLimit;
    public int lineLimit;
    public char asteriskChar = '*';
    public bool readOnly;
    public bool richText = true;
    public bool richTextEditingAllowed;
    public bool focusSelectAll = true;
    public bool resetOnDeActivation = true;
    public bool restoreOriginalTextOnEscape = true;
    public bool hideMobileInput = true;
    public bool hideSoftKeyboard = true;

    public float globalPointSize = 14;
    public Font? globalFontAsset;
    public Color caretColor = new(50 / 255f, 50 / 255f, 50 / 255f, 1);
    public bool customCaretColor;
    public Color selectionColor = new(168 / 255f, 206 / 255f, 1, 192 / 255f);
    public float caretBlinkRate = 0.85f;
    public int caretWidth = 1;

    /// <summary>Whether the virtual keyboard may insert line breaks.</summary>
    public bool supportMultiLine;
    public SceneObject? KeyboardSpawnPoint;

    /// <summary>Where the keyboard's notice goes while the phone does the typing.</summary>
    public SceneObject? VirtualKeyboardSpawnPoint;

    /// <summary>Only its scene listeners are told, by name. Code listens to the field's <c>Submit</c>.</summary>
    public SubmitEvent submit = new();

    /// <summary>Invoked by key edits. For an assigned text only its scene listeners are told, by name.</summary>
    public OnChangeEvent valueChanged = new();
    public PhoneKeyboardEvent phoneKeyboardStatusChanged = new();
    public SubmitEvent endEdit = new();
    public SelectionEvent select = new();
    public SelectionEvent deselect = new();
    public TextSelectionEvent textSelection = new();
    public TextSelectionEvent endTextSelection = new();

    internal bool MultiLine => lineType != LineType.SingleLine;

    internal bool IsSecret => inputType == InputType.Password;

    internal void EnforceContentType()
    {
        const int Default = 0, Letters = 1, NumbersAndPunctuation = 2, NumberPad = 4, Email = 7;
        const LineType Single = LineType.SingleLine;
        (lineType, inputType, keyboardType, characterValidation) = contentType switch
        {
            ContentType.Standard => (lineType, InputType.Standard, Default, CharacterValidation.None),
            ContentType.Autocorrected => (lineType, InputType.AutoCorrect, Default, CharacterValidation.None),
            ContentType.IntegerNumber => (Single, InputType.Standard, NumberPad, CharacterValidation.Integer),
            ContentType.DecimalNumber => (Single, InputType.Standard, NumbersAndPunctuation, CharacterValidation.Decimal),
            ContentType.Alphanumeric => (Single, InputType.Standard, Letters, CharacterValidation.Alphanumeric),
            ContentType.Name => (Single, InputType.Standard, Default, CharacterValidation.Name),
            ContentType.EmailAddress => (Single, InputType.Standard, Email, CharacterValidation.EmailAddress),
            ContentType.Password => (Single, InputType.Password, Default, CharacterValidation.None),
            ContentType.Pin => (Single, InputType.Password, NumberPad, CharacterValidation.Digit),
            _ => (lineType, inputType, keyboardType, characterValidation),
        };
        SetTextComponentWrapMode();
    }

    internal void SetToCustom()
    {
        contentType = ContentType.Custom;
        SetTextComponentWrapMode();
    }

    internal void SetToCustomIfContentTypeIsNot(params ReadOnlySpan<ContentType> allowed)
    {
        if (!allowed.Contains(contentType))
            SetToCustom();
    }

    internal void SetTextComponentWrapMode() => textComponent?.Wrap = MultiLine;

    internal void SetTextComponentRichTextMode() => textComponent?.Markup = richText;
}
