namespace QuarvSDK.Toolkit.UI;

/// <summary>A push button. Its hidden selection flips with each click, but it never looks selected.</summary>
public class QuarvUIPrimaryButton : QuarvBaseThemeAnimator
{
    /// <summary>Raised on every click, before <see cref="OnClick"/>; its scene listeners.</summary>
    public Signal? onClick = new();

    /// <summary>Raised on every click, on the main thread; made on first read.</summary>
    public Signal OnClick { get => field ??= new(); set; }

    /// <inheritdoc/>
    protected override void OnObjectSelect()
    {
        Click();
        Report(names => names.EVENT_QRZSY_GAZE_PRIMARYBUTTON);
    }

    /// <inheritdoc/>
    protected override void OnObjectDeselect() => Click();

    /// <inheritdoc/>
    protected override void ChangeToPressed() => ChangeToOnselectionHoverClick();

    /// <inheritdoc/>
    protected override void ChangeToOnSelection() => ChangeToDefault();

    /// <inheritdoc/>
    protected override void ChangeToOnSelectionHover() => ChangeToHover();

    private void Click()
    {
        onClick?.Invoke();
        OnClick.Invoke();
    }
}
