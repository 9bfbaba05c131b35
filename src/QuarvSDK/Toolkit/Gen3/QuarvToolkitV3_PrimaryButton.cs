namespace QuarvSDK.Toolkit.UI;

/// <summary>The third-generation push button.</summary>
public class QuarvToolkitV3_PrimaryButton : QuarvToolkitV3_ComponentBase
{
    public Signal? OnHover = new();
    public Signal? OnClick = new();

    protected override void OnInitialize() => CanUseSelect = false;

    protected override void OnHoverAction() => OnHover?.Invoke();

    protected override void OnClickAction() => OnClick?.Invoke();
}
