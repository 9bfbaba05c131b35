namespace QuarvSDK.Toolkit.UI;

/// <summary>One rule for line breaks wherever a text comes from: CR and LF together, CR alone and LF alone each make one.</summary>
internal static class LineBreaks
{
    private const char Hidden = '\u200B';

    /// <summary>
    /// How a text shows in a field. A one-line field shows each break as a space on its line; a multi-line one breaks the line once for each.
    /// The text keeps its breaks as they came, and each unit of what is shown stands for one of the text, so that the caret finds its place.
    /// </summary>
    public static string Shown(string text, bool multiLine)
    {
        if (text.AsSpan().IndexOfAny('\r', '\n') < 0)
            return text;

        return string.Create(text.Length, (text, multiLine), static (shown, state) =>
        {
            var (text, multiLine) = state;
            for (var i = 0; i < text.Length; i++)
            {
                var (unit, afterReturn) = (text[i], i > 0 && text[i - 1] == '\r');
                shown[i] = unit switch
                {
                    '\n' when afterReturn => multiLine ? '\n' : Hidden,
                    '\n' => multiLine ? '\n' : ' ',
                    '\r' when multiLine => i + 1 < text.Length && text[i + 1] == '\n' ? '\r' : '\n',
                    '\r' => ' ',
                    _ => unit,
                };
            }
        });
    }

    /// <summary>Whether a unit is the line feed that completes a carriage return just before it.</summary>
    public static bool CompletesReturn(char previous, char unit) => previous == '\r' && unit == '\n';
}
