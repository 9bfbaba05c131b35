using static QuarvSDK.InputModule.ButtonGestures.Effect;
using static QuarvSDK.InputModule.ButtonGestures.Signal;
using static QuarvSDK.InputModule.ButtonGestures.When;
using static QuarvSDK.InputModule.GestureState;

namespace QuarvSDK.InputModule;

/// <summary>Tells single clicks, double presses and long presses apart, from the button that is latched at each frame.</summary>
/// <remarks>
/// Every step is a row of <see cref="Rows"/>: the first row for the current state and signal whose condition holds
/// has its effects, in the order they are declared, and moves to its state. A signal that no row takes changes nothing.
/// </remarks>
internal class ButtonGestures(QuarvHandheldInputSource source)
{
    private static readonly Row[] Rows =
    [
        //  in              on          when          effects                           goes to
        new(Idle,           Press,      Always,       SourceDown,                       FirstHeld),
        new(FirstHeld,      Release,    Cancelled,    SourceUp | Reset,                 Idle),
        new(FirstHeld,      Release,    Always,       SourceUp,                         FirstReleased),
        new(FirstHeld,      Tick,       DelayPassed,  LongPressStart,                   LongPress),
        new(LongPress,      Tick,       Always,       LongPressUpdate,                  LongPress),
        new(LongPress,      Release,    Always,       SourceUp | LongPressEnd | Reset,  Idle),

        // A click that no step saw inside its window comes late, rather than turn the next press into a double one.
        new(FirstReleased,  Tick,       ClickWindow,  SingleClick | Reset,              Idle),
        new(FirstReleased,  Tick,       ClickRefused, Reset,                            Idle),
        new(FirstReleased,  PressAgain, Always,       SourceDown,                       SecondHeld),
        new(FirstReleased,  Press,      Always,       SourceDown,                       FirstHeld),
        new(SecondHeld,     Release,    Cancelled,    SourceUp | Reset,                 Idle),
        new(SecondHeld,     Release,    Always,       SourceUp,                         SecondReleased),

        // The button is still down: whoever heard its press must hear its release.
        new(SecondHeld,     Tick,       DelayPassed,  Reset,                            GivenUp),
        new(SecondReleased, Tick,       Always,       DoublePress | Reset,              Idle),
        new(SecondReleased, Press,      Always,       SourceDown,                       FirstHeld),
        new(GivenUp,        Release,    Always,       SourceUp,                         Idle),

        // What is left once the held button has been let go, when its release will never be reported.
        new(FirstReleased,  Forget,     Always,       Reset,                            Idle),
        new(SecondReleased, Forget,     Always,       Reset,                            Idle),
    ];

    private readonly ButtonStates states = new();
    private CONTROLLER_BUTTON button;
    private float pressedAt;

    /// <summary>What may happen to a gesture within one step.</summary>
    internal enum Signal
    {
        /// <summary>A button is pressed that is not the one of the gesture under way.</summary>
        Press,

        /// <summary>The button of the gesture under way is pressed again.</summary>
        PressAgain,

        /// <summary>The held button is let go.</summary>
        Release,

        /// <summary>Time has passed; given once per step, after any press or release.</summary>
        Tick,

        /// <summary>The gesture is to be forgotten, its button already let go.</summary>
        Forget,
    }

    /// <summary>The condition under which a row applies.</summary>
    internal enum When
    {
        Always,

        /// <summary>Something else has claimed the press.</summary>
        Cancelled,

        /// <summary>The long-press delay has passed since the last press.</summary>
        DelayPassed,

        /// <summary>The single-click window has opened, and clicks are allowed.</summary>
        ClickWindow,

        /// <summary>The long-press delay has passed while clicks are not allowed.</summary>
        ClickRefused,
    }

    /// <summary>What a row does, in this order.</summary>
    [Flags]
    internal enum Effect
    {
        None = 0,
        SourceUp = 1,
        SourceDown = 2,
        SingleClick = 4,
        DoublePress = 8,
        LongPressStart = 16,
        LongPressUpdate = 32,
        LongPressEnd = 64,
        Reset = 128,
    }

    internal GestureState State { get; private set; }

    /// <summary>The button of the gesture under way.</summary>
    protected CONTROLLER_BUTTON Active => State is Idle or GivenUp ? CONTROLLER_BUTTON.None : button;

    protected virtual bool IsSilenced => false;

    protected virtual bool RaisesDown => !HeadPoints;

    protected virtual bool AllowsClick => !HeadPoints;

    /// <summary>Whether something else has claimed this press, so that it gives no click and no long-press action.</summary>
    protected virtual bool IsCancelled => false;

    /// <summary>How long after a press a second one can still make it a double press.</summary>
    protected virtual float DoubleClickTimeOut =>
        Active == CONTROLLER_BUTTON.CLICK_BTN ? source.doubleClickTimeOutTrigger : source.doubleClickTimeoutTactile;

    private static bool HeadPoints => QuarvPointerManager.Instance?.CurrentPointingSource == QuarvPointerManager.PointingSource.Head;

    private static QuarvInputManager? Input => QuarvInputManager.Instance;

