using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The first-generation switch, with a caption for each value. It reports its value on every click and every re-enable.</summary>
public class QuarvUIToggle : QuarvBoundValueWidget
{
    /// <summary>Shows <see cref="isOnString"/> or <see cref="isOffString"/> with the value.</summary>
    public Label? q_ToggleText;
    /// <summary>The label's text while the toggle is on.</summary>
    public string isOnString = "";
    /// <summary>The label's text while the toggle is off.</summary>
    public string isOffString = "";

    private Animator? q_Animator;
    private bool q_prevToggleState;

    /// <summary>Turns the toggle on or off, with its look, its text and its value events.</summary>
    public void SetToggleOnOff(bool currState)
    {
        SetDynamicValueChange(currState);
        q_Animator.OrNull()?.Set(OnParameter, currState);
        q_ToggleText?.Text = currState ? isOnString : isOffString;
        q_prevToggleState = IsOn;
    }

    /// <inheritdoc/>
    public override void OnButtonClick()
    {
        if (!IsEnabled)
            return;

        IsOn = !IsOn;
        SetToggleOnOff(IsOn);
    }

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        q_Animator = Get<Animator>();
        q_Animator?.KeepsState = false;
        Bind(Get<QuarvInteractable>());
        q_ToggleText?.Text = isOffString;
        if (IsOn)
            SetToggleOnOff(true);
    }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        if (q_Animator.Exists())
            SetToggleOnOff(IsOn);
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (q_prevToggleState != IsOn)
            SetToggleOnOff(IsOn);
    }

    /// <inheritdoc/>
    protected override void OnDeactivated() => q_Animator.OrNull()?.Fire(DisappearTrigger);

    /// <inheritdoc/>
    protected override void OnRemoved() => Unbind();
}
