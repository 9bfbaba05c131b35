namespace AnatomyViewer;

/// <summary>The target of buttons that load a scene.</summary>
public class SceneManagement : Component
{
    public void SceneManage(int loadScene) => Scenes.Load(loadScene);

    public void ReloadCurrentScene() => Scenes.Load(Scenes.ActiveIndex);
}
