namespace QuarvSDK;

/// <summary>Carries work from the service's threads to the main thread, in order of arrival and within a time budget per frame.</summary>
public class MainThreadDispatcher : Component
{
    private const int allowedMilliseconds = 5;

    private static readonly Queue<Action> ActionsBuffer = new();
    private static readonly Queue<Action> ActionsToExecute = new();
    private static volatile int _mainThreadId = -1;
    private static Incumbent<MainThreadDispatcher> drainer;

    /// <summary>False on every thread until a dispatcher has woken.</summary>
    public static bool IsMainThread() => Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>Runs the action at once on the main thread; from any other thread, in a coming pre-update.</summary>
    public static void Execute(Action? action)
    {
        if (IsMainThread())
            action?.Invoke();
        else
            ExecuteInPreUpdate(action);
    }

    /// <summary>Runs the action in a coming pre-update, never inside the caller.</summary>
    public static void ExecuteInPreUpdate(Action? action)
    {
        if (action is null)
            return;
        lock (ActionsBuffer)
            ActionsBuffer.Enqueue(action);
    }

    /// <inheritdoc/>
    protected override void OnWake() => _mainThreadId = Environment.CurrentManagedThreadId;

    /// <inheritdoc/>
    protected override void OnActivated() => QuarvLifecycle.QuarvPreUpdate += QuarvPreUpdate;

    /// <inheritdoc/>
    protected override void OnDeactivated() => QuarvLifecycle.QuarvPreUpdate -= QuarvPreUpdate;

    private void QuarvPreUpdate()
    {
        if (!drainer.Is(this))
            return;

        var deadline = Clock.UtcNow.AddMilliseconds(allowedMilliseconds);
        lock (ActionsBuffer)
        {
            while (ActionsBuffer.TryDequeue(out var posted))
                ActionsToExecute.Enqueue(posted);
        }

        while (ActionsToExecute.Count > 0 && Clock.UtcNow < deadline)
            ActionsToExecute.Dequeue().Invoke();
    }
}
