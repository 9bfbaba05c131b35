namespace AnatomyViewer;

/// <summary>Loads a scene on the back action. Its object has to be a global listener to hear it wherever the pointer is.</summary>
public class GlobalInteractions : Component, IBackHandler
{
    public int loadScene;

    public void OnBackAction()
    {
        Log.Info("OnBackAction");
        Scenes.Load(loadScene);
    }
}
