using QuarvSDK.InputModule;
using static QuarvSDK.Toolkit.UI.QuarvConstantThemeSystem;

namespace QuarvSDK.Toolkit.UI;

/// <summary>Turns focus, clicks, selection and the interactable flag into a look, which the animator of its object shows.</summary>
/// <remarks>Changes to <c>interactable</c> and <c>global</c> take effect at the next poll, five times a second.</remarks>
public class QuarvBaseThemeAnimator : QuarvUIInteractable, IFocusable, ISelectClickHandler
{
    /// <summary>The event that ends each clip.</summary>
    public const string ClipEndMethod = nameof(OnAnimationEnd);

    private const float checkISelectDelay = 0.2f;

    /// <summary>Whether the widget plays "Appear" when it is enabled.</summary>
    public bool showAppearAnimation = true;

    /// <summary>The animator of the widget's own object, which shows its states.</summary>
    protected Animator? quarvThemeAnimator;

    private SelectableState quarvCurrentSelectableState;
    private bool isInteractable;
    private bool isGlobal;
    private bool isInitialized;
    private bool isClicked;
    private bool isGlobalAdded;
    private float timer = checkISelectDelay;

    /// <summary>A select click: the selection flips and its look shows; nothing while not interactable.</summary>
    public override void OnSelectClicked(SelectClickEventData? eventData) => ToggleSelection();

    /// <summary>The pointer came onto the widget: the hover look.</summary>
    public virtual void OnFocusEnter() => SetFocus(true);

    /// <summary>The pointer left the widget: the look at rest.</summary>
    public virtual void OnFocusExit() => SetFocus(false);

    /// <summary>Called when <see cref="QuarvUIInteractable.interactable"/> has changed, before the look follows.</summary>
    public virtual void OnInteractableChange(bool isInteractable) { }

    /// <summary>Lets a passing look, such as a press, give way to the resting one.</summary>
    public void OnAnimationEnd()
    {
        if (interactable)
            LoadState();
    }

    /// <summary>Shows a state by its value and remembers it.</summary>
    public void ChangeSelectableState(SelectableState state)
    {
        switch (state)
        {
            case SelectableState.Appear: ChangeToAppear(); break;
            case SelectableState.Disappear: ChangeToDisappear(); break;
            case SelectableState.Default: ChangeToDefault(); break;
            case SelectableState.Hover: ChangeToHover(); break;
            case SelectableState.Disabled: ChangeToDisabled(); break;
            case SelectableState.Pressed: ChangeToPressed(); break;
            case SelectableState.OnSelection: ChangeToOnSelection(); break;
            case SelectableState.OnSelectionHover: ChangeToOnSelectionHover(); break;
            case SelectableState.OnselectionHoverClick: ChangeToOnselectionHoverClick(); break;
        }

        quarvCurrentSelectableState = state;
    }

    /// <summary>Writes one analytics event, if there is a manager.</summary>
    protected static void Report(Func<QuarvAnalyticsManager, string?> eventName)
    {
        if (QuarvAnalyticsManager.Instance is { } analytics)
            analytics.WriteEvent(eventName(analytics));
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        isInteractable = interactable;
        quarvThemeAnimator = Get<Animator>();
    }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        // The opposite value makes the next poll apply the registration again.
        (isFocused, isGlobal) = (false, !global);
        if (!interactable)
            ChangeSelectableState(SelectableState.Disabled);
        else if (isInitialized)
            ShowFirstLook();
        else
            StartRoutine(SetEndAnimatorEvents());
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        timer += Clock.DeltaTime;
        if (timer < checkISelectDelay)
            return;

