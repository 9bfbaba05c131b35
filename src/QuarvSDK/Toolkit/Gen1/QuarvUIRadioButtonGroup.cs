namespace QuarvSDK.Toolkit.UI;

/// <summary>A single choice among the radio buttons on its object and below.</summary>
public class QuarvUIRadioButtonGroup : Component
{
    /// <summary>Its scene listeners are told the index of the button turned on by method name, before <see cref="OnItemSelected"/> is raised.</summary>
    public ToolkitEventInt? onItemSelected = new();
    /// <summary>Its scene listeners are told the index of the button turned off by method name, before <see cref="OnItemDeselected"/> is raised.</summary>
    public ToolkitEventInt? onItemDeselected = new();

    private List<QuarvUIRadioButton> q_RadioButtons = [];
    private Action? q_CurrentSelectedButton;
    private int q_CurrentSelectedIndex;

    /// <summary>Raised with the index of the button turned on; made on first read.</summary>
    public ToolkitEventInt OnItemSelected { get => field ??= new(); set; }

    /// <summary>Raised with the index of the button turned off; made on first read.</summary>
    public ToolkitEventInt OnItemDeselected { get => field ??= new(); set; }

    /// <summary>The index of the chosen button.</summary>
    public int CurrentSelectedIndex => q_CurrentSelectedIndex;

    /// <summary>A member was clicked: it turns on and the one that was on turns off, each with its event.</summary>
    public void SetCurrentButtonSelected(int index, bool val, Action? currentSelectedButton)
    {
        if (q_CurrentSelectedButton is { } previous)
        {
            previous();
            onItemDeselected?.SendByName(q_CurrentSelectedIndex);
            OnItemDeselected.Invoke(q_CurrentSelectedIndex);
            Dispatch(q_CurrentSelectedIndex, false);
        }

        (q_CurrentSelectedButton, q_CurrentSelectedIndex) = (currentSelectedButton, index);
        if (currentSelectedButton is not null)
        {
            onItemSelected?.SendByName(index);
            OnItemSelected.Invoke(index);
        }

        Dispatch(index, val);
    }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        q_RadioButtons = Owner.GetAllInChildren<QuarvUIRadioButton>();
        for (var i = 0; i < q_RadioButtons.Count; i++)
            q_RadioButtons[i].RegisterForRadioGroup(i, SetCurrentButtonSelected);
    }

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        var buttons = q_RadioButtons;
        q_RadioButtons = [];
        for (var i = 0; i < buttons.Count; i++)
            buttons[i].UnRegisterForRadioGroup(i, SetCurrentButtonSelected);
        q_CurrentSelectedButton = null;
    }

    /// <inheritdoc/>
    protected override void OnRemoved() => q_CurrentSelectedButton = null;

    // While the group is disabled its list is empty, and a click on a member that still reports here has no button to tell.
    private void Dispatch(int index, bool value)
    {
        if (index >= 0 && index < q_RadioButtons.Count)
            q_RadioButtons[index].SetDynamicValueChange(value);
    }
}
