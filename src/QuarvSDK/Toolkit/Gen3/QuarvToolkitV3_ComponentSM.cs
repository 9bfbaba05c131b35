using static QuarvSDK.Toolkit.UI.QuarvToolkitV3_ButtonState;

namespace QuarvSDK.Toolkit.UI;

/// <summary>Turns the UI's four pointer events into a state, and calls one action for each state. A click acts as it goes down.</summary>
public abstract class QuarvToolkitV3_ComponentSM : Component, IHoverListener, IPressListener
{
    /// <summary>Whether pointer events reach the widget at all.</summary>
    public bool interactable;
    /// <summary>The widget's selection, which a finished press flips when the widget uses selection.</summary>
    public bool isSelected;

    // Events that no change of state has used up yet.
    /// <summary>The pointer came in and that is not yet dealt with.</summary>
    protected bool pointerEnter;
    /// <summary>The pointer left and that is not yet dealt with.</summary>
    protected bool pointerExit;
    /// <summary>The pointer went down and that is not yet dealt with.</summary>
    protected bool pointerDown;
    /// <summary>The pointer went up and that is not yet dealt with.</summary>
    protected bool pointerUp;
    /// <summary>The widget's state.</summary>
    protected QuarvToolkitV3_ButtonState buttonState;

    /// <summary>Set when a press cancels an open list: whichever widget hears the pointer next is reset first.</summary>
    public static bool Hold { get; set; }

    /// <summary>Whether a completed press turns the selection on and off.</summary>
    public bool CanUseSelect { get; set; }

    /// <summary>Whether pointer events change the state.</summary>
    public bool IsActive { get; set; } = true;

    internal QuarvToolkitV3_ButtonState State => buttonState;

    /// <summary>The UI's pointer came onto the widget.</summary>
    public virtual void OnPointerEnter(PointerEvent eventData) => Hear(ref pointerEnter, eventData);

    /// <summary>The UI's pointer left the widget.</summary>
    public virtual void OnPointerExit(PointerEvent eventData) => Hear(ref pointerExit, eventData);

    /// <summary>The UI's pointer went down on the widget.</summary>
    public virtual void OnPointerDown(PointerEvent eventData) => Hear(ref pointerDown, eventData);

    /// <summary>The UI's pointer went up on the widget.</summary>
    public virtual void OnPointerUp(PointerEvent eventData) => Hear(ref pointerUp, eventData);

    /// <summary>Called when the pointer goes down on the widget while it is not selected.</summary>
    protected abstract void OnClickAction();

    /// <summary>Called when the pointer comes onto the widget while it is not selected.</summary>
    protected abstract void OnHoverAction();

    /// <summary>Called when a finished press selects the widget.</summary>
    protected virtual void OnSelectAction() { }

    /// <summary>Called when the pointer comes onto the widget while it is selected.</summary>
    protected virtual void OnSelectHoverAction() { }

    /// <summary>Called when the pointer goes down on the selected widget.</summary>
    protected virtual void OnSelectHoverClickAction() { }

    /// <summary>Called when the widget comes to rest unselected, also between a finished press and the hover that follows.</summary>
    protected virtual void OnExitAction() { }

    /// <summary>Called once, before the widget's first frame.</summary>
    protected abstract void OnInitialize();

    /// <summary>Called after a pointer event: works out the new state when pointer events change it.</summary>
    protected virtual void OnTransition(PointerEvent eventData)
    {
        if (IsActive)
            SetState();
    }

    /// <summary>Forces a state; the selected state selects, the state at rest drops the selection.</summary>
    protected virtual void OnManualTransition(QuarvToolkitV3_ButtonState state)
    {
        buttonState = state;
        if (state is select or none)
            isSelected = state == select;
        if (state == none)
            ResetFlags();
    }

    /// <summary>Works out the state from the pointer events not yet dealt with, and calls its action.</summary>
    protected virtual void SetState()
    {
        var isPressPending = pointerDown && !pointerUp;
        if (pointerDown && pointerUp)
            CompletePress();
        if (!pointerEnter)
            return;

        if (pointerExit)
        {
            buttonState = SetAction(none);
            pointerEnter = pointerExit = false;
        }
        else
        {
            buttonState = SetAction(isPressPending ? click : hover);
        }
    }

    /// <summary>For a widget that may have missed a release: the press would stay latched, and the next hover would click.</summary>
    private protected void ForgetPointer()
    {
        ResetFlags();
        if (buttonState is not (none or select))
            buttonState = SetAction(none);
    }

    // The pointer may be inside, and will then send no new enter.
    private void ResetFlags() => (pointerEnter, pointerExit, pointerDown, pointerUp) = (true, false, false, false);

    private void Hear(ref bool flag, PointerEvent eventData)
    {
        if (Hold)
        {
            OnManualTransition(none);
            Hold = false;
        }

        if (!interactable)
            return;

        flag = true;

        // A release without its press must not complete the next one as it goes down.
        pointerUp &= pointerDown;
        OnTransition(eventData);
    }

    private void CompletePress()
    {
        if (CanUseSelect && (isSelected = !isSelected))
            OnSelectAction();
        buttonState = SetAction(none);
        pointerDown = pointerUp = false;
    }

    private QuarvToolkitV3_ButtonState SetAction(QuarvToolkitV3_ButtonState state)
    {
        if (CanUseSelect && isSelected)
            state++;

        switch (state)
        {
            case none:
                OnExitAction();
                break;
            case hover:
                OnHoverAction();
                break;
            case select_hover:
                OnSelectHoverAction();
                break;
            case click:
                OnClickAction();
                break;
            case select_hover_click:
                OnSelectHoverClickAction();
                break;
        }

        return state;
    }
}
