namespace QuarvSDK;

/// <summary>A button of the dialog or of a pop-up card. Every click flips its selection, but it never looks selected.</summary>
public class QuarvSDKDialogueButton : QuarvSDKBaseDialogueInteractable
{
    /// <summary>The button's label.</summary>
    public Label? text;
    /// <summary>The button's label, with markup.</summary>
    public Label? textRich;

    /// <summary>For listeners that are bound with the scene; they run before those of <see cref="OnClick"/>.</summary>
    public Signal? onClick;

    /// <summary>Raised on each click, on the main thread; made on first read.</summary>
    public Signal OnClick { get => field ??= new(); set; }

    internal Label? Caption => text ?? textRich;

    /// <inheritdoc/>
    protected override void ChangeToPressed() => ChangeToOnselectionHoverClick();

    /// <inheritdoc/>
    protected override void ChangeToOnSelection() => ChangeToDefault();

    /// <inheritdoc/>
    protected override void ChangeToOnSelectionHover() => ChangeToHover();

    /// <inheritdoc/>
    protected override void OnObjectSelect() => Click();

    /// <inheritdoc/>
    protected override void OnObjectDeselect() => Click();

    private void Click()
    {
        onClick?.Invoke();
        OnClick.Invoke();
    }
}
