using static QuarvSDK.QuarvInteractionAPI;

namespace QuarvSDK;

/// <summary>Where the iPhone reports changes of the hand preference.</summary>
public static class HandednessCallbackiOS
{
    public static void RegisterCallbacks()
    {
        if (App.IsIPhone)
            HandPrefManager.Init(OnHandednessChanged);
    }

    public static void UnRegisterCallbacks()
    {
        if (App.IsIPhone)
            HandPrefManager.UnregisterAllCallbacks();
    }

    public static void OnHandednessChanged(int deviceIndex, int handedness) =>
        HandednessCallback.onHandednessChanged?.Invoke(deviceIndex, handedness);

    public static void OnError(int errorCode) => HandednessCallback.onError?.Invoke(errorCode);
}
