namespace QuarvSDK;

/// <summary>Base of a scene component that exists once: the first to wake registers, and a later one destroys its root object.</summary>
public class QuarvPersistance<T> : Component where T : Component
{
    private static T? instance;

    /// <summary>The registered instance, else the first active one in the loaded scenes, else null.</summary>
    public static T? Instance
    {
        get
        {
            if (!instance.Exists())
                instance = Scenes.Find<T>();
            return instance;
        }
    }

    /// <summary>Whether a live instance is registered, without searching the scenes.</summary>
    public static bool IsInitialized => instance.Exists();

    /// <summary>Whether an instance exists, registered or found in the loaded scenes.</summary>
    public static bool ConfirmInitialized() => Instance.Exists();

    /// <summary>Does nothing; kept for callers that assert before use.</summary>
    public static void AssertIsInitialized()
    {
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        if (!IsInitialized)
            instance = this as T;
        else if (instance != this)
            Duplicates.DestroyRootOf(this);
    }

    /// <inheritdoc/>
    protected override void OnRemoved()
    {
        if (instance == this)
            instance = null;
    }
}
