namespace QuarvSDK.Toolkit.UI;

/// <summary>The commands that pass between the virtual keyboard and its keys.</summary>
public static class Constants
{
    /// <summary>The shift key: one capital, a second press in a row for capitals, a third for lower case.</summary>
    public const string CASE_TAP = nameof(CASE_TAP);
    /// <summary>Sent to every key to show capitals.</summary>
    public const string CASE_UPPER = nameof(CASE_UPPER);
    /// <summary>Sent to every key to show lower case.</summary>
    public const string CASE_LOWER = nameof(CASE_LOWER);
    /// <summary>Takes the last character off the field's text; held for a second it empties the field.</summary>
    public const string BACK_SPACE = nameof(BACK_SPACE);
    /// <summary>Closes the keyboard and submits the field's text.</summary>
    public const string ENTER = nameof(ENTER);
    /// <summary>Shows the page of digits and signs.</summary>
    public const string SPECIAL_CHARACTERS = nameof(SPECIAL_CHARACTERS);
    /// <summary>Shows the page of letters.</summary>
    public const string ALPHABETS = nameof(ALPHABETS);
    /// <summary>Breaks the line in a multi-line field; a single-line one closes the keyboard in the next frame.</summary>
    public const string NEWLINE = nameof(NEWLINE);
    /// <summary>Closes the keyboard and starts a dictation into the field.</summary>
    public const string VOICECOMMAND = nameof(VOICECOMMAND);

    // The keyboard does not know these two, and would type them.
    /// <summary>The space key's name; it sends the text " ", not this command.</summary>
    public const string SPACE = nameof(SPACE);
    /// <summary>The search key's name; no command of the keyboard's.</summary>
    public const string SEARCH = nameof(SEARCH);

    /// <summary>The text of the field that the keyboard closed last; empty if that was a secret.</summary>
    public static string SearchString { get; set; } = nameof(SearchString);
}
