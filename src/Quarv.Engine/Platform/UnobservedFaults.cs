namespace Quarv.Engine;

/// <summary>Logs the faults of tasks that nobody awaited, which the runtime would otherwise drop when it collects the tasks.</summary>
internal static class UnobservedFaults
{
    private const string Place = "a task that nobody awaited or forgot";

    public static void Watch()
    {
        TaskScheduler.UnobservedTaskException -= Report;
        TaskScheduler.UnobservedTaskException += Report;
    }

    /// <summary>Bounds the wait for finalizers, which run code of every library, so that one that hangs cannot keep the program from ending.</summary>
    private static readonly TimeSpan FinalizersWait = TimeSpan.FromSeconds(2);

    /// <summary>Collects what nothing holds any more, so that such a fault is told now and not at some later collection.</summary>
    public static void Surface()
    {
        GC.Collect();
        Task.Run(GC.WaitForPendingFinalizers).Wait(FinalizersWait);
    }

    // On the finalizer's thread.
    private static void Report(object? sender, UnobservedTaskExceptionEventArgs fault)
    {
        fault.SetObserved();
        foreach (var exception in fault.Exception.InnerExceptions)
            Log.Exception(exception, Place);
    }
}
