using static QuarvSDK.QuarvCameraAPI;

namespace QuarvSDK;

// The service's camera callbacks on the main thread, and the cast executor, which is installed for as long as they are heard.
public partial class QuarvCameraManager
{
    private const float ExecutorDelay = 0.1f;

    /// <summary>Raised on the main thread when the camera connects.</summary>
    public static Action? OnCameraConnect;
    /// <summary>Raised on the main thread when the camera disconnects.</summary>
    public static Action? OnCameraDisconnect;
    /// <summary>Raised on the main thread when the preview starts.</summary>
    public static Action? OnCameraPreviewStart;
    /// <summary>Raised on the main thread when the preview stops.</summary>
    public static Action? OnCameraPreviewStop;
    /// <summary>Raised on the main thread with the path of a saved photo.</summary>
    public static Action<string>? OnImageCapture;
    /// <summary>Raised on the main thread with a video's path and how its recording stands.</summary>
    public static Action<string, VideoRecordState>? OnVideoRecord;
    /// <summary>Raised on the main thread with the error's description.</summary>
    public static Action<string>? OnCameraError;
    /// <summary>Raised on the main thread when a recording reached its time limit.</summary>
    public static Action? OnRecordingTimeComplete;

    private bool isListening;

    private protected override void Listen(bool on)
    {
        if (cameraAPI is null || isListening == on)
            return;

        isListening = on;
        base.Listen(on);
        mayBeRunning = true;
        if (on)
            CallAfter(ExecutorDelay, SetExecutor);
        else if (Instance == this || Instance is null)
            QuarvSDKManager.Instance.ScreenCastAPI?.RemoveExecutor();
    }

    private protected override void Hear(Hearing hear)
    {
        hear.Relay(() => ref CameraCallback.onCameraConnect, () => ref OnCameraConnect);
        hear.Relay(() => ref CameraCallback.onCameraDisconnect, () => ref OnCameraDisconnect);
        hear.Relay(() => ref CaptureCallback.onImageCapture, () => ref OnImageCapture);
        hear.OnMainThread(() => ref CaptureCallback.onVideoRecord, onVideoRecord);
        hear.InPlace(() => ref CameraCallback.onCameraError, onCameraError);
        hear.OnMainThread(() => ref CaptureCallback.onCameraPreviewStart, onCameraPreviewStart);
        hear.Relay(() => ref CaptureCallback.onCameraPreviewStop, () => ref OnCameraPreviewStop);

        // A service that binds late, or comes back, has no executor yet. Queued, so that it follows the binding on any thread.
        hear.InPlace(() => ref QuarvManager.onServicesReady, () => MainThreadDispatcher.ExecuteInPreUpdate(SetExecutor));
    }

    private static string? NameOf(int code, QuarvCameraAPI api) => ServiceConstants.NameOf(
        code,
        api,
        nameof(api.ERROR_CAMERA_OPEN),
        nameof(api.ERROR_CAMERA_PREVIEW),
        nameof(api.ERROR_CAMERA_CAPTURE_PHOTO),
        nameof(api.ERROR_CAMERA_RECORD_VIDEO),
        nameof(api.ERROR_CAMERA_PERMISSION),
        nameof(api.ERROR_CAMERA_RECORD_AUDIO_PERMISSION),
        nameof(api.ERROR_CAMERA_BUSY),
        nameof(api.ERROR_CAMERA_NOT_SUPPORTED));

    private void SetExecutor()
    {
        if (isListening)
            QuarvSDKManager.Instance.ScreenCastAPI?.SetExecutor();
    }

    private void onCameraPreviewStart()
    {
        mayBeRunning = true;
        OnCameraPreviewStart?.Invoke();
    }

    private void onVideoRecord(string path, int state)
    {
        mayBeRunning = true;
        OnVideoRecord?.Invoke(path, ToVideoRecordState(state));
    }

    private void onCameraError(int errorCode)
    {
        if (cameraAPI is not { } api)
        {
            Log.Error("OnCameraError : Camera API is NULL");
            return;
        }

        Log.Error($"OnCameraError : {errorCode}");
        if (NameOf(errorCode, api) is { } name)
            MainThreadDispatcher.Execute(() => OnCameraError?.Invoke(name));
    }
}
