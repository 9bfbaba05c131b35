/*
 * Renders each view as a Photograph and draws the pictures into a grid of equal tiles, filled row
 * by row. Anchor names are drawn over each picture in the tile's own coordinates, and the finished
 * sheet is encoded as PNG.
 */
using SkiaSharp;

namespace Sculptor;

/// <summary>Lays several views of a subject out on one PNG, to judge a model by.</summary>
public static class ContactSheet
{
    private const int Width = 1600;
    private const int Height = 1000;
    private const int MostColumns = 4;

    public static void Save(Subject subject, IReadOnlyList<View> views, string path, bool labels = true)
    {
        // Both divisions round up. Five views give 2 rows, then 3 columns, so tiles of 533 by 500
        // pixels. At least one view is needed, as none would make the second division one by zero.
        var rows = (views.Count + MostColumns - 1) / MostColumns;
        var columns = (views.Count + rows - 1) / rows;
        var (width, height) = (Width / columns, Height / rows);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using var ink = new SKPaint { Color = SKColors.Cyan, IsAntialias = true };
        using var font = new SKFont { Size = 13 };
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x16, 0x1E, 0x2E));
        for (var i = 0; i < views.Count; i++)
        {
            var photograph = new Photograph(subject, views[i], width, height);
            using var image = photograph.Develop();
            canvas.Save();
            // Moves the origin to the tile, so view 4 of five starts at (533, 500). The clip stops
            // long names from running into the next tile, and Restore undoes both.
            canvas.Translate(i % columns * width, i / columns * height);
            canvas.ClipRect(new SKRect(0, 0, width, height));
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            foreach (var (name, at) in labels ? photograph.Anchors : [])
            {
                canvas.DrawCircle(at, 2.5f, ink);
                canvas.DrawText(name, at.X + 6, at.Y + 4, SKTextAlign.Left, font, ink);
            }
            canvas.Restore();
        }

        using var sheet = surface.Snapshot();
        sheet.SavePng(path);
    }

    public static void SavePng(this SKImage image, string path)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // An existing file is overwritten, but the folder must already exist.
        File.WriteAllBytes(path, data.ToArray());
    }
}
