namespace QuarvSDK;

/// <summary>Base of a plain singleton; the first instance stored is the one that is handed out for the rest of the process.</summary>
public abstract class SimpleSingleton<T> where T : class
{
    private static T? _instance;
    private static T? first;

    /// <summary>Whether the instance was made.</summary>
    protected static bool Initialised => _instance is not null;

    /// <summary>The first instance that was stored; null before.</summary>
    protected static T? UniqueInstance => Initialised ? first : null;

    /// <summary>Registers the instance, for a subclass that makes its own.</summary>
    protected static void Init(T? newInstance)
    {
        if (newInstance is null)
            Log.Error("Null Singlton");
        Interlocked.CompareExchange(ref first, newInstance, null);
        _instance = newInstance;
    }

    /// <summary>The body of every subclass's <c>Instance</c>.</summary>
    protected static T GetOrCreate(Func<T> create)
    {
        if (!Initialised)
            Init(create());
        return UniqueInstance!;
    }
}
