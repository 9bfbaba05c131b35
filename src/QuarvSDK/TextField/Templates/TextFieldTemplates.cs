using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The five text fields in the shared look, each added to a canvas in one call. They start out single-line.</summary>
/// <example><code>
/// panel.PrimaryField("Password", ContentType.Password, onSubmit: SignIn);
/// panel.PlainField("Notes").WithLines(4).WithKeyboardAt(desk);
/// </code></example>
public static class TextFieldTemplates
{
    private const string Rim = "Rim";
    private const float FontSize = 18;
    private const float Radius = 12;
    private const float ButtonSize = 36;
    private const float SideInset = 14;
    private const float LineInset = 12;

    private static StateGraph Looks => ThemeLooks
        .Graph((clip, look) => clip
            .Color(Rim, look.Selected ? Palette.AccentHover : look.Hovered ? Palette.TextMuted : Palette.Outline)
            .Opacity("", look.Opacity))
        .Switch("OnError", ErrorRim(0), ErrorRim(1));

    /// <summary>
    /// Adds the main text field, with a clear button. The submit callback gets the text when the user presses Return, and also on
    /// Escape: then it gets the edited text, before the field puts back the text that the edit started from.
    /// </summary>
    public static QuarvUIPrimaryInputField PrimaryField(
        this Component parent, string hint, ContentType content = ContentType.Standard, Action<string>? onSubmit = null) =>
        parent.Field(new QuarvUIPrimaryInputField(), hint, content, onSubmit, input =>
            input.clearButton = input.Trailing(input.Plated(new QuarvUIPrimaryButton(), "", Icons.Close, ControlColors.Quiet), "Clear"));

    /// <summary>Adds the main search field, with a search icon and a clear button.</summary>
    public static QuarvUIPrimarySearchField PrimarySearchField(this Component parent, string hint, Action<string>? onSubmit = null) =>
        parent.Field(new QuarvUIPrimarySearchField(), hint, ContentType.Standard, onSubmit, input =>
            input.AddSearch(input.OnSearchButtonClick));

    /// <summary>Adds a text field without a plate or buttons.</summary>
    public static QuarvInputField PlainField(
        this Component parent, string hint, ContentType content = ContentType.Standard, Action<string>? onSubmit = null) =>
        parent.Field(new QuarvInputField(), hint, content, onSubmit, input => input.Owner.Add<QuarvInteractable>());

    /// <summary>Adds a search field without a plate, with a search icon.</summary>
    public static QuarvSearchField PlainSearchField(this Component parent, string hint, Action<string>? onSubmit = null) =>
        parent.Field(new QuarvSearchField(), hint, ContentType.Standard, onSubmit, input =>
        {
            input.Owner.Add<QuarvInteractable>();
            input.AddSearch(input.OnSearchButtonClick);
        });

    /// <summary>The third-generation field: its wrapper tints the rim under the pointer and holds it selected during an edit.</summary>
    public static QuarvToolkitV3_InputFieldHelper ThirdGenerationField(
        this Component parent, string hint, ContentType content = ContentType.Standard, Action<string>? onSubmit = null) =>
        parent.Field(new QuarvToolkitV3_InputFieldHelper { interactable = true }, hint, content, onSubmit, input =>
        {
            var wrapper = input.Owner.Add(new QuarvToolkitV3_InputField { inputField = input, interactable = true, fadeDuration = Control.TransitionSeconds });
            input.Owner.Find(Rim)!.Add(new QuarvToolkitV3_GraphicControl()).Tinting(wrapper).selectedColor = Palette.AccentHover;

            var plate = input.Child("Clear").Faced("", Icons.Close);
            plate.Color = ControlColors.Quiet.Rest;
            var clear = plate.Owner.Add(new QuarvToolkitV3_PrimaryButton { interactable = true, fadeDuration = Control.TransitionSeconds });
            plate.Owner.Add(new QuarvToolkitV3_GraphicControl()).Tinting(clear);
            input.clearComponent = input.Trailing(clear, "Clear");
        });

