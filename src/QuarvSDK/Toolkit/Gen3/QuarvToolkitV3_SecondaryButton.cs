namespace QuarvSDK.Toolkit.UI;

/// <summary>A button that each completed press selects or deselects, with an event for each of its states.</summary>
public class QuarvToolkitV3_SecondaryButton : QuarvToolkitV3_ComponentBase
{
    /// <summary>Raised when the pointer comes onto the button while it is not selected.</summary>
    public Signal? OnHover = new();
    /// <summary>Raised when the pointer goes down on the button while it is not selected.</summary>
    public Signal? OnClick = new();
    /// <summary>Raised when a finished press selects the button.</summary>
    public Signal? OnSelect = new();
    /// <summary>Raised when the pointer comes onto the selected button.</summary>
    public Signal? OnSelectHover = new();
    /// <summary>Raised when the pointer goes down on the selected button.</summary>
    public Signal? OnSelectHoverClick = new();

    /// <inheritdoc/>
    protected override void OnInitialize() => CanUseSelect = true;

    /// <inheritdoc/>
    protected override void OnHoverAction() => OnHover?.Invoke();

    /// <inheritdoc/>
    protected override void OnClickAction() => OnClick?.Invoke();

    /// <inheritdoc/>
    protected override void OnSelectAction() => OnSelect?.Invoke();

    /// <inheritdoc/>
    protected override void OnSelectHoverAction() => OnSelectHover?.Invoke();

    /// <inheritdoc/>
    protected override void OnSelectHoverClickAction() => OnSelectHoverClick?.Invoke();
}
