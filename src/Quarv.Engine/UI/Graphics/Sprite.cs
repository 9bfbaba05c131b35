namespace Quarv.Engine.UI;

/// <summary>What a <see cref="Picture"/> shows: a rounded box, an icon or a texture. Sprites never change and can be shared.</summary>
public abstract class Sprite
{
    public abstract Vec2 NativeSize { get; }

    public abstract void Draw(UiMeshBuilder mesh, Rect area);

    /// <summary>Draws with its corners or borders, if it has any, made larger or smaller.</summary>
    public virtual void Draw(UiMeshBuilder mesh, Rect area, float borderScale) => Draw(mesh, area);
}
