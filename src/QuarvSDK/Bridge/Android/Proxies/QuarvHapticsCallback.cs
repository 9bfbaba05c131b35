using static QuarvSDK.QuarvInteractionAPI;

namespace QuarvSDK;

/// <summary>Raises the service's calls as the actions of <see cref="HapticsCallback"/>.</summary>
internal sealed class QuarvHapticsCallback() : JavaListener(QuarvConstant.HAPTICS_LISTENER_PACKAGE)
{
    public void onStart() => HapticsCallback.onStart?.Invoke();
    public void onStop() => HapticsCallback.onStop?.Invoke();
    public void onError(int errorCode) => HapticsCallback.onError?.Invoke(errorCode);
}
