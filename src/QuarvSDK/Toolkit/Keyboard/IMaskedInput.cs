namespace QuarvSDK.Toolkit.UI;

/// <summary>A field whose text may be a secret, which the virtual keyboard must then neither show nor keep.</summary>
public interface IMaskedInput
{
    /// <summary>The character that stands for each unit of the text; null when the text is no secret.</summary>
    char? MaskCharacter { get; }
}
