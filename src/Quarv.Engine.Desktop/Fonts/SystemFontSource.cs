using SkiaSharp;

namespace Quarv.Engine.Desktop;

/// <summary>The system's Inter, else its usual sans-serif, with other installed fonts for the characters it lacks.</summary>
internal sealed class SystemFontSource : IFontSource
{
    // File names by weight, best family first. Asking Skia by family name would open every installed font at launch.
    private static readonly string[][] Families =
    [
        ["Inter-Regular", "Inter-Medium", "Inter-SemiBold"],
        ["NotoSans-Regular", "NotoSans-Medium", "NotoSans-Bold"],
        ["LiberationSans-Regular", "LiberationSans-Regular", "LiberationSans-Bold"],
        ["DejaVuSans", "DejaVuSans", "DejaVuSans-Bold"],
    ];

    private static readonly string[] Fallbacks =
        ["DejaVuSans", "NotoSans-Regular", "NotoSansCJK-Regular", "DroidSansFallbackFull", "NotoSansSymbols2-Regular", "Symbola"];

    private readonly Dictionary<string, string> files = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, FontFace?> opened = [];
    private readonly FontFace[] weights;

    public SystemFontSource(IEnumerable<string> folders)
    {
        var deep = new EnumerationOptions { RecurseSubdirectories = true, MaxRecursionDepth = 4 };
        foreach (var file in folders.Where(Directory.Exists).SelectMany(folder => Directory.EnumerateFiles(folder, "*.?t?", deep)))
            files.TryAdd(Path.GetFileNameWithoutExtension(file), file);

        var family = Families.FirstOrDefault(names => Open(names[0]) is not null);
        weights = family is null
            ? [Usual(SKFontStyleWeight.Normal), Usual(SKFontStyleWeight.Medium), Usual(SKFontStyleWeight.SemiBold)]
            : [.. family.Select(name => Open(name) ?? Open(family[0])!)];

        // With no font at all the boxes still need a line to stand on.
        (Ascender, Descender) = weights[0].Ascender > 0 ? (weights[0].Ascender, weights[0].Descender) : (0.95f, -0.25f);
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
    public static void Install()
    {
        Font.Default = new Font(new SystemFontSource(UsualFolders));
        Icon.Tracer = new SkiaPathTracer();
    }

    public float? Advance(int codePoint, FontWeight weight) => FaceFor(codePoint, weight)?.Advance(codePoint);

    public float Kerning(int first, int second, FontWeight weight) => weights[(int)weight].Kerning(first, second);

    public Outline Trace(int codePoint, FontWeight weight) => FaceFor(codePoint, weight)?.Trace(codePoint) ?? new Outline();

    private static FontFace Usual(SKFontStyleWeight weight) =>
        new(SKTypeface.FromFamilyName(null, weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright) ?? SKTypeface.Default);

    private FontFace? FaceFor(int codePoint, FontWeight weight) => weights[(int)weight].Has(codePoint)
        ? weights[(int)weight]
        : Fallbacks.Select(Open).FirstOrDefault(face => face?.Has(codePoint) == true) ?? Suggested(codePoint);

    // Only Windows and macOS can name a font for a character.
    private FontFace? Suggested(int codePoint)
    {
        if (OperatingSystem.IsLinux() || SKFontManager.Default.MatchCharacter(codePoint) is not { } typeface)
            return null;
        return opened[typeface.FamilyName] = opened.GetValueOrDefault(typeface.FamilyName) ?? new FontFace(typeface);
    }

    private FontFace? Open(string name)
    {
        if (opened.TryGetValue(name, out var face))
            return face;
        return opened[name] = files.TryGetValue(name, out var file) && SKTypeface.FromFile(file) is { } found ? new FontFace(found) : null;
    }
}
