namespace QuarvSDK.Toolkit.UI;

/// <summary>The base of the third-generation widgets, whose state the graphic controls on their parts follow.</summary>
public abstract class QuarvToolkitV3_ComponentBase : QuarvToolkitV3_ComponentSM
{
    /// <summary>The seconds that every change of look takes.</summary>
    public float fadeDuration;

    /// <summary>Raised with the state after each change that a pointer event brought, while interactable.</summary>
    public Action<QuarvToolkitV3_ButtonState>? OnTransitionCallback;
    /// <summary>Raised with the state after each change that code forced.</summary>
    public Action<QuarvToolkitV3_ButtonState>? OnManualTrasitionCallback;

    /// <summary>Raised in the first frame, and in the frame after each change of the flag.</summary>
    public Action<bool>? OnInteractableCallback;

    /// <summary>Whether the widget draws its own disabled look, so that its graphics do not fade.</summary>
    protected bool setOffDefaultDisableState;

    private bool? prevInteractable;

    /// <summary>Whether the graphic controls show their selected colour while the widget is selected.</summary>
    public bool CanUseSelectedColor { get; set; }

    /// <summary>Whether disable helpers paint the disabled look, in place of the graphic controls' fade.</summary>
    public bool IsCustomDisableSet => setOffDefaultDisableState;

    /// <summary>For whoever builds the widget, once its settings are in place; the running application never calls it.</summary>
    public virtual void OnValidated() { }

    /// <summary>Says whether the widget draws its own disabled look.</summary>
    public virtual void SetDefaultDisableState(bool state) => setOffDefaultDisableState = state;

    /// <summary>Whether pointer events change the state.</summary>
    public virtual void SetStateActiveness(bool state) => IsActive = state;

    /// <summary>Forces the selected state.</summary>
    public virtual void HoldSelectState() => OnManualTransition(QuarvToolkitV3_ButtonState.select);

    /// <summary>Forces the state at rest and drops the selection.</summary>
    public virtual void ReleaseAllState() => OnManualTransition(QuarvToolkitV3_ButtonState.none);

    /// <inheritdoc/>
    protected override void OnStarted() => OnInitialize();

    /// <inheritdoc/>
    protected override void OnInitialize() { }

    /// <inheritdoc/>
    protected override void OnClickAction() { }

    /// <inheritdoc/>
    protected override void OnHoverAction() { }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (interactable == prevInteractable)
            return;

        prevInteractable = interactable;
        if (!interactable)
            ForgetPointer();
        OnInteractable();
    }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        if (prevInteractable is not null)
            ForgetPointer();
    }

    /// <summary>Raises <c>OnInteractableCallback</c> with the new flag.</summary>
    protected virtual void OnInteractable() => OnInteractableCallback?.Invoke(interactable);

    /// <inheritdoc/>
    protected override void OnTransition(PointerEvent eventData)
    {
        base.OnTransition(eventData);
        if (interactable)
            OnTransitionCallback?.Invoke(buttonState);
    }

    /// <inheritdoc/>
    protected override void OnManualTransition(QuarvToolkitV3_ButtonState state)
    {
        base.OnManualTransition(state);
        if (interactable)
            OnManualTrasitionCallback?.Invoke(state);
    }
}
