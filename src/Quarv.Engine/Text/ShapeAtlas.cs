namespace Quarv.Engine.UI;

/// <summary>The one distance-field texture that holds every glyph and icon drawn so far, so that they all batch together.</summary>
internal sealed class ShapeAtlas
{
    private const float TexelsPerEm = 56;
    private const float TexelsPerIcon = 64;
    private const int Width = 2048;
    private const int TallestHeight = 4096;

    // Room for some three thousand glyphs. Later ones show as boxes, so that no text can crowd out the icons.
    private const int GlyphHeight = 3400;

    private static ShapeAtlas? shared;

    private readonly Dictionary<(Font Font, int CodePoint, FontWeight Weight), AtlasShape> glyphs = [];
    private readonly Dictionary<Icon, AtlasShape> icons = [];
    private int shelfX;
    private int shelfY;
    private int shelfHeight;

    public static ShapeAtlas Shared => shared ??= new ShapeAtlas();

    public Texture Texture { get; } = new(Width, 512, PixelFormat.Alpha8);

    public AtlasShape Glyph(Font font, int codePoint, FontWeight weight)
    {
        if (glyphs.TryGetValue((font, codePoint, weight), out var shape))
            return shape;
        if (shelfY > GlyphHeight && codePoint != Font.Box)
            return Glyph(font, Font.Box, FontWeight.Regular);

        var outline = font.Trace(codePoint, weight);
        return glyphs[(font, codePoint, weight)] = outline.Edges.Count == 0 ? default : Add(DistanceField.Of(outline, TexelsPerEm));
    }

    public AtlasShape Icon(Icon icon) => icons.TryGetValue(icon, out var shape) ? shape : icons[icon] = Add(icon.Render(TexelsPerIcon));

    private AtlasShape Add(DistanceField field)
    {
        if (shelfX + field.Width > Width)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (field.Width > Width || shelfY + field.Height > TallestHeight)
            return default;

        while (shelfY + field.Height > Texture.Height)
            Grow();

        Texture.SetPixels(shelfX, shelfY, field.Width, field.Height, field.Texels);
        var texels = new Rect(shelfX, shelfY, field.Width, field.Height);
        shelfX += field.Width;
        shelfHeight = Math.Max(shelfHeight, field.Height);
        return new AtlasShape(field.Area, texels);
    }

    private void Grow()
    {
        var (height, texels) = (Texture.Height, Texture.Pixels.ToArray());
        Texture.Resize(Width, 2 * height);
        Texture.SetPixels(0, 0, Width, height, texels);
    }
}
