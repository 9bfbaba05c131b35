/*
 * Shows the skin and hides the other three inherited layers at start and reset.
 */
namespace AnatomyViewer;

/// <summary>The skin alone.</summary>
public class SkinScene : LayeredScene
{
    public bool tmp;

    public void ShowSkin() => Toggle(ref tmp, Skin);

    public override void Reset()
    {
        Show(true, Skin);
        Show(false, Muscles, Nerves, Skeleton);
    }
}
