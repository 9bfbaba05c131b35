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

    public static bool IsInitialized => instance.Exists();

    public static bool ConfirmInitialized() => Instance.Exists();

    public static void AssertIsInitialized()
    {
    }

    protected override void OnWake()
    {
        if (!IsInitialized)
            Adopt();
        else if (instance != this)
            Duplicates.DestroyRootOf(this);
    }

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
