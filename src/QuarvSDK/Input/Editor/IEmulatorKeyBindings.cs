namespace QuarvSDK.InputModule;

/// <summary>The keys that stand in for the controller's buttons and swipes in the editor.</summary>
public interface IEmulatorKeyBindings
{
    Key GetSelectButton();
    Key GetHomeButton();
    Key GetAppButton();
    Key GetTrackPadButton();
    Key GetSwipeUpButton();
    Key GetSwipeDownButton();
    Key GetSwipeLeftButton();
    Key GetSwipeRightButton();
    Key GetVoiceButton();
}
