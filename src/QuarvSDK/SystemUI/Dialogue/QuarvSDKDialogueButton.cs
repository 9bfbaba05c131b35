namespace QuarvSDK;

/// <summary>A button of the dialog or of a pop-up card. Every click flips its selection, but it never looks selected.</summary>
public class QuarvSDKDialogueButton : QuarvSDKBaseDialogueInteractable
{
    public Label? text;
    public Label? textRich;

    /// <summary>For listeners that are bound with the scene; they run before those of <see cref="OnClick"/>.</summary>
    public Signal? onClick;

    public Signal OnClick { get => field ??= new(); set; }

    internal Label? Caption => text ?? textRich;

    protected override void ChangeToPressed() => ChangeToOnselectionHoverClick();

    protected override void ChangeToOnSelection() => ChangeToDefault();

    protected override void ChangeToOnSelectionHover() => ChangeToHover();

    protected override void OnObjectSelect() => Click();

    protected override void OnObjectDeselect() => Click();

    private void Click()
    {
        onClick?.Invoke();
        OnClick.Invoke();
    }
}
