namespace Quarv.Engine.UI;

/// <summary>A control that chooses a number in a range.</summary>
public sealed class Slider : TrackControl
{
    private float value;

    /// <summary>The value at the start of the track.</summary>
    public float Min { get; set => ChangeLimit(ref field, value); }

    /// <summary>The value at the end of the track.</summary>
    public float Max { get; set => ChangeLimit(ref field, value); } = 1;

    /// <summary>Held in the range. Setting another value raises <see cref="TrackControl.Changed"/>.</summary>
    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed.Invoke(this.value);
        }
    }

    /// <summary>The value as a share of the range; 0 for an empty range.</summary>
    public float Share { get => Scalar.InverseLerp(Min, Max, value); set => Value = Scalar.Lerp(Min, Max, value); }

    /// <summary>Stretched from the start of its parent to the value.</summary>
    public UiRect? Filler { get; set => Change(ref field, value); }

    /// <inheritdoc/>
    protected override UiRect Track => (Handle ?? Filler)?.Parent ?? Rect;

    /// <summary>Sets the value without raising the change; NaN gives the minimum.</summary>
    public void SetSilently(float number) => Change(ref value, float.IsNaN(number) ? Min : Scalar.Clamp(number, Min, Max));

    /// <inheritdoc/>
    protected override void Point(float share, bool pressing) => Share = share;

    /// <inheritdoc/>
    protected override void Show()
    {
        Anchor(Filler, 0, Share);
        Anchor(Handle, Share, Share);
    }

    private void ChangeLimit(ref float limit, float number)
    {
        limit = number;
        Value = value;
    }
}
