using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The flags that all second-generation widgets share.</summary>
public class QuarvUIInteractable : Component
{
    /// <summary>Whether the widget takes input and shows its live looks; false shows the disabled look.</summary>
    public bool interactable = true;

    /// <summary>Whether the widget hears every click, wherever the pointer is.</summary>
    public bool global;

    /// <summary>The widget's selection, on or off.</summary>
    protected bool isSelected;
    /// <summary>Whether the pointer is on the widget.</summary>
    protected bool isFocused;

    /// <summary>The controller's select click on the widget; does nothing here.</summary>
    public virtual void OnSelectClicked(SelectClickEventData? eventData) { }

    /// <summary>Whether the pointer is on the widget.</summary>
    public bool GetIsFocused() => isFocused;
}
