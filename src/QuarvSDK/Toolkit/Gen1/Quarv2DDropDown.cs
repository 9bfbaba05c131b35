using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>The first-generation list box. Its animator shows and hides the list; the chosen option is reported by index.</summary>
public class Quarv2DDropDown : Component, ISelectClickHandler, IFocusable
{
    /// <summary>The animator trigger at rest.</summary>
    public const string NormalTrigger = "Normal";
    /// <summary>The animator trigger under the pointer.</summary>
    public const string HighlightedTrigger = "Highlighted";
    /// <summary>The animator trigger of the disabled look.</summary>
    public const string DisabledTrigger = "Disabled";
    /// <summary>The animator trigger that opens the list.</summary>
    public const string SelectedTrigger = "Selected";
    /// <summary>The animator trigger that closes the list.</summary>
    public const string DeselectedTrigger = "Deselected";

    /// <summary>Whether it takes input; the component itself stays enabled either way.</summary>
    public new bool Enabled = true;

    /// <summary>Makes the options beyond the items already under the content.</summary>
    public Template? dropDownItem;

    /// <summary>Its content holds the items.</summary>
    public QuarvScrollRect? contentScroll;

    /// <summary>Shows the name of the chosen option.</summary>
    public Label? label;
    /// <summary>The options' names.</summary>
    public List<string> options = [];
    /// <summary>Its scene listeners are told the index of a newly chosen option by method name, before <see cref="OnValueChange"/> is raised.</summary>
    public ToolkitEventInt? onValueChange = new();

    private bool lastState;
    private Action? prevSelectedItem;
    private Animator? anim;

    /// <summary>Read and written as it is; nothing is made on reading.</summary>
    public ToolkitEventInt? OnValueChange { get; set; }

    /// <summary>Whether the list is open.</summary>
    public bool isExpanded { get; private set; }

    /// <summary>Shows these options, reusing the entries there are and adding the rest, and chooses the one at this index.</summary>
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

    /// <summary>Adds an entry for an option at the end of the list; null when the dropdown has no entry template or list.</summary>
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

    /// <summary>Enables or disables the dropdown; disabled, it shows its disabled look and ignores clicks.</summary>
    public void SetEnable(bool flag)
    {
        Enabled = flag;
        if (!flag)
            Fire(DisabledTrigger);
    }

    /// <summary>A select click opens the list, or closes it when it is open.</summary>
    public void OnSelectClicked(SelectClickEventData? eventData)
    {
        if (!Enabled)
            return;

        if (isExpanded)
            Collapse();
        else
            Expand();
    }

    /// <summary>Closes the list.</summary>
    public void Collapse()
    {
        Fire(DeselectedTrigger);
        isExpanded = false;
    }

    /// <summary>Opens the list.</summary>
    public void Expand()
    {
        Fire(SelectedTrigger);
        isExpanded = true;
    }

    /// <summary>An option was clicked: a new one replaces the chosen one, shows its name and raises the value events; the list closes.</summary>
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

    /// <summary>The pointer came onto the closed dropdown: the hover look.</summary>
    public void OnFocusEnter()
    {
        if (Enabled && !isExpanded)
            Fire(HighlightedTrigger);
    }

    /// <summary>The pointer left the closed dropdown: the look at rest.</summary>
    public void OnFocusExit()
    {
        if (Enabled && !isExpanded)
            Fire(NormalTrigger);
    }

    /// <summary>Does nothing.</summary>
    public void SelectedIndex(int index) { }

    // The first frame sets a trigger, so the animator is there whatever the list holds.
    /// <inheritdoc/>
    protected override void OnActivated()
    {
        anim = Get<Animator>();
        if (!Enabled)
            Fire(DisabledTrigger);
    }

    /// <inheritdoc/>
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
