namespace QuarvSDK.Toolkit.UI;

/// <summary>The filter that each typed character passes.</summary>
public enum CharacterValidation
{
    /// <summary>Every character passes.</summary>
    None,
    /// <summary>Only 0 to 9.</summary>
    Digit,
    /// <summary>Digits, and a minus sign at the front.</summary>
    Integer,
    /// <summary>Digits, a minus sign at the front and one decimal point.</summary>
    Decimal,
    /// <summary>ASCII letters and digits.</summary>
    Alphanumeric,
    /// <summary>Letters, capitalised at the start of a word and lower-cased elsewhere; single spaces and one apostrophe.</summary>
    Name,
    /// <summary>The characters that the field's pattern finds, one at a time; an empty pattern lets all pass.</summary>
    Regex,
    /// <summary>Letters, digits, one "@", the signs an address may hold, and dots that are not next to another.</summary>
    EmailAddress,
    /// <summary>Whatever the field's validator returns; without one, nothing passes.</summary>
    CustomValidator,
}
