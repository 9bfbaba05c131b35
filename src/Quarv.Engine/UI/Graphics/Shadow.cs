namespace Quarv.Engine.UI;

/// <summary>The soft shadow around a rounded box; it lies outside the rectangle, so it may be drawn after the box.</summary>
public sealed class Shadow(float radius, float reach) : Sprite
{
    /// <inheritdoc/>
    public override Vec2 NativeSize => Vec2.One * (2 * radius);

    /// <inheritdoc/>
    public override void Draw(UiMeshBuilder mesh, Rect area) => mesh.AddShadow(area, radius, reach, Color.White);
}
