using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>One option of a <see cref="Quarv2DDropDown"/>; a click chooses it whatever the dropdown's state.</summary>
public class QuarvDropDownItem : Component, IDropdownItem, ISelectClickHandler, IFocusable
{
    /// <summary>Shown while this option is chosen.</summary>
    public SceneObject? selectedSprite;

    public Label? prim;

    private Animator? anim;
    private Quarv2DDropDown? dropDown;
    private string currName = "";

    public int index { get; private set; }

    public bool isSelected { get; private set; }

    public void SetItemData(Quarv2DDropDown dropDown, int index, string name)
    {
        (this.dropDown, this.index, currName) = (dropDown, index, name);
        prim?.Text = name;
    }

    public void OnSelectClicked(SelectClickEventData? eventData)
    {
        dropDown.OrNull()?.OnItemSelect(index, currName, ItemDeSelected);
        if (isSelected)
            return;

        isSelected = true;
        selectedSprite?.Active = true;
    }

    public void ItemDeSelected()
    {
        isSelected = false;
        selectedSprite?.Active = false;
    }

    public void OnFocusEnter() => anim.OrNull()?.Fire(Quarv2DDropDown.HighlightedTrigger);

    public void OnFocusExit() => anim.OrNull()?.Fire(Quarv2DDropDown.NormalTrigger);

    protected override void OnWake()
    {
        anim = Get<Animator>();
        selectedSprite?.Active = false;
    }
}
