using System.Globalization;
using System.Text;

namespace Quarv.Engine.UI;

/// <summary>
/// Where the characters that a reader sees begin and end: the one rule by which the layout, the caret, deletion and every cut of a
/// text keep a flag, an emoji sequence, a letter with its marks or an Indic conjunct whole.
/// </summary>
public static class Clusters
{
    private const char LineFeed = '\n';
    private const char Return = '\r';

    // How far back a search for a place that is surely a boundary goes; a longer run of marks or flags is cut there.
    private const int Reach = 64;

    /// <summary>Where the character that starts at a boundary ends.</summary>
    public static int End(ReadOnlySpan<char> text, int start)
    {
        if (start >= text.Length)
            return text.Length;

        // Below the combining marks only a carriage return and line feed make one character of two.
        if (start + 1 < text.Length && text[start] < '\u0300' && text[start + 1] < '\u0300' && text[start] != Return)
            return start + 1;

        var end = start + StringInfo.GetNextTextElementLength(text[start..]);
        while (end < text.Length && JoinsConjunct(text, start, end))
            end += StringInfo.GetNextTextElementLength(text[end..]);
        return end;
    }

    /// <summary>Where the character that holds an index starts: the index itself when a character starts there.</summary>
    public static int Start(ReadOnlySpan<char> text, int index)
    {
        index = Math.Clamp(index, 0, text.Length);
        var at = SureStart(text, index);
        while (at < index)
        {
            var end = End(text, at);
            if (end > index)
                return at;
            at = end;
        }

        return index;
    }

    /// <summary>Whether a character starts at an index, so that a cut there splits none.</summary>
    public static bool IsBoundary(ReadOnlySpan<char> text, int index) => Start(text, index) == index;

    /// <summary>The first place after an index where a character starts, or the end of the text.</summary>
    public static int Next(ReadOnlySpan<char> text, int index) =>
        index >= text.Length ? text.Length : End(text, Start(text, Math.Max(0, index)));

    /// <summary>The last place before an index where a character starts, or 0.</summary>
    public static int Previous(ReadOnlySpan<char> text, int index)
    {
        if (index <= 0)
            return 0;
        var start = Start(text, index);
        return start < index ? start : Start(text, index - 1);
    }

    /// <summary>The nearest place at or beyond an index, in a direction, where a character starts.</summary>
    public static int Snap(ReadOnlySpan<char> text, int index, int direction)
    {
        var start = Start(text, index);
        return start == index || direction < 0 ? start : End(text, start);
    }

    /// <summary>
    /// Where a backspace at the end of a character, from start to end, starts to delete. Marks typed one by one after their base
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

    /// <summary>Where a backspace at an index starts to delete, as a text field's own backspace does.</summary>
    public static int BackspaceFrom(ReadOnlySpan<char> text, int index) => index <= 0 ? 0 : BackspaceFrom(text, Previous(text, index), index);

    /// <summary>Whether a character is a pictograph, which a joiner binds with the next into one picture.</summary>
    public static bool IsPictograph(int codePoint) => EmojiStyle.In(EmojiTables.ExtendedPictographic, codePoint);

    // A consonant after a virama, with any marks between, joins it in the scripts whose conjuncts are one character.
    private static bool JoinsConjunct(ReadOnlySpan<char> text, int start, int end)
    {
        if (Rune.DecodeFromUtf16(text[end..], out var next, out _) != System.Buffers.OperationStatus.Done || !IsConsonant(next.Value))
            return false;

        var linked = false;
        for (var at = end; at > start;)
        {
            Rune.DecodeLastFromUtf16(text[start..at], out var before, out var length);
            at -= length;
            if (EmojiStyle.In(ConjunctTables.Linkers, before.Value))
                linked = true;
            else if (!EmojiStyle.In(ConjunctTables.Extenders, before.Value))
                return linked && IsConsonant(before.Value);
        }

        return false;
    }

    private static bool IsConsonant(int codePoint) =>
        codePoint >= ConjunctTables.Consonants[0] && codePoint < ConjunctTables.Consonants[^1] && EmojiStyle.In(ConjunctTables.Consonants, codePoint);

