using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Quarv.Engine.Desktop;

/// <summary>The system's Inter, else its usual sans-serif, with other installed fonts for the characters it lacks.</summary>
internal sealed class SystemFontSource : IFontSource, IDisposable
{
    private const int NoFace = -1;

    // File names by weight, best family first. Asking Skia by family name would open every installed font at launch.
    private static readonly string[][] Families =
    [
        ["Inter-Regular", "Inter-Medium", "Inter-SemiBold"],
        ["NotoSans-Regular", "NotoSans-Medium", "NotoSans-Bold"],
        ["LiberationSans-Regular", "LiberationSans-Regular", "LiberationSans-Bold"],
        ["DejaVuSans", "DejaVuSans", "DejaVuSans-Bold"],
    ];

    // Tried in this order before any other installed font; the emoji come first for the characters they draw as pictures.
    private static readonly string[] Fallbacks =
    [
        "NotoSans-Regular", "NotoSansHebrew-Regular", "NotoSansArabic-Regular", "NotoSansDevanagari-Regular", "NotoSansCJK-Regular",
        "DejaVuSans", "NotoSansSymbols-Regular", "NotoSansSymbols2-Regular", "NotoSansMath-Regular", "DroidSansFallbackFull", "Symbola",
    ];

    private static readonly string[] Emoji = ["NotoColorEmoji"];

    private static readonly string[] WeightSuffixes = ["-Regular", "-Medium", "-SemiBold"];

    private readonly Dictionary<string, string> files = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, int> opened = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<FontFace> faces = [];
    private readonly Dictionary<int, int> fallbackFor = [];
    private readonly int[] weights;
    private readonly HarfBuzzSharp.Buffer buffer = new();
    private readonly ShapingCache cache = new();
    private readonly List<(int Start, int End, int Face)> pieces = [];
    private readonly List<(string Tag, HarfBuzzSharp.Language? Shaping)> languages = [];
    private readonly Lazy<IcuLineBreaks?> words = new(IcuLineBreaks.Load);
    private string[]? everyFile;
    private bool disposed;

    public SystemFontSource(IEnumerable<string> folders)
    {
        var deep = new EnumerationOptions { RecurseSubdirectories = true, MaxRecursionDepth = 4 };
        foreach (var file in folders.Where(Directory.Exists).SelectMany(folder => Directory.EnumerateFiles(folder, "*.?t?", deep)))
            files.TryAdd(Path.GetFileNameWithoutExtension(file), file);

        var family = Families.FirstOrDefault(names => Open(names[0]) != NoFace);
        weights = family is null
            ? [Usual(SKFontStyleWeight.Normal), Usual(SKFontStyleWeight.Medium), Usual(SKFontStyleWeight.SemiBold)]
            : [.. family.Select(name => Open(name) is var face and not NoFace ? face : Open(family[0]))];

        // With no font at all the boxes still need a line to stand on.
        var regular = faces[weights[0]];
        (Ascender, Descender) = regular.Ascender > 0 ? (regular.Ascender, regular.Descender) : (0.95f, -0.25f);
    }

    public float Ascender { get; }

    public float Descender { get; }

    public static IEnumerable<string> UsualFolders
    {
        get
        {
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            return
            [
                Environment.GetFolderPath(Environment.SpecialFolder.Fonts), Path.Combine(home, ".local", "share", "fonts"),
                "/usr/local/share/fonts", "/usr/share/fonts", "/Library/Fonts",
            ];
        }
    }

    /// <summary>Makes labels and icons draw with real shapes.</summary>
    public static void Install() => Install(Open());

    /// <summary>The system's fonts, opened on any thread.</summary>
    internal static SystemFontSource Open() => new(UsualFolders);

    internal static void Install(SystemFontSource fonts)
    {
        Font.Default = new Font(fonts);
        Icon.Tracer = new SkiaPathTracer();
    }

    /// <summary>A glyph of one of the opened faces, as the engine keeps it.</summary>
    public static int ShapeOf(int face, int glyph) => face << 16 | glyph;

    public float? Advance(int codePoint, FontWeight weight) => FaceFor(codePoint, weight, NoFace, EmojiStyle.IsPicture(codePoint, -1), false) is var face and not NoFace
        ? Faces[face].Advance(codePoint)
        : null;

    public float Kerning(int first, int second, FontWeight weight) => Faces[weights[(int)weight]].Kerning(first, second);

