namespace QuarvSDK.InputModule;

/// <summary>Hears the phone's screen being tapped while the gaze is on its object.</summary>
public interface IScreenTouchHandler : IInputHandler
{
    void OnScreenTouchBegan();

    void OnScreenTouchEnded();

    void OnScreenTouchClick();
}
