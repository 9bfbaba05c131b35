namespace QuarvSDK.InputModule;

/// <summary>Turns input events into plain callbacks, and keeps its enable flag in step with a parent and a UI control.</summary>
public class QuarvInteractable : QuarvInteractableBase, ISelectHandler, ISelectClickHandler, IFocusable, ISwipeHandler,
    IBackHandler, IHomeHandler, IMenuHandler, IVoiceHandler, IFn1Handler, IFn2Handler
{
    /// <summary>The interactable whose enable state this one follows.</summary>
    public QuarvInteractable? parent;

    private Control? selectable;
    private bool prevState;

    /// <summary>Announces the change at once. Unlike writing <c>IsEnabled</c>, it leaves the UI control alone.</summary>
    public void SetEnable(bool enable)
    {
        if (enable == IsEnabled)
            return;

        IsEnabled = prevState = enable;
        OnEnableChange?.Invoke(enable);
    }

    public void OnFocusEnter() => FocusEnter?.Invoke();

    public void OnFocusExit() => FocusExit?.Invoke();

    public void OnSelectDown(SelectEventData eventData) => InputDown?.Invoke();

    public void OnSelectUp(SelectEventData eventData) => InputUp?.Invoke();

    public void OnSelectClicked(SelectClickEventData eventData) => InputClicked?.Invoke();

    public void OnBackAction() => BackAction?.Invoke();

    public void OnHomeAction() => HomeAction?.Invoke();

    public void OnMenuAction() => MenuAction?.Invoke();

    public void OnVoiceAction() => VoiceAction?.Invoke();

    public void OnFn1Action() => Fn1?.Invoke();

    public void OnFn2Action() => Fn2?.Invoke();

    public void OnRecenterAction() => RecenterAction?.Invoke();

    public void OnSpeechKeywordRecognized(SpeechEventData eventData) => SpeechCommandRecognized?.Invoke(eventData.RecognizedText);

    public void OnSwipeLeft(SwipeEventData eventData, float value) => SwipeLeft?.Invoke(eventData, value);

    public void OnSwipeRight(SwipeEventData eventData, float value) => SwipeRight?.Invoke(eventData, value);

    public void OnSwipeUp(SwipeEventData eventData, float value) => SwipeUp?.Invoke(eventData, value);

    public void OnSwipeDown(SwipeEventData eventData, float value) => SwipeDown?.Invoke(eventData, value);

    public void OnSwipeUpdated(SwipeEventData eventData, Vec2 swipeData) => SwipeUpdate?.Invoke(eventData, swipeData);

    public void OnSwipeStarted(SwipeEventData eventData) { }

    public void OnSwipeCompleted(SwipeEventData eventData) { }

    public void OnSwipeCanceled(SwipeEventData eventData) { }

    protected override void OnActivated()
    {
        if (IsGlobal)
            QuarvInputManager.Instance?.AddGlobalListener(Owner);

        if (parent.Exists())
        {
            parent.OnEnableChange -= OnEnableChangeParent;
            parent.OnEnableChange += OnEnableChangeParent;
            IsEnabled = parent.IsEnabled;
        }

        selectable = selectable.OrNull() ?? Get<Control>();

        // Makes the next frame announce the state, whatever it is.
        prevState = !IsEnabled;
    }

    protected override void OnFrame()
    {
        if (IsEnabled == prevState)
            return;

        if (selectable.Exists())
            selectable.Interactable = IsEnabled;

        prevState = IsEnabled;
        OnEnableChange?.Invoke(IsEnabled);
    }

    protected override void OnDeactivated()
    {
        if (IsGlobal)
            QuarvInputManager.Instance?.RemoveGlobalListener(Owner);
    }

    protected override void OnRemoved()
    {
        if (parent != null)
            parent.OnEnableChange -= OnEnableChangeParent;
    }

    private void OnEnableChangeParent(bool val) => IsEnabled = val;
}
