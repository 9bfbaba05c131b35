using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>An entry of a third-generation dropdown's list. The entries hold their dropdown selected for as long as they exist.</summary>
public class QuarvToolkitV3_DropDownItem : QuarvToolkitV3_ComponentBase
{
    /// <summary>The dropdown that the item belongs to.</summary>
    public Dropdown? dropdown;
    /// <summary>The widget of that dropdown.</summary>
    public QuarvToolkitV3_DropDown? v3QuarvToolkitV3DropDown;

    /// <summary>Shown on the chosen entry.</summary>
    public SceneObject? fill;

    /// <summary>Shown on the others.</summary>
    public SceneObject? outline;

    private static bool hasSetParent;

    private Toggle? toggle;

    private static bool WasPressed =>
        Mouse.WentDown(MouseButton.Left) || Touchscreen.Touches is [{ Stage: TouchStage.Ended }, ..];

    /// <inheritdoc/>
    protected override void OnInitialize() => toggle = Get<Toggle>();

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        base.OnStarted();
        if (hasSetParent)
            return;

        hasSetParent = true;
        if (dropdown is not { IsExpanded: true })
            return;

        v3QuarvToolkitV3DropDown?.SetStateActiveness(false);
        v3QuarvToolkitV3DropDown?.HoldSelectState();
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (toggle.Exists())
        {
            fill?.Active = toggle.IsOn;
            outline?.Active = !toggle.IsOn;
        }

        // Where the mouse or the screen is the trigger, a press on the list is a choice, and one on the dropdown closes it anyway.
        if (dropdown is { IsExpanded: true } && WasPressed
            && QuarvPointerManager.Instance?.GetFocusedObject()?.IsWithin(dropdown.Owner) != true)
        {
            Hold = true;
            dropdown.Close();
        }
    }

    /// <inheritdoc/>
    protected override void OnRemoved()
    {
        if (!hasSetParent)
            return;

        hasSetParent = false;
        v3QuarvToolkitV3DropDown?.ReleaseAllState();
        v3QuarvToolkitV3DropDown?.SetStateActiveness(true);
    }
}
