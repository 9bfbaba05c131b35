namespace QuarvSDK.Toolkit.UI;

/// <summary>A preset for a field's line type, input type, keyboard layout and validation.</summary>
public enum ContentType
{
    Standard,
    Autocorrected,
    IntegerNumber,
    DecimalNumber,
    Alphanumeric,
    Name,
    EmailAddress,
    Password,
    Pin,
    Custom,
}
