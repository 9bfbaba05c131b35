using System.Numerics;
using System.Runtime.InteropServices;

namespace Quarv.Engine.UI;

/// <summary>The quads of one graphic, in its own space. They share at most one picture texture and one distance field.</summary>
public sealed class UiMeshBuilder
{
    /// <summary>The texels over which a distance field runs from 0 to 1.</summary>
    public const float FieldSpan = 14;

    // Room for the smooth edge, which reaches outside the box.
    private const float BoxMargin = 1.5f;

    // How far inside a rim or shadow its box must be clear of it: past the corners and the smooth edge at up to 16 units a pixel.
    private const float HoleMargin = 8;

    // A smaller hole saves less than its extra quads cost.
    private const float SmallestHole = 24;

    private static readonly Vector4 Flat = new(-1, 0, 0, 0);
    private static readonly Vector4 Textured = new(-2, 0, 0, 0);
    private static readonly Vector4 DistanceField = new(-3, FieldSpan, 0, 0);

    private readonly List<UiVertex> vertices = [];

    /// <summary>Quads added since the last clear.</summary>
    public int QuadCount => vertices.Count / 4;

    /// <summary>A box around all that was added.</summary>
    public Rect Extent { get; private set; }

    internal ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>The quads it has room for without growing.</summary>
    internal int RoomForQuads => vertices.Capacity / 4;

    internal Texture? Texture { get; private set; }

    internal Texture? Field { get; private set; }

    /// <summary>Removes every quad.</summary>
    public void Clear()
    {
        vertices.Clear();
        (Texture, Field, Extent) = (null, null, default);
    }

    /// <summary>Makes room for so many quads at once, instead of growing step by step as they come.</summary>
    internal void Reserve(int quads) => vertices.EnsureCapacity(quads * 4);

    /// <summary>Adds a flat rectangle of a colour.</summary>
    public void AddQuad(Rect area, Color color) => Add(area, Rect.Unit, color, Flat);

    /// <summary>Adds a rectangle of part of a texture, tinted.</summary>
    public void AddTexture(Rect area, Texture texture, Rect uv, Color color)
    {
        Texture = texture;
        Add(area, uv, color, Textured);
    }

    /// <summary>A glyph or icon: part of a texture whose alpha is 0.5 on the shape's edge and more inside.</summary>
    public void AddField(Rect area, Texture atlas, Rect texels, Color color)
    {
        Field = atlas;
        Add(area, texels, color, DistanceField);
    }

    /// <summary>A box with smooth round corners, or only its outline when that has a width.</summary>
    public void AddBox(Rect area, float radius, float outline, Color color) => AddRounded(area, radius, outline, BoxMargin, color);

    /// <summary>What lies around a rounded box, fading out over the reach.</summary>
    public void AddShadow(Rect area, float radius, float reach, Color color) => AddRounded(area, radius, -reach, reach, color);

    /// <summary>Keeps what lies on the side of a line to which the normal points.</summary>
    internal void Cut(Vec2 point, Vec2 normal) => Replace(point, [normal], [normal]);

    /// <summary>Keeps a part of a full turn about a point, clockwise from the top.</summary>
    internal void CutWedge(Vec2 center, float turn)
    {
        var angle = turn * MathF.Tau;
        var end = new Vec2(-MathF.Cos(angle), MathF.Sin(angle));
        if (turn <= 0.5f)
            Replace(center, [Vec2.Right], [end]);
        else
            Replace(center, [Vec2.Right, Vec2.Left], [Vec2.Right, end]);
    }

    private static int Clip(ReadOnlySpan<UiVertex> polygon, Vec2 point, Vec2 normal, Span<UiVertex> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (here, there) = (Vec2.Dot(from.Position - point, normal), Vec2.Dot(to.Position - point, normal));
            if (here >= 0)
                kept[count++] = from;
            if (here * there < 0)
                kept[count++] = from.Towards(to, here / (here - there));
        }

        return count;
    }

    /// <summary>Replaces each quad by its parts inside some wedges, each given by the inward normals of its two sides.</summary>
    private void Replace(Vec2 tip, ReadOnlySpan<Vec2> firstSides, ReadOnlySpan<Vec2> secondSides)
    {
        Span<UiVertex> half = stackalloc UiVertex[8];
        Span<UiVertex> part = stackalloc UiVertex[12];
        var uncut = vertices.Count;
        for (var quad = 0; quad < uncut; quad += 4)
        {
            for (var wedge = 0; wedge < firstSides.Length; wedge++)
            {
                var count = Clip(half[..Clip(Vertices.Slice(quad, 4), tip, firstSides[wedge], half)], tip, secondSides[wedge], part);
                for (var i = 1; i + 1 < count; i += 2)
                    vertices.AddRange([part[0], part[i], part[i + 1], part[Math.Min(i + 2, count - 1)]]);
            }
        }

        vertices.RemoveRange(0, uncut);
    }

    private void AddRounded(Rect area, float radius, float edge, float margin, Color color)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var half = area.Size / 2;
        var shape = new Vector4(half.X, half.Y, Scalar.Clamp(radius, 0, MathF.Min(half.X, half.Y)), edge);
        var (outer, uv) = (area.Grown(margin), new Rect(-half, area.Size).Grown(margin));

        // A rim or a shadow leaves the middle of its box untouched, and a software rasteriser pays for every pixel a quad
        // covers, seen or not: a panel's hairline would cost as much as the panel. Such a shape is a ring of four quads.
        var hole = area.Grown(-(MathF.Max(shape.Z, MathF.Max(edge, 0)) + HoleMargin));
        if (edge == 0 || hole.Width < SmallestHole || hole.Height < SmallestHole)
        {
            Add(outer, uv, color, shape);
            return;
        }

        AddPart(outer.Left, outer.Bottom, outer.Right, hole.Bottom);
        AddPart(outer.Left, hole.Top, outer.Right, outer.Top);
        AddPart(outer.Left, hole.Bottom, hole.Left, hole.Top);
        AddPart(hole.Right, hole.Bottom, outer.Right, hole.Top);

        // From corners, not sizes, so that neighbours share their edges exactly: no pixel is left out or blended twice.
        void AddPart(float left, float bottom, float right, float top)
        {
            var (min, max) = (new Vec2(left, bottom), new Vec2(right, top));
            Add(min, max, uv.Min + (min - outer.Min), uv.Min + (max - outer.Min), color, shape);
        }
    }

    private void Add(Rect area, Rect uv, Color color, Vector4 shape) => Add(area.Min, area.Max, uv.Min, uv.Max, color, shape);

    private void Add(Vec2 min, Vec2 max, Vec2 uvMin, Vec2 uvMax, Color color, Vector4 shape)
    {
        Extent = vertices.Count == 0 ? Rect.Between(min, max) : Rect.Between(Vec2.Min(Extent.Min, min), Vec2.Max(Extent.Max, max));
        vertices.Add(new UiVertex(min, uvMin, color, shape));
        vertices.Add(new UiVertex(new Vec2(min.X, max.Y), new Vec2(uvMin.X, uvMax.Y), color, shape));
        vertices.Add(new UiVertex(max, uvMax, color, shape));
        vertices.Add(new UiVertex(new Vec2(max.X, min.Y), new Vec2(uvMax.X, uvMin.Y), color, shape));
    }
}
