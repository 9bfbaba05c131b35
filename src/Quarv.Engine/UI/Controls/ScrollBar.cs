namespace Quarv.Engine.UI;

/// <summary>A control whose handle shows how much of some content is in view, and where.</summary>
public sealed class ScrollBar : TrackControl
{
    private float value;

    /// <summary>Where on the handle it is held, as a share of the track from the handle's start.</summary>
    private float grip;

    /// <summary>Raises <see cref="TrackControl.Changed"/> when it changes. It may leave 0 to 1, as an elastic list does.</summary>
    public float Value
    {
        get => value;
        set
        {
            if (this.value == value)
                return;

            SetSilently(value);
            Changed.Invoke(value);
        }
    }

    /// <summary>The handle's length, as a share of the track.</summary>
    public float HandleSize { get; set => Change(ref field, Scalar.Clamp01(value)); } = 0.2f;

    private float HandleStart => Scalar.Clamp01(value) * (1 - ShownSize);

    // However much there is to scroll, the handle stays twice as long as the track is thick, to be seen and held,
    // though never over half the track, which would leave it no room to move.
    private float ShownSize
    {
        get
        {
            if (Handle?.Parent is null)
                return HandleSize;

            var size = Track.Area.Size;
            var (along, across) = Axis == Axis.Horizontal ? (size.X, size.Y) : (size.Y, size.X);
            return along > 0 ? MathF.Max(HandleSize, MathF.Min(0.5f, 2 * across / along)) : HandleSize;
        }
    }

    /// <summary>Moves the handle without raising the change.</summary>
    public void SetSilently(float position) => Change(ref value, position);

    /// <inheritdoc/>
    protected override void Point(float share, bool pressing)
    {
        var shown = ShownSize;
        var onHandle = share >= HandleStart && share <= HandleStart + shown;
        if (pressing)
            grip = onHandle ? share - HandleStart : shown / 2;
        if (shown < 1 && !(pressing && onHandle))
            Value = Scalar.Clamp01((share - grip) / (1 - shown));
    }

    /// <inheritdoc/>
    protected override void Show() => Anchor(Handle, HandleStart, HandleStart + ShownSize);
}