    public Outline Trace(int codePoint, FontWeight weight) => FaceFor(codePoint, weight, NoFace, EmojiStyle.IsPicture(codePoint, -1), false) is var face and not NoFace
        ? Faces[face].Trace(Faces[face].GlyphOf(codePoint))
        : new Outline();

    // Each stretch is shaped with the first face that has its characters; marks and joiners stay with what they follow.
    public void Shape(ReadOnlySpan<char> text, int start, int end, bool rightToLeft, FontWeight weight, string language, List<ShapedGlyph> glyphs)
    {
        var spoken = LanguageNumber(language);
        pieces.Clear();
        var before = -1;
        for (var index = start; index < end;)
        {
            var codePoint = CodePointAt(text, index, out var length);
            var next = index + length < end ? CodePointAt(text, index + length, out _) : -1;
            var picture = EmojiStyle.IsPicture(codePoint, next);
            var face = FaceFor(codePoint, weight, pieces.Count > 0 ? pieces[^1].Face : NoFace, picture, before == EmojiStyle.Joiner);
            before = codePoint;
            if (pieces.Count > 0 && pieces[^1].Face == face)
                pieces[^1] = pieces[^1] with { End = index + length };
            else
                pieces.Add((index, index + length, face));
            index += length;
        }

        for (var i = 0; i < pieces.Count; i++)
        {
            var (from, to, face) = pieces[rightToLeft ? pieces.Count - 1 - i : i];
            if (face == NoFace)
                Missing(text, from, to, rightToLeft, glyphs);
            else if (rightToLeft)
            {
                for (var wordEnd = to; wordEnd > from;)
                    wordEnd = ShapeWord(text, WordStart(text, from, wordEnd), wordEnd, face, true, spoken, glyphs);
            }
            else
            {
                for (var wordStart = from; wordStart < to;)
                    wordStart = ShapeWord(text, wordStart, WordEnd(text, wordStart, to), face, false, spoken, glyphs);
            }
        }
    }

    public void FindWordBreaks(ReadOnlySpan<char> text, int start, int end, List<int> breaks) => words.Value?.Find(text, start, end, breaks);

    public Outline TraceGlyph(int shape) => Faces[shape >> 16].Trace(shape & 0xFFFF);

