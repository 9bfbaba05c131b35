using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Quarv.Engine;

/// <summary>Brings work and task continuations to the thread that runs the frames, once per frame.</summary>
public static class MainThread
{
    private static Context? context;

    /// <summary>Whether the calling thread is the engine's main thread.</summary>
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
            Log.Exception(exception);
        }
    }

    internal static void Claim() => SynchronizationContext.SetSynchronizationContext(context = new Context());

    internal static void RunPosted()
    {
        for (var waiting = context?.Queue.Count ?? 0; waiting > 0 && context!.Queue.TryDequeue(out var action); waiting--)
            Log.Guard(action);
    }

    /// <summary>What <see cref="NextFrame"/> is awaited through.</summary>
    public readonly struct FrameAwaiter : INotifyCompletion
    {
        /// <summary>Always false: the continuation waits for the next frame.</summary>
        public bool IsCompleted => false;

        /// <summary>Makes the wait awaitable.</summary>
        public FrameAwaiter GetAwaiter() => this;

        /// <summary>Posts the continuation to run in the next frame.</summary>
        public void OnCompleted(Action continuation) => Post(continuation);

        /// <summary>Nothing to return.</summary>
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
