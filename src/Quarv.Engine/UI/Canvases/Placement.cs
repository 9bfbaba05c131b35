using System.Numerics;

namespace Quarv.Engine.UI;

/// <summary>What an object inherits on the way down from its canvas.</summary>
internal readonly record struct Placement(Matrix4x4 ToCanvas, Rect Clip, float Opacity, bool Hittable)
{
    public static Placement Root => new(Matrix4x4.Identity, new Rect(-1e6f, -1e6f, 2e6f, 2e6f), 1, true);

    public Placement Through(OpacityGroup? group) =>
        group is { Enabled: true } ? this with { Opacity = Opacity * group.Opacity, Hittable = Hittable && group.Hittable } : this;

    /// <summary>The box in canvas space around a local area.</summary>
    public Rect Around(Rect area)
    {
        var (a, b) = (ToCanvas.Point(area.Min).XY, ToCanvas.Point(area.Max).XY);
        var (c, d) = (ToCanvas.Point(new Vec2(area.Left, area.Top)).XY, ToCanvas.Point(new Vec2(area.Right, area.Bottom)).XY);
        return Rect.Between(Vec2.Min(Vec2.Min(a, b), Vec2.Min(c, d)), Vec2.Max(Vec2.Max(a, b), Vec2.Max(c, d)));
    }
}
