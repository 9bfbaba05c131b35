namespace Quarv.Engine.UI;

/// <summary>A control that each click turns on or off.</summary>
public sealed class Toggle : Control, IClickListener
{
    private bool isOn;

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

    protected override ControlColors CurrentColors => isOn ? OnColors ?? Colors : Colors;

    public void SetSilently(bool on)
    {
        isOn = on;
        Mark?.FadeTo(on ? 1 : 0, TransitionSeconds);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Accepts(pointer))
            IsOn = !IsOn;
    }

    protected override void OnActivated() => Mark?.FadeTo(isOn ? 1 : 0, seconds: 0);
}
