namespace QuarvSDK.Toolkit.UI;

/// <summary>The settings of every text field as properties, which also bring about whatever a change implies.</summary>
public static class TextFieldProperties
{
    extension(ITextField input)
    {
        /// <summary>The field's settings as the scene sets them; writing there brings about nothing else.</summary>
        public TextFieldSettings Settings => input.Editor.Settings;

        /// <summary>Whether the field is being edited.</summary>
        public bool Focused => input.Editor.Cycle.q_AllowInput;

        /// <summary>Whether the last edit ended by a cancel.</summary>
        public bool Canceled => input.Editor.Cycle.q_WasCanceled;

        /// <summary>Whether the text wraps over several lines.</summary>
        public bool MultiLine => input.Settings.MultiLine;

        /// <summary>Raised with the text when the edit is submitted: Return on a field that does not break lines, the keyboard's Enter or its close.</summary>
        public SubmitEvent Submit { get => input.Editor.Events.Submit; set => input.Editor.Events.Submit = value; }

        /// <summary>Raised when the whole text is assigned, as the virtual keyboard and the phone do; not by key edits.</summary>
        public OnChangeEvent ValueChanged { get => input.Editor.Events.ValueChanged; set => input.Editor.Events.ValueChanged = value; }

        /// <summary>The most UTF-16 units that typing may give the text, 0 for no limit; a negative one counts as 0.</summary>
        public int CharacterLimit
        {
            get => input.Settings.characterLimit;
            set
            {
                if (SetAndRelabel(input, ref input.Settings.characterLimit, Math.Max(0, value)))
                    input.Editor.PlatformKeyboard.q_SoftKeyboard?.CharacterLimit = value;
            }
        }

        /// <summary>The most lines the label shows, 0 for no limit; a single-line field takes 1.</summary>
        public int LineLimit { get => input.Settings.lineLimit; set => input.Settings.lineLimit = input.MultiLine ? value : 1; }

        /// <summary>Whether the text wraps, and whether Return submits or breaks the line; a preset other than standard or autocorrected becomes custom.</summary>
        public LineType LineTypeProp
        {
            get => input.Settings.lineType;
            set
            {
                if (!SetPropertyUtility.Set(ref input.Settings.lineType, value))
                    return;

                input.Settings.SetToCustomIfContentTypeIsNot(ContentType.Standard, ContentType.Autocorrected);
                input.Settings.SetTextComponentWrapMode();
            }
        }

        /// <summary>Sets the line type, input type, keyboard layout and filter that the preset stands for.</summary>
        public ContentType ContentTypeProp
        {
            get => input.Settings.contentType;
            set
            {
                if (!SetPropertyUtility.Set(ref input.Settings.contentType, value))
                    return;

                // A text that has become a secret must not stay on show.
                input.Settings.EnforceContentType();
                input.Editor.UpdateLabel();
            }
        }

        /// <summary>Whether the text is taken as typed, corrected or masked; a preset becomes custom.</summary>
        public InputType InputTypeProp
        {
            get => input.Settings.inputType;
            set
            {
                if (SetAndRelabel(input, ref input.Settings.inputType, value))
                    input.Settings.SetToCustom();
            }
        }

        /// <summary>The layout hint handed to the device's own keyboard; a preset becomes custom.</summary>
        public int KeyboardType { get => input.Settings.keyboardType; set => SetCustom(input, ref input.Settings.keyboardType, value); }

        /// <summary>The filter that each typed character passes; a preset becomes custom.</summary>
        public CharacterValidation CharacterValidationProp
        {
            get => input.Settings.characterValidation;
            set => SetCustom(input, ref input.Settings.characterValidation, value);
        }

        /// <summary>The validator of the <c>CustomValidator</c> filter; a preset becomes custom.</summary>
        public InputValidator? InputValidator
        {
            get => input.Settings.inputValidator;
            set => SetCustom(input, ref input.Settings.inputValidator, value);
        }

        /// <summary>Replaces the character filter altogether.</summary>
        public OnValidateInput? ValidateInput { get => input.Settings.validateInput; set => input.Settings.validateInput = value; }

        /// <summary>Refuses every edit.</summary>
        public bool ReadOnly { get => input.Settings.readOnly; set => input.Settings.readOnly = value; }

        /// <summary>Whether the label reads markup tags in the text.</summary>
        public bool RichText
        {
            get => input.Settings.richText;
            set
            {
                input.Settings.richText = value;
                input.Settings.SetTextComponentRichTextMode();
            }
        }

        /// <summary>Whether moves and deletions step through the text as written rather than the characters shown.</summary>
        public bool RichTextEditingAllowed
        {
            get => input.Settings.richTextEditingAllowed;
            set => input.Settings.richTextEditingAllowed = value;
        }

        /// <summary>Whether an edit starts with the whole text selected.</summary>
        public bool OnFocusSelectAll { get => input.Settings.focusSelectAll; set => input.Settings.focusSelectAll = value; }

