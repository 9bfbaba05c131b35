namespace QuarvSDK.Toolkit.UI;

/// <summary>Turns between a page of letters and one of special characters, for a keyboard that does so with a toggle.</summary>
public class KeySwitcherHelper : Component
{
    public SceneObject? specialKeyHolder;
    public SceneObject? alphabetKeyHolder;
    public Toggle? toggleBtn;

    public void KeyToggle(bool state)
    {
        specialKeyHolder?.Active = state;
        alphabetKeyHolder?.Active = !state;
        toggleBtn?.IsOn = state;
    }
}
