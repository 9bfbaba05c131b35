using System.Runtime.InteropServices;

namespace Quarv.Engine.UI;

/// <summary>A string turned into shaped, measured characters in the order of the source, which can then be broken into lines of any width.</summary>
internal sealed class ShapedText
{
    private const int ZeroWidthSpace = 0x200B;
    private const int SpacesPerTab = 4;
    private const char Ellipsis = '…';
    private const byte ClusterStart = 1;
    private const byte WordStart = 2;

    // Lets a text fit the very width it asked for, whatever rounding happened on the way.
    private const float Slack = 0.01f;

    private readonly List<TextCharacter> characters = [];
    private readonly List<PlacedGlyph> glyphs = [];
    private readonly List<ShapedGlyph> shaped = [];
    private readonly List<Segment> segments = [];
    private readonly List<int> wordBreaks = [];
    private byte[] starts = [];
    private char[] plain = [];
    private int plainLength;
    private int textGlyphs;
    private MarkupReader? markup;
    private string language = "";

    public Span<TextCharacter> Characters => CollectionsMarshal.AsSpan(characters);

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public bool HasColors { get; private set; }

    /// <summary>The levels of a text that is not all left to right; null for one that is.</summary>
    public BidiParagraph? Paragraph { get; private set; }

    private ReadOnlySpan<char> Plain => plain.AsSpan(0, plainLength);

    public static bool Fits(float extent, float room) => extent <= room + Slack;

    public void Shape(string text, in TextStyle style)
    {
        characters.Clear();
        glyphs.Clear();
        textGlyphs = 0;
        HasColors = false;
        Paragraph = null;
        if (style.Font is not { } font)
            return;

        language = style.Language ?? TextLanguage.Current;
        StripMarkup(text, style);
        MarkStarts(font);
        if (style.ContinuesRightToLeft is { } rightToLeft)
            Paragraph = rightToLeft || NeedsOrdering(Plain)
                ? BidiParagraph.ResolveContinuing(new string(Plain), rightToLeft ? BidiDirection.RightToLeft : BidiDirection.LeftToRight)
                : null;
        else if (NeedsOrdering(Plain))
            Paragraph = BidiParagraph.Resolve(new string(Plain));

        for (var i = 0; i < segments.Count; i++)
        {
            var segment = segments[i];
            var end = i + 1 < segments.Count ? segments[i + 1].PlainStart : plainLength;
            for (var start = segment.PlainStart; start < end;)
                start = Add(segment, start, end, font, style.LetterSpacing);
        }

        textGlyphs = glyphs.Count;
    }

    /// <summary>Forgets the glyphs of ellipses measured for an earlier arrangement.</summary>
    public void DropEllipses() => glyphs.RemoveRange(textGlyphs, glyphs.Count - textGlyphs);

    /// <summary>A character for the ellipsis in the look of a run, with its glyphs after those of the text.</summary>
    public TextCharacter MeasureEllipsis(TextRun run, Font font, float letterSpacing)
    {
        shaped.Clear();
        font.Shape([Ellipsis], 0, 1, false, run.Weight, language, shaped);
        var ellipsis = Cluster(CollectionsMarshal.AsSpan(shaped), run, font, letterSpacing);
        ellipsis.CodePoint = Ellipsis;
        return ellipsis;
    }

    /// <summary>Finds the line that starts at a character. Blanks at its end hang beyond the width.</summary>
    public Row RowAt(int first, float width)
    {
        var all = Characters;
        var (end, lastBreak, pen) = (first, first, 0f);
        while (end < all.Length)
        {
            ref var character = ref all[end];
            if (end > first && !character.IsBlank && character.Width > 0)
            {
                if (StartsCluster(character) && (MayBreakBetween(all[end - 1].CodePoint, character.CodePoint) || StartsWord(character)))
                    lastBreak = end;
                if (!Fits(pen + character.Width, width))
                    return Row.Of(all, first, lastBreak > first ? lastBreak : ClusterBreak(all, first, end));
            }

            pen += character.Width;
            end++;
            if (character.CodePoint == '\n')
                break;
        }

        return Row.Of(all, first, end);
    }

    /// <summary>Whether a character begins a grapheme cluster, rather than carrying on one that a font could not draw whole.</summary>
    public bool StartsCluster(in TextCharacter character) => (starts[character.Plain] & ClusterStart) != 0;

    public bool StartsWord(in TextCharacter character) => (starts[character.Plain] & WordStart) != 0;

    // A word too long for its line breaks before the character that overflows, or else before the cluster that holds it.
    private int ClusterBreak(ReadOnlySpan<TextCharacter> all, int first, int end)
    {
        var cut = end;
        while (cut > first + 1 && !StartsCluster(all[cut]))
            cut--;
        if (StartsCluster(all[cut]))
            return cut;

        cut = end + 1;
        while (cut < all.Length && !StartsCluster(all[cut]))
            cut++;
        return cut;
    }

