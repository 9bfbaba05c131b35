namespace QuarvSDK.Toolkit.UI;

/// <summary>The pointer state of a third-generation widget. A selected state is its plain state plus one.</summary>
public enum QuarvToolkitV3_ButtonState
{
    none,
    select,
    hover,
    select_hover,
    click,
    select_hover_click,

    /// <summary>Never entered; the <c>interactable</c> flag stands for it.</summary>
    disabled,
}
