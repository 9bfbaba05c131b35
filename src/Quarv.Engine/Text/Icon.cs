using System.Runtime.CompilerServices;

namespace Quarv.Engine.UI;

/// <summary>A line drawing given as SVG path data on a grid of 24 units, y down; its closed solid paths are filled as well.</summary>
public sealed class Icon(string lines, string solid = "", [CallerMemberName] string name = "") : Sprite
{
    /// <summary>The side of the square that the path data is drawn in.</summary>
    public const float Grid = 24;
    /// <summary>The stroke width in grid units.</summary>
    public const float LineWidth = 1.9f;

    /// <summary>The window installs one; without it every icon is a block.</summary>
    public static IPathTracer? Tracer { get; set; }

    /// <summary>A name for logs and the gallery.</summary>
    public string Name => name;

    /// <inheritdoc/>
    public override Vec2 NativeSize => new(Grid, Grid);

    /// <summary>Draws the icon as large as fits in the middle of the area; it is never stretched.</summary>
    public override void Draw(UiMeshBuilder mesh, Rect area)
    {
        var side = MathF.Min(area.Width, area.Height);
        var corner = new Vec2(area.X + (area.Width - side) / 2, area.Y + (area.Height - side) / 2);
        ShapeAtlas.Shared.Icon(this).Draw(mesh, corner, side, Color.White);
    }

    /// <inheritdoc/>
    public override string ToString() => name;

    /// <summary>Draws the icon into the unit square, y up.</summary>
    internal DistanceField Render(float texelsPerSide)
    {
        var field = new DistanceField(new Vec2(0, 0), new Vec2(1, 1), texelsPerSide);
        if (Tracer is null)
        {
            field.Fill(new Outline().AddBox(0.2f, 0.2f, 0.8f, 0.8f));
            return field;
        }

        var filled = Upright(Tracer.Trace(solid));
        field.Fill(filled);
        field.Stroke(filled, LineWidth / Grid);
        field.Stroke(Upright(Tracer.Trace(lines)), LineWidth / Grid);
        return field;
    }

    private static Outline Upright(Outline traced)
    {
        var upright = new Outline();
        foreach (var (from, to) in traced.Edges)
            upright.Add(new Vec2(from.X / Grid, 1 - from.Y / Grid), new Vec2(to.X / Grid, 1 - to.Y / Grid));
        return upright;
    }
}
