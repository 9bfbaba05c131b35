namespace QuarvSDK.Toolkit.UI;

/// <summary>Something with a look for each state of the pointer.</summary>
public interface IActionState
{
    /// <summary>Shows the look at rest.</summary>
    void OnDefaultState();

    /// <summary>Shows the look under the pointer.</summary>
    void OnHoverState();

    /// <summary>Shows the pressed look.</summary>
    void OnPressedState();

    /// <summary>Shows the disabled look.</summary>
    void OnDisabledState();

    /// <summary>Fires an animator trigger by name.</summary>
    void SetTrigger(string trigger);
}
