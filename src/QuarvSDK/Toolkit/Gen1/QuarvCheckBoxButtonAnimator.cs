using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The focus and press look of a first-generation check box: each press flips its ticked look.</summary>
public class QuarvCheckBoxButtonAnimator : QuarvBoundWidget
{
    public const string HighlightedTrigger = "Highlighted";
    public const string NormalTrigger = "Normal";
    public const string PressedTrigger = "Pressed";

    /// <summary>Looked up on this object when not set.</summary>
    public QuarvInteractable? interactable;

    public Signal? onFocusEnter = new();
    public Signal? onFocusExit = new();
    public Signal? onPointerDown = new();
    public Signal? onPointerUp = new();

    private Animator? themeAnimator;

    public bool isEnable => BoundEnabled;

    /// <summary>Whether the ticked look is shown.</summary>
    public bool isPressed { get; private set; }

    protected override void OnStarted()
    {
        interactable = interactable.OrNull() ?? Get<QuarvInteractable>();
        Bind(interactable);
        themeAnimator = Get<Animator>();
        if (interactable.Exists() && !isEnable)
            themeAnimator.OrNull()?.Fire(DisabledTrigger);
    }

    protected override void OnRemoved() => Unbind();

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
