namespace QuarvSDK.Toolkit.UI;

/// <summary>A preset for a field's line type, input type, keyboard layout and validation.</summary>
public enum ContentType
{
    /// <summary>Keeps the line type, and takes standard input, the default layout and no filter.</summary>
    Standard,
    /// <summary>Keeps the line type, and takes input that the device's keyboard may correct, with no filter.</summary>
    Autocorrected,
    /// <summary>One line of whole numbers, with a minus sign at the front; the number pad.</summary>
    IntegerNumber,
    /// <summary>One line of numbers with at most one decimal point; numbers and punctuation.</summary>
    DecimalNumber,
    /// <summary>One line of ASCII letters and digits.</summary>
    Alphanumeric,
    /// <summary>One line of names: each word starts with a capital, single spaces and one apostrophe.</summary>
    Name,
    /// <summary>One line of an e-mail address: one "@", no two dots in a row; the e-mail layout.</summary>
    EmailAddress,
    /// <summary>One line, masked with the field's asterisk character, unfiltered.</summary>
    Password,
    /// <summary>One line of digits, masked; the number pad.</summary>
    Pin,
    /// <summary>Whatever the field's own settings say; a change to one of them makes the field custom.</summary>
    Custom,
}
