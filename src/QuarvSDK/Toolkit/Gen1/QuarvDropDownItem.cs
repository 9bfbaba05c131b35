using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>One option of a <see cref="Quarv2DDropDown"/>; a click chooses it whatever the dropdown's state.</summary>
public class QuarvDropDownItem : Component, IDropdownItem, ISelectClickHandler, IFocusable
{
    /// <summary>Shown while this option is chosen.</summary>
    public SceneObject? selectedSprite;

    /// <summary>Shows the option's name.</summary>
    public Label? prim;

    private Animator? anim;
    private Quarv2DDropDown? dropDown;
    private string currName = "";

    /// <summary>The option's place in the list.</summary>
    public int index { get; private set; }

    /// <summary>Whether the option is the chosen one.</summary>
    public bool isSelected { get; private set; }

    /// <summary>Makes the entry the index-th option of a dropdown, showing this name.</summary>
    public void SetItemData(Quarv2DDropDown dropDown, int index, string name)
    {
        (this.dropDown, this.index, currName) = (dropDown, index, name);
        prim?.Text = name;
    }

    /// <summary>A select click chooses the option.</summary>
    public void OnSelectClicked(SelectClickEventData? eventData)
    {
        dropDown.OrNull()?.OnItemSelect(index, currName, ItemDeSelected);
        if (isSelected)
            return;

        isSelected = true;
        selectedSprite?.Active = true;
    }

    /// <summary>The option is no longer the chosen one: its mark hides.</summary>
    public void ItemDeSelected()
    {
        isSelected = false;
        selectedSprite?.Active = false;
    }

    /// <summary>The pointer came onto the option: the hover look.</summary>
    public void OnFocusEnter() => anim.OrNull()?.Fire(Quarv2DDropDown.HighlightedTrigger);

    /// <summary>The pointer left the option: the look at rest.</summary>
    public void OnFocusExit() => anim.OrNull()?.Fire(Quarv2DDropDown.NormalTrigger);

    /// <inheritdoc/>
    protected override void OnWake()
    {
        anim = Get<Animator>();
        selectedSprite?.Active = false;
    }
}
