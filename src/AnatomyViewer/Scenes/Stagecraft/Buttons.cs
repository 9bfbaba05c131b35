using QuarvSDK.Toolkit.UI;

namespace AnatomyViewer;

/// <summary>The viewer's own shorthand for the toolkit's buttons.</summary>
internal static class Buttons
{
    /// <summary>Fixes the size and gives the caption all of it, so that a wider font still fits.</summary>
    public static QuarvUIPrimaryButton Sized(this QuarvUIPrimaryButton button, float width, float height = UiControls.ControlHeight)
    {
        button.Size(width, height).Owner.Require<Stack>().Padding = 0;
        return button;
    }
}
