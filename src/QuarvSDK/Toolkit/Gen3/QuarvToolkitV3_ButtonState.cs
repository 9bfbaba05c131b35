namespace QuarvSDK.Toolkit.UI;

/// <summary>The pointer state of a third-generation widget. A selected state is its plain state plus one.</summary>
public enum QuarvToolkitV3_ButtonState
{
    /// <summary>At rest, not selected.</summary>
    none,
    /// <summary>At rest, selected.</summary>
    select,
    /// <summary>Under the pointer, not selected.</summary>
    hover,
    /// <summary>Under the pointer, selected.</summary>
    select_hover,
    /// <summary>Pressed, not selected.</summary>
    click,
    /// <summary>Pressed, selected.</summary>
    select_hover_click,

    /// <summary>Never entered; the <c>interactable</c> flag stands for it.</summary>
    disabled,
}
