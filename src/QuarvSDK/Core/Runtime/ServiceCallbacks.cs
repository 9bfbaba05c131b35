namespace QuarvSDK;

/// <summary>Hears a callback of the service, or an event of the SDK, on the main thread until the subscription is disposed.</summary>
/// <remarks>
/// Disposing removes exactly the handler that was added, so a handler may capture whatever it likes, and two
/// subscriptions of the same handler are two. Both subscribing and disposing are safe from any thread.
/// </remarks>
/// <example><code>
/// brightness = ServiceCallbacks.Hear(() => ref QuarvDisplayManager.onBrightnessChange, percent => label.Text = $"{percent} %");
/// // and when the label goes:
/// brightness.Dispose();
/// </code></example>
public static class ServiceCallbacks
{
    /// <summary>Hears a parameterless callback on the main thread.</summary>
    public static IDisposable Hear(CallbackField<Action> callback, Action handler) => Hear(callback, handler, null);

    /// <summary>Hears a callback of one argument on the main thread.</summary>
    public static IDisposable Hear<T1>(CallbackField<Action<T1>> callback, Action<T1> handler) => Hear(callback, handler, null);

    /// <summary>Hears a callback of two arguments on the main thread.</summary>
    public static IDisposable Hear<T1, T2>(CallbackField<Action<T1, T2>> callback, Action<T1, T2> handler) =>
        HearInPlace(callback, (T1 a, T2 b) => Post(null, () => handler(a, b)));

    /// <summary>Hears a callback of three arguments on the main thread.</summary>
    public static IDisposable Hear<T1, T2, T3>(CallbackField<Action<T1, T2, T3>> callback, Action<T1, T2, T3> handler) =>
        HearInPlace(callback, (T1 a, T2 b, T3 c) => Post(null, () => handler(a, b, c)));

    /// <summary>Hears a callback of four arguments on the main thread.</summary>
    public static IDisposable Hear<T1, T2, T3, T4>(CallbackField<Action<T1, T2, T3, T4>> callback, Action<T1, T2, T3, T4> handler) =>
        HearInPlace(callback, (T1 a, T2 b, T3 c, T4 d) => Post(null, () => handler(a, b, c, d)));

    // The admission is asked as the callback arrives, on the thread that raised it: a callback it turns away never reaches the queue.
    internal static IDisposable Hear(CallbackField<Action> callback, Action handler, Func<bool>? admits) =>
        HearInPlace(callback, () => Post(admits, handler));

    internal static IDisposable Hear<T1>(CallbackField<Action<T1>> callback, Action<T1> handler, Func<bool>? admits) =>
        HearInPlace(callback, (T1 a) => Post(admits, () => handler(a)));

    /// <summary>Hears a callback on the thread that raises it, for work that must be done before the main thread gets to it.</summary>
    internal static IDisposable HearInPlace<T>(CallbackField<T> callback, T handler)
        where T : Delegate
    {
        Swap(callback, current => (T)Delegate.Combine(current, handler));
        return new Subscription<T>(callback, handler);
    }

    private static void Post(Func<bool>? admits, Action work)
    {
        if (admits?.Invoke() != false)
            MainThreadDispatcher.Execute(work);
    }

    private static void Swap<T>(CallbackField<T> callback, Func<T?, T?> change)
        where T : Delegate
    {
        ref var field = ref callback();
        T? seen;
        do
            seen = Volatile.Read(ref field);
        while (Interlocked.CompareExchange(ref field, change(seen), seen) != seen);
    }

    private sealed class Subscription<T>(CallbackField<T> callback, T handler) : IDisposable
        where T : Delegate
    {
        private int disposed;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref disposed, 1) == 0)
                Swap(callback, current => (T?)Delegate.Remove(current, handler));
        }
    }
}
