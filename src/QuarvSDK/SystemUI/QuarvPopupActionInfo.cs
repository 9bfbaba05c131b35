namespace QuarvSDK;

/// <summary>One entry of a pop-up trigger's action list: what to run when the pop-up reaches a state.</summary>
public class QuarvPopupActionInfo
{
    /// <summary>The state in which the callback runs.</summary>
    public PopUpStates currentState;

    /// <summary>The button key that a user's answer must match, ignoring case; null when no button is involved.</summary>
    public string? interaction;

    /// <summary>What to run, on the main thread.</summary>
    public Action? callback;
}
