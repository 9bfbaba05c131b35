namespace QuarvSDK;

/// <summary>The callbacks that one listener hears while it listens; listening twice, or leaving twice, changes nothing.</summary>
/// <remarks>Each line of a declaration is one callback. Relays and main-thread handlers reach the main thread through the dispatcher.</remarks>
internal sealed class Hearing
{
    private readonly List<IDisposable> held = [];

    public bool IsOn { get; private set; }

    /// <summary>Starts hearing what <paramref name="declare"/> names, or stops hearing all of it.</summary>
    public void Set(bool on, Action<Hearing> declare)
    {
        if (!on)
        {
            Stop();
        }
        else if (!IsOn)
        {
            IsOn = true;
            declare(this);
        }
    }

    public void Stop()
    {
        IsOn = false;
        foreach (var subscription in held)
            subscription.Dispose();
        held.Clear();
    }

    /// <summary>Raises <paramref name="to"/> on the main thread with the callback's own arguments, if anyone listens by then.</summary>
    public void Relay(CallbackField<Action> from, CallbackField<Action> to, Func<bool>? admits = null) =>
        OnMainThread(from, () => to()?.Invoke(), admits);

    public void Relay<T1>(CallbackField<Action<T1>> from, CallbackField<Action<T1>> to, Func<bool>? admits = null) =>
        OnMainThread(from, a => to()?.Invoke(a), admits);

    public void Relay<T1, T2>(CallbackField<Action<T1, T2>> from, CallbackField<Action<T1, T2>> to) =>
        OnMainThread(from, (a, b) => to()?.Invoke(a, b));

    public void Relay<T1, T2, T3>(CallbackField<Action<T1, T2, T3>> from, CallbackField<Action<T1, T2, T3>> to) =>
        held.Add(ServiceCallbacks.Hear(from, (a, b, c) => to()?.Invoke(a, b, c)));

    /// <summary>Runs <paramref name="handler"/> on the main thread; <paramref name="admits"/> is asked on arrival, on the raising thread.</summary>
    public void OnMainThread(CallbackField<Action> from, Action handler, Func<bool>? admits = null) =>
        held.Add(ServiceCallbacks.Hear(from, handler, admits));

    public void OnMainThread<T1>(CallbackField<Action<T1>> from, Action<T1> handler, Func<bool>? admits = null) =>
        held.Add(ServiceCallbacks.Hear(from, handler, admits));

    public void OnMainThread<T1, T2>(CallbackField<Action<T1, T2>> from, Action<T1, T2> handler) =>
        held.Add(ServiceCallbacks.Hear(from, handler));

    /// <summary>Runs <paramref name="handler"/> on the thread that raises the callback.</summary>
    public void InPlace<T>(CallbackField<T> from, T handler)
        where T : Delegate =>
        held.Add(ServiceCallbacks.HearInPlace(from, handler));
}
