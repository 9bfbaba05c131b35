namespace QuarvSDK.Toolkit.UI;

/// <summary>The settings of every text field as properties, which also bring about whatever a change implies.</summary>
public static class TextFieldProperties
{
    extension(ITextField input)
    {
        public TextFieldSettings Settings => input.Editor.Settings;

        /// <summary>Whether the field is being edited.</summary>
        public bool Focused => input.Editor.Cycle.q_AllowInput;

        /// <summary>Whether the last edit ended by a cancel.</summary>
        public bool Canceled => input.Editor.Cycle.q_WasCanceled;

        public bool MultiLine => input.Settings.MultiLine;

        public SubmitEvent Submit { get => input.Editor.Events.Submit; set => input.Editor.Events.Submit = value; }

        /// <summary>Raised when the whole text is assigned, as the virtual keyboard and the phone do; not by key edits.</summary>
        public OnChangeEvent ValueChanged { get => input.Editor.Events.ValueChanged; set => input.Editor.Events.ValueChanged = value; }

        public int CharacterLimit
        {
            get => input.Settings.characterLimit;
            set
            {
                if (SetAndRelabel(input, ref input.Settings.characterLimit, Math.Max(0, value)))
                    input.Editor.PlatformKeyboard.q_SoftKeyboard?.CharacterLimit = value;
            }
        }

        public int LineLimit { get => input.Settings.lineLimit; set => input.Settings.lineLimit = input.MultiLine ? value : 1; }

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

        public InputType InputTypeProp
        {
            get => input.Settings.inputType;
            set
            {
                if (SetAndRelabel(input, ref input.Settings.inputType, value))
                    input.Settings.SetToCustom();
            }
        }

        public int KeyboardType { get => input.Settings.keyboardType; set => SetCustom(input, ref input.Settings.keyboardType, value); }

        public CharacterValidation CharacterValidationProp
        {
            get => input.Settings.characterValidation;
            set => SetCustom(input, ref input.Settings.characterValidation, value);
        }

        public InputValidator? InputValidator
        {
            get => input.Settings.inputValidator;
            set => SetCustom(input, ref input.Settings.inputValidator, value);
        }

        /// <summary>Replaces the character filter altogether.</summary>
        public OnValidateInput? ValidateInput { get => input.Settings.validateInput; set => input.Settings.validateInput = value; }

        public bool ReadOnly { get => input.Settings.readOnly; set => input.Settings.readOnly = value; }

        public bool RichText
        {
            get => input.Settings.richText;
            set
            {
                input.Settings.richText = value;
                input.Settings.SetTextComponentRichTextMode();
            }
        }

        public bool RichTextEditingAllowed
        {
            get => input.Settings.richTextEditingAllowed;
            set => input.Settings.richTextEditingAllowed = value;
        }

        public bool OnFocusSelectAll { get => input.Settings.focusSelectAll; set => input.Settings.focusSelectAll = value; }

        public bool ResetOnDeActivation { get => input.Settings.resetOnDeActivation; set => input.Settings.resetOnDeActivation = value; }

        public bool RestoreOriginalTextOnEscape
        {
            get => input.Settings.restoreOriginalTextOnEscape;
            set => input.Settings.restoreOriginalTextOnEscape = value;
        }

        public bool HideMobileInput
        {
            get => input.Editor.PlatformKeyboard.HideMobileInput;
            set => input.Editor.PlatformKeyboard.HideMobileInput = value;
        }

        public bool HideSoftKeyboard
        {
            get => input.Editor.PlatformKeyboard.HideSoftKeyboard;
            set => input.Editor.PlatformKeyboard.HideSoftKeyboard = value;
        }

        public char AsteriskChar
        {
            get => input.Settings.asteriskChar;
            set => SetAndRelabel(input, ref input.Settings.asteriskChar, value);
        }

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

        public Label? TextComponent
        {
            get => input.Settings.textComponent;
            set
            {
                if (SetPropertyUtility.Set(ref input.Settings.textComponent, value))
                    input.Settings.SetTextComponentWrapMode();
            }
        }

        public UiRect? TextViewport { get => input.Settings.textViewport; set => input.Settings.textViewport = value; }

        public Graphic? Placeholder { get => input.Settings.placeholder; set => input.Settings.placeholder = value; }

        public ScrollBar? VerticalScrollbar
        {
            get => input.Settings.verticalScrollbar;
            set
            {
                input.Settings.verticalScrollbar = value;
                input.Editor.Viewport.Listen(input.Editor.Component.IsRunning);
            }
        }

        public float ScrollSensitivity
        {
            get => input.Settings.scrollSensitivity;
            set => SetAndRedraw(input, ref input.Settings.scrollSensitivity, value);
        }

        /// <summary>Blinks per second; 0 or less for a steady caret.</summary>
        public float CaretBlinkRate { get => input.Settings.caretBlinkRate; set => input.Settings.caretBlinkRate = value; }

        public int CaretWidth { get => input.Settings.caretWidth; set => SetAndRedraw(input, ref input.Settings.caretWidth, value); }

        /// <summary>The label's colour, unless <c>CustomCaretColor</c> is set.</summary>
        public Color CaretColor { get => input.Editor.Caret.Color; set => SetAndRedraw(input, ref input.Settings.caretColor, value); }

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
