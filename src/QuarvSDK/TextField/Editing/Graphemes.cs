namespace QuarvSDK.Toolkit.UI;

/// <summary>The characters a reader sees in a text, as the arrows and Delete step over them, and what a backspace takes of one.</summary>
internal static class Graphemes
{
    // How much of a long text around a place is enough to find the characters there.
    private const int Around = 128;

    /// <summary>Where the first character seen after a known start ends, no further than an end.</summary>
    public static int FirstEnd(ReadOnlySpan<char> text, int start, int end) => start >= end ? end : Clusters.End(text[..end], start);

    /// <summary>Where the last character seen before an end starts, scanning from a known start.</summary>
    public static int LastStart(ReadOnlySpan<char> text, int start, int end)
    {
        var last = start;
        for (var at = start; at < end; at = FirstEnd(text, at, end))
            last = at;
        return last;
    }

    /// <summary>Whether an index falls between two characters that a reader sees as one, such as CR and LF or a base and its mark.</summary>
    public static bool Splits(ReadOnlySpan<char> text, int start, int index)
    {
        var at = start;
        while (at < index)
            at = Clusters.End(text, at);
        return at != index;
    }

    /// <summary>The next place in a direction where a character of a text being edited starts.</summary>
    public static int Step(TextBuffer text, int index, int direction) =>
        Near(text, index, (window, at) => direction > 0 ? Clusters.Next(window, at) : Clusters.Previous(window, at));

    /// <summary>The nearest place at or beyond an index, in a direction, where a character of a text being edited starts.</summary>
    public static int Snap(TextBuffer text, int index, int direction) =>
        Near(text, index, (window, at) => Clusters.Snap(window, at, direction));

    /// <summary>Where a backspace starts to delete in the character from start to end.</summary>
    public static int BackspaceFrom(ReadOnlySpan<char> text, int start, int end) => Clusters.BackspaceFrom(text, start, end);

    private delegate int Finder(ReadOnlySpan<char> window, int at);

    // Looks at the text around a place alone, so that a step costs the same in a text of any length.
    private static int Near(TextBuffer text, int index, Finder find)
    {
        index = Math.Clamp(index, 0, text.Length);
        var (from, to) = (Math.Max(0, index - Around), Math.Min(text.Length, index + Around));
        Span<char> window = stackalloc char[to - from];
        text.CopyTo(from, to, window);
        return from + find(window, index - from);
    }
}
