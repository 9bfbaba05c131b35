namespace QuarvSDK.Toolkit.UI;

/// <summary>A button that is on or off. A value written by code takes effect in the next frame, exactly like a click.</summary>
public abstract class QuarvSelectableButton : QuarvBaseThemeAnimator
{
    /// <summary>The animator's bool for the shown value, which the disabled look alone would hide.</summary>
    public const string OnParameter = "On";

    /// <summary>Whether the button is on; a value that code writes shows, and is announced, in the next frame.</summary>
    public bool IsOn { get; set; }

    /// <summary>Raises the events of a new value.</summary>
    protected abstract void Announce(bool on);

    /// <inheritdoc/>
    protected override void OnWake()
    {
        base.OnWake();
        isSelected = IsOn;
        ShowValue();
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (isSelected != IsOn)
            ToggleSelection();
    }

    /// <inheritdoc/>
    protected override void OnObjectSelect() => TakeSelection();

    /// <inheritdoc/>
    protected override void OnObjectDeselect() => TakeSelection();

    /// <summary>Shows the value through the animator's "On" bool.</summary>
    protected virtual void ShowValue() => quarvThemeAnimator?.Set(OnParameter, IsOn);

    private void TakeSelection()
    {
        IsOn = isSelected;
        ShowValue();
        Announce(IsOn);
    }
}
