namespace QuarvSDK.InputModule;

/// <summary>Hears the phone's screen being tapped while the gaze is on its object.</summary>
public interface IScreenTouchHandler : IInputHandler
{
    /// <summary>A finger went down on the phone's screen while the gaze rests on the object.</summary>
    void OnScreenTouchBegan();

    /// <summary>The finger came up.</summary>
    void OnScreenTouchEnded();

    /// <summary>The touch was a tap.</summary>
    void OnScreenTouchClick();
}
