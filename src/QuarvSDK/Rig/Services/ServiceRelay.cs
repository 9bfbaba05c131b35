namespace QuarvSDK;

/// <summary>Base of a singleton that listens to the service while it is enabled and passes the news to the main thread.</summary>
public abstract class ServiceRelay<T> : QuarvPersistance<T> where T : Component
{
    private protected const string EditorNotice = "<Color=Yellow> Application is Running on Editor</Color>";

    protected override void OnActivated() => Listen(true);

    protected override void OnDeactivated() => Listen(false);

    /// <summary>Subscribes to the service's callbacks or leaves them; doing either twice is harmless.</summary>
    private protected abstract void Listen(bool on);

    // Not static: handlers that call it then belong to this manager, so a duplicate that leaves cannot take them along.
    private protected void Post(Action raise) => MainThreadDispatcher.Execute(raise);
}
