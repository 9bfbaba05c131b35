using static QuarvSDK.QuarvSDKManager.SystemUIDisplayState;

namespace QuarvSDK.InputModule;

/// <summary>Shorthand for asking for a pop-up, and for the service's memory of which ones have been shown.</summary>
internal static class Prompt
{
    public static string Id(int code) => $"INA{code:000}";

    public static void Post(PopupTrigger? trigger, int code, List<QuarvPopupActionInfo>? actions = null) =>
        MainThreadDispatcher.Execute(() => trigger?.Invoke(code, actions));

    public static QuarvPopupActionInfo On(PopUpStates state, Action callback) => new() { currentState = state, callback = callback };

    public static QuarvPopupActionInfo OnAnswer(string key, Action callback) =>
        new() { currentState = PopUpStates.UserInput, interaction = key, callback = callback };

    public static int StateOf(string key) => QuarvSDKManager.Instance.getSystemUIDisplayState(key);

    public static void Remember(string key, bool shown) => QuarvSDKManager.Instance.setSystemUIDisplayState(key, shown ? STATE_YES : STATE_NO);

    public static bool IsDue(string key) => StateOf(key) == STATE_NO;

    /// <summary>True the first time, and marks the pop-up as shown.</summary>
    public static bool Claim(string key)
    {
        var due = IsDue(key);
        if (due)
            Remember(key, shown: true);
        return due;
    }
}
