namespace Quarv.Engine.UI;

/// <summary>The state of a pointer, for hover, press, click, drag and scroll notices.</summary>
public class PointerEvent(UiEventSystem? system) : UiEvent(system)
{
    public int PointerId { get; set; }

    public MouseButton Button { get; set; }

    /// <summary>Pixels of <see cref="PressCamera"/>, or a world x and y without one.</summary>
    public Vec2 Position { get; set; }

    public Vec2 Delta { get; set; }

    public Vec2 PressPosition { get; set; }

    public Vec2 ScrollDelta { get; set; }

    public UiHit CurrentHit { get; set; }

    public UiHit PressHit { get; set; }

    public SceneObject? Entered { get; set; }

    public SceneObject? Pressed { get; set; }

    public SceneObject? Dragged { get; set; }

    public int ClickCount { get; set; }

    public float ClickTime { get; set; }

    public bool IsDragging { get; set; }

    public bool MayClick { get; set; }

    public bool UsesDragThreshold { get; set; }

    public Camera? PressCamera => PressHit.Canvas.OrNull()?.EventCamera;
}
