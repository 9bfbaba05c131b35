namespace AnatomyViewer;

/// <summary>Leaves the start scene for the splash as soon as everything in it has started.</summary>
public class Scene0 : Component
{
    protected override void OnStarted() => StartRoutine(TwoSplashTo());

    private static IEnumerable<Wait> TwoSplashTo()
    {
        yield return Wait.Seconds(0f);
        Scenes.Load((int)SceneId.Splash);
    }
}
