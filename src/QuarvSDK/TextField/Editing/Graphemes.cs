using System.Text;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The characters a reader sees in a text, as the arrows and Delete step over them, and what a backspace takes of one.</summary>
internal static class Graphemes
{
    private const char JoinerZwj = '\u200D';
    private const char Keycap = '\u20E3';
    private const char EmojiStyle = '\uFE0F';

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

    /// <summary>What is left of a text once a backspace at its end has taken what the field's own would take.</summary>
    public static string WithoutLast(string text)
    {
        if (text.Length == 0)
            return text;
        var start = Clusters.Previous(text, text.Length);
        return text[..BackspaceFrom(text, start, text.Length)];
    }

    /// <summary>
    /// Where a backspace starts to delete in the character from start to end. Marks typed one by one after their base
    /// (Indic and Arabic vowels, Hebrew points, Thai vowels and tones) go one at a time; a Latin, Greek or Cyrillic letter with its
    /// accents, a kana or Hangul syllable and an emoji sequence go whole.
    /// </summary>
    public static int BackspaceFrom(ReadOnlySpan<char> text, int start, int end)
    {
        var cluster = text[start..end];
        if (Rune.DecodeFromUtf16(cluster, out var first, out var firstLength) != System.Buffers.OperationStatus.Done
            || firstLength == cluster.Length || GoesWhole(first.Value) || IsEmojiSequence(first.Value, cluster))
            return start;

        Rune.DecodeLastFromUtf16(cluster, out _, out var lastLength);
        return end - lastLength;
    }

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

    private static bool GoesWhole(int codePoint) => codePoint is <= 0x02AF or (>= 0x0370 and <= 0x052F) or (>= 0x1D00 and <= 0x1DBF)
        or (>= 0x1E00 and <= 0x1FFF) or (>= 0x2070 and <= 0x218F) or (>= 0x2C60 and <= 0x2C7F) or (>= 0x2DE0 and <= 0x2DFF)
        or (>= 0x3040 and <= 0x30FF) or (>= 0xA640 and <= 0xA69F) or (>= 0xA720 and <= 0xA7FF) or (>= 0xAB30 and <= 0xAB6F)
        or (>= 0x1100 and <= 0x11FF) or (>= 0xAC00 and <= 0xD7AF) or (>= 0xFB00 and <= 0xFB06);

    // Pictographs, flags and keycaps are one picture: a backspace that left half of one would show another, or a box.
    private static bool IsEmojiSequence(int first, ReadOnlySpan<char> cluster) =>
        Clusters.IsPictograph(first) || first is (>= 0x1F1E6 and <= 0x1F1FF) || cluster.IndexOfAny(JoinerZwj, Keycap, EmojiStyle) >= 0;
}
