namespace AnatomyViewer;

/// <summary>Opens and closes a panel that starts closed.</summary>
public class PanelOpener : Component
{
    public required SceneObject panel;

    public void OpenPanel() => panel.Active = true;

    public void ClosePanel() => panel.Active = false;

    protected override void OnStarted() => ClosePanel();
}
