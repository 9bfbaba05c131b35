namespace QuarvSDK.InputModule;

/// <summary>
/// Routes every input event: to the global listeners, the modal top, the focused hierarchy and the fallback top, until it is used.
/// Pointer events also go to the engine's UI, so that its controls answer to the controller.
/// </summary>
public class QuarvInputManager : QuarvPersistance<QuarvInputManager>
{
    private static readonly List<InputSourceInfo> detectedInputSources = [];

    /// <summary>
    /// Shown during the hold that recenters the view, and laid out as <see cref="InputTemplates.RecenterRing"/>.
    /// Without one, no hold begins.
    /// </summary>
    public SceneObject? RecenterUICanvas;

    private readonly InputRoute route = new();
    private readonly PointerEvents pointerEvents;
    private readonly GestureEvents gestureEvents;
    private readonly ActionEvents actionEvents;
    private RecenterHold recenter = new(null);

    public QuarvInputManager() => (pointerEvents, gestureEvents, actionEvents) = (new(this), new(this), new(this));

    public event Action? InputEnabled;

    public event Action? InputDisabled;

    public event Action? screenTouchStarted;

    public QuarvEmulatorKeyBinding? CurrentEmulatorKeyBinding { get; private set; }

    public IReadOnlyList<SceneObject> GlobalListeners => route.GlobalListeners;

    /// <summary>While set, takes the focused object's place for everything but clicks.</summary>
    public SceneObject? OverrideFocusedObject { get => field.OrNull(); set; }

    /// <summary>What was focused when a button last went down; the click goes there.</summary>
    public SceneObject? DownFocussedObject { get => field.OrNull(); set; }

    public bool IsInputEnabled => route.IsEnabled;

    public bool ShouldSendEngineUiEvents => Pointer?.GetUIPointerData() != null && UiEventSystem.Current != null;

    public bool IsManipulating => gestureEvents.IsManipulating;

    public IReadOnlyList<InputSourceInfo> DetectedInputSources => detectedInputSources;

    private static QuarvPointerManager? Pointer => QuarvPointerManager.Instance;

    /// <summary>An object added twice hears every event twice.</summary>
    public void AddGlobalListener(SceneObject listener) => route.AddGlobalListener(listener);

    public void RemoveGlobalListener(SceneObject listener) => route.RemoveGlobalListener(listener);

    /// <summary>For sources that deliver events of their own; unlike a dispatch, it is not subject to the disable count.</summary>
    public void DeliverToGlobalListeners<THandler, TData>(Action<THandler, TData> notice, TData data) where THandler : class =>
        route.DeliverToGlobalListeners(notice, data);

    /// <summary>Makes an object hear every event that the global listeners leave, before the focused object, until it is popped.</summary>
    public void PushModalInputHandler(SceneObject? inputHandler) => route.PushModal(inputHandler);

    /// <summary>Removes the object pushed last onto the modal stack.</summary>
    public void PopModalInputHandler() => route.PopModal();

    public void ClearModalInputStack() => route.ClearModal();

    /// <summary>Makes an object hear the events that neither the global listeners, the modal stack nor the focused object took.</summary>
    public void PushFallbackInputHandler(SceneObject? inputHandler) => route.PushFallback(inputHandler);

    /// <summary>Removes the object pushed last onto the fallback stack.</summary>
    public void PopFallbackInputHandler() => route.PopFallback();

    public void ClearFallbackInputStack() => route.ClearFallback();

    /// <summary>Stops handler dispatch until the matching pop. Focus changes and the engine's UI events go on.</summary>
    public void PushInputDisable()
    {
        if (route.PushDisable())
            InputDisabled?.Invoke();
    }

    /// <summary>Undoes one push of the disable; dispatch resumes when none is left.</summary>
    public void PopInputDisable()
    {
        if (route.PopDisable())
            InputEnabled?.Invoke();
    }

    public void ClearInputDisableStack()
    {
        if (route.ClearDisable())
            InputEnabled?.Invoke();
    }

    public void ScreenTouchBegan() => screenTouchStarted?.Invoke();

    public void HandleEvent<T>(UiEvent eventData, Action<T, UiEvent?> eventHandler) where T : class =>
        Dispatch(OverrideFocusedObject, eventData, eventHandler);

    public void HandleClickEvent<T>(UiEvent eventData, Action<T, UiEvent?> eventHandler) where T : class =>
        Dispatch(DownFocussedObject, eventData, eventHandler);

