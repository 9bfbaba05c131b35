using static QuarvSDK.QuarvCameraAPI;

namespace QuarvSDK;

/// <summary>Raises the service's calls as the actions of <see cref="CaptureCallback"/>.</summary>
internal sealed class QuarvCameraCaptureCallBack() : JavaListener(QuarvConstant.CAMERA_CAPTURE_LISTENER_PACKAGE)
{
    public void onImageCapture(string path) => CaptureCallback.onImageCapture?.Invoke(path);
    public void onVideoRecord(string path, int state) => CaptureCallback.onVideoRecord?.Invoke(path, state);
    public void onCameraPreviewStart() => CaptureCallback.onCameraPreviewStart?.Invoke();
    public void onCameraPreviewStop() => CaptureCallback.onCameraPreviewStop?.Invoke();
}
