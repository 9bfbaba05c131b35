using System.Numerics;

namespace Quarv.Engine.UI;

/// <summary>A corner of a quad in a graphic's own space; the canvas shader explains the shape.</summary>
internal readonly record struct UiVertex(Vec2 Position, Vec2 Uv, Color Color, Vector4 Shape)
{
    public UiVertex Towards(UiVertex other, float t) =>
        new(Vec2.Lerp(Position, other.Position, t), Vec2.Lerp(Uv, other.Uv, t), Color.Lerp(Color, other.Color, t), Shape);
}
