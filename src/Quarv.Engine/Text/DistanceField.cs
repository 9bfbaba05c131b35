using System.Buffers;

namespace Quarv.Engine.UI;

/// <summary>A small grid of distances to a shape's border, which stays sharp when it is magnified or turned.</summary>
internal sealed class DistanceField
{
    /// <summary>The distance, in texels, at which a value reaches 0 outside the shape or 255 inside it.</summary>
    public const int Reach = (int)UiMeshBuilder.FieldSpan / 2;

    private readonly Vec2 corner;
    private readonly float scale;

    /// <summary>Covers the given part of the shape's plane and a margin, at so many texels to its unit.</summary>
    public DistanceField(Vec2 min, Vec2 max, float texelsPerUnit)
    {
        scale = texelsPerUnit;
        corner = new Vec2(MathF.Floor(min.X * scale) - Reach, MathF.Floor(min.Y * scale) - Reach);
        Width = (int)(MathF.Ceiling(max.X * scale) + Reach - corner.X);
        Height = (int)(MathF.Ceiling(max.Y * scale) + Reach - corner.Y);
        Texels = new byte[Width * Height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Bottom row first; 128 lies on the border.</summary>
    public byte[] Texels { get; }

    /// <summary>What the grid covers, in the shape's units.</summary>
    public Rect Area => new(corner.X / scale, corner.Y / scale, Width / scale, Height / scale);

    public static DistanceField Of(Outline shape, float texelsPerUnit)
    {
        Vec2 min = shape.Edges[0].From, max = min;
        foreach (var (_, point) in shape.Edges)
        {
            min = new Vec2(MathF.Min(min.X, point.X), MathF.Min(min.Y, point.Y));
            max = new Vec2(MathF.Max(max.X, point.X), MathF.Max(max.Y, point.Y));
        }

        var field = new DistanceField(min, max, texelsPerUnit);
        field.Fill(shape);
        return field;
    }

    // The working grids are lent, not made: a glyph shown for the first time, as a text is typed out, would otherwise allocate
    // eight times its own texels within one frame.
    public void Fill(Outline shape)
    {
        var (distances, crossings) = (ArrayPool<float>.Shared.Rent(Texels.Length), ArrayPool<int>.Shared.Rent(Texels.Length));
        Distances(shape, Reach, distances);
        Crossings(shape, crossings);
        for (var row = 0; row < Height; row++)
        {
            var winding = 0;
            for (var i = row * Width; i < (row + 1) * Width; i++)
            {
                winding += crossings[i];
                Merge(i, winding == 0 ? -distances[i] : distances[i]);
            }
        }

        ArrayPool<float>.Shared.Return(distances);
        ArrayPool<int>.Shared.Return(crossings);
    }

    /// <summary>Draws the edges as lines with round ends and corners.</summary>
    public void Stroke(Outline shape, float width)
    {
        var radius = width * scale / 2;
        var distances = ArrayPool<float>.Shared.Rent(Texels.Length);
        Distances(shape, Reach + radius, distances);
        for (var i = 0; i < Texels.Length; i++)
            Merge(i, radius - distances[i]);
        ArrayPool<float>.Shared.Return(distances);
    }

    private void Merge(int index, float depth) =>
        Texels[index] = Math.Max(Texels[index], (byte)Math.Clamp(128 + depth * (127.5f / Reach), 0, 255));

    // Texel centres fall on whole numbers.
    private Vec2 ToGrid(Vec2 point) => new(point.X * scale - corner.X - 0.5f, point.Y * scale - corner.Y - 0.5f);

    // Each edge visits only the texels within the limit, so a glyph costs microseconds.
    private void Distances(Outline shape, float limit, float[] grid)
    {
        var nearest = grid.AsSpan(0, Texels.Length);
        nearest.Fill(limit * limit);
        foreach (var edge in shape.Edges)
        {
            Vec2 a = ToGrid(edge.From), b = ToGrid(edge.To);
            float dx = b.X - a.X, dy = b.Y - a.Y, inverse = 1 / MathF.Max(dx * dx + dy * dy, 1e-9f);
            var (left, right) = Span(a.X, b.X, limit, Width);
            var (bottom, top) = Span(a.Y, b.Y, limit, Height);
            for (var y = bottom; y <= top; y++)
            {
                for (var x = left; x <= right; x++)
                {
                    float px = x - a.X, py = y - a.Y, t = (px * dx + py * dy) * inverse;
                    t = t < 0 ? 0 : t > 1 ? 1 : t;
                    px -= t * dx;
                    py -= t * dy;
                    var squared = px * px + py * py;
                    if (squared < nearest[y * Width + x])
                        nearest[y * Width + x] = squared;
                }
            }
        }

        for (var i = 0; i < nearest.Length; i++)
            nearest[i] = MathF.Sqrt(nearest[i]);
    }

    // Marks, in each row, the first texel right of every edge with that edge's direction.
    private void Crossings(Outline shape, int[] grid)
    {
        var crossings = grid.AsSpan(0, Texels.Length);
        crossings.Clear();
        foreach (var edge in shape.Edges)
        {
            Vec2 a = ToGrid(edge.From), b = ToGrid(edge.To);
            var top = MathF.Min(MathF.Max(a.Y, b.Y), Height);
            for (var y = Math.Max(0, (int)MathF.Ceiling(MathF.Min(a.Y, b.Y))); y < top; y++)
            {
                var x = Math.Max(0, (int)MathF.Ceiling(a.X + (y - a.Y) / (b.Y - a.Y) * (b.X - a.X)));
                if (x < Width)
                    crossings[y * Width + x] += b.Y > a.Y ? 1 : -1;
            }
        }
    }

    private static (int First, int Last) Span(float a, float b, float limit, int count) =>
        (Math.Max(0, (int)(MathF.Min(a, b) - limit)), Math.Min(count - 1, (int)(MathF.Max(a, b) + limit) + 1));
}
