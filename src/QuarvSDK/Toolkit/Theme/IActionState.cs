namespace QuarvSDK.Toolkit.UI;

/// <summary>Something with a look for each state of the pointer.</summary>
public interface IActionState
{
    void OnDefaultState();

    void OnHoverState();

    void OnPressedState();

    void OnDisabledState();

    void SetTrigger(string trigger);
}
