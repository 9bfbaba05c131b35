using static QuarvSDK.QuarvConfigAPI;

namespace QuarvSDK;

/// <summary>Raises the service's calls as the actions of <see cref="ConfigCallback"/>.</summary>
internal sealed class QuarvConfigListenerCallBack() : JavaListener(QuarvConstant.CONFIG_LISTENER_PACKAGE)
{
    public void onLoaded(string allConfig) => ConfigCallback.onLoaded?.Invoke(allConfig);
    public void onUpdate(string allConfig) => ConfigCallback.onUpdate?.Invoke(allConfig);
    public void onError(int error) => ConfigCallback.onError?.Invoke(error);
}
