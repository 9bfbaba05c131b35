using static QuarvSDK.QuarvInteractionAPI;

namespace QuarvSDK;

/// <summary>Where the iPhone's native layer reports traffic with its soft keyboard.</summary>
public static class SoftInputCallbackiOS
{
    /// <summary>The phone asked for a keyboard: raises the soft-input callback.</summary>
    public static void OnSoftInputRequested(int inputSource, int cursorPosition, int maxLength, string initialValue) =>
        SoftInputCallback.onSoftInputRequested?.Invoke(inputSource, cursorPosition, maxLength, initialValue);

    /// <summary>The phone's keyboard closed: raises the soft-input callback.</summary>
    public static void OnSoftInputDismissed(int inputSource, int inputType) =>
        SoftInputCallback.onSoftInputDismissed?.Invoke(inputSource, inputType);

    /// <summary>The phone's keyboard sent text: raises the soft-input callback.</summary>
    public static void OnSoftKeyboardTextInput(int inputSource, string input) =>
        SoftInputCallback.onSoftKeyboardTextInput?.Invoke(inputSource, input);
}
