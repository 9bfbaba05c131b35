namespace QuarvSDK.Toolkit.UI;

/// <summary>Turns between a page of letters and one of special characters, for a keyboard that does so with a toggle.</summary>
public class KeySwitcherHelper : Component
{
    /// <summary>The page of digits and signs.</summary>
    public SceneObject? specialKeyHolder;
    /// <summary>The page of letters.</summary>
    public SceneObject? alphabetKeyHolder;
    /// <summary>The toggle that switches the pages, set to match.</summary>
    public Toggle? toggleBtn;

    /// <summary>Shows the page of digits and signs when on, and the letters when off.</summary>
    public void KeyToggle(bool state)
    {
        specialKeyHolder?.Active = state;
        alphabetKeyHolder?.Active = !state;
        toggleBtn?.IsOn = state;
    }
}
