/*
 * A small software renderer. The constructor projects the subject's vertices and fills a depth
 * buffer and a triangle buffer at three times the output size in each direction. Develop then
 * shades the triangle found at each sample and averages nine samples into each pixel. Camera space
 * has X right, Y up and Z towards the viewer, and the lights are fixed in it, so they stay put
 * when the subject turns.
 */
using SkiaSharp;

namespace Sculptor;

/// <summary>One orthographic, lit and antialiased picture of a subject on a clear background.</summary>
public sealed class Photograph
{
    private const int Samples = 3;
    private const float Margin = 1.05f;
    private static readonly Vector3 Key = Vector3.Normalize(new(-0.45f, 0.55f, 0.7f));
    private static readonly Vector3 Fill = Vector3.Normalize(new(0.7f, -0.1f, 0.6f));
    /// <summary>
    /// Halfway between the key light and the direction to the viewer: a surface whose normal points
    /// this way mirrors the light into the camera.
    /// </summary>
    private static readonly Vector3 Highlight = Vector3.Normalize(Key + Vector3.UnitZ);

    private readonly Subject subject;
    private readonly Quaternion turn;
    private readonly Vector3 centre;
    private readonly float scale;
    private readonly int width;
    private readonly int height;
    private readonly Vector3[] points;
    private readonly float[] depths;
    private readonly int[] triangles;

    public Photograph(Subject subject, View view, int width, int height)
    {
        (this.subject, turn, this.width, this.height) = (subject, view.Turn, width * Samples, height * Samples);
        // A given centre and height are in millimetres while the subject is in metres, hence the
        // factors of 1000. With 384 pixels and a height of 780, the scale is 1152 * 1000 / 780,
        // about 1477 samples per metre.
        if (view.Centre is { } focus)
        {
            (centre, scale) = (Vector3.Transform(focus / 1000, turn), this.height * 1000 / view.Height);
        }
        else
        {
            // Without a centre, the turned bounding box is fitted to the tighter dimension. It
            // covers every vertex, even those whose triangles were filtered out, and needs at
            // least one.
            var turned = subject.Positions.ConvertAll(p => Vector3.Transform(p, turn));
            var (min, max) = (turned.Aggregate(Vector3.Min), turned.Aggregate(Vector3.Max));
            (centre, scale) = ((min + max) / 2, Math.Min(this.width / (max.X - min.X), this.height / (max.Y - min.Y)) / Margin);
        }

        // Project reads the centre, scale and size, so these must be set first.
        points = [.. subject.Positions.Select(Project)];
        depths = new float[this.width * this.height];
        triangles = new int[depths.Length];
        // A larger depth is nearer, so any surface beats the initial value; -1 marks samples that
        // nothing covers.
        Array.Fill(depths, float.MinValue);
        Array.Fill(triangles, -1);
        for (var i = 0; i < subject.Indices.Count; i += 3)
            Rasterise(i);
    }

    /// <summary>The anchors that face the camera, with their pixels.</summary>
    public IEnumerable<(string Name, SKPoint At)> Anchors =>
        from anchor in subject.Anchors
        let at = Project(anchor.Position) / Samples
        where Vector3.Transform(anchor.Normal, turn).Z > 0
        select (anchor.Name, new SKPoint(at.X, at.Y));

