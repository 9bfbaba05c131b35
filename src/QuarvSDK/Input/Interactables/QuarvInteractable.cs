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

    /// <summary>Raises FocusEnter.</summary>
    public void OnFocusEnter() => FocusEnter?.Invoke();

    /// <summary>Raises FocusExit.</summary>
    public void OnFocusExit() => FocusExit?.Invoke();

    /// <summary>Raises InputDown.</summary>
    public void OnSelectDown(SelectEventData eventData) => InputDown?.Invoke();

    /// <summary>Raises InputUp.</summary>
    public void OnSelectUp(SelectEventData eventData) => InputUp?.Invoke();

    /// <summary>Raises InputClicked.</summary>
    public void OnSelectClicked(SelectClickEventData eventData) => InputClicked?.Invoke();

    /// <summary>Raises BackAction.</summary>
    public void OnBackAction() => BackAction?.Invoke();

    /// <summary>Raises HomeAction.</summary>
    public void OnHomeAction() => HomeAction?.Invoke();

    /// <summary>Raises MenuAction.</summary>
    public void OnMenuAction() => MenuAction?.Invoke();

    /// <summary>Raises VoiceAction.</summary>
    public void OnVoiceAction() => VoiceAction?.Invoke();

    /// <summary>Raises Fn1.</summary>
    public void OnFn1Action() => Fn1?.Invoke();

    /// <summary>Raises Fn2.</summary>
    public void OnFn2Action() => Fn2?.Invoke();

    /// <summary>Raises RecenterAction.</summary>
    public void OnRecenterAction() => RecenterAction?.Invoke();

    /// <summary>Raises SpeechCommandRecognized with the words heard.</summary>
    public void OnSpeechKeywordRecognized(SpeechEventData eventData) => SpeechCommandRecognized?.Invoke(eventData.RecognizedText);

    /// <summary>Raises SwipeLeft.</summary>
    public void OnSwipeLeft(SwipeEventData eventData, float value) => SwipeLeft?.Invoke(eventData, value);

    /// <summary>Raises SwipeRight.</summary>
    public void OnSwipeRight(SwipeEventData eventData, float value) => SwipeRight?.Invoke(eventData, value);

    /// <summary>Raises SwipeUp.</summary>
    public void OnSwipeUp(SwipeEventData eventData, float value) => SwipeUp?.Invoke(eventData, value);

    /// <summary>Raises SwipeDown.</summary>
    public void OnSwipeDown(SwipeEventData eventData, float value) => SwipeDown?.Invoke(eventData, value);

    /// <summary>Raises SwipeUpdate.</summary>
    public void OnSwipeUpdated(SwipeEventData eventData, Vec2 swipeData) => SwipeUpdate?.Invoke(eventData, swipeData);

    /// <summary>Does nothing; only the swipe's direction and progress are passed on.</summary>
    public void OnSwipeStarted(SwipeEventData eventData) { }

    /// <summary>Does nothing; only the swipe's direction and progress are passed on.</summary>
    public void OnSwipeCompleted(SwipeEventData eventData) { }

    /// <summary>Does nothing; only the swipe's direction and progress are passed on.</summary>
    public void OnSwipeCanceled(SwipeEventData eventData) { }

    /// <inheritdoc/>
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

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (IsEnabled == prevState)
            return;

        if (selectable.Exists())
            selectable.Interactable = IsEnabled;

        prevState = IsEnabled;
        OnEnableChange?.Invoke(IsEnabled);
    }

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        if (IsGlobal)
            QuarvInputManager.Instance?.RemoveGlobalListener(Owner);
    }

    /// <inheritdoc/>
    protected override void OnRemoved()
    {
        if (parent != null)
            parent.OnEnableChange -= OnEnableChangeParent;
    }

    private void OnEnableChangeParent(bool val) => IsEnabled = val;
}
