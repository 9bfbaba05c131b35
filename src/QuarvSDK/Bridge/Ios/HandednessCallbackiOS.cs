using static QuarvSDK.QuarvInteractionAPI;

namespace QuarvSDK;

/// <summary>Where the iPhone reports changes of the hand preference.</summary>
public static class HandednessCallbackiOS
{
    /// <summary>Listens to the iPhone's hand changes.</summary>
    public static void RegisterCallbacks()
    {
        if (App.IsIPhone)
            HandPrefManager.Init(OnHandednessChanged);
    }

    /// <summary>Listens to the iPhone's hand changes.</summary>
    public static void UnRegisterCallbacks()
    {
        if (App.IsIPhone)
            HandPrefManager.UnregisterAllCallbacks();
    }

    /// <summary>A controller's hand changed: raises the hand callback.</summary>
    public static void OnHandednessChanged(int deviceIndex, int handedness) =>
        HandednessCallback.onHandednessChanged?.Invoke(deviceIndex, handedness);

    /// <summary>Raises the hand callback's error.</summary>
    public static void OnError(int errorCode) => HandednessCallback.onError?.Invoke(errorCode);
}
