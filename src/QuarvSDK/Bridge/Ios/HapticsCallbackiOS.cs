using static QuarvSDK.QuarvInteractionAPI;

namespace QuarvSDK;

/// <summary>Where the iPhone's native layer reports the progress of a vibration.</summary>
public static class HapticsCallbackiOS
{
    public static void OnStart() => HapticsCallback.onStart?.Invoke();

    public static void OnStop() => HapticsCallback.onStop?.Invoke();

    public static void OnError(int errorCode) => HapticsCallback.onError?.Invoke(errorCode);
}
