namespace QuarvSDK.Toolkit.UI;

/// <summary>The third-generation look of a dropdown: an arrow that turns, and a background that shows while the list is open.</summary>
public class QuarvToolkitV3_DropDown : QuarvToolkitV3_ComponentBase
{
    /// <summary>The dropdown that the widget looks after.</summary>
    public Dropdown? dropdown;

    /// <summary>Upright while the list is open, upside down otherwise.</summary>
    public SceneObject? arrow;

    /// <summary>Shown while the list is closed.</summary>
    public SceneObject? bg;
    /// <summary>Shown while the list is open.</summary>
    public SceneObject? selectedBG;

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        base.OnFrame();
        var isOpen = dropdown is { IsExpanded: true };
        arrow?.LocalRotation = Quat.Euler(new Vec3(0, 0, isOpen ? 0 : 180));
        selectedBG?.Active = isOpen;
    }
}
