namespace QuarvSDK;

/// <summary>The states that a pop-up reports on its way from the queue to being closed.</summary>
public enum PopUpStates
{
    /// <summary>The pop-up is being made.</summary>
    Initializing = 0,
    /// <summary>The pop-up is shown.</summary>
    Shown = 1,
    /// <summary>The user answered with one of its buttons.</summary>
    UserInput = 2,
    /// <summary>The pop-up closed by itself.</summary>
    AutoClosed = 3,
    /// <summary>The pop-up was closed by the program.</summary>
    ForceClosed = 4,
}