    /// <summary>Makes a field wrap its text over so many lines, with a scroll bar for the rest; Return then breaks the line.</summary>
    public static T WithLines<T>(this T input, int lines) where T : Component, ITextField
    {
        var (label, viewport) = (input.TextComponent!, input.TextViewport!);
        var lineHeight = (label.Font!.Ascender - label.Font.Descender) * label.FontSize;
        input.Height(MathF.Ceiling(lineHeight * (1 + (lines - 1) * label.LineSpacing)) + 2 * LineInset);
        viewport.Fill(new Insets(SideInset, LineInset, -viewport.ExtraSize.X - SideInset + 8, LineInset));
        label.Alignment = Alignment.TopLeft;
        (input.Placeholder as Label)?.Alignment = Alignment.TopLeft;
        (input.LineTypeProp, input.Settings.supportMultiLine) = (LineType.MultiLineNewline, true);
        input.VerticalScrollbar = input.ScrollBar(TrackDirection.TopToBottom).Span(Vec2.Right, Vec2.One, new Insets(-18, 8, 2, 8));
        return input;
    }

    /// <summary>Sets where the virtual keyboard, or its notice that the phone types, appears for this field.</summary>
    public static T WithKeyboardAt<T>(this T input, SceneObject anchor) where T : ITextField
    {
        input.Settings.KeyboardSpawnPoint = input.Settings.VirtualKeyboardSpawnPoint = anchor;
        return input;
    }

    private static T Field<T>(this Component parent, T input, string hint, ContentType content, Action<string>? onSubmit, Action<T> finish)
        where T : Component, ITextField => SceneObject.Build(() =>
        {
            // The plate alone stops the pointer: the keyboard takes a click on any child for one outside the field.
            var root = parent.Child(hint).Background(Palette.Well, Radius).Size(320, UiControls.ControlHeight);
            root.Owner.Require<LayoutHint>().Width = new LayoutSize(0, root.Size.X, -1);
            root.Box(Palette.Outline, Radius, outline: 1.5f).Named(Rim).Fill();
            root.Owner.Add<QuarvDraggable>();
            root.Owner.Add<QuarvGazeInteractable>();
            if (input is ThemedTextField themed)
            {
                // The animator fades the group, so the rim itself stays opaque.
                root.Box(Palette.Error, Radius, outline: 2).Named("Error").Fill().Owner.Add(new OpacityGroup { Opacity = 0 });
                root.Themed(themed, Looks);
            }
            else
            {
                root.Owner.Add(input);
            }

            var viewport = root.Child("Viewport").Fill(new Insets(SideInset, 4)).Masked();
            input.TextViewport = viewport;
            input.Placeholder = viewport.Text(hint, color: Palette.TextMuted).OneLine().Named("Placeholder").Fill();
            input.TextComponent = viewport.Text("").Fill();

            // What the user types is text, not markup.
            (input.PointSize, input.RichText, input.LineTypeProp) = (FontSize, false, LineType.SingleLine);
            (input.ContentTypeProp, input.CaretColor, input.CustomCaretColor) = (content, Palette.AccentHover, true);

            // No selection is drawn, so a text selected on activation would vanish unseen at the first key.
            input.OnFocusSelectAll = false;
            if (onSubmit is not null)
                input.Submit.Add(onSubmit);
            finish(input);
            return input;
        });

    private static QuarvToolkitV3_GraphicControl Tinting(this QuarvToolkitV3_GraphicControl tint, QuarvToolkitV3_ComponentBase widget)
    {
        tint.SetBase(widget);
        tint.OnValidated();
        return tint;
    }

    private static Clip ErrorRim(float opacity) => new Clip(Control.TransitionSeconds).Opacity("Error", opacity);

    private static void AddSearch<T>(this T input, Action onClick) where T : Component, ITextField =>
        input.Trailing(input.Plated(new QuarvUIPrimaryButton(), "", Icons.Search, ControlColors.Quiet), "Search").onClick!.Bind(onClick);

    // The keyboard knows these buttons by their tags, and stays up when they are clicked.
    private static TButton Trailing<TButton>(this ITextField input, TButton button, string tag) where TButton : Component
    {
        const float Gap = (UiControls.ControlHeight - ButtonSize) / 2;
        input.TextViewport!.Fill(new Insets(SideInset, 4, ButtonSize + 2 * Gap, 4));
        button.Owner.Tag = tag;
        button.Owner.Require<Stack>().Padding = 0;
        button.Owner.Find("Icon")!.Require<UiRect>().Size(20, 20);
        return button.Named(tag).Size(ButtonSize, ButtonSize).At(Alignment.TopRight, -Gap, -Gap);
    }
}
