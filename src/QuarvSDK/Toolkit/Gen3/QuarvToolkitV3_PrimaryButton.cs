namespace QuarvSDK.Toolkit.UI;

/// <summary>The third-generation push button.</summary>
public class QuarvToolkitV3_PrimaryButton : QuarvToolkitV3_ComponentBase
{
    /// <summary>Raised when the pointer comes onto the button.</summary>
    public Signal? OnHover = new();
    /// <summary>Raised when the pointer goes down on the button.</summary>
    public Signal? OnClick = new();

    /// <inheritdoc/>
    protected override void OnInitialize() => CanUseSelect = false;

    /// <inheritdoc/>
    protected override void OnHoverAction() => OnHover?.Invoke();

    /// <inheritdoc/>
    protected override void OnClickAction() => OnClick?.Invoke();
}
