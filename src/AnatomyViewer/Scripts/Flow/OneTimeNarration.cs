namespace AnatomyViewer;

/// <summary>Plays a narration at most once per run, however often its scene is entered.</summary>
internal static class OneTimeNarration
{
    /// <summary>Plays the source unless the flag is set, sets the flag, and destroys the source after so many seconds.</summary>
    public static void PlayOnce(this Component owner, SoundSource source, float seconds, ref bool played)
    {
        if (!played)
            owner.StartRoutine(PlayAndDestroy(source, seconds));
        played = true;
    }

    private static IEnumerable<Wait> PlayAndDestroy(SoundSource source, float seconds)
    {
        source.Play();
        yield return Wait.Seconds(seconds);
        source.Destroy();
    }
}