        PollInteractable();
        PollGlobal();
        timer = 0;
    }

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        if (isGlobalAdded)
            QuarvInputManager.Instance?.RemoveGlobalListener(Owner);
    }

    /// <summary>Fires "Appear".</summary>
    protected virtual void ChangeToAppear() => Fire(QuarvButtonStates.APPEAR);

    /// <summary>Fires "Disappear".</summary>
    protected virtual void ChangeToDisappear() => Fire(QuarvButtonStates.DISAPPEAR);

    /// <summary>Fires "Default".</summary>
    protected virtual void ChangeToDefault() => Fire(QuarvButtonStates.DEFAULT);

    /// <summary>Fires "Hover".</summary>
    protected virtual void ChangeToHover() => Fire(QuarvButtonStates.HOVER);

    /// <summary>Fires "Disabled".</summary>
    protected virtual void ChangeToDisabled() => Fire(QuarvButtonStates.DISABLED);

    /// <summary>Fires "Pressed".</summary>
    protected virtual void ChangeToPressed() => Fire(QuarvButtonStates.PRESSED);

    /// <summary>Fires "OnSelect".</summary>
    protected virtual void ChangeToOnSelection() => Fire(QuarvButtonStates.ONSELECTION);

    /// <summary>Fires "OnHoverSelect".</summary>
    protected virtual void ChangeToOnSelectionHover() => Fire(QuarvButtonStates.ONHOVERSELECTION);

    /// <summary>Fires "OnClickHoverSelect".</summary>
    protected virtual void ChangeToOnselectionHoverClick() => Fire(QuarvButtonStates.ONHOVERSELECTIONCLICK);

    /// <summary>Called when a click has turned the selection on, before the look follows.</summary>
    protected virtual void OnObjectSelect() { }

    /// <summary>Called when a click has turned the selection off, before the look follows.</summary>
    protected virtual void OnObjectDeselect() { }

    /// <summary>What a click does, past any override that routes clicks elsewhere.</summary>
    protected void ToggleSelection()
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

    /// <summary>Shows a waiting click, or else the resting look if it is not shown already.</summary>
    protected void LoadState()
    {
        var state = (isClicked, isFocused, isSelected) switch
        {
            (true, _, true) => SelectableState.OnselectionHoverClick,
            (true, _, false) => SelectableState.Pressed,
            (_, true, true) => SelectableState.OnSelectionHover,
            (_, true, false) => SelectableState.Hover,
            (_, false, true) => SelectableState.OnSelection,
            _ => SelectableState.Default,
        };
        if (isClicked || state != quarvCurrentSelectableState)
            ChangeSelectableState(state);
        isClicked = false;
    }

    private void Fire(string trigger) => quarvThemeAnimator?.Fire(trigger);

    private void SetFocus(bool focused)
    {
        isFocused = focused;
        if (interactable)
            LoadState();
    }

    private void ShowFirstLook()
    {
        if (showAppearAnimation)
            ChangeSelectableState(SelectableState.Appear);
        else
            LoadState();
    }

    /// <summary>Makes every clip call back at its end, half of them in each of two frames.</summary>
    private IEnumerable<Wait> SetEndAnimatorEvents()
    {
        if (quarvThemeAnimator?.Graph?.Clips is not { } clips)
            yield break;

        for (var i = 0; i < clips.Count; i++)
        {
            if (!clips[i].Events.Exists(clipEvent => clipEvent.Method == ClipEndMethod))
                clips[i].Events.Add(new ClipEvent(clips[i].Length, ClipEndMethod));
            if (i + 1 == (clips.Count + 1) / 2)
                yield return Wait.EndOfFrame;
        }

        yield return Wait.EndOfFrame;
        isInitialized = true;

        // A widget disabled while it waited must not be given a live look over its disabled one.
        if (quarvCurrentSelectableState != SelectableState.Disabled || interactable)
            ShowFirstLook();
    }

    private void PollInteractable()
    {
        if (isInteractable == interactable)
            return;

        isInteractable = interactable;
        OnInteractableChange(interactable);
        if (interactable)
            LoadState();
        else
            ChangeSelectableState(SelectableState.Disabled);
    }

    private void PollGlobal()
    {
        if (isGlobal == global)
            return;

        isGlobal = global;
        if (global)
            QuarvInputManager.Instance?.AddGlobalListener(Owner);
        else if (isGlobalAdded)
            QuarvInputManager.Instance?.RemoveGlobalListener(Owner);
        isGlobalAdded = global;
    }
}
