/*
 * Turns Skia paths into outlines made only of straight edges, for icons given as SVG path data
 * and, through FontFace, for glyphs. Both ways lead to Flatten, which walks the path's segments,
 * and PointOn places the points along each curve as a weighted mean of its control points.
 */
using SkiaSharp;

namespace Quarv.Engine.Desktop;

/// <summary>Flattens the curves of icons and glyphs into straight edges.</summary>
internal sealed class SkiaPathTracer : IPathTracer
{
    private const int StepsPerCurve = 8;

    public Outline Trace(string pathData)
    {
        // Empty data, or data that Skia cannot parse, leaves a null path and so an empty outline.
        using var path = pathData.Length == 0 ? null : SKPath.ParseSvgPathData(pathData);
        return Flatten(path, 1, 1);
    }

    public static Outline Flatten(SKPath? path, float scaleX, float scaleY)
    {
        var outline = new Outline();
        if (path is null)
            return outline;

        using var verbs = path.CreateIterator(forceClose: false);
        Span<SKPoint> points = stackalloc SKPoint[4];
        for (var verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
        {
            // Neither adds an edge: the iterator hands out the line that closes a contour as a
            // Line before the Close.
            if (verb is SKPathVerb.Move or SKPathVerb.Close)
                continue;

            var weight = verb == SKPathVerb.Conic ? verbs.ConicWeight() : 1;
            var steps = verb == SKPathVerb.Line ? 1 : StepsPerCurve;
            var from = new Vec2(points[0].X * scaleX, points[0].Y * scaleY);
            for (var step = 1; step <= steps; step++)
            {
                var point = PointOn(verb, points, weight, (float)step / steps);
                var to = new Vec2(point.X * scaleX, point.Y * scaleY);
                outline.Add(from, to);
                // Each edge starts exactly where the last one ended, so the outline has no gaps.
                from = to;
            }
        }

        return outline;
    }

    private static SKPoint PointOn(SKPathVerb verb, ReadOnlySpan<SKPoint> points, float weight, float t)
    {
        var u = 1 - t;
        return verb switch
        {
            SKPathVerb.Line => points[1],
            SKPathVerb.Cubic => Blend(points, [u * u * u, 3 * u * u * t, 3 * u * t * t, t * t * t]),
            _ => Blend(points, [u * u, 2 * weight * u * t, t * t]),
        };
    }

    /// <summary>
    /// A conic's shares need not add up to 1, hence the division by total: at weight 0.707 and t
    /// 0.5 they make about 0.854.
    /// </summary>
    private static SKPoint Blend(ReadOnlySpan<SKPoint> points, ReadOnlySpan<float> shares)
    {
        float x = 0, y = 0, total = 0;
        for (var i = 0; i < shares.Length; i++)
        {
            x += points[i].X * shares[i];
            y += points[i].Y * shares[i];
            total += shares[i];
        }

        return new SKPoint(x / total, y / total);
    }
}
