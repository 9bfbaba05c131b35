namespace QuarvSDK.Toolkit.UI;

/// <summary>An entry of a first-generation dropdown's list.</summary>
public interface IDropdownItem
{
    void ItemDeSelected();

    void SetItemData(Quarv2DDropDown dropDown, int index, string name);
}
