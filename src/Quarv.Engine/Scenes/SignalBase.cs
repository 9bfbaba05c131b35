namespace Quarv.Engine;

/// <summary>The listeners of a signal: those bound with the scene run first, then those added by code.</summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    private readonly List<SceneListener> bound = [];

    // Scene listeners first. Replaced, never changed, so that an invocation works on a snapshot.
    private (TListener Call, object? Target)[] listeners = [];

    public IReadOnlyList<SceneListener> SceneListeners => bound;

    public bool HasListeners => listeners.Length > 0;

    public void Add(TListener listener) => listeners = [.. listeners, (listener, null)];

    public void Remove(TListener listener) =>
        listeners = [.. listeners.Where((entry, index) => index < bound.Count || !entry.Call.Equals(listener))];

    /// <summary>Drops the listeners added by code; the scene's stay.</summary>
    public void RemoveAll() => listeners = listeners[..bound.Count];

    private protected void Bind(Delegate method, TListener call)
    {
        listeners = [.. listeners[..bound.Count], (call, method.Target), .. listeners[bound.Count..]];
        bound.Add(new SceneListener(method.Target, method.Method.Name));
    }

    private protected void Raise<TArguments>(Action<TListener, TArguments> call, TArguments arguments)
    {
        foreach (var (listener, target) in listeners)
        {
            if (target is IDestroyable { IsDestroyed: true })
                continue;

            try
            {
                call(listener, arguments);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, target ?? listener.Target as Component, "a listener");
            }
        }
    }
}
