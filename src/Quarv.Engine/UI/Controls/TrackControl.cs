namespace Quarv.Engine.UI;

/// <summary>A control whose handle is pressed or dragged along a track, which is the handle's parent.</summary>
public abstract class TrackControl : Control, IDragListener
{
    /// <summary>Raised with the new value when the user moves it.</summary>
    public Signal<float> Changed { get; } = new();

    /// <summary>The way the value grows along the track.</summary>
    public TrackDirection Direction { get; set => Change(ref field, value); }

    /// <summary>The part that the pointer drags.</summary>
    public UiRect? Handle { get; set => Change(ref field, value); }

    /// <summary>Along which axis the track runs.</summary>
    public Axis Axis => Direction is TrackDirection.LeftToRight or TrackDirection.RightToLeft ? Axis.Horizontal : Axis.Vertical;

    /// <summary>Whether the value grows leftwards or downwards.</summary>
    public bool IsReversed => Direction is TrackDirection.RightToLeft or TrackDirection.TopToBottom;

    /// <summary>The rectangle that the handle moves in.</summary>
    protected virtual UiRect Track => Handle?.Parent ?? Rect;

    /// <inheritdoc/>
    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (ShareUnder(pointer) is { } share)
            Point(share, pressing: true);
    }

    /// <inheritdoc/>
    public void OnDrag(PointerEvent pointer)
    {
        if (ShareUnder(pointer) is { } share)
            Point(share, pressing: false);
    }

    /// <summary>The pointer is at this share of the track, counted in its direction; beyond the ends it is outside 0 to 1.</summary>
    protected abstract void Point(float share, bool pressing);

    /// <summary>Moves the parts to where the value puts them.</summary>
    protected abstract void Show();

    /// <inheritdoc/>
    protected override void OnActivated() => Show();

    /// <summary>Sets a property and shows it when the value changes.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Show();
    }

    /// <summary>Anchors a part between two shares of its parent. Across the track it keeps its anchors.</summary>
    protected void Anchor(UiRect? part, float start, float end)
    {
        if (!part.Exists())
            return;

        var (min, max) = (part.AnchorMin, part.AnchorMax);
        (min[(int)Axis], max[(int)Axis]) = IsReversed ? (1 - end, 1 - start) : (start, end);
        (part.AnchorMin, part.AnchorMax) = (min, max);
    }

    private float? ShareUnder(PointerEvent pointer)
    {
        var (area, axis) = (Track.Area, (int)Axis);
        if (!Accepts(pointer) || area.Size[axis] <= 0 || !Track.PointAt(pointer.Position, pointer.PressCamera, out var local))
            return null;

        var share = (local[axis] - area.Min[axis]) / area.Size[axis];
        return IsReversed ? 1 - share : share;
    }
}
