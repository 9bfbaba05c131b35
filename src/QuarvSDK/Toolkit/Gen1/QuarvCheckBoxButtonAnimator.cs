using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The focus and press look of a first-generation check box: each press flips its ticked look.</summary>
public class QuarvCheckBoxButtonAnimator : QuarvBoundWidget
{
    /// <summary>The animator trigger under the pointer.</summary>
    public const string HighlightedTrigger = "Highlighted";
    /// <summary>The animator trigger at rest.</summary>
    public const string NormalTrigger = "Normal";
    /// <summary>The animator trigger of a press.</summary>
    public const string PressedTrigger = "Pressed";

    /// <summary>Looked up on this object when not set.</summary>
    public QuarvInteractable? interactable;

    /// <summary>Raised when the pointer comes onto the check box.</summary>
    public Signal? onFocusEnter = new();
    /// <summary>Raised when the pointer leaves it.</summary>
    public Signal? onFocusExit = new();
    /// <summary>Raised when the select button goes down on it.</summary>
    public Signal? onPointerDown = new();
    /// <summary>Raised when the select button comes up.</summary>
    public Signal? onPointerUp = new();

    private Animator? themeAnimator;

    /// <summary>Whether the interactable on the object is enabled.</summary>
    public bool isEnable => BoundEnabled;

    /// <summary>Whether the ticked look is shown.</summary>
    public bool isPressed { get; private set; }

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        interactable = interactable.OrNull() ?? Get<QuarvInteractable>();
        Bind(interactable);
        themeAnimator = Get<Animator>();
        if (interactable.Exists() && !isEnable)
            themeAnimator.OrNull()?.Fire(DisabledTrigger);
    }

    /// <inheritdoc/>
    protected override void OnRemoved() => Unbind();

    /// <inheritdoc/>
    protected override void Hook(QuarvInteractableBase interactable, bool add)
    {
        Subscribe(ref interactable.FocusEnter, FocusEnter, add);
        Subscribe(ref interactable.FocusExit, FocusExit, add);
        Subscribe(ref interactable.InputDown, PointerDown, add);
        Subscribe(ref interactable.InputUp, PointerUp, add);
        Subscribe(ref interactable.OnEnableChange, OnEnableChange, add);
    }

    private void FocusEnter()
    {
        if (!isEnable)
            return;

        onFocusEnter?.Invoke();
        if (!isPressed)
            themeAnimator.OrNull()?.Fire(HighlightedTrigger);
        QuarvLogHandler.Log($"OnFocusEnter = {Owner.Name}");
    }

    private void FocusExit()
    {
        if (!isEnable)
            return;

        onFocusExit?.Invoke();
        if (!isPressed)
            themeAnimator.OrNull()?.Fire(NormalTrigger);
        QuarvLogHandler.Log($"OnFocusExit = {Owner.Name}");
    }

    private void PointerDown()
    {
        if (!isEnable)
            return;

        onPointerDown?.Invoke();
        isPressed = !isPressed;
        themeAnimator.OrNull()?.Fire(PressedTrigger);
    }

    private void PointerUp()
    {
        if (isEnable)
            onPointerUp?.Invoke();
    }
}
