using System.Globalization;

namespace Quarv.Engine.UI;

/// <summary>Follows the tags <c>b</c>, <c>color=…</c> and <c>size=…</c> through a text, in any case and any nesting.</summary>
internal sealed class MarkupReader
{
    // Bounds the search for the closing bracket, so that a text full of '<' stays linear.
    private const int LongestTag = 32;
    private const float LargestSize = 1000;

    private readonly Stack<FontWeight> weights = [];
    private readonly Stack<float> sizes = [];
    private readonly Stack<Color?> colors = [];

    public TextRun Run { get; private set; }

    public void Start(TextRun plain)
    {
        weights.Clear();
        sizes.Clear();
        colors.Clear();
        Run = plain;
    }

    /// <summary>Applies the tag that the text begins with and gives its length, or 0 if it is not a well-formed tag.</summary>
    public int Read(ReadOnlySpan<char> text)
    {
        var end = text[..Math.Min(text.Length, LongestTag)].IndexOf('>');
        if (end < 2)
            return 0;

        var tag = text[1..end];
        var equals = tag.IndexOf('=');
        var next = tag[0] == '/' ? Close(tag[1..]) : equals < 0 ? Open(tag) : Open(tag[..equals], tag[(equals + 1)..].Trim('"'));
        Run = next ?? Run;
        return next is null ? 0 : end + 1;
    }

    private static bool Is(ReadOnlySpan<char> name, string expected) => name.Equals(expected, StringComparison.OrdinalIgnoreCase);

    private TextRun? Open(ReadOnlySpan<char> name)
    {
        if (!Is(name, "b"))
            return null;

        weights.Push(Run.Weight);
        return Run with { Weight = FontWeight.Semibold };
    }

    private TextRun? Open(ReadOnlySpan<char> name, ReadOnlySpan<char> value)
    {
        if (Is(name, "color") && Color.TryParse(value, out var color))
        {
            colors.Push(Run.Color);
            return Run with { Color = color };
        }

        if (Is(name, "size") && float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is > 0 and <= LargestSize)
        {
            sizes.Push(Run.Size);
            return Run with { Size = size };
        }

        return null;
    }

    private TextRun? Close(ReadOnlySpan<char> name)
    {
        if (Is(name, "b") && weights.TryPop(out var weight))
            return Run with { Weight = weight };
        if (Is(name, "color") && colors.TryPop(out var color))
            return Run with { Color = color };
        if (Is(name, "size") && sizes.TryPop(out var size))
            return Run with { Size = size };
        return null;
    }
}
