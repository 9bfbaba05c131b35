namespace AnatomyViewer;

/// <summary>Mutes and unmutes the music; the choice holds for every such manager for the rest of the run.</summary>
public class BackgroundAudioManager : Component
{
    public static bool AudioMuted;

    public required SoundSource audio;
    public bool tmp;

    public void MuteAudioSource() => audio.IsMuted = tmp = AudioMuted = !AudioMuted;

    protected override void OnStarted() => audio.IsMuted = tmp = AudioMuted;
}
