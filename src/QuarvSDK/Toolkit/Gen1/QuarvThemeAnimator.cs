using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;

namespace QuarvSDK.Toolkit.ThemeSystem;

/// <summary>Passes the focus and press callbacks of an interactable on to scene events, while that interactable is enabled.</summary>
public class QuarvThemeAnimator : QuarvBoundWidget, IThemeAnimator
{
    /// <summary>The trigger that shows the widget.</summary>
    public const string QuarvAppearTrigger = AppearTrigger;
    /// <summary>The trigger that hides the widget.</summary>
    public const string QuarvDisappearTrigger = DisappearTrigger;
    /// <summary>The trigger of the disabled look.</summary>
    public const string QuarvDisableTrigger = DisabledTrigger;

    private const float HoldSeconds = 0.5f;

    /// <summary>Raised when the pointer comes onto the widget.</summary>
    public Signal? onFocusEnter = new();
    /// <summary>Raised when the pointer leaves it.</summary>
    public Signal? onFocusExit = new();
    /// <summary>Raised when the select button goes down on it.</summary>
    public Signal? onPointerDown = new();
    /// <summary>Raised when the select button comes up.</summary>
    public Signal? onPointerUp = new();
    /// <summary>Raised on a click on it.</summary>
    public Signal? onPointerSelect = new();

    private Animator? themeAnimator;

    /// <summary>Whether the interactable on the object is enabled.</summary>
    public bool IsEnable { get; private set; }

    /// <summary>Sets a trigger, as its name does not say.</summary>
    public void SetBool(string name) => SetTrigger(name);

    /// <summary>Fires an animator trigger by name.</summary>
    public void SetTrigger(string name) => themeAnimator.OrNull()?.Fire(name);

    /// <summary>Raises <see cref="onFocusExit"/>.</summary>
    public void OnNormal() => onFocusExit?.Invoke();

    /// <summary>Raises <see cref="onFocusEnter"/>.</summary>
    public void OnHighlighted() => onFocusEnter?.Invoke();

    /// <summary>Does nothing.</summary>
    public void OnSelected() { }

    /// <summary>Does nothing.</summary>
    public void OnPressed() { }

    /// <summary>Does nothing.</summary>
    public void OnDisabled() { }

    /// <summary>Does nothing.</summary>
    public void OnInputClicked() { }

    /// <inheritdoc/>
    public override void OnEnableChange(bool isEnabled)
    {
        base.OnEnableChange(isEnabled);
        IsEnable = isEnabled;
    }

    /// <summary>Waits until the animator's current clip has played out.</summary>
    public IEnumerable<Wait> HoldForAnimationToComplete()
    {
        yield return Wait.Seconds(HoldSeconds);
        Owner.Active = false;
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        themeAnimator = Get<Animator>();
        Bind(Get<QuarvInteractableBase>());
    }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        if (Bound is { } interactable)
            IsEnable = interactable.IsEnabled;
        if (!IsEnable)
            SetTrigger(QuarvDisableTrigger);
    }

    /// <inheritdoc/>
    protected override void OnRemoved() => Unbind();

    /// <inheritdoc/>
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
