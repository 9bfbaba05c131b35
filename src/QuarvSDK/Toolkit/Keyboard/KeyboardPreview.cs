namespace QuarvSDK.Toolkit.UI;

/// <summary>The one line that the keyboard shows of a field's text, worked out only when that text changes.</summary>
internal sealed class KeyboardPreview
{
    private const int maxTexEllipsis = 25;
    private const string Ellipsis = "...";

    private (string Text, char? Mask) source = ("", null);
    private string line = "";

    public static char? MaskOf(IKeyboardInput input) => (input as IMaskedInput)?.MaskCharacter;

    public string Of(IKeyboardInput input)
    {
        var current = (input.Text, MaskOf(input));
        if (current != source)
            (source, line) = (current, Shorten(current.Text, current.Item2));
        return line;
    }

    private static string Shorten(string text, char? mask)
    {
        var isCut = text.Length >= maxTexEllipsis + Ellipsis.Length;
        var tail = isCut ? text[ClusterFrom(text, text.Length - maxTexEllipsis - 1)..] : text;
        if (mask is { } character)
            tail = new string(character, tail.Length);
        return (isCut ? Ellipsis : "") + tail.Replace('\n', ' ');
    }

    // The first character that starts at or after an index, so that no mark is left without its letter nor a conjunct cut.
    private static int ClusterFrom(string text, int index) => Clusters.Snap(text, index, 1);
}
