namespace QuarvSDK.InputModule;

/// <summary>One call per handler operation, to pass to the input manager's dispatch. A record of the wrong type is refused.</summary>
public static class InputNotices
{
    /// <summary>Tells a handler that the pointer came onto its object.</summary>
    public static readonly Action<IFocusable, UiEvent?> OnFocusEnterEventHandler = (h, _) => h.OnFocusEnter();
    /// <summary>Tells a handler that the pointer left its object.</summary>
    public static readonly Action<IFocusable, UiEvent?> OnFocusExitEventHandler = (h, _) => h.OnFocusExit();
    /// <summary>Tell a handler that a pointer came onto or left its object, with the pointer's record.</summary>
    public static readonly Action<IPointerSpecificFocusable, UiEvent?>
        OnPointerSpecificFocusEnterEventHandler = Of((IPointerSpecificFocusable h, PointerSpecificEventData e) => h.OnFocusEnter(e)),
        OnPointerSpecificFocusExitEventHandler = Of((IPointerSpecificFocusable h, PointerSpecificEventData e) => h.OnFocusExit(e));

    /// <summary>Tells a handler of the back button.</summary>
    public static readonly Action<IBackHandler, UiEvent?> OnBackEventHandler = Of((IBackHandler h, BackEventData _) => h.OnBackAction());
    /// <summary>Tells a handler of the home button.</summary>
    public static readonly Action<IHomeHandler, UiEvent?> OnHomeEventHandler = Of((IHomeHandler h, HomeEventData _) => h.OnHomeAction());
    /// <summary>Tells a handler of the menu button.</summary>
    public static readonly Action<IMenuHandler, UiEvent?> OnMenuEventHandler = Of((IMenuHandler h, MenuEventData _) => h.OnMenuAction());
    /// <summary>Tells a handler of the first function button.</summary>
    public static readonly Action<IFn1Handler, UiEvent?> OnFn1EventHandler = Of((IFn1Handler h, Fn1EventData _) => h.OnFn1Action());
    /// <summary>Tells a handler of the second function button.</summary>
    public static readonly Action<IFn2Handler, UiEvent?> fn2EventHandler = Of((IFn2Handler h, Fn2EventData _) => h.OnFn2Action());
    /// <summary>Tells a handler of the voice button.</summary>
    public static readonly Action<IVoiceHandler, UiEvent?>
        OnVoiceEventHandler = Of((IVoiceHandler h, VoiceEventData _) => h.OnVoiceAction());
    /// <summary>Tells a handler that the user asked to calibrate the distance between the eyes.</summary>
    public static readonly Action<IIPDCalibrationHandler, UiEvent?>
        OnIPDEventHandler = Of((IIPDCalibrationHandler h, IPDEventData _) => h.OnIPDCalibration());

    /// <summary>Tells a handler of a select click, with its record.</summary>
    public static readonly Action<ISelectClickHandler, UiEvent?>
        OnInputClickedEventHandler = Of((ISelectClickHandler h, SelectClickEventData e) => h.OnSelectClicked(e));

    /// <summary>Tell a handler that the select button went down or up, with its record.</summary>
    public static readonly Action<ISelectHandler, UiEvent?>
        OnSourceDownEventHandler = Of((ISelectHandler h, SelectEventData e) => h.OnSelectDown(e)),
        OnSourceUpEventHandler = Of((ISelectHandler h, SelectEventData e) => h.OnSelectUp(e));

    /// <summary>Tell a handler that a source of input was connected or went away.</summary>
    public static readonly Action<ISourceStateHandler, UiEvent?>
        OnSourceDetectedEventHandler = Of((ISourceStateHandler h, SourceStateEventData e) => h.OnSourceDetected(e)),
        OnSourceLostEventHandler = Of((ISourceStateHandler h, SourceStateEventData e) => h.OnSourceLost(e));

    /// <summary>Tell a handler that a grab began, moved or ended.</summary>
    public static readonly Action<IManipulationHandler, UiEvent?>
        OnManipulationStartedEventHandler = Of((IManipulationHandler h, ManipulationEventData e) => h.OnManipulationStarted(e)),
        OnManipulationUpdatedEventHandler = Of((IManipulationHandler h, ManipulationEventData e) => h.OnManipulationUpdated(e)),
        OnManipulationCompletedEventHandler = Of((IManipulationHandler h, ManipulationEventData e) => h.OnManipulationCompleted(e));

    /// <summary>Tell a handler that a finger touched the trackpad, left it or moved on it.</summary>
    public static readonly Action<ITouchHandler, UiEvent?>
        OnTouchStart = Of((ITouchHandler h, TouchEventData e) => h.OnTouchStart(e, e.TouchVector)),
        OnTouchStop = Of((ITouchHandler h, TouchEventData e) => h.OnTouchStop(e, e.TouchVector)),
        OnTouchUpdate = Of((ITouchHandler h, TouchEventData e) => h.OnTouchUpdated(e, e.TouchVector));

    /// <summary>Tell a handler of a swipe: its direction with its amount, its start, its offset, its end or its cancel.</summary>
    public static readonly Action<ISwipeHandler, UiEvent?>
        OnSwipeLeft = Of((ISwipeHandler h, SwipeEventData e) => h.OnSwipeLeft(e, e.SwipeAmount)),
        OnSwipeRight = Of((ISwipeHandler h, SwipeEventData e) => h.OnSwipeRight(e, e.SwipeAmount)),
        OnSwipeUp = Of((ISwipeHandler h, SwipeEventData e) => h.OnSwipeUp(e, e.SwipeAmount)),
        OnSwipeDown = Of((ISwipeHandler h, SwipeEventData e) => h.OnSwipeDown(e, e.SwipeAmount)),
        OnSwipeStartedEventHandler = Of((ISwipeHandler h, SwipeEventData e) => h.OnSwipeStarted(e)),
        OnSwipeUpdatedEventHandler = Of((ISwipeHandler h, SwipeEventData e) => h.OnSwipeUpdated(e, e.NormalizedOffset)),
        OnSwipeCompletedEventHandler = Of((ISwipeHandler h, SwipeEventData e) => h.OnSwipeCompleted(e)),
        OnSwipeCanceledEventHandler = Of((ISwipeHandler h, SwipeEventData e) => h.OnSwipeCanceled(e));

    private static Action<THandler, UiEvent?> Of<THandler, TRecord>(Action<THandler, TRecord> operation) => (handler, record) =>
    {
        if (record is TRecord expected)
            operation(handler, expected);
        else
            Log.Error($"{typeof(THandler).Name} expects a {typeof(TRecord).Name}, not {record?.GetType().Name ?? "nothing"}.");
    };
}
