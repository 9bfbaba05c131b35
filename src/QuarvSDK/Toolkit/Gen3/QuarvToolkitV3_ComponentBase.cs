namespace QuarvSDK.Toolkit.UI;

/// <summary>The base of the third-generation widgets, whose state the graphic controls on their parts follow.</summary>
public abstract class QuarvToolkitV3_ComponentBase : QuarvToolkitV3_ComponentSM
{
    /// <summary>The seconds that every change of look takes.</summary>
    public float fadeDuration;

    public Action<QuarvToolkitV3_ButtonState>? OnTransitionCallback;
    public Action<QuarvToolkitV3_ButtonState>? OnManualTrasitionCallback;

    /// <summary>Raised in the first frame, and in the frame after each change of the flag.</summary>
    public Action<bool>? OnInteractableCallback;

    protected bool setOffDefaultDisableState;

    private bool? prevInteractable;

    /// <summary>Whether the graphic controls show their selected colour while the widget is selected.</summary>
    public bool CanUseSelectedColor { get; set; }

    /// <summary>Whether disable helpers paint the disabled look, in place of the graphic controls' fade.</summary>
    public bool IsCustomDisableSet => setOffDefaultDisableState;

    /// <summary>For whoever builds the widget, once its settings are in place; the running application never calls it.</summary>
    public virtual void OnValidated() { }

    public virtual void SetDefaultDisableState(bool state) => setOffDefaultDisableState = state;

    public virtual void SetStateActiveness(bool state) => IsActive = state;

    public virtual void HoldSelectState() => OnManualTransition(QuarvToolkitV3_ButtonState.select);

    public virtual void ReleaseAllState() => OnManualTransition(QuarvToolkitV3_ButtonState.none);

    protected override void OnStarted() => OnInitialize();

    protected override void OnInitialize() { }

    protected override void OnClickAction() { }

    protected override void OnHoverAction() { }

    protected override void OnFrame()
    {
        if (interactable == prevInteractable)
            return;

        prevInteractable = interactable;
        if (!interactable)
            ForgetPointer();
        OnInteractable();
    }

    protected override void OnActivated()
    {
        if (prevInteractable is not null)
            ForgetPointer();
    }

    protected virtual void OnInteractable() => OnInteractableCallback?.Invoke(interactable);

    protected override void OnTransition(PointerEvent eventData)
    {
        base.OnTransition(eventData);
        if (interactable)
            OnTransitionCallback?.Invoke(buttonState);
    }

    protected override void OnManualTransition(QuarvToolkitV3_ButtonState state)
    {
        base.OnManualTransition(state);
        if (interactable)
            OnManualTrasitionCallback?.Invoke(state);
    }
}
