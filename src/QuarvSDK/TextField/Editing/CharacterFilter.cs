using System.Text.RegularExpressions;

namespace QuarvSDK.Toolkit.UI;

/// <summary>Decides which character, if any, enters the text for one that was typed.</summary>
internal sealed class CharacterFilter(TextEditor editor)
{
    public const char Refused = '\0';

    private const string q_KEmailSpecialCharacters = "!#$%&'*+-/=?^_`{|}~";

    private string? compiledFrom;
    private Regex? pattern;

    private TextFieldSettings Settings => editor.Settings;

    /// <summary>Asks the field's callback when it has one, else the filter of its kind.</summary>
    public char Apply(TextBuffer text, int position, char typed)
    {
        if (Settings.validateInput is { } callback)
            return callback(text.Value, position, typed);

        text.Split(position, out var before, out var after);
        return Validate(before, after, typed);
    }

    public char Validate(ReadOnlySpan<char> before, ReadOnlySpan<char> after, char typed)
    {
        var previous = before.IsEmpty ? ' ' : before[^1];
        var next = after.IsEmpty ? '\n' : after[0];
        var kind = editor.Component.Enabled ? Settings.characterValidation : CharacterValidation.None;
        if (kind == CharacterValidation.CustomValidator)
            return AskValidator(string.Concat(before, after), before.Length, typed);
        if (kind == CharacterValidation.Name && char.IsLetter(typed))
            return previous == ' ' ? char.ToUpper(typed) : previous == '\'' ? typed : char.ToLower(typed);

        var passes = (kind, typed) switch
        {
            (CharacterValidation.Integer or CharacterValidation.Decimal, _) when before.IsEmpty && next == '-' => false,
            (CharacterValidation.Integer or CharacterValidation.Decimal, '-') => before.IsEmpty || editor.Selection.Start == 0,
            (CharacterValidation.Decimal, '.') => IsFirst(typed, before, after),
            (CharacterValidation.Digit or CharacterValidation.Integer or CharacterValidation.Decimal, _) => char.IsAsciiDigit(typed),
            (CharacterValidation.Alphanumeric, _) => char.IsAsciiLetterOrDigit(typed),
            (CharacterValidation.Name, ' ') => previous is not (' ' or '\'') && next is not (' ' or '\''),
            (CharacterValidation.Name, _) => typed == '\'' && previous != ' ' && IsFirst(typed, before, after),
            (CharacterValidation.EmailAddress, '@') => IsFirst(typed, before, after),
            (CharacterValidation.EmailAddress, '.') => previous != '.' && next != '.',
            (CharacterValidation.EmailAddress, _) => char.IsAsciiLetterOrDigit(typed) || q_KEmailSpecialCharacters.Contains(typed),
            (CharacterValidation.Regex, _) => Matches(typed),
            _ => true,
        };
        return passes ? typed : Refused;
    }

    private static bool IsFirst(char typed, ReadOnlySpan<char> before, ReadOnlySpan<char> after) =>
        !before.Contains(typed) && !after.Contains(typed);

    private bool Matches(char typed)
    {
        if (compiledFrom != Settings.regexValue)
        {
            (compiledFrom, pattern) = (Settings.regexValue, null);
            try
            {
                pattern = new Regex(compiledFrom);
            }
            catch (ArgumentException error)
            {
                Log.Error($"{editor.Component.Owner.Name} refuses every character: {error.Message}");
            }
        }

        return pattern?.IsMatch([typed]) == true;
    }

    private char AskValidator(string text, int position, char typed)
    {
        if (Settings.inputValidator is not { } validator)
            return Refused;

        var result = validator.Validate(ref text, ref position, typed);
        editor.Buffer.Value = text;
        editor.Selection.MoveTo(position);
        return result;
    }
}