    // Where each grapheme cluster begins, and where the font's dictionary parts the words of a script written without spaces.
    private void MarkStarts(Font font)
    {
        var text = Plain;
        if (starts.Length <= text.Length)
            starts = new byte[Math.Max(text.Length + 1, 2 * starts.Length)];
        starts.AsSpan(0, text.Length + 1).Clear();
        for (var at = 0; at < text.Length; at = Clusters.End(text, at))
            starts[at] = ClusterStart;

        for (var start = 0; start < text.Length; start++)
        {
            if (!IsUnspaced(text[start]))
                continue;

            var end = start + 1;
            while (end < text.Length && IsUnspaced(text[end]))
                end++;
            if (end - start > 1)
            {
                wordBreaks.Clear();
                font.FindWordBreaks(text, start, end, wordBreaks);
                foreach (var at in wordBreaks)
                    starts[at] |= WordStart;
            }

            start = end;
        }
    }

    // Thai, Lao, Myanmar, Khmer and Tai Tham leave no space between words.
    private static bool IsUnspaced(char unit) =>
        unit is (>= '\u0E00' and <= '\u0EFF') or (>= '\u1000' and <= '\u109F') or (>= '\u1780' and <= '\u17FF') or (>= '\u19E0' and <= '\u19FF')
            or (>= '\u1A20' and <= '\u1AAF') or (>= '\uA9E0' and <= '\uA9FF') or (>= '\uAA60' and <= '\uAA7F');

    private static bool MayBreakBetween(int before, int after) =>
        before is ' ' or '\t' or '-' or '–' or '—' or ZeroWidthSpace || IsIdeograph(after);

    private static bool IsIdeograph(int codePoint) => codePoint is (>= 0x3040 and <= 0x9FFF) or (>= 0x20000 and <= 0x3FFFF);

    // Only a text with a letter or control that may run right to left needs the bidirectional algorithm.
    private static bool NeedsOrdering(ReadOnlySpan<char> text)
    {
        foreach (var unit in text)
        {
            if (unit >= '\u0590' && unit is <= '\u08FF' or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFE')
                or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069')
                or '\uD802' or '\uD803' or '\uD83A' or '\uD83B')
                return true;
        }

        return false;
    }

    private static bool IsBlank(int codePoint) => codePoint is ' ' or '\t' || PairShaper.IsSilent(codePoint);

    // Markup leaves a text without its tags, in stretches of one look; each stretch is contiguous in the source.
    private void StripMarkup(string text, in TextStyle style)
    {
        segments.Clear();
        if (plain.Length < text.Length)
            plain = new char[Math.Max(text.Length, 2 * plain.Length)];

        var run = new TextRun(style.Size, style.Weight, null);
        markup?.Start(run);
        plainLength = 0;
        segments.Add(new Segment(0, 0, run));
        for (var index = 0; index < text.Length;)
        {
            if (style.Markup && text[index] == '<' && ReadTag(text.AsSpan(index), ref run) is > 0 and var tagLength)
            {
                index += tagLength;
                if (segments[^1].PlainStart == plainLength)
                    segments[^1] = new Segment(plainLength, index, run);
                else
                    segments.Add(new Segment(plainLength, index, run));
                continue;
            }

            plain[plainLength++] = text[index++];
        }
    }

    // Adds the characters from a start up to the next one that is laid out on its own, or a change of direction.
    private int Add(Segment segment, int start, int end, Font font, float letterSpacing)
    {
        var text = Plain;
        if (StandsAlone(text, start, segment.PlainStart, end))
        {
            var character = Measure(text[start], segment.Run, font, letterSpacing);
            (character.Index, character.Length, character.Plain, character.Level) = (segment.SourceOf(start), 1, start, LevelAt(start));
            characters.Add(character);
            return start + 1;
        }

        var level = LevelAt(start);
        var stop = start + 1;
        while (stop < end && !StandsAlone(text, stop, segment.PlainStart, end) && LevelAt(stop) == level)
            stop++;

        var rightToLeft = (level & 1) != 0;
        shaped.Clear();
        font.Shape(text, start, stop, rightToLeft, segment.Run.Weight, language, shaped);
        var all = CollectionsMarshal.AsSpan(shaped);

        // Glyphs come from left to right; characters go in the order of the source, one for each cluster.
        for (var done = 0; done < all.Length;)
        {
            var (first, count) = ClusterAt(all, done, rightToLeft);
            var next = done + count;
            var clusterEnd = next < all.Length ? all[rightToLeft ? first - 1 : first + count].Cluster : stop;
            var character = Cluster(all.Slice(first, count), segment.Run, font, letterSpacing);
            var from = all[first].Cluster;
            (character.Index, character.Length, character.Plain, character.Level) = (segment.SourceOf(from), clusterEnd - from, from, level);
            var pair = from + 1 < stop && char.IsSurrogatePair(text[from], text[from + 1]);
            character.CodePoint = character.CodePoint == Font.Box ? Font.Box : pair ? char.ConvertToUtf32(text[from], text[from + 1]) : text[from];
            character.IsBlank = IsBlank(character.CodePoint);
            character.Visible = !character.IsBlank;
            characters.Add(character);
            done = next;
        }

        return stop;
    }

