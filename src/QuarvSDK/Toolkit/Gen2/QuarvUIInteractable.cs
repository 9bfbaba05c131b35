using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The flags that all second-generation widgets share.</summary>
public class QuarvUIInteractable : Component
{
    public bool interactable = true;

    /// <summary>Whether the widget hears every click, wherever the pointer is.</summary>
    public bool global;

    protected bool isSelected;
    protected bool isFocused;

    public virtual void OnSelectClicked(SelectClickEventData? eventData) { }

    public bool GetIsFocused() => isFocused;
}
