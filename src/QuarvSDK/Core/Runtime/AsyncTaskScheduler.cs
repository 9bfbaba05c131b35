namespace QuarvSDK;

/// <summary>Runs an action after a delay of real time, without blocking.</summary>
public static class AsyncTaskScheduler
{
    /// <summary>The action runs in the caller's synchronisation context; what it throws stays in the task.</summary>
    public static async Task DelayedAsyncTask(float timeInSeconds, Action? onAction)
    {
        await Clock.Delay(timeInSeconds);
        onAction?.Invoke();
    }
}
