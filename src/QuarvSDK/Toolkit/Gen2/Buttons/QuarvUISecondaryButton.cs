namespace QuarvSDK.Toolkit.UI;

/// <summary>A button that stays lit from one click to the next.</summary>
public class QuarvUISecondaryButton : QuarvSelectableButton
{
    /// <summary>Raised when a click turns the button on, before <see cref="OnSelect"/>; its scene listeners.</summary>
    public Signal? onSelect = new();
    /// <summary>Raised when a click turns the button off, before <see cref="OnDeselect"/>; its scene listeners.</summary>
    public Signal? onDeselect = new();

    /// <summary>Raised when a click turns the button on; made on first read.</summary>
    public Signal OnSelect { get => field ??= new(); set; }

    /// <summary>Raised when a click turns the button off; made on first read.</summary>
    public Signal OnDeselect { get => field ??= new(); set; }

    /// <inheritdoc/>
    protected override void Announce(bool on)
    {
        (on ? onSelect : onDeselect)?.Invoke();
        (on ? OnSelect : OnDeselect).Invoke();
        if (on)
            Report(names => names.EVENT_QRZSY_GAZE_SECONDARYBUTTON);
    }
}
