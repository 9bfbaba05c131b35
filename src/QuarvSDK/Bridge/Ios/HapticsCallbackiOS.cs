using static QuarvSDK.QuarvInteractionAPI;

namespace QuarvSDK;

/// <summary>Where the iPhone's native layer reports the progress of a vibration.</summary>
public static class HapticsCallbackiOS
{
    /// <summary>Haptics began: raises the haptics callback.</summary>
    public static void OnStart() => HapticsCallback.onStart?.Invoke();

    /// <summary>Haptics ended: raises the haptics callback.</summary>
    public static void OnStop() => HapticsCallback.onStop?.Invoke();

    /// <summary>Raises the haptics callback's error.</summary>
    public static void OnError(int errorCode) => HapticsCallback.onError?.Invoke(errorCode);
}
