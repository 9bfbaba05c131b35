namespace QuarvSDK.Toolkit.UI;

/// <summary>Reports which of the check boxes on its object and below turn on or off; any number may be on.</summary>
public class QuarvUICheckBoxButtonGroup : Component
{
    /// <summary>Its scene listeners are told the index of a box turned on by method name, before <see cref="OnItemSelected"/> is raised.</summary>
    public ToolkitEventInt? onItemSelected = new();
    /// <summary>Its scene listeners are told the index of a box turned off by method name, before <see cref="OnItemDeselected"/> is raised.</summary>
    public ToolkitEventInt? onItemDeselected = new();

    private readonly List<QuarvUICheckBoxButton> q_CheckboxButtons = [];
    private int q_CurrentSelectedIndex;

    /// <summary>Raised with the index of a box turned on; made on first read.</summary>
    public ToolkitEventInt OnItemSelected { get => field ??= new(); set; }

    /// <summary>Raised with the index of a box turned off; made on first read.</summary>
    public ToolkitEventInt OnItemDeselected { get => field ??= new(); set; }

    /// <summary>The member that reported last.</summary>
    public int CurrentSelectedIndex => q_CurrentSelectedIndex;

    /// <summary>A member changed: raises the selected or deselected events with its index.</summary>
    public void SetCurrentButtonSelected(int index, bool val)
    {
        q_CurrentSelectedIndex = index;
        (val ? onItemSelected : onItemDeselected)?.SendByName(index);
        (val ? OnItemSelected : OnItemDeselected).Invoke(index);
        if (index >= 0 && index < q_CheckboxButtons.Count)
            q_CheckboxButtons[index].SetDynamicValueChange(val);
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        q_CheckboxButtons.AddRange(Owner.GetAllInChildren<QuarvUICheckBoxButton>());
        for (var i = 0; i < q_CheckboxButtons.Count; i++)
            q_CheckboxButtons[i].RegisterForCheckBoxGroup(i, SetCurrentButtonSelected);
    }
}
