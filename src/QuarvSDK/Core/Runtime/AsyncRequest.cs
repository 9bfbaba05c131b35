namespace QuarvSDK;

/// <summary>A result that a routine can wait for.</summary>
public class AsyncRequest<T> : IWaitable
{
    private volatile bool wait = true;

    public T? Result { get; private set; }

    public bool IsDone => !wait;

    public void SetResult(T result)
    {
        Result = result;
        wait = false;
    }
}
