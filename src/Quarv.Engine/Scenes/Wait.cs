namespace Quarv.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0f, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    internal enum WaitKind
    {
        NextFrame,
        EndOfFrame,
        Seconds,
        RealSeconds,
        Condition,
        Steps,
    }

    /// <summary>Until the next frame.</summary>
    public static Wait NextFrame => default;

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Real time, and at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Another routine, a request or any other waitable.</summary>
    public static Wait For(IWaitable? waitable) => Until(() => waitable?.IsDone ?? true);

    /// <summary>Until a task completes.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Runs the given steps as part of this routine, beginning at once.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Until a condition holds, tested once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);
}
