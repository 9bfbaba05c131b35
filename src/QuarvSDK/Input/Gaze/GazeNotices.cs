namespace QuarvSDK.InputModule;

/// <summary>The dwell and screen-touch calls, which the gaze and the gamepad deliver themselves, outside the dispatch.</summary>
public static class GazeNotices
{
    /// <summary>Tell a dwell handler that a dwell began, was cancelled or completed.</summary>
    public static readonly Action<IDwellHandler, UiEvent?>
        OnDwellStartHandler = (handler, _) => handler.OnDwellStart(),
        OnDwellCancelledEventHandler = (handler, _) => handler.OnDwellCancel(),
        OnDwellCompleteHandler = (handler, _) => handler.OnDwellCompleted();

    /// <summary>Tell a screen-touch handler that a touch on the phone began, ended or was a tap.</summary>
    public static readonly Action<IScreenTouchHandler, UiEvent?>
        OnScreenTouchBeganEventHandler = (handler, _) => handler.OnScreenTouchBegan(),
        OnScreenTouchEndedEventHandler = (handler, _) => handler.OnScreenTouchEnded(),
        OnScreenTouchClickEventHandler = (handler, _) => handler.OnScreenTouchClick();

    /// <summary>To every global listener, then up from the target. Nothing stops it early.</summary>
    internal static void Send<THandler>(Action<THandler, UiEvent?> notice, SceneObject? target) where THandler : class
    {
        QuarvInputManager.Instance?.DeliverToGlobalListeners(notice, null);
        Delivery.Upwards(target, notice, null);
    }
}
