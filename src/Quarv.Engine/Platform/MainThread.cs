using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Quarv.Engine;

/// <summary>Brings work and task continuations to the thread that runs the frames, once per frame.</summary>
public static class MainThread
{
    private static Context? context;

    // Which claim the frames run under (0 while none does), and which one this thread holds: comparing them is all that a check
    // costs on the main thread. No static here has an initialiser, so that reading one needs no test that the class is ready.
    private static int claim;

    [SurvivesReset]
    private static int claims;

    [SurvivesReset]
    [ThreadStatic]
    private static int heldClaim;

    public static bool IsCurrent => context?.ThreadId == Environment.CurrentManagedThreadId;

    /// <summary>Await it to go on at the start of the next frame; a loop over it allocates nothing.</summary>
    public static FrameAwaiter NextFrame => default;

    /// <summary>Runs the action at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => context?.Queue.Enqueue(action);

    /// <summary>Lets a task run on unwatched; if it fails, the failure is logged and counted.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it knows.
        }
        catch (Exception exception)
        {
            Log.Exception(exception, during: "a task that nobody awaited");
        }
    }

    internal static void Claim()
    {
        SynchronizationContext.SetSynchronizationContext(context = new Context());
        heldClaim = claim = Interlocked.Increment(ref claims);
    }

    internal static void Release() => claim = 0;

    /// <summary>Throws when another thread changes the scene, which would race the frame that reads it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static void Check(object changed, [CallerMemberName] string member = "")
    {
        if (heldClaim != claim)
            CheckOtherThread(changed, member);
    }

    private static void CheckOtherThread(object changed, string member)
    {
        if (claim != 0 && context is { } frames && frames.ThreadId != Environment.CurrentManagedThreadId)
            throw OffThread(changed, member, frames.ThreadId);
    }

    private static InvalidOperationException OffThread(object changed, string member, int framesThread) => new(
        $"{(member == ".ctor" ? $"new {changed.GetType().Name}" : $"{changed.GetType().Name}.{member}")} was used on thread {Environment.CurrentManagedThreadId}, while the scene belongs to the main "
        + $"thread {framesThread}. Hand the change to the main thread with MainThreadDispatcher.Execute (or MainThread.Post).");

    internal static void RunPosted()
    {
        for (var waiting = context?.Queue.Count ?? 0; waiting > 0 && context!.Queue.TryDequeue(out var action); waiting--)
            Log.Guard(action, during: "an action posted to the main thread");
    }

    /// <summary>What <see cref="NextFrame"/> is awaited through.</summary>
    public readonly struct FrameAwaiter : INotifyCompletion
    {
        public bool IsCompleted => false;

        public FrameAwaiter GetAwaiter() => this;

        public void OnCompleted(Action continuation) => Post(continuation);

        public void GetResult() { }
    }

    private sealed class Context : SynchronizationContext
    {
        public int ThreadId { get; } = Environment.CurrentManagedThreadId;

        public ConcurrentQueue<Action> Queue { get; } = new();

        public override void Post(SendOrPostCallback d, object? state) => Queue.Enqueue(() => d(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
