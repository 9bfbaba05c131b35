namespace Quarv.Engine;

/// <summary>
/// Plays tweens one after another, also those appended after it has run out. A tween that begins takes its property from
/// any other, and the sequence is dropped, calls and all, when a tween's object is destroyed.
/// </summary>
public sealed class TweenSequence(bool inRealTime = false)
{
    private static readonly List<TweenSequence> playing = [];
    private static readonly List<TweenSequence> stepping = [];

    private readonly Queue<(Tween Tween, Action? Then)> waiting = new();
    private Tween? current;

    public bool IsPlaying { get; private set; }

    public TweenSequence Append(Tween tween) => Enqueue(tween, null);

    public TweenSequence Pause(float seconds) => Append(Tween.Pause(seconds));

    /// <summary>Calls back once everything appended so far has ended.</summary>
    public TweenSequence Then(Action action) => Enqueue(Tween.Pause(0), action);

    /// <summary>Leaves everything where it is and forgets the rest.</summary>
    public void Stop()
    {
        waiting.Clear();
        (current, IsPlaying) = (null, false);
        playing.Remove(this);
    }

    internal static void StepAll()
    {
        stepping.AddRange(playing);
        foreach (var sequence in stepping)
        {
            try
            {
                sequence.Advance(sequence.Delta);
            }
            catch (Exception error)
            {
                sequence.Stop();
                Log.Exception(error, during: "a tween");
            }
        }

        stepping.Clear();
    }

    private float Delta => inRealTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime;

    private TweenSequence Enqueue(Tween tween, Action? then)
    {
        waiting.Enqueue((tween, then));
        if (!IsPlaying)
        {
            IsPlaying = true;
            playing.Add(this);
            Advance(0);
        }

        return this;
    }

    private void Advance(float elapsed)
    {
        while (waiting.TryPeek(out var next) && !next.Tween.IsOrphaned)
        {
            if (current == null)
                Begin(next.Tween);

            elapsed = next.Tween.Advance(elapsed);
            if (elapsed < 0)
                return;

            Skip();
            next.Then?.Invoke();
        }

        Stop();
    }

    private void Begin(Tween tween)
    {
        foreach (var other in playing)
        {
            if (other.current?.Rivals(tween) == true)
                other.Skip();
        }

        current = tween;
        tween.Begin();
    }

    private void Skip()
    {
        current = null;
        waiting.TryDequeue(out _);
    }
}
