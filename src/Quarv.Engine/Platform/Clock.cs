namespace Quarv.Engine;

/// <summary>Game time and real time, both taken from the <see cref="TimeProvider"/> that the host passes in.</summary>
public static class Clock
{
    /// <summary>Seconds between physics steps.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Keeps rounding from costing a wait one more frame.</summary>
    internal const double Slack = 1e-5;

    // After a stall the game skips time instead of jumping through it.
    private const float LongestFrame = 1f / 3f;

    private static readonly List<(double Due, TaskCompletionSource Done)> Delays = [];
    private static TimeProvider source = TimeProvider.System;
    private static long origin;
    private static double frameStart;
    private static double fixedTime;

    /// <summary>The number of the current frame, from 0.</summary>
    public static int Frame { get; private set; }

    /// <summary>Game seconds since launch, as of the start of this frame. They stand still while the application is paused.</summary>
    public static float Time => (float)ExactTime;

    /// <summary>Scaled seconds since the last frame.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>How fast game time runs against real time.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>Real seconds since launch, as of the start of this frame.</summary>
    public static float UnscaledTime => (float)frameStart;

    /// <summary>Never zero.</summary>
    public static float UnscaledDeltaTime { get; private set; } = 1f / 60f;

    /// <summary>Real seconds since launch, as of now.</summary>
    public static float RealTime => (float)ExactRealTime;

    /// <summary>The injected clock's time in UTC.</summary>
    public static DateTime UtcNow => source.GetUtcNow().UtcDateTime;

    /// <summary>The injected clock's local time.</summary>
    public static DateTime Now => source.GetLocalNow().DateTime;

    internal static double ExactTime { get; private set; }

    internal static double ExactRealTime => source.GetElapsedTime(origin).TotalSeconds;

    /// <summary>A task that completes on the main thread, in the first frame after so many real seconds.</summary>
    public static Task Delay(float seconds)
    {
        var done = new TaskCompletionSource();
        lock (Delays)
            Delays.Add((ExactRealTime + seconds - Slack, done));
        return done.Task;
    }

    /// <summary>Whether time moves only as a test steps it.</summary>
    internal static bool IsStepped => source is ManualTime;

    internal static void Use(TimeProvider time) => (source, origin) = (time, time.GetTimestamp());

    internal static void BeginFrame()
    {
        var now = ExactRealTime;
        var elapsed = Math.Max(now - frameStart, 1e-6);
        var played = App.IsPaused ? 0 : Math.Min(elapsed, LongestFrame) * Scale;
        (frameStart, UnscaledDeltaTime, DeltaTime) = (now, (float)elapsed, (float)played);
        ExactTime += played;
        Frame++;

        lock (Delays)
        {
            for (var i = 0; i < Delays.Count; i++)
            {
                if (Delays[i].Due > now)
                    continue;

                MainThread.Post(Delays[i].Done.SetResult);
                Delays.RemoveAt(i--);
            }
        }
    }

    /// <summary>Takes one fixed step off the game time that is still to be simulated, if there is one.</summary>
    internal static bool TakeFixedStep()
    {
        if (fixedTime + FixedStep > ExactTime + Slack)
            return false;

        fixedTime += FixedStep;
        return true;
    }
}
