namespace AnatomyViewer;

/// <summary>What every organ scene does: shows its model at the start, and the narration button that fits the narration.</summary>
public abstract class OrganScene : Component
{
    public SoundSource Audio = null!;
    public SceneObject PlayButton = null!;
    public SceneObject PauseButton = null!;

    /// <summary>Shows the model's parts as at the start. Flags and labels stay as they are.</summary>
    public abstract void Reset();

    protected static void Show(bool shown, params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var member in objects)
            member.Active = shown;
    }

    /// <summary>Applies the flag, which always holds what the next press will do, and inverts it.</summary>
    protected static void Toggle(ref bool next, params ReadOnlySpan<SceneObject> objects)
    {
        Show(next, objects);
        next = !next;
    }

    protected override void OnStarted() => Reset();

    protected override void OnFrame() => ShowNarrationButton(Audio.IsPlaying);

    protected void ShowNarrationButton(bool playing) => (PlayButton.Active, PauseButton.Active) = (!playing, playing);
}
