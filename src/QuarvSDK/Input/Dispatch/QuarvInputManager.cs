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

    /// <summary>Makes a manager; <c>SdkTemplates.Install</c> puts one in the first scene.</summary>
    public QuarvInputManager() => (pointerEvents, gestureEvents, actionEvents) = (new(this), new(this), new(this));

    /// <summary>Raised when the last disable is popped and handlers hear events again.</summary>
    public event Action? InputEnabled;

    /// <summary>Raised when the first disable is pushed and handlers stop hearing events.</summary>
    public event Action? InputDisabled;

    /// <summary>Raised when a finger goes down on the phone's screen.</summary>
    public event Action? screenTouchStarted;

    /// <summary>The key bindings that stand in for the controller in the editor, under the manager; null when there are none.</summary>
    public QuarvEmulatorKeyBinding? CurrentEmulatorKeyBinding { get; private set; }

    /// <summary>The objects that hear every event first, in the order they were added.</summary>
    public IReadOnlyList<SceneObject> GlobalListeners => route.GlobalListeners;

    /// <summary>While set, takes the focused object's place for everything but clicks.</summary>
    public SceneObject? OverrideFocusedObject { get => field.OrNull(); set; }

    /// <summary>What was focused when a button last went down; the click goes there.</summary>
    public SceneObject? DownFocussedObject { get => field.OrNull(); set; }

    /// <summary>Whether handlers hear events: no disable is pushed.</summary>
    public bool IsInputEnabled => route.IsEnabled;

    /// <summary>Whether the UI's pointer events go to the UI too: there is a pointer record and a UI event system.</summary>
    public bool ShouldSendEngineUiEvents => Pointer?.GetUIPointerData() != null && UiEventSystem.Current != null;

    /// <summary>Whether an object is being grabbed.</summary>
    public bool IsManipulating => gestureEvents.IsManipulating;

    /// <summary>The sources of input that are connected.</summary>
    public IReadOnlyList<InputSourceInfo> DetectedInputSources => detectedInputSources;

    private static QuarvPointerManager? Pointer => QuarvPointerManager.Instance;

    /// <summary>An object added twice hears every event twice.</summary>
    public void AddGlobalListener(SceneObject listener) => route.AddGlobalListener(listener);

    /// <summary>Stops an object from hearing every event; one removal for each addition.</summary>
    public void RemoveGlobalListener(SceneObject listener) => route.RemoveGlobalListener(listener);

    /// <summary>For sources that deliver events of their own; unlike a dispatch, it is not subject to the disable count.</summary>
    public void DeliverToGlobalListeners<THandler, TData>(Action<THandler, TData> notice, TData data) where THandler : class =>
        route.DeliverToGlobalListeners(notice, data);

    /// <summary>Makes an object hear every event that the global listeners leave, before the focused object, until it is popped.</summary>
    public void PushModalInputHandler(SceneObject? inputHandler) => route.PushModal(inputHandler);

    /// <summary>Removes the object pushed last onto the modal stack.</summary>
    public void PopModalInputHandler() => route.PopModal();

    /// <summary>Empties the modal stack.</summary>
    public void ClearModalInputStack() => route.ClearModal();

    /// <summary>Makes an object hear the events that neither the global listeners, the modal stack nor the focused object took.</summary>
    public void PushFallbackInputHandler(SceneObject? inputHandler) => route.PushFallback(inputHandler);

    /// <summary>Removes the object pushed last onto the fallback stack.</summary>
    public void PopFallbackInputHandler() => route.PopFallback();

    /// <summary>Empties the fallback stack.</summary>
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

    /// <summary>Pops every disable at once, and raises <see cref="InputEnabled"/> if there was one.</summary>
    public void ClearInputDisableStack()
    {
        if (route.ClearDisable())
            InputEnabled?.Invoke();
    }

    /// <summary>Raises <see cref="screenTouchStarted"/>.</summary>
    public void ScreenTouchBegan() => screenTouchStarted?.Invoke();

    /// <summary>Sends an event to the global listeners, the modal stack, the focused object's hierarchy and the fallback stack in turn, until it is used.</summary>
    public void HandleEvent<T>(UiEvent eventData, Action<T, UiEvent?> eventHandler) where T : class =>
        Dispatch(OverrideFocusedObject, eventData, eventHandler);

    /// <summary>Sends a click as <see cref="HandleEvent"/> does, but to the object that was focused when the button went down.</summary>
    public void HandleClickEvent<T>(UiEvent eventData, Action<T, UiEvent?> eventHandler) where T : class =>
        Dispatch(DownFocussedObject, eventData, eventHandler);

    /// <summary>Tells an object's hierarchy that the pointer came onto it.</summary>
    public void RaiseFocusEnter(SceneObject? focusedObject) =>
        PointerEvents.Focus(focusedObject, InputNotices.OnFocusEnterEventHandler, UiNotices.Enter);

    /// <summary>Tells an object's hierarchy that the pointer left it.</summary>
    public void RaiseFocusExit(SceneObject? deFocusedObject) =>
        PointerEvents.Focus(deFocusedObject, InputNotices.OnFocusExitEventHandler, UiNotices.Exit);

    /// <summary>Tells the objects that a pointer left and came onto, with the pointer's record.</summary>
    public void RaisePointerSpecificFocusChangedEvents(
        IPointingSource? pointer, SceneObject? oldFocusedObject, SceneObject? newFocusedObject) =>
        pointerEvents.FocusChanged(pointer, oldFocusedObject, newFocusedObject);

    /// <summary>A source's button went down: the handlers hear it, and the UI gets a pointer down.</summary>
    public void RaiseSourceDown(IInputSource? source, uint sourceId, QuarvInteractionSourceInfo pressType, object[]? tags = null) =>
        pointerEvents.Down(source, sourceId, pressType, tags);

    /// <summary>A source's button came up: the handlers hear it, and the UI gets a pointer up.</summary>
    public void RaiseSourceUp(IInputSource? source, uint sourceId, QuarvInteractionSourceInfo pressType, object[]? tags = null) =>
        pointerEvents.Up(source, sourceId, pressType, tags);

    /// <summary>A source's button clicked: the handlers hear it, and the UI gets a pointer click on what was focused when it went down.</summary>
    public void RaiseInputClicked(
        IInputSource? source, uint sourceId, QuarvInteractionSourceInfo pressType, int tapCount, object[]? tags = null) =>
        pointerEvents.Clicked(source, sourceId, pressType, tapCount, tags);

    /// <summary>A source's press may become a drag of the UI.</summary>
    public void RaiseInitializePotentialDrag(IInputSource? source, uint sourceId) => pointerEvents.PrepareDrag(source, sourceId);

    /// <summary>A drag of the UI begins.</summary>
    public void RaiseBeginDrag(IInputSource? source, uint sourceId) => PointerEvents.BeginDrag(source, sourceId);

    /// <summary>The drag of the UI goes on.</summary>
    public void RaiseOnContinueDrag(PointerInputEventData? pointerInputEventData, IInputSource? source, uint sourceId) =>
        PointerEvents.ContinueDrag(pointerInputEventData, source, sourceId);

    /// <summary>The drag of the UI ends.</summary>
    public void RaiseOnDragEnd(IInputSource? source, uint sourceId) => PointerEvents.EndDrag(source, sourceId);

    /// <summary>A long press grabbed the focused object: manipulation handlers hear it begin.</summary>
    public void RaiseManipulationStarted(IInputSource? source, uint sourceId, object[]? tags = null) =>
        gestureEvents.ManipulationStarted(source, sourceId, tags);

    /// <summary>The grabbing source moved; the delta is from where it began, in metres.</summary>
    public void RaiseManipulationUpdated(IInputSource? source, uint sourceId, Vec3 cumulativeDelta, object[]? tags = null) =>
        gestureEvents.ManipulationUpdated(source, sourceId, cumulativeDelta, tags);

    /// <summary>If the focus has moved on since the start, only the handler that had the start hears the end.</summary>
    public void RaiseManipulationCompleted(IInputSource? source, uint sourceId, Vec3 cumulativeDelta, object[]? tags = null) =>
        gestureEvents.ManipulationCompleted(source, sourceId, cumulativeDelta, tags);

    /// <summary>A finger touched the trackpad.</summary>
    public void RaiseTouchStart(IInputSource? source, uint sourceId, Vec2 TouchData, object[]? tags = null) =>
        gestureEvents.Touch(InputNotices.OnTouchStart, source, sourceId, tags, TouchData);

    /// <summary>The finger left the trackpad.</summary>
    public void RaiseTouchStop(IInputSource? source, uint sourceId, Vec2 TouchData, object[]? tags = null) =>
        gestureEvents.Touch(InputNotices.OnTouchStop, source, sourceId, tags, TouchData);

    /// <summary>The finger moved on the trackpad.</summary>
    public void RaiseTouchUpdate(IInputSource? source, uint sourceId, Vec2 TouchData, object[]? tags = null) =>
        gestureEvents.Touch(InputNotices.OnTouchUpdate, source, sourceId, tags, TouchData);

    /// <summary>A swipe to the left, with how far it went.</summary>
    public void RaiseLeftSwipe(IInputSource? source, uint sourceId, float Displacement, object[]? tags = null) =>
        gestureEvents.Swipe(InputNotices.OnSwipeLeft, source, sourceId, tags, Displacement);

    /// <summary>A swipe to the right, with how far it went.</summary>
    public void RaiseRightSwipe(IInputSource? source, uint sourceId, float Displacement, object[]? tags = null) =>
        gestureEvents.Swipe(InputNotices.OnSwipeRight, source, sourceId, tags, Displacement);

    /// <summary>A swipe up, with how far it went.</summary>
    public void RaiseUpSwipe(IInputSource? source, uint sourceId, float Displacement, object[]? tags = null) =>
        gestureEvents.Swipe(InputNotices.OnSwipeUp, source, sourceId, tags, Displacement);

    /// <summary>A swipe down, with how far it went.</summary>
    public void RaiseDownSwipe(IInputSource? source, uint sourceId, float Displacement, object[]? tags = null) =>
        gestureEvents.Swipe(InputNotices.OnSwipeDown, source, sourceId, tags, Displacement);

    /// <summary>A swipe began.</summary>
    public void RaiseSwipeStarted(IInputSource? source, uint sourceId, object[]? tags = null) =>
        gestureEvents.Swipe(InputNotices.OnSwipeStartedEventHandler, source, sourceId, tags);

    /// <summary>The swipe ended.</summary>
    public void RaiseSwipeCompleted(IInputSource? source, uint sourceId, object[]? tags = null) =>
        gestureEvents.Swipe(InputNotices.OnSwipeCompletedEventHandler, source, sourceId, tags);

    /// <summary>The swipe was cancelled.</summary>
    public void RaiseSwipeCanceled(IInputSource? source, uint sourceId, object[]? tags = null) =>
        gestureEvents.Swipe(InputNotices.OnSwipeCanceledEventHandler, source, sourceId, tags);

    /// <summary>Also scrolls the UI under the pointer.</summary>
    public void RaiseSwipeUpdated(IInputSource? source, uint sourceId, Vec2 normalizedOffset, object[]? tags = null)
    {
        gestureEvents.Swipe(InputNotices.OnSwipeUpdatedEventHandler, source, sourceId, tags, offset: normalizedOffset);
        pointerEvents.Scroll(source, sourceId, normalizedOffset);
    }

    /// <summary>The back button: the handlers hear it.</summary>
    public void RaiseBackAction(IInputSource? source, uint sourceId, object[]? tags = null) =>
        actionEvents.Raise(actionEvents.Back, InputNotices.OnBackEventHandler, source, sourceId, tags);

    /// <summary>The home button.</summary>
    public void RaiseHomeAction(IInputSource? source, uint sourceId, object[]? tags = null) =>
        actionEvents.Raise(actionEvents.Home, InputNotices.OnHomeEventHandler, source, sourceId, tags);

    /// <summary>The menu button.</summary>
    public void RaiseMenuAction(IInputSource? source, uint sourceId, object[]? tags = null) =>
        actionEvents.Raise(actionEvents.Menu, InputNotices.OnMenuEventHandler, source, sourceId, tags);

    /// <summary>A request to calibrate the distance between the eyes.</summary>
    public void RaiseIPDAction(IInputSource? source, uint sourceId, object[]? tags = null) =>
        actionEvents.Raise(actionEvents.IPD, InputNotices.OnIPDEventHandler, source, sourceId, tags);

    /// <summary>The voice button.</summary>
    public void RaiseVoiceAction(IInputSource? source, uint sourceId, object[]? tags = null) =>
        actionEvents.Raise(actionEvents.Voice, InputNotices.OnVoiceEventHandler, source, sourceId, tags);

    /// <summary>The first function button.</summary>
    public void RaiseFn1Action(IInputSource? source, uint sourceId, object[]? tags = null) =>
        actionEvents.Raise(actionEvents.Fn1, InputNotices.OnFn1EventHandler, source, sourceId, tags);

    /// <summary>The second function button.</summary>
    public void RaiseFn2Action(IInputSource? source, uint sourceId, object[]? tags = null) =>
        actionEvents.Raise(actionEvents.Fn2, InputNotices.fn2EventHandler, source, sourceId, tags);

    /// <summary>A source of input was connected: it joins <see cref="DetectedInputSources"/> and the handlers hear of it.</summary>
    public void RaiseSourceDetected(IInputSource? source, uint sourceId, object[]? tags = null)
    {
        if (!detectedInputSources.Exists(known => known.Matches(source, sourceId)))
            detectedInputSources.Add(new InputSourceInfo(source, sourceId));

        actionEvents.SourceState(InputNotices.OnSourceDetectedEventHandler, source, sourceId, tags);
    }

    /// <summary>A source of input went away: it leaves <see cref="DetectedInputSources"/> and the handlers hear of it.</summary>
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

    /// <summary>The recenter button is still held: the ring fills.</summary>
    public void TriggerRecenterProgress(float activeButtonPressDuration) => recenter.Progress(activeButtonPressDuration);

    /// <summary>The recenter hold is done: the ring closes.</summary>
    public void TriggerRecenterComplete() => recenter.Complete();

    /// <summary>The recenter button was let go too soon: the ring hides.</summary>
    public void TriggerRecenterCancelled() => recenter.Cancel();

    /// <inheritdoc/>
    protected override void OnWake()
    {
        base.OnWake();
        CurrentEmulatorKeyBinding = GetInChildren<QuarvEmulatorKeyBinding>();
        if (RecenterUICanvas.Exists())
            recenter = new RecenterHold(new RecenterRing(RecenterUICanvas));
    }

    /// <inheritdoc/>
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
