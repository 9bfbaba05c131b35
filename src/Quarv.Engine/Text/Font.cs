namespace Quarv.Engine.UI;

/// <summary>A typeface as labels use it: it remembers its source's answers and has a box for what the source lacks.</summary>
public sealed class Font(IFontSource source)
{
    /// <summary>Stands for a character that no font has.</summary>
    internal const int Box = -1;

    private const float BoxAdvance = 0.6f;

    // Scripts beyond Cyrillic are not kerned, which also bounds the table of pairs.
    private const int KernedBelow = 0x500;

    private static Font? standard;

    private readonly Dictionary<int, float?> advances = [];
    private readonly Dictionary<int, float> pairs = [];

    /// <summary>The font of every new label. The window installs the system's; without one it has fixed metrics.</summary>
    public static Font Default
    {
        get => standard ??= new Font(new FixedFontSource());
        set => standard = value;
    }

    public float Ascender { get; } = source.Ascender;

    public float Descender { get; } = source.Descender;

    /// <summary>The advance in ems. A code point that cannot be drawn is replaced by the box.</summary>
    internal float Advance(ref int codePoint, FontWeight weight)
    {
        var key = codePoint << 2 | (int)weight;
        if (!advances.TryGetValue(key, out var advance))
            advances[key] = advance = codePoint is Box or (>= 0xD800 and <= 0xDFFF) ? null : source.Advance(codePoint, weight);
        if (advance is null)
            codePoint = Box;
        return advance ?? BoxAdvance;
    }

    internal float Kerning(int first, int second, FontWeight weight)
    {
        if (first is <= ' ' or >= KernedBelow || second is <= ' ' or >= KernedBelow)
            return 0;

        var key = (first * KernedBelow + second) << 2 | (int)weight;
        if (!pairs.TryGetValue(key, out var kerning))
            pairs[key] = kerning = source.Kerning(first, second, weight);
        return kerning;
    }

    internal Outline Trace(int codePoint, FontWeight weight) => codePoint == Box
        ? new Outline().AddBox(0.08f, 0, 0.52f, 0.72f).AddBox(0.45f, 0.07f, 0.15f, 0.65f)
        : source.Trace(codePoint, weight);
}
