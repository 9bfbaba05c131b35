namespace QuarvSDK.Toolkit.UI;

/// <summary>The commands that pass between the virtual keyboard and its keys.</summary>
public static class Constants
{
    public const string CASE_TAP = nameof(CASE_TAP);
    public const string CASE_UPPER = nameof(CASE_UPPER);
    public const string CASE_LOWER = nameof(CASE_LOWER);
    public const string BACK_SPACE = nameof(BACK_SPACE);
    public const string ENTER = nameof(ENTER);
    public const string SPECIAL_CHARACTERS = nameof(SPECIAL_CHARACTERS);
    public const string ALPHABETS = nameof(ALPHABETS);
    public const string NEWLINE = nameof(NEWLINE);
    public const string VOICECOMMAND = nameof(VOICECOMMAND);

    // The keyboard does not know these two, and would type them.
    public const string SPACE = nameof(SPACE);
    public const string SEARCH = nameof(SEARCH);

    /// <summary>The text of the field that the keyboard closed last; empty if that was a secret.</summary>
    public static string SearchString { get; set; } = nameof(SearchString);
}
