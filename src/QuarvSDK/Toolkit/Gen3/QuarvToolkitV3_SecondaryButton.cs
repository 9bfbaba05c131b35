namespace QuarvSDK.Toolkit.UI;

/// <summary>A button that each completed press selects or deselects, with an event for each of its states.</summary>
public class QuarvToolkitV3_SecondaryButton : QuarvToolkitV3_ComponentBase
{
    public Signal? OnHover = new();
    public Signal? OnClick = new();
    public Signal? OnSelect = new();
    public Signal? OnSelectHover = new();
    public Signal? OnSelectHoverClick = new();

    protected override void OnInitialize() => CanUseSelect = true;

    protected override void OnHoverAction() => OnHover?.Invoke();

    protected override void OnClickAction() => OnClick?.Invoke();

    protected override void OnSelectAction() => OnSelect?.Invoke();

    protected override void OnSelectHoverAction() => OnSelectHover?.Invoke();

    protected override void OnSelectHoverClickAction() => OnSelectHoverClick?.Invoke();
}
