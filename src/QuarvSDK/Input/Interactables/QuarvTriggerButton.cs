namespace QuarvSDK.InputModule;

/// <summary>A button that is pressed by releasing select on it.</summary>
public class QuarvTriggerButton : Component, ISelectHandler
{
    public bool IsEnabled = true;

    public event Action? ButtonPressed;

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
