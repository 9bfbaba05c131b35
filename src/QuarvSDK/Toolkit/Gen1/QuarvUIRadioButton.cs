using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The first-generation radio button. In a group a click only turns it on; alone it turns on and off.</summary>
public class QuarvUIRadioButton : QuarvBoundValueWidget
{

    private Animator? q_Animator;
    private Action<int, bool, Action>? q_GroupParent;
    private int currentIndex;
    private bool q_prevradioState;

    // Looked up when first enabled, subscribed to when started.
    private QuarvInteractable? interactable;

    /// <summary>The value that is shown.</summary>
    public bool IsSelected { get; private set; }

    /// <summary>Turns the radio button on or off, with its look; turning on goes through its group, which turns the other off.</summary>
    public void SetRadioButtonOnOff(bool state)
    {
        if (state == IsSelected)
            return;

        if (q_GroupParent is not { } group)
            SetDynamicValueChange(state);
        else if (state)
            group(currentIndex, true, ResetButton);
        q_Animator.OrNull()?.Set(OnParameter, state);
        IsSelected = IsOn = q_prevradioState = state;
    }

    /// <inheritdoc/>
    public override void OnButtonClick()
    {
        if (!IsEnabled || (q_GroupParent is not null && IsOn))
            return;

        SetRadioButtonOnOff(!IsSelected);
    }

    /// <summary>Joins a group, which decides on each click with the button's index.</summary>
    public void RegisterForRadioGroup(int index, Action<int, bool, Action> groupParent) => (currentIndex, q_GroupParent) = (index, groupParent);

    /// <summary>Registers as well: a group that lets its buttons go keeps them reporting to it.</summary>
    public void UnRegisterForRadioGroup(int index, Action<int, bool, Action> groupParent) => RegisterForRadioGroup(index, groupParent);

    /// <summary>Turns the radio button off if it is on.</summary>
    public void ResetButton()
    {
        if (IsSelected)
            SetRadioButtonOnOff(false);
    }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        if (!q_Animator.Exists())
            (q_Animator, interactable) = (Get<Animator>(), Get<QuarvInteractable>());

        OnEnableChange(interactable.OrNull()?.IsEnabled ?? false);
        if (IsEnabled && IsOn)
        {
            q_prevradioState = IsSelected = false;
            SetRadioButtonOnOff(true);
        }

        if (q_GroupParent is null && IsEnabled)
            q_Animator.OrNull()?.Fire(AppearTrigger);
    }

    /// <inheritdoc/>
    protected override void OnStarted() => Bind(interactable);

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (q_prevradioState != IsOn)
            SetRadioButtonOnOff(IsOn);
    }

    /// <inheritdoc/>
    protected override void OnRemoved() => Unbind();
}
