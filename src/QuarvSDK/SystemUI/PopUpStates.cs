namespace QuarvSDK;

/// <summary>The states that a pop-up reports on its way from the queue to being closed.</summary>
public enum PopUpStates
{
    Initializing = 0,
    Shown = 1,
    UserInput = 2,
    AutoClosed = 3,
    ForceClosed = 4,
}
