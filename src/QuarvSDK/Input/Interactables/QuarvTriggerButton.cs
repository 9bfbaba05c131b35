namespace QuarvSDK.InputModule;

/// <summary>A button that is pressed by releasing select on it.</summary>
public class QuarvTriggerButton : Component, ISelectHandler
{
    /// <summary>Whether a press counts.</summary>
    public bool IsEnabled = true;

    /// <summary>Raised on each press that counts, on the main thread.</summary>
    public event Action? ButtonPressed;

    /// <summary>Presses the button: raises <see cref="ButtonPressed"/> when enabled.</summary>
    public void Press()
    {
        if (IsEnabled)
            ButtonPressed?.Invoke();
    }

    void ISelectHandler.OnSelectDown(SelectEventData eventData) { }

    void ISelectHandler.OnSelectUp(SelectEventData eventData)
    {
        if (!IsEnabled || eventData.PressType != QuarvInteractionSourceInfo.Select)
            return;

        Press();
        eventData.Use();
    }
}
