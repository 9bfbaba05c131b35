using QuarvSDK.InputModule;

/// <summary>Marks its object, and everything below it, as a target for dwell and for taps on the phone's screen.</summary>
public class QuarvGazeInteractable : Component, IDwellHandler, IScreenTouchHandler
{
    public void OnDwellStart() { }

    public void OnDwellCancel() { }

    public void OnDwellCompleted() { }

    public void OnScreenTouchBegan() { }

    public void OnScreenTouchEnded() { }

    public void OnScreenTouchClick() { }
}
