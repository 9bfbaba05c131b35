namespace Quarv.Engine.UI;

/// <summary>A control that each click turns on or off.</summary>
public sealed class Toggle : Control, IClickListener
{
    private bool isOn;

    /// <summary>Raised with the new state when the user flips it.</summary>
    public Signal<bool> Changed { get; } = new();

    /// <summary>Setting another value raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetSilently(value);
            Changed.Invoke(value);
        }
    }

    /// <summary>Seen only while it is on.</summary>
    public Graphic? Mark { get; set; }

    /// <summary>The plate's colours while it is on, if they differ.</summary>
    public ControlColors? OnColors { get; set; }

    /// <inheritdoc/>
    protected override ControlColors CurrentColors => isOn ? OnColors ?? Colors : Colors;

    /// <summary>Turns it on or off without raising the change.</summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        Mark?.FadeTo(on ? 1 : 0, TransitionSeconds);
    }

    /// <inheritdoc/>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (Accepts(pointer))
            IsOn = !IsOn;
    }

    /// <inheritdoc/>
    protected override void OnActivated() => Mark?.FadeTo(isOn ? 1 : 0, seconds: 0);
}
