using QuarvSDK.InputModule;

namespace QuarvSDK;

/// <summary>Turns focus and clicks into the triggers of its object's animator.</summary>
public class QuarvSDKBaseDialogueInteractable : Component, IFocusable, ISelectClickHandler
{
    private const float checkISelectDelay = 0.2f;

    /// <summary>Clicks obey it at once; the look follows at the next poll.</summary>
    public bool interactable = true;

    /// <summary>Whether it hears input wherever the pointer is.</summary>
    public bool global;

    public bool isSelected;
    public bool isFocused;
    public bool showAppearAnimation = true;
    public Animator? quarvThemeAnimator;
    public QuarvSDKSelectableState quarvCurrentSelectableState;

    private bool isInteractable;
    private bool isInitialized;
    private bool isClicked;
    private bool isGlobalAdded;
    private float timer = checkISelectDelay;

    /// <summary>The looks that it can have.</summary>
    public enum QuarvSDKSelectableState
    {
        None = 0,
        Appear = 1,
        Disappear = 2,
        Default = 3,
        Hover = 4,
        Disabled = 5,
        Pressed = 6,
        OnSelection = 7,
        OnSelectionHover = 8,
        OnselectionHoverClick = 9,
    }

    public bool GetIsFocused() => isFocused;

    public virtual void OnFocusEnter()
    {
        isFocused = true;
        LoadState();
    }

    public virtual void OnFocusExit()
    {
        isFocused = false;
        LoadState();
    }

    public virtual void OnSelectClicked(SelectClickEventData eventData)
    {
        if (!interactable)
            return;

        (isClicked, isSelected) = (true, !isSelected);
        if (isSelected)
            OnObjectSelect();
        else
            OnObjectDeselect();
        LoadState();
    }

    /// <summary>Called by name at the end of each of the animator's clips.</summary>
    public void OnAnimationEnd() => LoadState();

    public void ChangeSelectableState(QuarvSDKSelectableState state)
    {
        switch (state)
        {
            case QuarvSDKSelectableState.Appear: ChangeToAppear(); break;
            case QuarvSDKSelectableState.Disappear: ChangeToDisappear(); break;
            case QuarvSDKSelectableState.Default: ChangeToDefault(); break;
            case QuarvSDKSelectableState.Hover: ChangeToHover(); break;
            case QuarvSDKSelectableState.Disabled: ChangeToDisabled(); break;
            case QuarvSDKSelectableState.Pressed: ChangeToPressed(); break;
            case QuarvSDKSelectableState.OnSelection: ChangeToOnSelection(); break;
            case QuarvSDKSelectableState.OnSelectionHover: ChangeToOnSelectionHover(); break;
            case QuarvSDKSelectableState.OnselectionHoverClick: ChangeToOnselectionHoverClick(); break;
        }

        quarvCurrentSelectableState = state;
    }

    public virtual void ChangeToAppear() => Fire(QuarvSDKButtonStates.APPEAR);

    public virtual void ChangeToDisappear() => Fire(QuarvSDKButtonStates.DISAPPEAR);

    public virtual void ChangeToDefault() => Fire(QuarvSDKButtonStates.DEFAULT);

    public virtual void ChangeToHover() => Fire(QuarvSDKButtonStates.HOVER);

    public virtual void ChangeToDisabled() => Fire(QuarvSDKButtonStates.DISABLED);

    public virtual void ChangeToPressed() => Fire(QuarvSDKButtonStates.PRESSED);

    public virtual void ChangeToOnSelection() => Fire(QuarvSDKButtonStates.ONSELECTION);

    public virtual void ChangeToOnSelectionHover() => Fire(QuarvSDKButtonStates.ONHOVERSELECTION);

    public virtual void ChangeToOnselectionHoverClick() => Fire(QuarvSDKButtonStates.ONHOVERSELECTIONCLICK);

    protected virtual void OnInteractableChange(bool isNowInteractable) { }

    protected virtual void OnObjectSelect() { }

    protected virtual void OnObjectDeselect() { }

    protected override void OnWake() => (isInteractable, quarvThemeAnimator) = (interactable, Get<Animator>());

    protected override void OnActivated()
    {
        isFocused = false;
        if (!interactable)
            ChangeSelectableState(QuarvSDKSelectableState.Disabled);
        else if (isInitialized)
            Enter();
        else
            StartRoutine(Initialize());
    }

    protected override void OnFrame()
    {
        timer += Clock.DeltaTime;
        if (timer < checkISelectDelay)
            return;

        timer = 0;
        if (interactable != isInteractable)
        {
            OnInteractableChange(isInteractable = interactable);
            if (interactable)
                LoadState();
            else
                ChangeSelectableState(QuarvSDKSelectableState.Disabled);
        }

        ListenGlobally(global);
    }

    protected override void OnDeactivated() => ListenGlobally(false);

    private void Fire(string trigger) => quarvThemeAnimator?.Fire(trigger);

    private void ListenGlobally(bool listens)
    {
        if (listens == isGlobalAdded || QuarvInputManager.Instance is not { } input)
            return;

        isGlobalAdded = listens;
        if (listens)
            input.AddGlobalListener(Owner);
        else
            input.RemoveGlobalListener(Owner);
    }

    private void Enter()
    {
        if (showAppearAnimation)
            ChangeSelectableState(QuarvSDKSelectableState.Appear);
        else
            LoadState();
    }

    private void LoadState()
    {
        if (!interactable)
            return;

        var state = (isClicked, isFocused, isSelected) switch
        {
            (true, _, true) => QuarvSDKSelectableState.OnselectionHoverClick,
            (true, _, false) => QuarvSDKSelectableState.Pressed,
            (_, true, true) => QuarvSDKSelectableState.OnSelectionHover,
            (_, true, false) => QuarvSDKSelectableState.Hover,
            (_, false, true) => QuarvSDKSelectableState.OnSelection,
            _ => QuarvSDKSelectableState.Default,
        };
        if (isClicked || state != quarvCurrentSelectableState)
            ChangeSelectableState(state);
        isClicked = false;
    }

    private IEnumerable<Wait> Initialize()
    {
        if (quarvThemeAnimator?.Graph?.Clips is not { } clips)
            yield break;

        for (var i = 0; i < clips.Count; i++)
        {
            if (!clips[i].Events.Exists(call => call.Method == nameof(OnAnimationEnd)))
                clips[i].Events.Add(new ClipEvent(clips[i].Length, nameof(OnAnimationEnd)));
            if (i + 1 == (clips.Count + 1) / 2)
                yield return Wait.EndOfFrame;
        }

        yield return Wait.EndOfFrame;
        isInitialized = true;
        Enter();
    }

    /// <summary>The animator's triggers.</summary>
    public static class QuarvSDKButtonStates
    {
        public const string APPEAR = "Appear";
        public const string DISAPPEAR = "Disappear";
        public const string DEFAULT = "Default";
        public const string HOVER = "Hover";
        public const string DISABLED = "Disabled";
        public const string PRESSED = "Pressed";
        public const string ONSELECTION = "OnSelect";
        public const string ONHOVERSELECTION = "OnHoverSelect";
        public const string ONHOVERSELECTIONCLICK = "OnClickHoverSelect";
    }
}
