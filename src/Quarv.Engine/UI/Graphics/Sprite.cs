namespace Quarv.Engine.UI;

/// <summary>What a <see cref="Picture"/> shows: a rounded box, an icon or a texture. Sprites never change and can be shared.</summary>
public abstract class Sprite
{
    /// <summary>The size at which it looks as drawn, in canvas units.</summary>
    public abstract Vec2 NativeSize { get; }

    /// <summary>Adds its quads to fill a rectangle.</summary>
    public abstract void Draw(UiMeshBuilder mesh, Rect area);

    /// <summary>Draws with its corners or borders, if it has any, made larger or smaller.</summary>
    public virtual void Draw(UiMeshBuilder mesh, Rect area, float borderScale) => Draw(mesh, area);
}
