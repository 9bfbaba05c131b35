namespace QuarvSDK.InputModule;

/// <summary>Tells single clicks, double presses and long presses apart, from the button that is latched at each frame.</summary>
internal class ButtonGestures(QuarvHandheldInputSource source)
{
    private readonly ButtonStates states = new();
    private CONTROLLER_BUTTON held;
    private int releases;
    private float pressedAt;
    private bool isLongPress;

    /// <summary>The button of the gesture under way.</summary>
    protected CONTROLLER_BUTTON Active { get; private set; }

    protected virtual bool IsSilenced => false;

    protected virtual bool RaisesDown => !HeadPoints;

    protected virtual bool AllowsClick => !HeadPoints;

    /// <summary>How long after a press a second one can still make it a double press.</summary>
    protected virtual float DoubleClickTimeOut =>
        Active == CONTROLLER_BUTTON.CLICK_BTN ? source.doubleClickTimeOutTrigger : source.doubleClickTimeoutTactile;

    private static bool HeadPoints => QuarvPointerManager.Instance?.CurrentPointingSource == QuarvPointerManager.PointingSource.Head;

    private static QuarvInputManager? Input => QuarvInputManager.Instance;

    private float LongPressDelay => Active == CONTROLLER_BUTTON.CLICK_BTN ? source.longPressDelayTrigger : source.longPressDelayTactile;

    private QuarvControllerKeyBinding? Keys => source.GetCurrentControllerKeyBinder;

    private uint Id => source.controllerId;

    public void Step(CONTROLLER_BUTTON latched)
    {
        if (IsSilenced)
            return;

        if (latched != held)
        {
            Release();
            Press(latched);
        }

        if (Active == CONTROLLER_BUTTON.None)
            return;

        var duration = Clock.UnscaledTime - pressedAt;
        if (held == CONTROLLER_BUTTON.None)
            StepReleased(duration);
        else if (duration >= LongPressDelay && releases > 0)
            Reset();
        else if (duration >= LongPressDelay)
            StepLongPress(duration);
    }

    /// <summary>Releases the held button and forgets the gesture, so that no click follows.</summary>
    public void Abandon()
    {
        Release();
        if (Active != CONTROLLER_BUTTON.None)
            Reset();
    }

    /// <summary>Asked once per release, click and long-press start: whether something else has claimed this press.</summary>
    protected virtual bool TakeCancellation() => false;

    protected virtual void OnDoublePress()
    {
    }

    protected virtual void OnLongPress(bool started)
    {
    }

    protected virtual void Reset() => (Active, releases, isLongPress) = (CONTROLLER_BUTTON.None, 0, false);

    private void Press(CONTROLLER_BUTTON button)
    {
        if (button == CONTROLLER_BUTTON.None)
            return;

        if (button != Active)
            releases = 0;
        (held, Active, pressedAt) = (button, button, Clock.UnscaledTime);
        if (RaisesDown)
            Input?.RaiseSourceDown(source, Id, PressTypeOf(button));
    }

    private void Release()
    {
        if (held == CONTROLLER_BUTTON.None)
            return;

        // Also when the gesture has already been given up: whoever heard the press must hear its end.
        var button = held;
        held = CONTROLLER_BUTTON.None;
        Input?.RaiseSourceUp(source, Id, PressTypeOf(button));
        if (Active == CONTROLLER_BUTTON.None)
            return;

        releases++;
        if (isLongPress)
            EndLongPress();
        else if (TakeCancellation())
            Reset();
    }

    private void StepReleased(float duration)
    {
        if (releases > 1)
        {
            source.ActionEventMatched(Active, DigitalButtonState.DoublePress);
            OnDoublePress();
            Reset();
        }
        else if (AllowsClick && duration >= DoubleClickTimeOut)
        {
            Click();
            Reset();
        }
        else if (!AllowsClick && duration >= LongPressDelay)
        {
            Reset();
        }
    }

    private void Click()
    {
        ControllerActions.Record(Active, events => events.Click);
        if (!TakeCancellation() && !source.ActionEventMatched(Active, DigitalButtonState.SingleClick) && IsActive(Keys?.Select.ControllerButton))
            Input?.RaiseInputClicked(source, Id, QuarvInteractionSourceInfo.Select, 1);
    }

    private void StepLongPress(float duration)
    {
        var starts = !isLongPress;
        isLongPress = true;
        if (starts)
            StartLongPress(duration);
        else
            ContinueLongPress(duration);
        OnLongPress(starts);
    }

    private void StartLongPress(float duration)
    {
        if (IsActive(Keys?.Recenter.ControllerButton))
            Input?.TriggerRecenterStart(duration);
        ControllerActions.Record(Active, events => events.LongStart);
        if (TakeCancellation() || source.ActionEventMatched(Active, DigitalButtonState.LongPress) || !IsActive(Keys?.Manipulation.ControllerButton))
            return;

        Input?.RaiseManipulationStarted(source, Id);
        states.ManipulationInProgress = true;
    }

    private void ContinueLongPress(float duration)
    {
        if (IsActive(Keys?.Recenter.ControllerButton))
            Input?.TriggerRecenterProgress(duration);
        if (!IsActive(Keys?.Manipulation.ControllerButton))
            return;

        Input?.RaiseManipulationUpdated(source, Id, states.CumulativeDelta);
        states.ManipulationInProgress = true;
    }

    private void EndLongPress()
    {
        Input?.TriggerRecenterCancelled();
        ControllerActions.Record(Active, events => events.LongEnd);
        if (IsActive(Keys?.Manipulation.ControllerButton) && states.ManipulationInProgress)
        {
            Input?.RaiseManipulationCompleted(source, Id, states.CumulativeDelta);
            states.ManipulationInProgress = false;
        }

        Reset();
    }

    private bool IsActive(DigitalEvents? bound) => bound == ControllerActions.Bindable(Active);

    private QuarvInteractionSourceInfo PressTypeOf(CONTROLLER_BUTTON button) => source.GetPressType(ControllerActions.Bindable(button));
}
