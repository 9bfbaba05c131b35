namespace Quarv.Engine.UI;

/// <summary>The one distance-field texture that holds every glyph and icon drawn so far, so that they all batch together, and one for glyphs in colour.</summary>
internal sealed class ShapeAtlas
{
    private const float TexelsPerEm = 56;
    private const float TexelsPerIcon = 64;
    private const int PicturePixels = 64;
    private const int Width = 2048;
    private const int TallestHeight = 4096;
    private const int PicturesWidth = 1024;
    private const int TallestPictures = 2048;

    // Room for some three thousand glyphs. Later ones show as boxes, so that no text can crowd out the icons.
    private const int GlyphHeight = 3400;

    private static ShapeAtlas? shared;

    private readonly Dictionary<(Font Font, int Shape), AtlasShape> glyphs = [];
    private readonly Dictionary<Icon, AtlasShape> icons = [];
    private Shelves fields = new(Width);
    private Shelves pictured = new(PicturesWidth);

    public static ShapeAtlas Shared => shared ??= new ShapeAtlas();

    public Texture Texture { get; } = new(Width, 512, PixelFormat.Alpha8);

    /// <summary>Glyphs in their own colours, such as emoji.</summary>
    public Texture Pictures { get; } = new(PicturesWidth, 256) { Mipmaps = true };

    /// <summary>The shape of a glyph that a font shaped.</summary>
    public AtlasShape Glyph(Font font, int shape)
    {
        if (glyphs.TryGetValue((font, shape), out var found))
            return found;
        if (fields.Y > GlyphHeight && shape != Font.Box)
            return Glyph(font, Font.Box);

        if (font.Paint(shape, PicturePixels) is { } picture)
            return glyphs[(font, shape)] = AddPicture(picture);

        var outline = font.Trace(shape);
        return glyphs[(font, shape)] = outline.Edges.Count == 0 ? default : Add(DistanceField.Of(outline, TexelsPerEm));
    }

    public AtlasShape Icon(Icon icon) => icons.TryGetValue(icon, out var shape) ? shape : icons[icon] = Add(icon.Render(TexelsPerIcon));

    private AtlasShape Add(DistanceField field)
    {
        var (x, y) = fields.Place(field.Width, field.Height);
        if (y + field.Height > TallestHeight)
            return default;

        while (y + field.Height > Texture.Height)
            Grow(Texture);

        Texture.SetPixels(x, y, field.Width, field.Height, field.Texels);
        return new AtlasShape(field.Area, new Rect(x, y, field.Width, field.Height));
    }

    // A full picture texture leaves later pictures out rather than the glyphs that follow them.
    private AtlasShape AddPicture(GlyphPicture picture)
    {
        var (x, y) = pictured.Place(picture.Width, picture.Height);
        if (y + picture.Height > TallestPictures)
            return default;

        while (y + picture.Height > Pictures.Height)
            Grow(Pictures);

        // The picture's rows run from the top, the texture's from the bottom.
        var row = 4 * picture.Width;
        var upward = new byte[picture.Pixels.Length];
        for (var r = 0; r < picture.Height; r++)
            picture.Pixels.AsSpan(r * row, row).CopyTo(upward.AsSpan((picture.Height - 1 - r) * row));
        Pictures.SetPixels(x, y, picture.Width, picture.Height, upward);
        return new AtlasShape(picture.Area, new Rect(x, y, picture.Width, picture.Height), Picture: true);
    }

    private static void Grow(Texture texture)
    {
        var (width, height, texels) = (texture.Width, texture.Height, texture.Pixels.ToArray());
        texture.Resize(width, 2 * height);
        texture.SetPixels(0, 0, width, height, texels);
    }

    /// <summary>Rows of shapes, each as high as its tallest, filled from left to right.</summary>
    private struct Shelves(int width)
    {
        private int x;
        private int height;

        public int Y { get; private set; }

        /// <summary>Where a shape goes; beyond the right edge for one wider than the shelves, which nothing can hold.</summary>
        public (int X, int Y) Place(int shapeWidth, int shapeHeight)
        {
            if (x + shapeWidth > width)
                (x, Y, height) = (0, Y + height, 0);
            if (shapeWidth > width)
                return (width, int.MaxValue / 2);

            var at = (x, Y);
            x += shapeWidth;
            height = Math.Max(height, shapeHeight);
            return at;
        }
    }
}
