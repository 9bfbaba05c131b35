namespace QuarvSDK;

/// <summary>The proxy of the service's core callback.</summary>
public class QuarvServiceslistenerCallBack() : JavaListener(QuarvConstant.SDK_LISTENER_PACKAGE)
{
    /// <summary>The service is ready, on its own thread: raises <see cref="QuarvSDKManager.CoreCallback.onServicesReady"/>.</summary>
    public void onServiceReady() => QuarvSDKManager.CoreCallback.onServicesReady?.Invoke();

    /// <summary>The service failed with a code, on its own thread: raises <see cref="QuarvSDKManager.CoreCallback.onServiceError"/>.</summary>
    public void onServiceError(int error) => QuarvSDKManager.CoreCallback.onServiceError?.Invoke(error);

    /// <summary>The host is short of memory, on the service's thread: raises <see cref="QuarvSDKManager.CoreCallback.onTrimMemory"/>.</summary>
    public void onTrimMemory(int level) => QuarvSDKManager.CoreCallback.onTrimMemory?.Invoke(level);
}
