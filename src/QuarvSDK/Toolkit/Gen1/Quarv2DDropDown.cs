using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The first-generation list box. Its animator shows and hides the list; the chosen option is reported by index.</summary>
public class Quarv2DDropDown : Component, ISelectClickHandler, IFocusable
{
    public const string NormalTrigger = "Normal";
    public const string HighlightedTrigger = "Highlighted";
    public const string DisabledTrigger = "Disabled";
    public const string SelectedTrigger = "Selected";
    public const string DeselectedTrigger = "Deselected";

    /// <summary>Whether it takes input; the component itself stays enabled either way.</summary>
    public new bool Enabled = true;

    /// <summary>Makes the options beyond the items already under the content.</summary>
    public Template? dropDownItem;

    /// <summary>Its content holds the items.</summary>
    public QuarvScrollRect? contentScroll;

    public Label? label;
    public List<string> options = [];
    public ToolkitEventInt? onValueChange = new();

    private bool lastState;
    private Action? prevSelectedItem;
    private Animator? anim;

    /// <summary>Read and written as it is; nothing is made on reading.</summary>
    public ToolkitEventInt? OnValueChange { get; set; }

    public bool isExpanded { get; private set; }

    public void LoadFromList(IReadOnlyList<string> optList, int selectIndex)
    {
        var index = 0;
        if (contentScroll?.content is { } content)
        {
            foreach (var child in content.Owner.Children.ToList())
            {
                if (index >= optList.Count)
                {
                    child.Active = false;
                    continue;
                }

                if (!child.ActiveInScene)
                    child.Active = true;
                Fill(child.Get<QuarvDropDownItem>(), index, optList[index], selectIndex);
                index++;
            }
        }

        if (index >= optList.Count)
            return;

        for (; index < optList.Count; index++)
        {
            var item = AddNewOption(index, optList[index]);
            if (index == selectIndex)
                item?.OnSelectClicked(null);
        }

        if (contentScroll?.content is { } grown)
            Layouts.MarkDirty(grown);
    }

    public QuarvDropDownItem? AddNewOption(int index, string option)
    {
        if (dropDownItem is null || contentScroll?.content is not { } content)
            return null;

        var created = dropDownItem.Create(content.Owner);
        created.LocalScale = Vec3.One;
        created.LocalPosition = created.LocalPosition with { Z = 0 };
        var item = created.Get<QuarvDropDownItem>();
        item?.SetItemData(this, index, option);
        return item;
    }

    public void SetEnable(bool flag)
    {
        Enabled = flag;
        if (!flag)
            Fire(DisabledTrigger);
    }

    public void OnSelectClicked(SelectClickEventData? eventData)
    {
        if (!Enabled)
            return;

        if (isExpanded)
            Collapse();
        else
            Expand();
    }

    public void Collapse()
    {
        Fire(DeselectedTrigger);
        isExpanded = false;
    }

    public void Expand()
    {
        Fire(SelectedTrigger);
        isExpanded = true;
    }

    public void OnItemSelect(int selectedIndex, string name, Action selectAction)
    {
        if (!Equals(selectAction, prevSelectedItem))
        {
            prevSelectedItem?.Invoke();
            prevSelectedItem = selectAction;
            label?.Text = name;
            onValueChange?.SendByName(selectedIndex);
            OnValueChange?.Invoke(selectedIndex);
        }

        isExpanded = false;
        Fire(NormalTrigger);
    }

    public void OnFocusEnter()
    {
        if (Enabled && !isExpanded)
            Fire(HighlightedTrigger);
    }

    public void OnFocusExit()
    {
        if (Enabled && !isExpanded)
            Fire(NormalTrigger);
    }

    public void SelectedIndex(int index) { }

    // The first frame sets a trigger, so the animator is there whatever the list holds.
    protected override void OnActivated()
    {
        anim = Get<Animator>();
        if (!Enabled)
            Fire(DisabledTrigger);
    }

    protected override void OnFrame()
    {
        if (Enabled == lastState)
            return;

        if (Enabled)
        {
            Fire(NormalTrigger);
            LoadFromList(options, 0);
        }
        else
        {
            Fire(DisabledTrigger);
        }

        lastState = Enabled;
    }

    private void Fire(string trigger) => anim.OrNull()?.Fire(trigger);

    private void Fill(QuarvDropDownItem? item, int index, string option, int selectIndex)
    {
        if (item is null)
            return;

        item.SetItemData(this, index, option);
        if (index == selectIndex)
            item.OnSelectClicked(null);
    }
}
