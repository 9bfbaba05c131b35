namespace QuarvSDK.Toolkit.UI;

/// <summary>A push button. Its hidden selection flips with each click, but it never looks selected.</summary>
public class QuarvUIPrimaryButton : QuarvBaseThemeAnimator
{
    public Signal? onClick = new();

    public Signal OnClick { get => field ??= new(); set; }

    protected override void OnObjectSelect()
    {
        Click();
        Report(names => names.EVENT_QRZSY_GAZE_PRIMARYBUTTON);
    }

    protected override void OnObjectDeselect() => Click();

    protected override void ChangeToPressed() => ChangeToOnselectionHoverClick();

    protected override void ChangeToOnSelection() => ChangeToDefault();

    protected override void ChangeToOnSelectionHover() => ChangeToHover();

    private void Click()
    {
        onClick?.Invoke();
        OnClick.Invoke();
    }
}