        /// <summary>Whether the end of an edit drops the selection.</summary>
        public bool ResetOnDeActivation { get => input.Settings.resetOnDeActivation; set => input.Settings.resetOnDeActivation = value; }

        /// <summary>Whether a cancelled edit puts back the text it started from.</summary>
        public bool RestoreOriginalTextOnEscape
        {
            get => input.Settings.restoreOriginalTextOnEscape;
            set => input.Settings.restoreOriginalTextOnEscape = value;
        }

        /// <summary>On a phone, whether the field hides the device keyboard's own text box; elsewhere always true.</summary>
        public bool HideMobileInput
        {
            get => input.Editor.PlatformKeyboard.HideMobileInput;
            set => input.Editor.PlatformKeyboard.HideMobileInput = value;
        }

        /// <summary>Whether the field keeps the device's own keyboard closed, which it then closes if it is open; elsewhere than on phones always true.</summary>
        public bool HideSoftKeyboard
        {
            get => input.Editor.PlatformKeyboard.HideSoftKeyboard;
            set => input.Editor.PlatformKeyboard.HideSoftKeyboard = value;
        }

        /// <summary>The character that a password label shows for each character; the label follows at once.</summary>
        public char AsteriskChar
        {
            get => input.Settings.asteriskChar;
            set => SetAndRelabel(input, ref input.Settings.asteriskChar, value);
        }

        /// <summary>The font size of the label and the placeholder, in canvas units; a negative one counts as 0.</summary>
        public float PointSize
        {
            get => input.Settings.globalPointSize;
            set
            {
                if (!SetPropertyUtility.Set(ref input.Settings.globalPointSize, MathF.Max(0, value)))
                    return;

                input.SetGlobalPointSize(input.PointSize);
                input.Editor.UpdateLabel();
            }
        }

        /// <summary>The font of the label and the placeholder.</summary>
        public Font? FontAsset
        {
            get => input.Settings.globalFontAsset;
            set
            {
                if (!SetPropertyUtility.Set(ref input.Settings.globalFontAsset, value))
                    return;

                input.SetGlobalFontAsset(value);
                input.Editor.UpdateLabel();
            }
        }

        /// <summary>The label that shows the text; it wraps when the field is multi-line.</summary>
        public Label? TextComponent
        {
            get => input.Settings.textComponent;
            set
            {
                if (SetPropertyUtility.Set(ref input.Settings.textComponent, value))
                    input.Settings.SetTextComponentWrapMode();
            }
        }

        /// <summary>The visible area of the text.</summary>
        public UiRect? TextViewport { get => input.Settings.textViewport; set => input.Settings.textViewport = value; }

        /// <summary>Shown only while the text is empty.</summary>
        public Graphic? Placeholder { get => input.Settings.placeholder; set => input.Settings.placeholder = value; }

        /// <summary>Scrolls a multi-line text, and follows it.</summary>
        public ScrollBar? VerticalScrollbar
        {
            get => input.Settings.verticalScrollbar;
            set
            {
                input.Settings.verticalScrollbar = value;
                input.Editor.Viewport.Listen(input.Editor.Component.IsRunning);
            }
        }

        /// <summary>How far a turn of the wheel scrolls the text.</summary>
        public float ScrollSensitivity
        {
            get => input.Settings.scrollSensitivity;
            set => SetAndRedraw(input, ref input.Settings.scrollSensitivity, value);
        }

        /// <summary>Blinks per second; 0 or less for a steady caret.</summary>
        public float CaretBlinkRate { get => input.Settings.caretBlinkRate; set => input.Settings.caretBlinkRate = value; }

        /// <summary>The caret's width in canvas units.</summary>
        public int CaretWidth { get => input.Settings.caretWidth; set => SetAndRedraw(input, ref input.Settings.caretWidth, value); }

        /// <summary>The label's colour, unless <c>CustomCaretColor</c> is set.</summary>
        public Color CaretColor { get => input.Editor.Caret.Color; set => SetAndRedraw(input, ref input.Settings.caretColor, value); }

        /// <summary>Whether the caret has its own colour rather than the label's.</summary>
        public bool CustomCaretColor
        {
            get => input.Settings.customCaretColor;
            set => SetAndRedraw(input, ref input.Settings.customCaretColor, value);
        }

        /// <summary>Stored only: no selection is drawn.</summary>
        public Color SelectionColor
        {
            get => input.Settings.selectionColor;
            set => SetAndRedraw(input, ref input.Settings.selectionColor, value);
        }
    }

    private static bool SetAndRelabel<T>(ITextField input, ref T setting, T value)
    {
        var changed = SetPropertyUtility.Set(ref setting, value);
        if (changed)
            input.Editor.UpdateLabel();
        return changed;
    }

    private static void SetAndRedraw<T>(ITextField input, ref T setting, T value)
    {
        if (SetPropertyUtility.Set(ref setting, value))
            input.Editor.Caret.MarkGeometryAsDirty();
    }

    private static void SetCustom<T>(ITextField input, ref T setting, T value)
    {
        if (SetPropertyUtility.Set(ref setting, value))
            input.Settings.SetToCustom();
    }
}
