using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The first-generation check box. A value written by code is shown, and reported, in the next frame.</summary>
public class QuarvUICheckBoxButton : QuarvBoundValueWidget
{
    private const float AppearSeconds = 0.2f;


    private bool prevState;
    private Animator? q_Animator;
    private int q_CurrentIndex;
    private Action<int, bool>? q_GroupParent;

    /// <summary>The value that is shown.</summary>
    public bool IsSelected { get; private set; }

    public void SetCheckBoxButtonOnOff(bool isOn)
    {
        if (isOn == IsSelected)
            return;

        if (q_GroupParent is { } group)
            group(q_CurrentIndex, isOn);
        else
            SetDynamicValueChange(isOn);
        q_Animator.OrNull()?.Set(OnParameter, isOn);
        prevState = IsOn = IsSelected = isOn;
    }

    public override void OnButtonClick()
    {
        if (IsEnabled)
            SetCheckBoxButtonOnOff(!IsOn);
    }

    public void RegisterForCheckBoxGroup(int index, Action<int, bool> groupParent) => (q_CurrentIndex, q_GroupParent) = (index, groupParent);

    public void ResetButton()
    {
        if (IsSelected)
            SetCheckBoxButtonOnOff(false);
    }

    public void PrintValue(bool value) { }

    protected override void OnActivated()
    {
        if (Bound is not null)
            return;

        // So that the first frame shows the value and reports it, on every activation.
        IsSelected = prevState = !IsOn;
        Bind(Get<QuarvInteractable>());
        q_Animator = Get<Animator>();
        if (q_GroupParent is null)
            StartRoutine(Appear());
        else if (IsOn)
            SetCheckBoxButtonOnOff(true);
    }

    protected override void OnFrame()
    {
        if (prevState != IsOn)
            SetCheckBoxButtonOnOff(IsOn);
    }

    protected override void OnDeactivated()
    {
        Unbind();
        q_Animator = null;
    }

    private IEnumerable<Wait> Appear()
    {
        q_Animator.OrNull()?.Fire(AppearTrigger);
        yield return Wait.Seconds(AppearSeconds);
        if (IsOn)
            SetCheckBoxButtonOnOff(true);
    }
}
