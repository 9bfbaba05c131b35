namespace QuarvSDK.Toolkit.UI;

/// <summary>An entry of a first-generation dropdown's list.</summary>
public interface IDropdownItem
{
    /// <summary>The option is no longer the chosen one: its mark hides.</summary>
    void ItemDeSelected();

    /// <summary>Makes the option the index-th of a dropdown, showing this name.</summary>
    void SetItemData(Quarv2DDropDown dropDown, int index, string name);
}
