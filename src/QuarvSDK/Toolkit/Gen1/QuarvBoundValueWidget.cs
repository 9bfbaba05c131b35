using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>A first-generation widget with an on and off value, which a click changes and which it reports to the scene and to code.</summary>
public abstract class QuarvBoundValueWidget : QuarvBoundWidget
{
    /// <summary>What code and the scene set; the widget applies a change within a frame.</summary>
    public bool IsOn;

    public ToolkitEventBool? onValueChanged = new();

    public bool isOn { get => IsOn; set => IsOn = value; }

    public ToolkitEventBool OnValueChanged { get => field ??= new(); set; }

    public bool IsEnabled => BoundEnabled;

    public abstract void OnButtonClick();

    /// <summary>Reports a value: to the scene's listeners by name, then to code.</summary>
    public void SetDynamicValueChange(bool value)
    {
        onValueChanged?.SendByName(value);
        OnValueChanged.Invoke(value);
    }

    protected sealed override void Hook(QuarvInteractableBase interactable, bool add)
    {
        Subscribe(ref interactable.InputClicked, OnButtonClick, add);
        Subscribe(ref interactable.OnEnableChange, OnEnableChange, add);
    }
}
