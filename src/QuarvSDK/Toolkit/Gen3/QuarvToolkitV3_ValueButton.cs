namespace QuarvSDK.Toolkit.UI;

/// <summary>A third-generation widget that each press turns on or off.</summary>
public abstract class QuarvToolkitV3_ValueButton : QuarvToolkitV3_ComponentBase
{
    /// <summary>Whether the button is on.</summary>
    public bool isOn;
    /// <summary>Raised with the new value after a press flipped it.</summary>
    public Signal<bool>? OnValueChange = new();

    // Both are shown while it is on.
    /// <summary>Shown while the button is on.</summary>
    public SceneObject? fillInObject;
    /// <summary>Shown while the button is off.</summary>
    public SceneObject? bgFIll;

    /// <summary>Setting it raises nothing, and the look stays until the next press.</summary>
    public bool IsOn { get => isOn; set => isOn = value; }

    /// <inheritdoc/>
    protected override void OnClickAction()
    {
        isOn = !isOn;
        OnValueChange?.Invoke(isOn);
        fillInObject?.Active = isOn;
        bgFIll?.Active = isOn;
    }
}
