namespace QuarvSDK;

/// <summary>The proxy of the service's core callback.</summary>
public class QuarvServiceslistenerCallBack() : JavaListener(QuarvConstant.SDK_LISTENER_PACKAGE)
{
    public void onServiceReady() => QuarvSDKManager.CoreCallback.onServicesReady?.Invoke();

    public void onServiceError(int error) => QuarvSDKManager.CoreCallback.onServiceError?.Invoke(error);

    public void onTrimMemory(int level) => QuarvSDKManager.CoreCallback.onTrimMemory?.Invoke(level);
}
