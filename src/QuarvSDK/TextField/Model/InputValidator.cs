namespace QuarvSDK.Toolkit.UI;

/// <summary>A field's own rule for typed characters, which edits the text itself.</summary>
public abstract class InputValidator
{
    /// <summary>Puts the character into the text and moves the position, or returns NUL to refuse it.</summary>
    public abstract char Validate(ref string text, ref int position, char character);
}
