namespace QuarvSDK.UI;

/// <summary>Where a tracked pop-up is: on screen, set aside for a more urgent one, or waiting.</summary>
public enum PopUpViewState
{
    /// <summary>Shown.</summary>
    Active = 0,
    /// <summary>Set aside by a more urgent one.</summary>
    Cached = 1,
    /// <summary>Waiting to be shown.</summary>
    Queued = 2,
}
