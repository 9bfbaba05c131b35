namespace QuarvSDK;

/// <summary>Plays the SDK's interface sounds on the sound source beside it.</summary>
public class QuarvSFXManager : QuarvPersistance<QuarvSFXManager>
{
    /// <summary>The sound of a click.</summary>
    public Sound? pointerClick;
    /// <summary>The sound of a grab.</summary>
    public Sound? ManipulationStarted;
    /// <summary>The sound of letting go.</summary>
    public Sound? ManipulationStopped;

    private SoundSource? q_AdSrc;
    private bool haveSFX = true;

    /// <summary>Plays the click, unless sounds are off.</summary>
    public void PlayPointerClick() => PlayAudioClip(pointerClick);

    /// <summary>Plays the grab, unless sounds are off.</summary>
    public void PlayManipulationStarted() => PlayAudioClip(ManipulationStarted);

    /// <summary>Plays the letting go, unless sounds are off.</summary>
    public void PlayManipulationCompleted() => PlayAudioClip(ManipulationStopped);

    /// <summary>Turns the pointer's sounds on or off.</summary>
    public void SetEnableSFX(bool enable) => haveSFX = enable;

    /// <inheritdoc/>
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
