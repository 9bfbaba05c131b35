using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>A first-generation widget with an on and off value, which a click changes and which it reports to the scene and to code.</summary>
public abstract class QuarvBoundValueWidget : QuarvBoundWidget
{
    /// <summary>What code and the scene set; the widget applies a change within a frame.</summary>
    public bool IsOn;

    /// <summary>Its scene listeners are told each new value by method name, before <see cref="OnValueChanged"/> is raised.</summary>
    public ToolkitEventBool? onValueChanged = new();

    /// <summary>Whether the widget is on.</summary>
    public bool isOn { get => IsOn; set => IsOn = value; }

    /// <summary>Raised with each new value, on the main thread; made on first read.</summary>
    public ToolkitEventBool OnValueChanged { get => field ??= new(); set; }

    /// <summary>Whether the interactable on the widget's object is enabled.</summary>
    public bool IsEnabled => BoundEnabled;

    /// <summary>The interactable was clicked: the value flips, or the widget's group decides.</summary>
    public abstract void OnButtonClick();

    /// <summary>Reports a value: to the scene's listeners by name, then to code.</summary>
    public void SetDynamicValueChange(bool value)
    {
        onValueChanged?.SendByName(value);
        OnValueChanged.Invoke(value);
    }

    /// <inheritdoc/>
    protected sealed override void Hook(QuarvInteractableBase interactable, bool add)
    {
        Subscribe(ref interactable.InputClicked, OnButtonClick, add);
        Subscribe(ref interactable.OnEnableChange, OnEnableChange, add);
    }
}
