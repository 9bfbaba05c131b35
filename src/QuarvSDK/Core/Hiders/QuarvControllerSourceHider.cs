using QuarvSDK.InputModule;

namespace QuarvSDK;

/// <summary>Hides the controller and stops the editor's mouse emulation of it.</summary>
public class QuarvControllerSourceHider : QuarvObjectHider
{
    /// <summary>Must be assigned.</summary>
    public QuarvMoveWithMouse moveWithMouse = null!;

    /// <inheritdoc/>
    public override void Hide()
    {
        moveWithMouse.Enabled = false;
        base.Hide();
    }

    /// <inheritdoc/>
    public override void Show()
    {
        moveWithMouse.Enabled = true;
        base.Show();
    }
}