    // A place from which counting characters forward finds the true boundaries: the start of the text, a place after a line break,
    // or one between two characters neither of which can join the other.
    private static int SureStart(ReadOnlySpan<char> text, int index)
    {
        var at = index;
        for (var step = 0; at > 0 && step < Reach; step++)
        {
            if (IsSurelyBetween(text, at))
                return at;
            at -= at >= 2 && char.IsSurrogatePair(text[at - 2], text[at - 1]) ? 2 : 1;
        }

        // Flags pair their halves from the start of the run, however long it is.
        while (at >= 2 && IsRegional(text, at) && IsRegional(text, at - 2))
            at -= 2;
        return at > 0 && at < text.Length && char.IsLowSurrogate(text[at]) ? at - 1 : at;
    }

    private static bool IsSurelyBetween(ReadOnlySpan<char> text, int at)
    {
        if (at >= text.Length)
            return true;
        if (char.IsLowSurrogate(text[at]))
            return false;

        var previous = text[at - 1];
        if (previous == LineFeed)
            return true;
        if (previous == Return)
            return text[at] != LineFeed;

        Rune.DecodeFromUtf16(text[at..], out var current, out _);
        return !MayFollow(current.Value) && !MayLead(LastCodePoint(text, at));
    }

    private static int LastCodePoint(ReadOnlySpan<char> text, int at)
    {
        Rune.DecodeLastFromUtf16(text[..at], out var rune, out _);
        return rune.Value;
    }

    // Marks, joiners, skin tones, tags, flags' halves, Hangul jamo and conjuncts' consonants may belong to the character before.
    private static bool MayFollow(int codePoint) => codePoint >= 0x0300 && (IsRegionalOrHangul(codePoint) || IsConsonant(codePoint)
        || CharUnicodeInfo.GetUnicodeCategory(codePoint) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.EnclosingMark or UnicodeCategory.Format or UnicodeCategory.ModifierSymbol or UnicodeCategory.OtherNotAssigned);

    // Joiners, prefixed signs, flags' halves and Hangul jamo may belong to the character after.
    private static bool MayLead(int codePoint) => codePoint >= 0x0600 && (IsRegionalOrHangul(codePoint) || codePoint == 0x0D4E
        || CharUnicodeInfo.GetUnicodeCategory(codePoint) is UnicodeCategory.Format or UnicodeCategory.OtherNotAssigned);

    private static bool GoesWhole(int codePoint) => codePoint is <= 0x02AF or (>= 0x0370 and <= 0x052F) or (>= 0x1D00 and <= 0x1DBF)
        or (>= 0x1E00 and <= 0x1FFF) or (>= 0x2070 and <= 0x218F) or (>= 0x2C60 and <= 0x2C7F) or (>= 0x2DE0 and <= 0x2DFF)
        or (>= 0x3040 and <= 0x30FF) or (>= 0xA640 and <= 0xA69F) or (>= 0xA720 and <= 0xA7FF) or (>= 0xAB30 and <= 0xAB6F)
        or (>= 0x1100 and <= 0x11FF) or (>= 0xAC00 and <= 0xD7AF) or (>= 0xFB00 and <= 0xFB06);

    // Pictographs, flags and keycaps are one picture: a backspace that left half of one would show another, or a box.
    private static bool IsEmojiSequence(int first, ReadOnlySpan<char> cluster) =>
        IsPictograph(first) || first is >= 0x1F1E6 and <= 0x1F1FF || cluster.IndexOfAny('\u200D', '\u20E3', '\uFE0F') >= 0;

    private static bool IsRegional(ReadOnlySpan<char> text, int at) =>
        at + 1 < text.Length && text[at] == '\uD83C' && text[at + 1] is >= '\uDDE6' and <= '\uDDFF';

    private static bool IsRegionalOrHangul(int codePoint) => codePoint is (>= 0x1F1E6 and <= 0x1F1FF) or (>= 0x1100 and <= 0x11FF)
        or (>= 0xA960 and <= 0xA97F) or (>= 0xAC00 and <= 0xD7FF);
}
