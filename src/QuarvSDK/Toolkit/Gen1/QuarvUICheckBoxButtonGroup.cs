namespace QuarvSDK.Toolkit.UI;

/// <summary>Reports which of the check boxes on its object and below turn on or off; any number may be on.</summary>
public class QuarvUICheckBoxButtonGroup : Component
{
    public ToolkitEventInt? onItemSelected = new();
    public ToolkitEventInt? onItemDeselected = new();

    private readonly List<QuarvUICheckBoxButton> q_CheckboxButtons = [];
    private int q_CurrentSelectedIndex;

    public ToolkitEventInt OnItemSelected { get => field ??= new(); set; }

    public ToolkitEventInt OnItemDeselected { get => field ??= new(); set; }

    /// <summary>The member that reported last.</summary>
    public int CurrentSelectedIndex => q_CurrentSelectedIndex;

    public void SetCurrentButtonSelected(int index, bool val)
    {
        q_CurrentSelectedIndex = index;
        (val ? onItemSelected : onItemDeselected)?.SendByName(index);
        (val ? OnItemSelected : OnItemDeselected).Invoke(index);
        if (index >= 0 && index < q_CheckboxButtons.Count)
            q_CheckboxButtons[index].SetDynamicValueChange(val);
    }

    protected override void OnWake()
    {
        q_CheckboxButtons.AddRange(Owner.GetAllInChildren<QuarvUICheckBoxButton>());
        for (var i = 0; i < q_CheckboxButtons.Count; i++)
            q_CheckboxButtons[i].RegisterForCheckBoxGroup(i, SetCurrentButtonSelected);
    }
}
