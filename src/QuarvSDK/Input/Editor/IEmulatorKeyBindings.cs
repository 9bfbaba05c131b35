namespace QuarvSDK.InputModule;

/// <summary>The keys that stand in for the controller's buttons and swipes in the editor.</summary>
public interface IEmulatorKeyBindings
{
    /// <summary>The key that stands in for the select button.</summary>
    Key GetSelectButton();
    /// <summary>The key that stands in for the home button.</summary>
    Key GetHomeButton();
    /// <summary>The key that stands in for the app button, back.</summary>
    Key GetAppButton();
    /// <summary>The key that stands in for the trackpad's click.</summary>
    Key GetTrackPadButton();
    /// <summary>The key that stands in for a swipe up.</summary>
    Key GetSwipeUpButton();
    /// <summary>The key that stands in for a swipe down.</summary>
    Key GetSwipeDownButton();
    /// <summary>The key that stands in for a swipe to the left.</summary>
    Key GetSwipeLeftButton();
    /// <summary>The key that stands in for a swipe to the right.</summary>
    Key GetSwipeRightButton();
    /// <summary>The key that stands in for the voice button.</summary>
    Key GetVoiceButton();
}
