using static QuarvSDK.QuarvCameraAPI;

namespace QuarvSDK;

/// <summary>Raises the service's calls as the actions of <see cref="CameraCallback"/>.</summary>
internal sealed class QuarvCameralistenerCallBack() : JavaListener(QuarvConstant.CAMERA_LISTENER_PACKAGE)
{
    public void onCameraConnect() => CameraCallback.onCameraConnect?.Invoke();
    public void onCameraDisconnect() => CameraCallback.onCameraDisconnect?.Invoke();
    public void onCameraError(int error) => CameraCallback.onCameraError?.Invoke(error);
}