    public GlyphPicture? Paint(int shape, int pixels) => Faces[shape >> 16].IsColored ? Faces[shape >> 16].Paint(shape & 0xFFFF, pixels) : null;

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        foreach (var face in faces)
            face.Dispose();
        foreach (var (_, shaping) in languages)
            shaping?.Dispose();
        if (words.IsValueCreated)
            words.Value?.Dispose();
        buffer.Dispose();
    }

    // Words are shaped one by one, each with the spaces that follow it; shaping never joins across a space.
    private static int WordEnd(ReadOnlySpan<char> text, int start, int end)
    {
        var index = start;
        while (index < end && text[index] != ' ')
            index++;
        while (index < end && text[index] == ' ')
            index++;
        return index;
    }

    private static int WordStart(ReadOnlySpan<char> text, int start, int end)
    {
        var index = end;
        while (index > start && text[index - 1] == ' ')
            index--;
        while (index > start && text[index - 1] != ' ')
            index--;
        return index;
    }

    // Returns the start for a word read right to left, whose words go from the end, and the end otherwise.
    private int ShapeWord(ReadOnlySpan<char> text, int start, int end, int face, bool rightToLeft, int spoken, List<ShapedGlyph> glyphs)
    {
        if (!cache.TryAppend(text, start, end, face, rightToLeft, spoken, glyphs))
        {
            var first = glyphs.Count;
            Faces[face].Shape(text, start, end, rightToLeft, face, languages[spoken].Shaping, buffer, glyphs);
            cache.Store(glyphs, first, start);
        }

        return rightToLeft ? start : end;
    }

    // Languages are few, so a number for each keeps them in the shaping cache's keys.
    private int LanguageNumber(string language)
    {
        var found = languages.FindIndex(known => known.Tag == language);
        if (found >= 0)
            return found;

        languages.Add((language, language.Length > 0 ? new HarfBuzzSharp.Language(language) : null));
        return languages.Count - 1;
    }

    private static int CodePointAt(ReadOnlySpan<char> text, int index, out int length)
    {
        var status = Rune.DecodeFromUtf16(text[index..], out var rune, out length);
        return status == System.Buffers.OperationStatus.Done ? rune.Value : text[index];
    }

    private static void Missing(ReadOnlySpan<char> text, int from, int to, bool rightToLeft, List<ShapedGlyph> glyphs)
    {
        var first = glyphs.Count;
        for (var index = from; index < to;)
        {
            CodePointAt(text, index, out var length);
            glyphs.Add(new ShapedGlyph(ShapedGlyph.Missing, index, 0));
            index += length;
        }

        if (rightToLeft)
            glyphs.Reverse(first, glyphs.Count - first);
    }

    // Marks, joiners, variation selectors and skin tones belong to the character before them.
    private static bool Clings(int codePoint) => EmojiStyle.IsSkinTone(codePoint) || CharUnicodeInfo.GetUnicodeCategory(codePoint)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format;

    // What follows a joiner inside a picture stays in the picture's face, which draws the whole sequence as one.
    private int FaceFor(int codePoint, FontWeight weight, int previous, bool picture, bool joined)
    {
        if (previous != NoFace && (Clings(codePoint) || joined && Faces[previous].IsColored)
            && (Faces[previous].Has(codePoint) || codePoint is 0x200C or 0x200D or (>= 0xFE00 and <= 0xFE0F)))
            return previous;

        var primary = weights[(int)weight];
        if (picture && FirstHaving(Emoji, codePoint) is var coloured and not NoFace)
            return coloured;
        if (Faces[primary].Has(codePoint))
            return primary;

        var key = codePoint << 2 | (int)weight;
        if (!fallbackFor.TryGetValue(key, out var found))
            fallbackFor[key] = found = Search(codePoint, weight);
        return found;
    }

    private int Search(int codePoint, FontWeight weight)
    {
        foreach (var name in Fallbacks.Concat(Emoji))
        {
            var face = Open(Weighted(name, weight));
            face = face == NoFace ? Open(name) : face;
            if (face != NoFace && Faces[face].Has(codePoint))
                return face;
        }

        return Suggested(codePoint) ?? FirstHaving(EveryFile(), codePoint);
    }

    // Apart from the callers, whose every call a captured code point would otherwise cost an allocation.
    private int FirstHaving(IEnumerable<string> names, int codePoint) =>
        names.Select(Open).FirstOrDefault(face => face != NoFace && Faces[face].Has(codePoint), NoFace);

    private static string Weighted(string name, FontWeight weight) => name.Replace("-Regular", WeightSuffixes[(int)weight], StringComparison.Ordinal);

    // Sans-serif upright regular faces first, so that a rare script does not come out in a display or serif cut.
    private string[] EveryFile() => everyFile ??= [.. files.Keys
        .OrderBy(name => name.Contains("Sans", StringComparison.OrdinalIgnoreCase) ? 0 : 1)
        .ThenBy(name => name.Contains("-Regular", StringComparison.OrdinalIgnoreCase) ? 0 : 1)
        .ThenBy(name => name.Length)
        .ThenBy(name => name, StringComparer.Ordinal)];

    // Windows and macOS can name a font for a character; this Skia build on Linux reads no font configuration.
    private int? Suggested(int codePoint)
    {
        if (OperatingSystem.IsLinux() || SKFontManager.Default.MatchCharacter(codePoint) is not { } typeface)
            return null;

        var name = "family:" + typeface.FamilyName;
        if (!opened.TryGetValue(name, out var face))
            opened[name] = face = Add(new FontFace(typeface, ownsTypeface: false));
        return face;
    }

    // The font manager may hand the same typeface to others, so these faces leave it open.
    private int Usual(SKFontStyleWeight weight) =>
        Add(new FontFace(SKTypeface.FromFamilyName(null, weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright) ?? SKTypeface.Default, ownsTypeface: false));

    // A face used after disposal would reach freed native memory.
    private List<FontFace> Faces
    {
        get
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            return faces;
        }
    }

    private int Add(FontFace face)
    {
        faces.Add(face);
        return faces.Count - 1;
    }

    private int Open(string name)
    {
        if (opened.TryGetValue(name, out var face))
            return face;
        return opened[name] = files.TryGetValue(name, out var file) && SKTypeface.FromFile(file) is { } found ? Add(new FontFace(found)) : NoFace;
    }
}
