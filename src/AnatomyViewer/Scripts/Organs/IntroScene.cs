namespace AnatomyViewer;

/// <summary>An introduction: a panel beside an exhibit, then a closing panel in their place.</summary>
public abstract class IntroScene : Component
{
    public SceneObject outroPanel = null!;

    protected abstract SceneObject Panel { get; }

    protected abstract SceneObject Cylinder { get; }

    public void OnNextPressed() => ShowOutro(true);

    protected override void OnStarted() => ShowOutro(false);

    private void ShowOutro(bool shown) => (Panel.Active, Cylinder.Active, outroPanel.Active) = (!shown, !shown, shown);
}
