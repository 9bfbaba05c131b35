namespace Quarv.Engine.UI;

/// <summary>A box with round corners, smooth at any size; with an outline width, only its rim.</summary>
public sealed class RoundedBox(float radius, float outline = 0) : Sprite
{
    /// <summary>The radius that makes a circle of a square, and a pill of any other rectangle.</summary>
    public const float Round = 1e5f;

    /// <inheritdoc/>
    public override Vec2 NativeSize => Vec2.One * (radius < Round ? 2 * radius : 24);

    /// <inheritdoc/>
    public override void Draw(UiMeshBuilder mesh, Rect area) => Draw(mesh, area, 1);

    /// <inheritdoc/>
    public override void Draw(UiMeshBuilder mesh, Rect area, float borderScale) =>
        mesh.AddBox(area, radius * borderScale, outline * borderScale, Color.White);
}
