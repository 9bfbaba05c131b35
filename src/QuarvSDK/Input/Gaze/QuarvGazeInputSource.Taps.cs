namespace QuarvSDK.InputModule;

// Selecting by a tap: a touch on Android, the mouse button on an iPhone, the key J in the editor.
public partial class QuarvGazeInputSource
{
    /// <summary>The seconds after which a tap becomes a long press.</summary>
    public const float waitTime = 0.3f;

    private const float IgnoredShareOfScreen = 0.1f;

    /// <summary>Raised when a touch on the screen becomes a long press.</summary>
    public Action? gazeLongPressStarted;
    /// <summary>Raised when the long press ends.</summary>
    public Action? gazeLongPressEnded;

    private readonly GazeSelect tap;
    private bool isGazeClickDisabled;
    private float timeStamp = float.PositiveInfinity;
    private bool isHold;
    private bool isLongPress;

    /// <summary>Lets a tap on the screen click what the gaze rests on.</summary>
    public void TriggerWithClickEnable()
    {
        ring.ResetScale();
        isGazeClickDisabled = false;
    }

    /// <summary>Stops taps on the screen from clicking.</summary>
    public void TriggerWithClickDisable() => isGazeClickDisabled = true;

    /// <summary>Forgets when the touch began.</summary>
    public void resetTimeStemp() => (timeStamp, isHold) = (0, false);

    /// <summary>Writes a trace line in debug mode.</summary>
    public void GetMouseHold() => Trace("GetMouseHold");

    /// <summary>A finger went down on the screen: the gaze's select goes down.</summary>
    public void GazeTouchBegan()
    {
        resetTimeStemp();
        isLongPress = false;
        ScreenTouchBegan();
    }

    /// <summary>The finger is still down: long enough, and it becomes a long press.</summary>
    public void GazeTouchPressUpdate()
    {
        if (timeStamp >= waitTime && !isHold)
        {
            isHold = true;
            OnLongPressStart();
            isLongPress = true;
        }

        timeStamp += Clock.DeltaTime;
        if (isHold)
            OnLongPressUpdate();
    }

    /// <summary>The finger came up: the select comes up.</summary>
    public void GazeTouchEnded()
    {
        ScreenTouchEnded();
        OnLongPressEnd();
    }

    /// <summary>A touch on the screen began: screen-touch handlers hear it.</summary>
    public void ScreenTouchBegan()
    {
        Trace("ScreenTouchBegan start");
        tap.BeginTap();
        for (var i = 0; i < QuarvInputManager.Instance?.GlobalListeners.Count; i++)
            Trace("Worning ScreenTouchBegan for");
        Trace($"ScreenTouchBegan ExecuteHierarchy {tap.Tapped?.Name} ");
    }

    /// <summary>The touch on the screen ended.</summary>
    public void ScreenTouchEnded() => tap.EndTap(isLongPress);

    /// <summary>The touch on the screen was a tap: it clicks, if clicks are on.</summary>
    public void ScreenTouchClicked() => tap.ClickTap();

    /// <summary>A long press began: the object under the gaze is grabbed.</summary>
    public void OnLongPressStart()
    {
        Trace($"controllerId {controllerId} {this}");
        gazeLongPressStarted?.Invoke();
        QuarvInputManager.Instance?.RaiseManipulationStarted(this, controllerId);
    }

    /// <summary>The long press goes on.</summary>
    public void OnLongPressUpdate() => QuarvInputManager.Instance?.RaiseManipulationUpdated(this, controllerId, Vec3.Zero);

    /// <summary>The long press ended: the grab ends.</summary>
    public void OnLongPressEnd()
    {
        if (!isLongPress)
            return;

        gazeLongPressEnded?.Invoke();
        QuarvInputManager.Instance?.RaiseManipulationCompleted(this, controllerId, Vec3.Zero);
    }

    private void ReadTaps()
    {
        if (App.IsEditor)
            Follow(Keyboard.WentDown(Key.J), Keyboard.WentUp(Key.J), Keyboard.IsHeld(Key.J) && !Keyboard.WentDown(Key.J));
        else if (App.IsIPhone)
            Follow(Mouse.WentDown(MouseButton.Left), Mouse.WentUp(MouseButton.Left), Mouse.IsHeld(MouseButton.Left));
        else if (Touchscreen.Touches is [var touch, ..])
            Follow(touch);
        else
            AbandonTap();
    }

    private void Follow(Touch touch)
    {
        var ignored = touch.Position.X < Screen.Width * IgnoredShareOfScreen;
        if (touch.Stage == TouchStage.Cancelled || (ignored && touch.Stage == TouchStage.Ended))
            AbandonTap();
        else if (!ignored && touch.TapCount == 1)
            Follow(touch.Stage == TouchStage.Began, touch.Stage == TouchStage.Ended, touch.Stage == TouchStage.Stationary);
    }

    private void Follow(bool began, bool ended, bool held)
    {
        if (began)
        {
            AbandonTap();
            GazeTouchBegan();
        }

        if (!tap.IsDown)
            return;
        if (held)
            GazeTouchPressUpdate();
        else if (ended)
            GazeTouchEnded();
    }

    private void AbandonTap()
    {
        if (!tap.IsDown)
            return;

        tap.RaiseUp();
        OnLongPressEnd();
    }
}
