namespace QuarvSDK;

/// <summary>Lets one list of callbacks serve both subscribing and unsubscribing, and makes subscribing twice harmless.</summary>
internal static class Subscription
{
    public static void Set<T>(ref T? callback, T handler, bool subscribed)
        where T : Delegate
    {
        var others = Delegate.Remove(callback, handler);
        callback = (T?)(subscribed ? Delegate.Combine(others, handler) : others);
    }
}