    // The glyphs of the done-th cluster in reading order: a stretch that shares the least cluster index.
    private static (int First, int Count) ClusterAt(ReadOnlySpan<ShapedGlyph> all, int done, bool rightToLeft)
    {
        if (!rightToLeft)
        {
            var end = done + 1;
            while (end < all.Length && all[end].Cluster <= all[done].Cluster)
                end++;
            return (done, end - done);
        }

        var last = all.Length - 1 - done;
        var first = last;
        while (first > 0 && all[first - 1].Cluster <= all[last].Cluster)
            first--;
        return (first, last - first + 1);
    }

    private TextCharacter Cluster(ReadOnlySpan<ShapedGlyph> cluster, TextRun run, Font font, float letterSpacing)
    {
        var (pen, missing) = (0f, true);
        var firstGlyph = glyphs.Count;
        foreach (var glyph in cluster)
        {
            glyphs.Add(new PlacedGlyph(glyph.Shape, new Vec2(pen + glyph.OffsetX, glyph.OffsetY) * run.Size));
            pen += glyph.Advance;
            missing &= glyph.Shape == Font.Box;
        }

        return new TextCharacter
        {
            CodePoint = missing ? Font.Box : 0,
            Run = run,
            Width = pen > 0 ? (pen + letterSpacing) * run.Size : 0,
            Ascent = font.Ascender * run.Size,
            Descent = font.Descender * run.Size,
            FirstGlyph = firstGlyph,
            GlyphCount = glyphs.Count - firstGlyph,
        };
    }

    // Tabs, line feeds, controls, zero-width spaces and broken surrogates are characters of their own, never shaped.
    private static bool StandsAlone(ReadOnlySpan<char> text, int index, int start, int end)
    {
        var unit = text[index];
        if (char.IsHighSurrogate(unit))
            return index + 1 >= end || !char.IsLowSurrogate(text[index + 1]);
        if (char.IsLowSurrogate(unit))
            return index <= start || !char.IsHighSurrogate(text[index - 1]);
        return unit is '\t' or (char)ZeroWidthSpace or < ' ' or (>= '\u007F' and < '\u00A0');
    }

    private TextCharacter Measure(int codePoint, TextRun run, Font font, float letterSpacing)
    {
        var blank = IsBlank(codePoint);
        var space = (int)' ';
        var advance = PairShaper.IsSilent(codePoint) ? 0
            : codePoint == '\t' ? SpacesPerTab * font.Advance(ref space, run.Weight)
            : font.Advance(ref codePoint, run.Weight);
        if (codePoint == Font.Box)
            glyphs.Add(new PlacedGlyph(Font.Box, default));
        return new TextCharacter
        {
            CodePoint = codePoint,
            Run = run,
            IsBlank = blank,
            Visible = !blank,
            Width = advance > 0 ? (advance + letterSpacing) * run.Size : 0,
            Ascent = font.Ascender * run.Size,
            Descent = font.Descender * run.Size,
            FirstGlyph = glyphs.Count - (codePoint == Font.Box ? 1 : 0),
            GlyphCount = codePoint == Font.Box ? 1 : 0,
        };
    }

    private byte LevelAt(int index)
    {
        if (Paragraph is null)
            return 0;

        var levels = Paragraph.Levels;
        while (index > 0 && levels[index] == BidiResolver.Removed)
            index--;
        return levels[index] == BidiResolver.Removed ? (byte)Paragraph.LevelAt(index) : levels[index];
    }

    private int ReadTag(ReadOnlySpan<char> text, ref TextRun run)
    {
        if (markup is null)
        {
            markup = new MarkupReader();
            markup.Start(run);
        }

        var length = markup.Read(text);
        run = markup.Run;
        HasColors |= run.Color is not null;
        return length;
    }

    /// <summary>A line before it is placed: characters up to but not including End, and its width without trailing blanks.</summary>
    public readonly record struct Row(int First, int End, float Width, float Ascent, float Descent)
    {
        public static Row Of(ReadOnlySpan<TextCharacter> all, int first, int end)
        {
            float pen = 0, width = 0, ascent = 0, descent = 0;
            foreach (ref readonly var character in all[first..end])
            {
                pen += character.Width;
                width = character.IsBlank ? width : pen;
                ascent = MathF.Max(ascent, character.Ascent);
                descent = MathF.Min(descent, character.Descent);
            }

            return new Row(first, end, width, ascent, descent);
        }
    }

    /// <summary>A stretch of the text without markup in one look, from where it starts there and in the source.</summary>
    private readonly record struct Segment(int PlainStart, int SourceStart, TextRun Run)
    {
        public int SourceOf(int plainIndex) => SourceStart + plainIndex - PlainStart;
    }
}
