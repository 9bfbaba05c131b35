namespace QuarvSDK.UI;

/// <summary>Where a tracked pop-up is: on screen, set aside for a more urgent one, or waiting.</summary>
public enum PopUpViewState
{
    Active = 0,
    Cached = 1,
    Queued = 2,
}
