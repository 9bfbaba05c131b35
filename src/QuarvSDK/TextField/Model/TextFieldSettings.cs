namespace QuarvSDK.Toolkit.UI;

/// <summary>What a scene sets on a text field. Writing here has no side effects; the field's properties add those.</summary>
public sealed class TextFieldSettings
{
    /// <summary>The label that shows the text.</summary>
    public Label? textComponent;
    /// <summary>Shown, usually as a hint, only while the text is empty.</summary>
    public Graphic? placeholder;
    /// <summary>The visible area of the text, which scrolls to keep the caret in view.</summary>
    public UiRect? textViewport;
    /// <summary>Scrolls a multi-line text, and follows it.</summary>
    public ScrollBar? verticalScrollbar;
    /// <summary>How far a turn of the wheel scrolls the text.</summary>
    public float scrollSensitivity = 1;

    /// <summary>The preset that sets the four settings below; set it through <c>ContentTypeProp</c> for that to happen.</summary>
    public ContentType contentType;
    /// <summary>Whether the text wraps, and whether Return submits it; a new field breaks lines.</summary>
    public LineType lineType = LineType.MultiLineNewline;
    /// <summary>Password masks the label.</summary>
    public InputType inputType;
    /// <summary>The layout hint handed to the device's own keyboard: 0 default, 1 letters, 2 numbers and punctuation, 4 number pad, 7 e-mail.</summary>
    public int keyboardType;
    /// <summary>The filter that each typed or pasted character passes; an assigned text is never filtered.</summary>
    public CharacterValidation characterValidation;
    /// <summary>The pattern that the <c>Regex</c> filter searches each character with.</summary>
    public string regexValue = "";
    /// <summary>The validator of the <c>CustomValidator</c> filter.</summary>
    public InputValidator? inputValidator;
    /// <summary>Replaces the filter for every character typed, whatever the validation says; null for none.</summary>
    public OnValidateInput? validateInput;

    /// <summary>In UTF-16 units, 0 for none. It limits typing only, not a text that is assigned.</summary>
    public int characterLimit;
    /// <summary>The most lines the label may show, 0 for no limit; a text that runs longer is cut at the end of the last line.</summary>
    public int lineLimit;
    /// <summary>The character that a password label shows for each character of the text.</summary>
    public char asteriskChar = '*';
    /// <summary>Refuses every edit.</summary>
    public bool readOnly;
    /// <summary>Whether the label reads markup tags in the text.</summary>
    public bool richText = true;
    /// <summary>Whether moves and deletions step through the text as written rather than through the characters shown.</summary>
    public bool richTextEditingAllowed;
    /// <summary>Whether an edit starts with the whole text selected.</summary>
    public bool focusSelectAll = true;
    /// <summary>Whether the end of an edit drops the selection.</summary>
    public bool resetOnDeActivation = true;
    /// <summary>Whether a cancelled edit puts back the text it started from.</summary>
    public bool restoreOriginalTextOnEscape = true;
    /// <summary>On a phone, whether the field hides the device keyboard's own text box; elsewhere always true.</summary>
    public bool hideMobileInput = true;
    /// <summary>Whether the field keeps the device's own keyboard closed; elsewhere than on phones always true.</summary>
    public bool hideSoftKeyboard = true;

    /// <summary>The font size given to the label and the placeholder, in canvas units.</summary>
    public float globalPointSize = 14;
    /// <summary>The font given to the label and the placeholder; null keeps theirs.</summary>
    public Font? globalFontAsset;
    /// <summary>The caret's colour when <see cref="customCaretColor"/> is set; otherwise it takes the label's.</summary>
    public Color caretColor = new(50 / 255f, 50 / 255f, 50 / 255f, 1);
    /// <summary>Whether the caret has <see cref="caretColor"/> rather than the label's colour.</summary>
    public bool customCaretColor;
    /// <summary>The colour of a selection.</summary>
    public Color selectionColor = new(168 / 255f, 206 / 255f, 1, 192 / 255f);
    /// <summary>Blinks a second; 0 keeps the caret steady.</summary>
    public float caretBlinkRate = 0.85f;
    /// <summary>In canvas units.</summary>
    public int caretWidth = 1;

    /// <summary>Whether the virtual keyboard may insert line breaks.</summary>
    public bool supportMultiLine;
    /// <summary>Where the virtual keyboard stands for this field, at the anchor's position and turn; with none it stands 0.4 m below the field, or above one below eye height.</summary>
    public SceneObject? KeyboardSpawnPoint;

    /// <summary>Where the keyboard's notice goes while the phone does the typing.</summary>
    public SceneObject? VirtualKeyboardSpawnPoint;

    /// <summary>Only its scene listeners are told, by name. Code listens to the field's <c>Submit</c>.</summary>
    public SubmitEvent submit = new();

    /// <summary>Invoked by key edits. For an assigned text only its scene listeners are told, by name.</summary>
    public OnChangeEvent valueChanged = new();
    /// <summary>Raised with the status of the device's own keyboard when it closes or loses the focus.</summary>
    public PhoneKeyboardEvent phoneKeyboardStatusChanged = new();
    /// <summary>Kept for scenes; no field raises it.</summary>
    public SubmitEvent endEdit = new();
    /// <summary>Raised with the text by the third-generation field when its edit starts.</summary>
    public SelectionEvent select = new();
    /// <summary>Raised with the text by the third-generation field when its edit ends.</summary>
    public SelectionEvent deselect = new();
    /// <summary>Kept for scenes; no field raises it.</summary>
    public TextSelectionEvent textSelection = new();
    /// <summary>Kept for scenes; no field raises it.</summary>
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
