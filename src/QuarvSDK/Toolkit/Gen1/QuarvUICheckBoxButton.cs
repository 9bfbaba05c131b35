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

    /// <summary>Turns the check box on or off, with its look; the change goes to its group, or without one to its value events.</summary>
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

    /// <inheritdoc/>
    public override void OnButtonClick()
    {
        if (IsEnabled)
            SetCheckBoxButtonOnOff(!IsOn);
    }

    /// <summary>Joins a group, which is told of each change with the box's index and value.</summary>
    public void RegisterForCheckBoxGroup(int index, Action<int, bool> groupParent) => (q_CurrentIndex, q_GroupParent) = (index, groupParent);

    /// <summary>Turns the check box off if it is on, telling its group or its listeners.</summary>
    public void ResetButton()
    {
        if (IsSelected)
            SetCheckBoxButtonOnOff(false);
    }

    /// <summary>Does nothing.</summary>
    public void PrintValue(bool value) { }

    /// <inheritdoc/>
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

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (prevState != IsOn)
            SetCheckBoxButtonOnOff(IsOn);
    }

    /// <inheritdoc/>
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
