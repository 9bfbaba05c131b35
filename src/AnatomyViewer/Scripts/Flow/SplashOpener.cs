namespace AnatomyViewer;

/// <summary>Shows the splash for three seconds, then the welcome scene.</summary>
public class SplashOpener : Component
{
    public required SceneObject GuidePanel;

    protected override void OnStarted()
    {
        StartRoutine(TwoSplashTwo());
        GuidePanel.Active = false;
    }

    private static IEnumerable<Wait> TwoSplashTwo()
    {
        yield return Wait.Seconds(3f);
        Scenes.Load((int)SceneId.Welcome);
    }
}