    public void RaiseFocusEnter(SceneObject? focusedObject) =>
        PointerEvents.Focus(focusedObject, InputNotices.OnFocusEnterEventHandler, UiNotices.Enter);

    public void RaiseFocusExit(SceneObject? deFocusedObject) =>
        PointerEvents.Focus(deFocusedObject, InputNotices.OnFocusExitEventHandler, UiNotices.Exit);

    public void RaisePointerSpecificFocusChangedEvents(
        IPointingSource? pointer, SceneObject? oldFocusedObject, SceneObject? newFocusedObject) =>
        pointerEvents.FocusChanged(pointer, oldFocusedObject, newFocusedObject);

    public void RaiseSourceDown(IInputSource? source, uint sourceId, QuarvInteractionSourceInfo pressType, object[]? tags = null) =>
        pointerEvents.Down(source, sourceId, pressType, tags);

    public void RaiseSourceUp(IInputSource? source, uint sourceId, QuarvInteractionSourceInfo pressType, object[]? tags = null) =>
        pointerEvents.Up(source, sourceId, pressType, tags);

    public void RaiseInputClicked(
        IInputSource? source, uint sourceId, QuarvInteractionSourceInfo pressType, int tapCount, object[]? tags = null) =>
        pointerEvents.Clicked(source, sourceId, pressType, tapCount, tags);

    public void RaiseInitializePotentialDrag(IInputSource? source, uint sourceId) => pointerEvents.PrepareDrag(source, sourceId);

    public void RaiseBeginDrag(IInputSource? source, uint sourceId) => PointerEvents.BeginDrag(source, sourceId);

    public void RaiseOnContinueDrag(PointerInputEventData? pointerInputEventData, IInputSource? source, uint sourceId) =>
        PointerEvents.ContinueDrag(pointerInputEventData, source, sourceId);

    public void RaiseOnDragEnd(IInputSource? source, uint sourceId) => PointerEvents.EndDrag(source, sourceId);

    public void RaiseManipulationStarted(IInputSource? source, uint sourceId, object[]? tags = null) =>
        gestureEvents.ManipulationStarted(source, sourceId, tags);

    public void RaiseManipulationUpdated(IInputSource? source, uint sourceId, Vec3 cumulativeDelta, object[]? tags = null) =>
        gestureEvents.ManipulationUpdated(source, sourceId, cumulativeDelta, tags);

    /// <summary>If the focus has moved on since the start, only the handler that had the start hears the end.</summary>
    public void RaiseManipulationCompleted(IInputSource? source, uint sourceId, Vec3 cumulativeDelta, object[]? tags = null) =>
        gestureEvents.ManipulationCompleted(source, sourceId, cumulativeDelta, tags);

    public void RaiseTouchStart(IInputSource? source, uint sourceId, Vec2 TouchData, object[]? tags = null) =>
        gestureEvents.Touch(InputNotices.OnTouchStart, source, sourceId, tags, TouchData);

    public void RaiseTouchStop(IInputSource? source, uint sourceId, Vec2 TouchData, object[]? tags = null) =>
        gestureEvents.Touch(InputNotices.OnTouchStop, source, sourceId, tags, TouchData);

    public void RaiseTouchUpdate(IInputSource? source, uint sourceId, Vec2 TouchData, object[]? tags = null) =>
        gestureEvents.Touch(InputNotices.OnTouchUpdate, source, sourceId, tags, TouchData);

    public void RaiseLeftSwipe(IInputSource? source, uint sourceId, float Displacement, object[]? tags = null) =>
        gestureEvents.Swipe(InputNotices.OnSwipeLeft, source, sourceId, tags, Displacement);

    public void RaiseRightSwipe(IInputSource? source, uint sourceId, float Displacement, object[]? tags = null) =>
        gestureEvents.Swipe(InputNotices.OnSwipeRight, source, sourceId, tags, Displacement);

    public void RaiseUpSwipe(IInputSource? source, uint sourceId, float Displacement, object[]? tags = null) =>
        gestureEvents.Swipe(InputNotices.OnSwipeUp, source, sourceId, tags, Displacement);

    public void RaiseDownSwipe(IInputSource? source, uint sourceId, float Displacement, object[]? tags = null) =>
        gestureEvents.Swipe(InputNotices.OnSwipeDown, source, sourceId, tags, Displacement);

    public void RaiseSwipeStarted(IInputSource? source, uint sourceId, object[]? tags = null) =>
        gestureEvents.Swipe(InputNotices.OnSwipeStartedEventHandler, source, sourceId, tags);

