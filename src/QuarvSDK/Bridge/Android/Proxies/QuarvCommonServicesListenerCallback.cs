using static QuarvSDK.QuarvCommonAPI;

namespace QuarvSDK;

/// <summary>Raises the service's calls as the actions of <see cref="CoreCallback"/>.</summary>
internal sealed class QuarvCommonServicesListenerCallback() : JavaListener(QuarvConstant.COMMON_LISTENER_PACKAGE)
{
    public void onServiceReady() => CoreCallback.onServicesReady?.Invoke();
    public void onServiceError(int error) => CoreCallback.onServiceError?.Invoke(error);
    public void onTrimMemory(int level) => CoreCallback.onTrimMemory?.Invoke(level);
}
