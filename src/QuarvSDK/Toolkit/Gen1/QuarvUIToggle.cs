using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The first-generation switch, with a caption for each value. It reports its value on every click and every re-enable.</summary>
public class QuarvUIToggle : QuarvBoundValueWidget
{
    public Label? q_ToggleText;
    public string isOnString = "";
    public string isOffString = "";

    private Animator? q_Animator;
    private bool q_prevToggleState;

    public void SetToggleOnOff(bool currState)
    {
        SetDynamicValueChange(currState);
        q_Animator.OrNull()?.Set(OnParameter, currState);
        q_ToggleText?.Text = currState ? isOnString : isOffString;
        q_prevToggleState = IsOn;
    }

    public override void OnButtonClick()
    {
        if (!IsEnabled)
            return;

        IsOn = !IsOn;
        SetToggleOnOff(IsOn);
    }

    protected override void OnStarted()
    {
        q_Animator = Get<Animator>();
        q_Animator?.KeepsState = false;
        Bind(Get<QuarvInteractable>());
        q_ToggleText?.Text = isOffString;
        if (IsOn)
            SetToggleOnOff(true);
    }

    protected override void OnActivated()
    {
        if (q_Animator.Exists())
            SetToggleOnOff(IsOn);
    }

    protected override void OnFrame()
    {
        if (q_prevToggleState != IsOn)
            SetToggleOnOff(IsOn);
    }

    protected override void OnDeactivated() => q_Animator.OrNull()?.Fire(DisappearTrigger);

    protected override void OnRemoved() => Unbind();
}
