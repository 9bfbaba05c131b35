namespace Quarv.Engine;

/// <summary>The life of an application, for its host to drive: launch, frames, shutdown.</summary>
public static class FrameLoop
{
    /// <summary>Raised before each frame, also while paused; where a host feeds in what hardware would.</summary>
    public static event Action? BeforeFrame;

    /// <summary>Raised once, when the first scene is awake but has not started.</summary>
    public static event Action? Woken;

    /// <summary>Raised after shutdown has removed every object.</summary>
    public static event Action? Stopped;

    /// <summary>Makes the calling thread the main thread and fixes the settings and the clock. Nothing wakes yet.</summary>
    public static void Prepare(AppSettings settings, TimeProvider time)
    {
        App.Settings = settings;
        Clock.Use(time);
        MainThread.Claim();
        UnobservedFaults.Watch();
    }

    /// <summary>Loads and starts the first scene.</summary>
    public static void Launch(IReadOnlyList<Scene> scenes)
    {
        Scenes.Open(scenes);
        Log.Guard(static () => Woken?.Invoke(), during: "a FrameLoop.Woken handler");
        Ticker.Run(Ticks.Start);
        Scenes.Broadcast(Notice.Resumed);
        Scenes.Broadcast(Notice.FocusGained);
    }

    /// <summary>Runs one frame: input, updates, animation, layout, drawing and destroys.</summary>
    public static void Step()
    {
        Log.Guard(static () => BeforeFrame?.Invoke(), during: "a FrameLoop.BeforeFrame handler");
        Clock.BeginFrame();

        InputFeed.TakeSnapshot();
        Mixer.Step();
        MainThread.RunPosted();

        Ticker.Run(Ticks.Start);
        while (Clock.TakeFixedStep())
            Ticker.Run(Ticks.FixedStep);
        Ticker.Run(Ticks.Frame);

        Routines.Run(atEndOfFrame: false);
        TimedCalls.Run();
        Animator.StepAll();
        TweenSequence.StepAll();

        Ticker.Run(Ticks.FrameEnd);
        LookAt.StepAll();
        ImmediateGui.RunFrame();
        Rebuilds.RunFrame();

        Drawing.DrawFrame();

        Routines.Run(atEndOfFrame: true);
        Destruction.Run();
        Scenes.LoadRequested();
    }

    /// <summary>
    /// Tells every object that the application quits, removes them all and runs the shut-down handlers. A task that faulted with
    /// nobody to see it is logged by then, as an exception of the run.
    /// </summary>
    public static void Shutdown()
    {
        Scenes.Broadcast(Notice.Quit);
        Scenes.Unload(_ => true);
        Log.Guard(static () => Stopped?.Invoke(), during: "a FrameLoop.Stopped handler");
        UnobservedFaults.Surface();
        MainThread.Release();
    }
}
