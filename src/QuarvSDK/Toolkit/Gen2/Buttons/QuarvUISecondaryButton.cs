namespace QuarvSDK.Toolkit.UI;

/// <summary>A button that stays lit from one click to the next.</summary>
public class QuarvUISecondaryButton : QuarvSelectableButton
{
    public Signal? onSelect = new();
    public Signal? onDeselect = new();

    public Signal OnSelect { get => field ??= new(); set; }

    public Signal OnDeselect { get => field ??= new(); set; }

    protected override void Announce(bool on)
    {
        (on ? onSelect : onDeselect)?.Invoke();
        (on ? OnSelect : OnDeselect).Invoke();
        if (on)
            Report(names => names.EVENT_QRZSY_GAZE_SECONDARYBUTTON);
    }
}
