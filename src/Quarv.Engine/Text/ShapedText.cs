using System.Runtime.InteropServices;

namespace Quarv.Engine.UI;

/// <summary>A string turned into measured characters, which can then be broken into lines of any width.</summary>
internal sealed class ShapedText
{
    private const int ZeroWidthSpace = 0x200B;
    private const int SpacesPerTab = 4;

    // Lets a text fit the very width it asked for, whatever rounding happened on the way.
    private const float Slack = 0.01f;

    private readonly List<TextCharacter> characters = [];
    private MarkupReader? markup;

    public Span<TextCharacter> Characters => CollectionsMarshal.AsSpan(characters);

    public bool HasColors { get; private set; }

    public static TextCharacter Measure(int codePoint, TextRun run, Font font, float letterSpacing)
    {
        var silent = codePoint is (< ' ' and not '\t') or (>= 0x7F and < 0xA0) or (>= ZeroWidthSpace and <= 0x200F)
            or (>= 0xFE00 and <= 0xFE0F) or 0xFEFF;
        var blank = silent || codePoint is ' ' or '\t';
        var space = (int)' ';
        var advance = silent ? 0
            : codePoint == '\t' ? SpacesPerTab * font.Advance(ref space, run.Weight)
            : font.Advance(ref codePoint, run.Weight);
        return new TextCharacter
        {
            CodePoint = codePoint,
            Run = run,
            IsBlank = blank,
            Visible = !blank,
            Advance = advance > 0 ? (advance + letterSpacing) * run.Size : 0,
            Ascent = font.Ascender * run.Size,
            Descent = font.Descender * run.Size,
        };
    }

    public static bool Fits(float extent, float room) => extent <= room + Slack;

    public void Shape(string text, in TextStyle style)
    {
        characters.Clear();
        HasColors = false;
        if (style.Font is not { } font)
            return;

        var run = new TextRun(style.Size, style.Weight, null);
        markup?.Start(run);
        for (var index = 0; index < text.Length;)
        {
            if (style.Markup && text[index] == '<' && ReadTag(text.AsSpan(index), ref run) is > 0 and var tagLength)
            {
                index += tagLength;
                continue;
            }

            var pair = char.IsSurrogatePair(text, index);
            var character = Measure(pair ? char.ConvertToUtf32(text, index) : text[index], run, font, style.LetterSpacing);
            (character.Index, character.Length) = (index, pair ? 2 : 1);
            index += character.Length;
            if (characters.Count > 0)
                Characters[^1].Advance += font.Kerning(Characters[^1].CodePoint, character.CodePoint, run.Weight) * run.Size;
            characters.Add(character);
        }
    }

    /// <summary>Finds the line that starts at a character. Blanks at its end hang beyond the width.</summary>
    public Row RowAt(int first, float width)
    {
        var all = Characters;
        var (end, lastBreak, pen) = (first, first, 0f);
        while (end < all.Length)
        {
            ref var character = ref all[end];
            if (end > first && !character.IsBlank && character.Advance > 0)
            {
                if (MayBreakBetween(all[end - 1].CodePoint, character.CodePoint))
                    lastBreak = end;
                if (!Fits(pen + character.Advance, width))
                    return Row.Of(all, first, lastBreak > first ? lastBreak : end);
            }

            pen += character.Advance;
            end++;
            if (character.CodePoint == '\n')
                break;
        }

        return Row.Of(all, first, end);
    }

    private static bool MayBreakBetween(int before, int after) =>
        before is ' ' or '\t' or '-' or '–' or '—' or ZeroWidthSpace || IsIdeograph(after);

    private static bool IsIdeograph(int codePoint) => codePoint is >= 0x3040 and <= 0x9FFF;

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
                pen += character.Advance;
                width = character.IsBlank ? width : pen;
                ascent = MathF.Max(ascent, character.Ascent);
                descent = MathF.Min(descent, character.Descent);
            }

            return new Row(first, end, width, ascent, descent);
        }
    }
}
