namespace QuarvSDK;

/// <summary>Base of a scene component that exists once, survives scene loads, and is searched for only once.</summary>
public class QuarvSingleton<T> : Component where T : QuarvSingleton<T>
{
    private static T? instance;
    private static bool hasSearched;

    /// <summary>Whether the adopted instance's root object survives scene loads.</summary>
    public bool PersistObject = true;

    /// <summary>The adopted instance. The one search adopts only an instance that is alone in the loaded scenes.</summary>
    public static T? Instance
    {
        get
        {
            if (!IsInitialized && !hasSearched)
            {
                hasSearched = true;
                if (Scenes.FindAll<T>() is [var only])
                    only.Adopt();
            }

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
            Adopt();
        else if (instance != this)
            Duplicates.DestroyRootOf(this);
    }

    /// <inheritdoc/>
    protected override void OnRemoved()
    {
        if (instance != this)
            return;
        instance = null;
        hasSearched = false;
    }

    private void Adopt()
    {
        instance = (T)this;
        hasSearched = true;
        if (PersistObject)
            Owner.Root.SurvivesSceneLoads = true;
    }
}