    private bool IsHeld => State is FirstHeld or LongPress or SecondHeld or GivenUp;

    private CONTROLLER_BUTTON Held => IsHeld ? button : CONTROLLER_BUTTON.None;

    private float Duration => Clock.UnscaledTime - pressedAt;

    private float LongPressDelay => Active == CONTROLLER_BUTTON.CLICK_BTN ? source.longPressDelayTrigger : source.longPressDelayTactile;

    private QuarvControllerKeyBinding? Keys => source.GetCurrentControllerKeyBinder;

    private uint Id => source.controllerId;

    public void Step(CONTROLLER_BUTTON latched)
    {
        if (IsSilenced)
            return;

        if (latched != Held)
        {
            if (IsHeld)
                Fire(Release);
            if (latched != CONTROLLER_BUTTON.None)
                Fire(latched == Active ? PressAgain : Press, latched);
        }

        Fire(Tick);
    }

    /// <summary>Releases the held button and forgets the gesture, so that no click follows.</summary>
    public void Abandon()
    {
        if (IsHeld)
            Fire(Release);
        Fire(Forget);
    }

    protected virtual void OnDoublePress()
    {
    }

    protected virtual void OnLongPress(bool started)
    {
    }

    protected virtual void OnReset()
    {
    }

    private void Fire(Signal signal, CONTROLLER_BUTTON pressed = CONTROLLER_BUTTON.None)
    {
        foreach (var row in Rows)
        {
            if (row.In == State && row.On == signal && Holds(row.When))
            {
                Apply(row, pressed);
                return;
            }
        }
    }

    private bool Holds(When when) => when switch
    {
        Cancelled => IsCancelled,
        DelayPassed => Duration >= LongPressDelay,
        ClickWindow => AllowsClick && Duration >= DoubleClickTimeOut,
        ClickRefused => !AllowsClick && Duration >= LongPressDelay,
        _ => true,
    };

    private void Apply(Row row, CONTROLLER_BUTTON pressed)
    {
        var effects = row.Does;
        if (effects.HasFlag(SourceUp))
            Input?.RaiseSourceUp(source, Id, PressTypeOf(button));
        if (effects.HasFlag(SourceDown))
            Down(pressed);
        if (effects.HasFlag(SingleClick))
            Click();
        if (effects.HasFlag(DoublePress))
            Double();
        if (effects.HasFlag(LongPressStart))
            StartLongPress();
        if (effects.HasFlag(LongPressUpdate))
            ContinueLongPress();
        if (effects.HasFlag(LongPressEnd))
            EndLongPress();
        State = row.To;
        if (effects.HasFlag(Reset))
            OnReset();
    }

    private void Down(CONTROLLER_BUTTON pressed)
    {
        (button, pressedAt) = (pressed, Clock.UnscaledTime);
        if (RaisesDown)
            Input?.RaiseSourceDown(source, Id, PressTypeOf(pressed));
    }

    private void Click()
    {
        ControllerActions.Record(button, events => events.Click);
        if (!IsCancelled && !source.ActionEventMatched(button, DigitalButtonState.SingleClick) && IsBound(Keys?.Select.ControllerButton))
            Input?.RaiseInputClicked(source, Id, QuarvInteractionSourceInfo.Select, 1);
    }

    private void Double()
    {
        source.ActionEventMatched(button, DigitalButtonState.DoublePress);
        OnDoublePress();
    }

    private void StartLongPress()
    {
        if (IsBound(Keys?.Recenter.ControllerButton))
            Input?.TriggerRecenterStart(Duration);
        ControllerActions.Record(button, events => events.LongStart);
        var claimed = IsCancelled || source.ActionEventMatched(button, DigitalButtonState.LongPress);
        if (!claimed && IsBound(Keys?.Manipulation.ControllerButton))
        {
            Input?.RaiseManipulationStarted(source, Id);
            states.ManipulationInProgress = true;
        }

        OnLongPress(started: true);
    }

    private void ContinueLongPress()
    {
        if (IsBound(Keys?.Recenter.ControllerButton))
            Input?.TriggerRecenterProgress(Duration);
        if (IsBound(Keys?.Manipulation.ControllerButton))
        {
            Input?.RaiseManipulationUpdated(source, Id, states.CumulativeDelta);
            states.ManipulationInProgress = true;
        }

        OnLongPress(started: false);
    }

    private void EndLongPress()
    {
        Input?.TriggerRecenterCancelled();
        ControllerActions.Record(button, events => events.LongEnd);
        if (IsBound(Keys?.Manipulation.ControllerButton) && states.ManipulationInProgress)
        {
            Input?.RaiseManipulationCompleted(source, Id, states.CumulativeDelta);
            states.ManipulationInProgress = false;
        }
    }

    private bool IsBound(DigitalEvents? bound) => bound == ControllerActions.Bindable(button);

    private QuarvInteractionSourceInfo PressTypeOf(CONTROLLER_BUTTON pressed) => source.GetPressType(ControllerActions.Bindable(pressed));

    /// <summary>One transition: in a state, on a signal, when a condition holds, do these effects and go to that state.</summary>
    internal sealed record Row(GestureState In, Signal On, When When, Effect Does, GestureState To);
}
