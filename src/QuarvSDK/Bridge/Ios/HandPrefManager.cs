namespace QuarvSDK;

/// <summary>Keeps each controller's hand preference in the preference store.</summary>
public static class HandPrefManager
{
    /// <summary>The value of PF_KEY_HAND_PREF.</summary>
    public const string PF_KEY_HAND_PREF = "handPrefrance";
    /// <summary>The value of DEFAULT_HAND_PREF.</summary>
    public const int DEFAULT_HAND_PREF = 0;

    private static Action<int, int>? OnHandPrefrenceChanged;

    /// <summary>Makes this the one listener for changes; it is given the controller's index and the new preference.</summary>
    public static void Init(Action<int, int>? handPrefChanged) => OnHandPrefrenceChanged = handPrefChanged;

    /// <summary>Forgets every listener of hand changes.</summary>
    public static void UnregisterAllCallbacks() => OnHandPrefrenceChanged = null;

    /// <summary>The stored hand of a controller.</summary>
    public static int GetHandPrefrance(int index) => Preferences.Get(KeyOf(index), DEFAULT_HAND_PREF);

    /// <summary>Stores the hand of a controller and tells the listeners.</summary>
    public static void SetHandPrefrance(int index, int handPref)
    {
        if (handPref == GetHandPrefrance(index))
            return;
        Preferences.Set(KeyOf(index), handPref);
        OnHandPrefrenceChanged?.Invoke(index, handPref);
    }

    private static string KeyOf(int index) => $"{PF_KEY_HAND_PREF}_{index}";
}
