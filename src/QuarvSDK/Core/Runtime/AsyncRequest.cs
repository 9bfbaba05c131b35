namespace QuarvSDK;

/// <summary>A result that a routine can wait for.</summary>
public class AsyncRequest<T> : IWaitable
{
    private volatile bool wait = true;

    /// <summary>The answer, once there is one.</summary>
    public T? Result { get; private set; }

    /// <summary>Whether the answer came.</summary>
    public bool IsDone => !wait;

    /// <summary>Gives the answer and ends the wait.</summary>
    public void SetResult(T result)
    {
        Result = result;
        wait = false;
    }
}
