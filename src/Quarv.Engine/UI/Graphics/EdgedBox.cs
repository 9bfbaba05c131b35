namespace Quarv.Engine.UI;

/// <summary>A rounded box with a hairline a little lighter than itself, which sets it off from a backdrop of nearly its own colour.</summary>
public sealed class EdgedBox(float radius) : Sprite
{
    private static readonly Color Lighter = new(1.4f, 1.36f, 1.32f);

    /// <inheritdoc/>
    public override Vec2 NativeSize => Vec2.One * (2 * radius);

    /// <inheritdoc/>
    public override void Draw(UiMeshBuilder mesh, Rect area)
    {
        mesh.AddBox(area, radius, 0, Color.White);
        mesh.AddBox(area, radius, 1, Lighter);
    }
}
