namespace QuarvSDK;

/// <summary>Base of a singleton that listens to the service while it is enabled and passes the news to the main thread.</summary>
public abstract class ServiceRelay<T> : QuarvPersistance<T>
    where T : Component
{
    private protected const string EditorNotice = "<Color=Yellow> Application is Running on Editor</Color>";

    // Per manager: a duplicate that leaves takes only its own subscriptions along.
    private readonly Hearing heard = new();

    /// <inheritdoc/>
    protected override void OnActivated() => Listen(true);

    /// <inheritdoc/>
    protected override void OnDeactivated() => Listen(false);

    /// <summary>Hears the service's callbacks or leaves them; doing either twice is harmless.</summary>
    private protected virtual void Listen(bool on) => heard.Set(on, Hear);

    /// <summary>Names the callbacks that this manager hears, one line each.</summary>
    private protected abstract void Hear(Hearing hear);
}
