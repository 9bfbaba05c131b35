using Quarv.Engine;
using Quarv.Engine.UI;
using QuarvSDK.Toolkit.UI;

namespace Gallery;

/// <summary>The five text fields, with room below them for the virtual keyboard.</summary>
public static class TextFieldsPage
{
    private const int ShortestPassword = 6;

    public static void Build(UiRect page)
    {
        // A narrow page stacks the fields' panels and tells its news at its foot. Its keyboard covers the last panel,
        // or, for that panel's fields, the ones above, so that the field being typed in stays in view.
        var narrow = page.IsNarrow();
        var status = page.Text("Click a field, then type on either keyboard.", 16, Palette.TextMuted, alignment: narrow ? Alignment.Center : Alignment.Right)
            .OneLine();
        status.Size(narrow ? page.Size.X : 640, 48).At(narrow ? Alignment.Bottom : Alignment.TopRight, 0, narrow ? 0 : 64).Markup = false;
        var columns = narrow ? page.Column(spacing: 16).Width(page.Size.X) : page.Row(spacing: 16, Alignment.TopLeft).Width(1200);
        columns.At(Alignment.Top);
        var (themed, plain, third) = (Column("SECOND GENERATION"), Column("PLAIN"), Column("THIRD GENERATION"));

        // The keyboard grows with the view's aspect. Centred on the last panel's foot it stays clear of the panels above,
        // and centred on the middle panel's top, of the last panel, at any aspect.
        var (keyboard, above) = narrow
            ? (Anchor(third, Alignment.Bottom, 0), Anchor(plain, Alignment.Top, 8))
            : (page.Child("Keyboard anchor").At(0, -136).Owner, null);
        above ??= keyboard;

        themed.PrimaryField("Your name", ContentType.Name, Show).WithKeyboardAt(keyboard);
        var password = themed.PrimaryField($"Password, {ShortestPassword} or more characters", ContentType.Password);
        password.WithKeyboardAt(keyboard).AsteriskChar = '•';
        password.Submit.Add(secret =>
        {
            password.IsError = secret.Length < ShortestPassword;
            status.Text = password.IsError ? "That password is too short." : "That password will do.";
        });
        themed.PrimarySearchField("Search the organs", Show).WithKeyboardAt(keyboard);

        plain.PlainField("Heart rate", ContentType.IntegerNumber, Show).WithKeyboardAt(keyboard);
        var code = plain.PlainField("Sample code, such as AB-12", onSubmit: Show).WithKeyboardAt(keyboard);
        (code.CharacterValidationProp, code.InputValidator) = (CharacterValidation.CustomValidator, new SampleCode());
        plain.PlainSearchField("Search the bones", Show).WithKeyboardAt(keyboard);

        third.ThirdGenerationField("Organ", onSubmit: Show).WithKeyboardAt(above).Text = "Heart";
        third.ThirdGenerationField("Notes, on several lines", onSubmit: Show).WithLines(3).Height(104).WithKeyboardAt(above);

        void Show(string text) => status.Text = $"Submitted: {text.ReplaceLineEndings(" ")}";

        static SceneObject Anchor(Stack panel, Alignment edge, float y) => panel.Child("Keyboard anchor").Size(0, 0).At(edge, 0, y).Owner;

        Stack Column(string title)
        {
            var panel = columns.Panel(spacing: 8);
            if (!narrow)
                panel.Width(0).Grow();

            panel.Text(title, 14, Palette.TextMuted, FontWeight.Semibold);
            return panel;
        }
    }

    /// <summary>Two capitals, a dash that it adds itself, and two digits.</summary>
    private sealed class SampleCode : InputValidator
    {
        public override char Validate(ref string text, ref int position, char character)
        {
            if (text.Length < 2 ? !char.IsAsciiLetter(character) : text.Length >= 5 || !char.IsAsciiDigit(character))
                return '\0';

            text += (text.Length == 2 ? "-" : "") + char.ToUpperInvariant(character);
            position = text.Length;
            return character;
        }
    }
}
