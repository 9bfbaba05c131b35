namespace QuarvSDK.Toolkit.UI;

/// <summary>A third-generation widget that each press turns on or off.</summary>
public abstract class QuarvToolkitV3_ValueButton : QuarvToolkitV3_ComponentBase
{
    public bool isOn;
    public Signal<bool>? OnValueChange = new();

    // Both are shown while it is on.
    public SceneObject? fillInObject;
    public SceneObject? bgFIll;

    /// <summary>Setting it raises nothing, and the look stays until the next press.</summary>
    public bool IsOn { get => isOn; set => isOn = value; }

    protected override void OnClickAction()
    {
        isOn = !isOn;
        OnValueChange?.Invoke(isOn);
        fillInObject?.Active = isOn;
        bgFIll?.Active = isOn;
    }
}
