using static QuarvSDK.QuarvInteractionAPI;

namespace QuarvSDK;

/// <summary>Raises the service's calls as the actions of <see cref="SoftInputCallback"/>.</summary>
internal sealed class QuarvSoftInputlistenerCallback() : JavaListener(QuarvConstant.SOFT_INPUT_LISTENER_PACKAGE)
{
    public void onSoftInputRequested(int toSource, int deviceType, int inputType, string defaultText) =>
        SoftInputCallback.onSoftInputRequested?.Invoke(toSource, deviceType, inputType, defaultText);
    public void onSoftInputDismissed(int toSource, int deviceType) => SoftInputCallback.onSoftInputDismissed?.Invoke(toSource, deviceType);
    public void onSoftKeyboardTextInput(int fromSource, string text) => SoftInputCallback.onSoftKeyboardTextInput?.Invoke(fromSource, text);
}
