namespace QuarvSDK.Toolkit.UI;

/// <summary>The filter that each typed character passes.</summary>
public enum CharacterValidation
{
    None,
    Digit,
    Integer,
    Decimal,
    Alphanumeric,
    Name,
    Regex,
    EmailAddress,
    CustomValidator,
}