    /// <summary>The finished picture; <paramref name="fadeBottom"/> softens the edge where the frame cuts a figure off.</summary>
    public SKImage Develop(bool fadeBottom = false)
    {
        var info = new SKImageInfo(width / Samples, height / Samples, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        // Pixels can be developed in parallel because each writes only its own four bytes and the
        // buffers are only read.
        Parallel.For(0, info.Width * info.Height, pixel =>
        {
            var sum = Vector4.Zero;
            for (var s = 0; s < Samples * Samples; s++)
                sum += Shade(pixel % info.Width * Samples + s % Samples, pixel / info.Width * Samples + s / Samples);
            // Colour is averaged over covered samples alone and coverage goes into alpha, so edges
            // do not darken. Three hits out of nine give an alpha of 85. The power converts linear
            // light for display, after averaging.
            for (var channel = 0; channel < 3 && sum.W > 0; channel++)
                pixels[pixel * 4 + channel] = (byte)(MathF.Pow(Math.Min(sum[channel] / sum.W, 1), 1 / 2.2f) * 255);
            // Alpha falls to 0 at the last row over the bottom 16% of the height, about 61 rows of
            // 384.
            var fade = fadeBottom ? Math.Min(1, (info.Height - 1 - pixel / info.Width) / (0.16f * info.Height)) : 1;
            pixels[pixel * 4 + 3] = (byte)(fade * sum.W * 255 / (Samples * Samples));
        });
        return SKImage.FromPixelCopy(info, pixels);
    }

    private Vector3 Project(Vector3 position)
    {
        var p = (Vector3.Transform(position, turn) - centre) * scale;
        // Image rows count downwards, so Y is flipped; Z is kept for the depth test.
        return new(width / 2f + p.X, height / 2f - p.Y, p.Z);
    }

    private void Rasterise(int triangle)
    {
        var (a, b, c) = Corners(triangle);
        // Only triangles that appear counter-clockwise to the viewer have a positive area.
        // Skipping the rest drops back faces and also keeps Weights from dividing by zero.
        if (Area(a, b, c) <= 0)
            return;
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var y = Math.Max(0, (int)min.Y); y <= Math.Min(height - 1, max.Y); y++)
        {
            for (var x = Math.Max(0, (int)min.X); x <= Math.Min(width - 1, max.X); x++)
            {
                var weights = Weights(a, b, c, x, y);
                var depth = Vector3.Dot(weights, new(a.Z, b.Z, c.Z));
                // Zero weights count as inside, so neighbours leave no gap along a shared edge; at
                // equal depth the triangle drawn first stays.
                if (weights is { X: >= 0, Y: >= 0, Z: >= 0 } && depth > depths[y * width + x])
                    (depths[y * width + x], triangles[y * width + x]) = (depth, triangle);
            }
        }
    }

    private Vector4 Shade(int x, int y)
    {
        var triangle = triangles[y * width + x];
        if (triangle < 0)
            return Vector4.Zero;
        var (a, b, c) = Corners(triangle);
        var weights = Weights(a, b, c, x, y);
        var normal = Vector3.Normalize(Vector3.Transform(Blend(subject.Normals), turn));
        var color = Blend(subject.Colors);
        // A surface facing the camera squarely gets about 0.16 + 0.60 + 0.14 = 0.90 of its colour.
        var diffuse = 0.16f + 0.05f * normal.Y + 0.85f * Facing(Key) + 0.22f * Facing(Fill);
        // Grows from nothing where the surface faces the viewer to its full strength at the
        // silhouette.
        var rim = MathF.Pow(1 - Math.Min(Facing(Vector3.UnitZ), 1), 3) * new Vector3(0.13f, 0.13f, 0.15f);
        var gloss = 0.1f * MathF.Pow(Facing(Highlight), 36);

        // Baked occlusion darkens the colour, and a crevice should not shine either.
        var open = Math.Min(1, 3 * Math.Max(color.X, color.Z));
        // Rim and gloss reach full strength once red or blue is at least a third; at 0.1 they drop
        // to 30%. The final 1 lets Develop count covered samples by summing W.
        return new(color * diffuse + (rim + new Vector3(gloss)) * open, 1);

        float Facing(Vector3 light) => Math.Max(0, Vector3.Dot(normal, light));

        Vector3 Blend(List<Vector3> values) =>
            values[subject.Indices[triangle]] * weights.X + values[subject.Indices[triangle + 1]] * weights.Y
            + values[subject.Indices[triangle + 2]] * weights.Z;
    }

    private (Vector3, Vector3, Vector3) Corners(int triangle) =>
        (points[subject.Indices[triangle]], points[subject.Indices[triangle + 1]], points[subject.Indices[triangle + 2]]);

    private static Vector3 Weights(Vector3 a, Vector3 b, Vector3 c, int x, int y)
    {
        var p = new Vector3(x + 0.5f, y + 0.5f, 0);
        // Each corner's weight is the share of the triangle opposite it, so the three add up to 1.
        return new Vector3(Area(p, b, c), Area(p, c, a), Area(p, a, b)) / Area(a, b, c);
    }

    /// <summary>
    /// Twice the signed area; the factor cancels out in Weights.
    /// </summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (c.X - a.X) * (b.Y - a.Y) - (b.X - a.X) * (c.Y - a.Y);
}
