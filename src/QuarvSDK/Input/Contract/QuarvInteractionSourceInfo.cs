namespace QuarvSDK.InputModule;

/// <summary>The press type: the logical button that a select event comes from.</summary>
public enum QuarvInteractionSourceInfo
{
    /// <summary>No button.</summary>
    None,
    /// <summary>The select button, or the trigger.</summary>
    Select,
    /// <summary>The back button.</summary>
    Back,
    /// <summary>The home button.</summary>
    Home,
    /// <summary>The function button.</summary>
    Function,
    /// <summary>The voice button.</summary>
    Voice,
}
