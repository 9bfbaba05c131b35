namespace QuarvSDK.Toolkit.UI;

/// <summary>The lists that dropdowns hold open. Back closes them first, and then means nothing else.</summary>
internal static class OpenLists
{
    /// <summary>Closes every open list, and tells whether there was one.</summary>
    public static bool Close()
    {
        var dropdowns = Scenes.FindAll<Dropdown>().Where(dropdown => dropdown.IsExpanded).ToList();
        var listBoxes = Scenes.FindAll<Quarv2DDropDown>().Where(listBox => listBox.isExpanded).ToList();
        dropdowns.ForEach(dropdown => dropdown.Close());
        listBoxes.ForEach(listBox => listBox.Collapse());
        return dropdowns.Count + listBoxes.Count > 0;
    }
}
