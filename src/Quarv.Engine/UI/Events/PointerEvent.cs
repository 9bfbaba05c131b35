namespace Quarv.Engine.UI;

/// <summary>The state of a pointer, for hover, press, click, drag and scroll notices.</summary>
public class PointerEvent(UiEventSystem? system) : UiEvent(system)
{
    /// <summary>Which pointer it is, for more than one.</summary>
    public int PointerId { get; set; }

    /// <summary>The button that the event is about.</summary>
    public MouseButton Button { get; set; }

    /// <summary>Pixels of <see cref="PressCamera"/>, or a world x and y without one.</summary>
    public Vec2 Position { get; set; }

    /// <summary>How far the pointer moved since the last frame.</summary>
    public Vec2 Delta { get; set; }

    /// <summary>Where the button went down.</summary>
    public Vec2 PressPosition { get; set; }

    /// <summary>How far the wheel turned this frame.</summary>
    public Vec2 ScrollDelta { get; set; }

    /// <summary>What lies under the pointer now.</summary>
    public UiHit CurrentHit { get; set; }

    /// <summary>What lay under the pointer when the button went down.</summary>
    public UiHit PressHit { get; set; }

    /// <summary>The object that the pointer is over.</summary>
    public SceneObject? Entered { get; set; }

    /// <summary>The object that the button went down on.</summary>
    public SceneObject? Pressed { get; set; }

    /// <summary>The object being dragged.</summary>
    public SceneObject? Dragged { get; set; }

    /// <summary>Clicks in quick succession, counting this one.</summary>
    public int ClickCount { get; set; }

    /// <summary>When the last click happened, in unscaled seconds.</summary>
    public float ClickTime { get; set; }

    /// <summary>Whether the pointer moved beyond the drag threshold while held.</summary>
    public bool IsDragging { get; set; }

    /// <summary>Whether a release now would still be a click.</summary>
    public bool MayClick { get; set; }

    /// <summary>Whether a drag waits for the threshold before it starts.</summary>
    public bool UsesDragThreshold { get; set; }

    /// <summary>The camera of the canvas that the press hit.</summary>
    public Camera? PressCamera => PressHit.Canvas.OrNull()?.EventCamera;
}
