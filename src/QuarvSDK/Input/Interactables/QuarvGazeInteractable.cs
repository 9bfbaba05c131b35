using QuarvSDK.InputModule;

/// <summary>Marks its object, and everything below it, as a target for dwell and for taps on the phone's screen.</summary>
public class QuarvGazeInteractable : Component, IDwellHandler, IScreenTouchHandler
{
    /// <summary>Does nothing; its presence lets the gaze click the object.</summary>
    public void OnDwellStart() { }

    /// <summary>Does nothing.</summary>
    public void OnDwellCancel() { }

    /// <summary>Does nothing.</summary>
    public void OnDwellCompleted() { }

    /// <summary>Does nothing.</summary>
    public void OnScreenTouchBegan() { }

    /// <summary>Does nothing.</summary>
    public void OnScreenTouchEnded() { }

    /// <summary>Does nothing.</summary>
    public void OnScreenTouchClick() { }
}
