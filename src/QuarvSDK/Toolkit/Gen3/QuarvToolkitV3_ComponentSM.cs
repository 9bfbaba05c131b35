using static QuarvSDK.Toolkit.UI.QuarvToolkitV3_ButtonState;

namespace QuarvSDK.Toolkit.UI;

/// <summary>Turns the UI's four pointer events into a state, and calls one action for each state. A click acts as it goes down.</summary>
public abstract class QuarvToolkitV3_ComponentSM : Component, IHoverListener, IPressListener
{
    public bool interactable;
    public bool isSelected;

    // Events that no change of state has used up yet.
    protected bool pointerEnter;
    protected bool pointerExit;
    protected bool pointerDown;
    protected bool pointerUp;
    protected QuarvToolkitV3_ButtonState buttonState;

    /// <summary>Set when a press cancels an open list: whichever widget hears the pointer next is reset first.</summary>
    public static bool Hold { get; set; }

    /// <summary>Whether a completed press turns the selection on and off.</summary>
    public bool CanUseSelect { get; set; }

    /// <summary>Whether pointer events change the state.</summary>
    public bool IsActive { get; set; } = true;

    internal QuarvToolkitV3_ButtonState State => buttonState;

    public virtual void OnPointerEnter(PointerEvent eventData) => Hear(ref pointerEnter, eventData);

    public virtual void OnPointerExit(PointerEvent eventData) => Hear(ref pointerExit, eventData);

    public virtual void OnPointerDown(PointerEvent eventData) => Hear(ref pointerDown, eventData);

    public virtual void OnPointerUp(PointerEvent eventData) => Hear(ref pointerUp, eventData);

    protected abstract void OnClickAction();

    protected abstract void OnHoverAction();

    protected virtual void OnSelectAction() { }

    protected virtual void OnSelectHoverAction() { }

    protected virtual void OnSelectHoverClickAction() { }

    protected virtual void OnExitAction() { }

    protected abstract void OnInitialize();

    protected virtual void OnTransition(PointerEvent eventData)
    {
        if (IsActive)
            SetState();
    }

    protected virtual void OnManualTransition(QuarvToolkitV3_ButtonState state)
    {
        buttonState = state;
        if (state is select or none)
            isSelected = state == select;
        if (state == none)
            ResetFlags();
    }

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
