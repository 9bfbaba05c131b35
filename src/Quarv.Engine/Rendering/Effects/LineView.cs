using System.Numerics;

namespace Quarv.Engine;

/// <summary>Draws a strip through a list of points, turned towards each camera, with soft edges however thin it gets.</summary>
public sealed class LineView : Drawable
{
    private readonly Mesh mesh = new();
    private Material? material;

    /// <summary>The points of the line, in world space unless set otherwise.</summary>
    public List<Vec3> Points { get; } = [];

    /// <summary>Whether the points are in world space instead of the object's.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>Whether the last point joins the first.</summary>
    public bool Loops { get; set; }

    /// <summary>The width in metres, multiplied by <see cref="WidthCurve"/> when there is one.</summary>
    public float Width { get; set; } = 0.01f;

    /// <summary>A factor on the width, from 0 at the first point to 1 at the last.</summary>
    public Curve? WidthCurve { get; set; }

    /// <summary>The colour, multiplied by <see cref="Gradient"/> when there is one.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The colours along the line, from start to end.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>The steps that round each end; 0 cuts it straight.</summary>
    public int CapVertices { get; set; }

    /// <summary>The steps that round each corner.</summary>
    public int CornerVertices { get; set; }

    /// <summary>How the strip is drawn.</summary>
    public Material Material
    {
        get => material ??= new Material(Shader.UnlitColor);
        set => material = value;
    }

    /// <inheritdoc/>
    protected override Vec3 Center => Points.Count == 0 ? Owner.Position : (PointAt(0) + PointAt(Points.Count - 1)) / 2;

    /// <summary>Replaces the points.</summary>
    public void SetPoints(params ReadOnlySpan<Vec3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    /// <inheritdoc/>
    protected internal override void Collect(DrawList list)
    {
        var last = Loops ? Points.Count : Points.Count - 1;
        var length = 0f;
        for (var i = 0; i < last; i++)
            length += (PointAt(i + 1) - PointAt(i)).Length;
        if (length <= 0 || list.Camera is not { } camera)
            return;
        var viewpoint = list.Viewpoint;

        mesh.Clear();
        var travelled = 0f;
        for (var i = 0; i <= last; i++)
        {
            travelled += i == 0 ? 0 : (PointAt(i) - PointAt(i - 1)).Length;
            AddJoint(camera, viewpoint, i, travelled / length, isStart: i == 0 && !Loops, isEnd: i == last && !Loops);
        }

        list.Add(mesh, Material, Matrix4x4.Identity);
    }

    /// <inheritdoc/>
    protected override void OnRemoved() => mesh.Destroy();

    private Vec3 PointAt(int index)
    {
        var point = Points[(index + Points.Count) % Points.Count];
        return InWorldSpace ? point : Owner.PointToWorld(point);
    }

    /// <summary>The direction to the nearest point that lies elsewhere, looking one way along the line; zero when there is none.</summary>
    private Vec3 Towards(int index, int step)
    {
        for (var (i, tried) = (index + step, 1); tried < Points.Count && (Loops || (uint)i < Points.Count); i += step, tried++)
        {
            if (PointAt(i) != PointAt(index))
                return (PointAt(i) - PointAt(index)).Normalized;
        }

        return Vec3.Zero;
    }

    // A pair of eyes shares one strip, which faces the point between them.
    private void AddJoint(Camera camera, Vec3 viewpoint, int index, float along, bool isStart, bool isEnd)
    {
        var point = PointAt(index);
        var sight = point - viewpoint;
        var (arriving, leaving) = (Vec3.Cross(sight, -Towards(index, -1)).Normalized, Vec3.Cross(sight, Towards(index, 1)).Normalized);
        var side = (arriving + leaving).Normalized;
        var radius = Width * (WidthCurve?.At(along) ?? 1) / 2;
        var color = Gradient is null ? Color : Color * Gradient.At(along);
        var pixel = camera.PixelSizeAt(point);

        if ((isStart || isEnd) && CapVertices > 0)
        {
            var outward = Vec3.Cross(side, sight).Normalized * (isStart ? -radius : radius);
            for (var step = 0; step <= CapVertices; step++)
            {
                var (sin, cos) = MathF.SinCos((isStart ? CapVertices - step : step) * MathF.PI / 2 / CapVertices);
                AddSection(point + outward * sin, side, radius * cos, pixel, color, along);
            }
        }
        else if (CornerVertices > 0 && arriving != Vec3.Zero && leaving != Vec3.Zero && arriving != leaving)
        {
            for (var step = 0; step <= CornerVertices; step++)
                AddSection(point, Vec3.Lerp(arriving, leaving, (float)step / CornerVertices).Normalized, radius, pixel, color, along);
        }
        else
        {
            AddSection(point, side, radius, pixel, color, along);
        }
    }

    // Four vertices across: the outer pair fades out over one pixel, and a line thinner than a pixel pales instead of breaking up.
    private void AddSection(Vec3 centre, Vec3 side, float radius, float pixel, Color color, float along)
    {
        var core = MathF.Max(radius - pixel / 2, 0);
        var solid = color with { A = color.A * MathF.Min(2 * radius / pixel, 1) };
        var clear = color with { A = 0 };
        var first = mesh.Positions.Count;
        mesh.Positions.Add(centre - side * (core + pixel), centre - side * core, centre + side * core, centre + side * (core + pixel));
        mesh.Colors.Add(clear, solid, solid, clear);
        mesh.Uvs.Add(new Vec2(along, 0), new Vec2(along, 0), new Vec2(along, 1), new Vec2(along, 1));
        for (var i = first; first > 0 && i < first + 3; i++)
            mesh.AddQuad(i - 4, i, i + 1, i - 3);
    }
}
