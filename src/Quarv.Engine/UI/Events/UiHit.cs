namespace Quarv.Engine.UI;

/// <summary>A graphic under a screen point. The default value is the empty hit.</summary>
/// <param name="Canvas">The canvas that found it.</param>
/// <param name="Distance">Along the event camera's ray, from its near plane; 0 on an overlay.</param>
/// <param name="Depth">Its place in the canvas's drawing order.</param>
/// <param name="Object">The object of the graphic that was hit.</param>
/// <param name="ScreenPosition">Where, in window pixels.</param>
/// <param name="Point">Where, in the world.</param>
public readonly record struct UiHit(SceneObject? Object, Canvas? Canvas, Vec2 ScreenPosition, float Distance, int Depth, Vec3 Point)
{
    /// <summary>The canvas's sorting layer.</summary>
    public int SortingLayer { get; init; } = Canvas?.SortingLayer ?? 0;

    /// <summary>The canvas's order within its layer.</summary>
    public int SortingOrder { get; init; } = Canvas?.SortingOrder ?? 0;

    /// <summary>Whether both the object and the canvas still exist.</summary>
    public bool IsValid => Object.Exists() && Canvas.Exists();
}
