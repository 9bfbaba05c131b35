namespace QuarvSDK;

/// <summary>Plays the SDK's interface sounds on the sound source beside it.</summary>
public class QuarvSFXManager : QuarvPersistance<QuarvSFXManager>
{
    public Sound? pointerClick;
    public Sound? ManipulationStarted;
    public Sound? ManipulationStopped;

    private SoundSource? q_AdSrc;
    private bool haveSFX = true;

    public void PlayPointerClick() => PlayAudioClip(pointerClick);

    public void PlayManipulationStarted() => PlayAudioClip(ManipulationStarted);

    public void PlayManipulationCompleted() => PlayAudioClip(ManipulationStopped);

    public void SetEnableSFX(bool enable) => haveSFX = enable;

    protected override void OnWake()
    {
        base.OnWake();
        q_AdSrc = Get<SoundSource>();
    }

    private void PlayAudioClip(Sound? clip)
    {
        if (haveSFX && clip is not null)
            q_AdSrc.OrNull()?.PlayOnce(clip);
    }
}
