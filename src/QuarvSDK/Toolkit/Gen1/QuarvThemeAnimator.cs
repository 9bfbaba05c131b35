using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;

namespace QuarvSDK.Toolkit.ThemeSystem;

/// <summary>Passes the focus and press callbacks of an interactable on to scene events, while that interactable is enabled.</summary>
public class QuarvThemeAnimator : QuarvBoundWidget, IThemeAnimator
{
    public const string QuarvAppearTrigger = AppearTrigger;
    public const string QuarvDisappearTrigger = DisappearTrigger;
    public const string QuarvDisableTrigger = DisabledTrigger;

    private const float HoldSeconds = 0.5f;

    public Signal? onFocusEnter = new();
    public Signal? onFocusExit = new();
    public Signal? onPointerDown = new();
    public Signal? onPointerUp = new();
    public Signal? onPointerSelect = new();

    private Animator? themeAnimator;

    public bool IsEnable { get; private set; }

    /// <summary>Sets a trigger, as its name does not say.</summary>
    public void SetBool(string name) => SetTrigger(name);

    public void SetTrigger(string name) => themeAnimator.OrNull()?.Fire(name);

    public void OnNormal() => onFocusExit?.Invoke();

    public void OnHighlighted() => onFocusEnter?.Invoke();

    public void OnSelected() { }

    public void OnPressed() { }

    public void OnDisabled() { }

    public void OnInputClicked() { }

    public override void OnEnableChange(bool isEnabled)
    {
        base.OnEnableChange(isEnabled);
        IsEnable = isEnabled;
    }

    public IEnumerable<Wait> HoldForAnimationToComplete()
    {
        yield return Wait.Seconds(HoldSeconds);
        Owner.Active = false;
    }

    protected override void OnWake()
    {
        themeAnimator = Get<Animator>();
        Bind(Get<QuarvInteractableBase>());
    }

    protected override void OnActivated()
    {
        if (Bound is { } interactable)
            IsEnable = interactable.IsEnabled;
        if (!IsEnable)
            SetTrigger(QuarvDisableTrigger);
    }

    protected override void OnRemoved() => Unbind();

    protected override void Hook(QuarvInteractableBase interactable, bool add)
    {
        Subscribe(ref interactable.FocusEnter, FocusEnter, add);
        Subscribe(ref interactable.FocusExit, FocusExit, add);
        Subscribe(ref interactable.InputClicked, OnInputClicked, add);
        Subscribe(ref interactable.InputClicked, OnPointerSelect, add);
        Subscribe(ref interactable.InputDown, PointerDown, add);
        Subscribe(ref interactable.InputUp, PointerUp, add);
        Subscribe(ref interactable.OnEnableChange, OnEnableChange, add);
    }

    private void FocusEnter() => Pass(onFocusEnter);

    private void FocusExit() => Pass(onFocusExit);

    private void PointerDown() => Pass(onPointerDown);

    private void PointerUp() => Pass(onPointerUp);

    private void OnPointerSelect() => Pass(onPointerSelect);

    private void Pass(Signal? signal)
    {
        if (IsEnable)
            signal?.Invoke();
    }
}
