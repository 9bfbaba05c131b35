namespace AnatomyViewer;

/// <summary>Greets the user once, and marks this scene as the one from which going back means leaving.</summary>
public class WelcomeScene : Component
{
    public static bool hasPlayed;

    public required SoundSource WelcomeScreenAudio;

    protected override void OnStarted()
    {
        this.PlayOnce(WelcomeScreenAudio, 8f, ref hasPlayed);
        QuarvRigManager.Instance?.setHomePage = true;
    }

    protected override void OnRemoved() => QuarvRigManager.Instance?.setHomePage = false;
}