    public void RaiseSwipeCompleted(IInputSource? source, uint sourceId, object[]? tags = null) =>
        gestureEvents.Swipe(InputNotices.OnSwipeCompletedEventHandler, source, sourceId, tags);

    public void RaiseSwipeCanceled(IInputSource? source, uint sourceId, object[]? tags = null) =>
        gestureEvents.Swipe(InputNotices.OnSwipeCanceledEventHandler, source, sourceId, tags);

    /// <summary>Also scrolls the UI under the pointer.</summary>
    public void RaiseSwipeUpdated(IInputSource? source, uint sourceId, Vec2 normalizedOffset, object[]? tags = null)
    {
        gestureEvents.Swipe(InputNotices.OnSwipeUpdatedEventHandler, source, sourceId, tags, offset: normalizedOffset);
        pointerEvents.Scroll(source, sourceId, normalizedOffset);
    }

    public void RaiseBackAction(IInputSource? source, uint sourceId, object[]? tags = null) =>
        actionEvents.Raise(actionEvents.Back, InputNotices.OnBackEventHandler, source, sourceId, tags);

    public void RaiseHomeAction(IInputSource? source, uint sourceId, object[]? tags = null) =>
        actionEvents.Raise(actionEvents.Home, InputNotices.OnHomeEventHandler, source, sourceId, tags);

    public void RaiseMenuAction(IInputSource? source, uint sourceId, object[]? tags = null) =>
        actionEvents.Raise(actionEvents.Menu, InputNotices.OnMenuEventHandler, source, sourceId, tags);

    public void RaiseIPDAction(IInputSource? source, uint sourceId, object[]? tags = null) =>
        actionEvents.Raise(actionEvents.IPD, InputNotices.OnIPDEventHandler, source, sourceId, tags);

    public void RaiseVoiceAction(IInputSource? source, uint sourceId, object[]? tags = null) =>
        actionEvents.Raise(actionEvents.Voice, InputNotices.OnVoiceEventHandler, source, sourceId, tags);

    public void RaiseFn1Action(IInputSource? source, uint sourceId, object[]? tags = null) =>
        actionEvents.Raise(actionEvents.Fn1, InputNotices.OnFn1EventHandler, source, sourceId, tags);

    public void RaiseFn2Action(IInputSource? source, uint sourceId, object[]? tags = null) =>
        actionEvents.Raise(actionEvents.Fn2, InputNotices.fn2EventHandler, source, sourceId, tags);

    public void RaiseSourceDetected(IInputSource? source, uint sourceId, object[]? tags = null)
    {
        if (!detectedInputSources.Exists(known => known.Matches(source, sourceId)))
            detectedInputSources.Add(new InputSourceInfo(source, sourceId));

        actionEvents.SourceState(InputNotices.OnSourceDetectedEventHandler, source, sourceId, tags);
    }

    public void RaiseSourceLost(IInputSource? source, uint sourceId, object[]? tags = null)
    {
        detectedInputSources.RemoveAll(known => known.Matches(source, sourceId));
        actionEvents.SourceState(InputNotices.OnSourceLostEventHandler, source, sourceId, tags);
    }

    /// <summary>Does nothing: gamepads are announced by the interaction manager's connection events.</summary>
    public void RaiseGamePadDetected(IInputSource? source, uint sourceId, string gamePadName) { }

    /// <inheritdoc cref="RaiseGamePadDetected"/>
    public void RaiseGamePadLost(IInputSource? source, uint sourceId, string gamePadName) { }

    /// <summary>Durations are how long the button has been held, in seconds.</summary>
    public void TriggerRecenterStart(float activeButtonPressDuration) => recenter.Start(activeButtonPressDuration);

    public void TriggerRecenterProgress(float activeButtonPressDuration) => recenter.Progress(activeButtonPressDuration);

    public void TriggerRecenterComplete() => recenter.Complete();

    public void TriggerRecenterCancelled() => recenter.Cancel();

    protected override void OnWake()
    {
        base.OnWake();
        CurrentEmulatorKeyBinding = GetInChildren<QuarvEmulatorKeyBinding>();
        if (RecenterUICanvas.Exists())
            recenter = new RecenterHold(new RecenterRing(RecenterUICanvas));
    }

    protected override void OnPaused(bool paused)
    {
        if (paused && !App.IsEditor)
            recenter.Hide();
    }

    private void Dispatch<T>(SceneObject? root, UiEvent record, Action<T, UiEvent?> notice) where T : class
    {
        if (Enabled && IsInputEnabled)
            route.Deliver(root ?? Pointer?.TryGetFocusedObject(record), record, notice);
    }
}
