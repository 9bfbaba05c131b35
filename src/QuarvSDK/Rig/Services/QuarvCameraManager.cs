using static QuarvSDK.QuarvRigManager;

namespace QuarvSDK;

/// <summary>The glasses' camera: preview, photos and video. On every other device each operation answers its default.</summary>
public partial class QuarvCameraManager : ServiceRelay<QuarvCameraManager>
{
    private volatile QuarvCameraAPI? cameraAPI;

    /// <summary>Set whenever the camera may have begun to work, so that an idle one is not asked every frame.</summary>
    private bool mayBeRunning;

    /// <summary>What a storage path is for.</summary>
    public enum MediaType
    {
        Image = 1,
        Video = 2,
    }

    /// <summary>The layouts of a preview frame's bytes.</summary>
    public enum PreviewFrameFormat
    {
        PREVIEW_FRAME_BYTES_RAW = 0,
        PREVIEW_FRAME_BYTES_YUV = 1,
        PREVIEW_FRAME_BYTES_RGB565 = 2,
        PREVIEW_FRAME_BYTES_RGBX = 3,
        PREVIEW_FRAME_BYTES_YUV420SP = 4,
        PREVIEW_FRAME_BYTES_NV21 = 5,
    }

    /// <summary>The stages of a recording.</summary>
    public enum VideoRecordState
    {
        Started = 20,
        Paused = 21,
        Resumed = 22,
        Stopped = 23,
        Completed = 24,
    }

    public bool IsAvailable => Api?.isAvailable() ?? false;

    public bool IsRecording => Api?.isRecording() ?? false;

    public bool IsPreviewing => Api?.isCameraPreviewing() ?? false;

    public bool IsSupported => Api?.isCameraSupported() ?? false;

    private QuarvCameraAPI? Api =>
        QuarvRigManager.Instance?.Type is null or DeviceType.Editor or DeviceType.ZuvoMirrak or DeviceType.ZuvoCardboard ? null : cameraAPI;

    public bool StartRecording(string path) => !IsRecording && IsPreviewing && cameraAPI!.startRecording(path);

    /// <summary>Records into the service's folder, under the present time.</summary>
    public bool StartRecording() => StartRecording(DefaultPath(MediaType.Video));

    public bool PauseRecording() => Api?.pauseRecording() ?? false;

    public bool ResumeRecording() => Api?.resumeRecording() ?? false;

    public bool StopRecording() => Api?.stopRecording() ?? false;

    public VideoRecordState GetRecordingState() => Api is { } api ? ToVideoRecordState(api.getRecordingState()) : VideoRecordState.Stopped;

    public bool CaptureImage(string path) => IsPreviewing && cameraAPI!.captureImage(path);

    /// <summary>Takes a photo into the service's folder, under the present time.</summary>
    public bool CaptureImage() => CaptureImage(DefaultPath(MediaType.Image));

    public List<FrameSize>? GetCaptureResolutions() => Api?.getCaptureResolutions();

    public List<FrameSize>? GetPreviewResolutions() => Api?.getPreviewResolutions();

    public float GetPreviewLatency() => cameraAPI?.getPreviewLatency() ?? -1;

    public void SetCaptureResolution(FrameSize frameSize) => Api?.setCaptureResolution(frameSize);

    public void SetPreviewResolution(FrameSize frameSize) => Api?.setPreviewResolution(frameSize);

    public FrameSize GetCurrentCaptureResolution() => Api?.getCurrentCaptureResolution() ?? default;

    public FrameSize GetCurrentPreviewResolution() => Api?.getCurrentPreviewResolution() ?? default;

    /// <summary>Bind an element first; the preview is drawn into that.</summary>
    public void StartPreview()
    {
        mayBeRunning = true;
        if (!IsPreviewing)
            cameraAPI?.startPreview();
    }

    public void StopPreview()
    {
        if (IsPreviewing)
            cameraAPI!.stopPreview();
    }

    public bool BindCameraTexture(Graphic? rawImage) => rawImage.Exists() && Api is { } api && api.BindTextureToCamera(rawImage);

    public bool BindCameraTexture(Picture? image) => image.Exists() && Api is { } api && api.BindTextureToCamera(image);

    public Texture? GetCameraTexture() => IsPreviewing ? cameraAPI!.getCamTexture() : null;

    public int GetCameraOrientation() => Api?.GetCameraOrientation() ?? 0;

    public void UpdateSurfaceTexture() => cameraAPI?.UpdateSurfaceTexture();

    protected override void OnActivated()
    {
        if (!App.IsEditor)
            cameraAPI = QuarvSDKManager.Instance.CameraAPI;
        base.OnActivated();
    }

    protected override void OnStarted()
    {
        if (App.IsEditor)
            Log.Info(EditorNotice);
        else
            StartRoutine(GetAPIAsync());
    }

    protected override void OnFrame()
    {
        if (!mayBeRunning)
            return;

        var (previewing, recording) = (IsPreviewing, IsRecording);
        mayBeRunning = previewing || recording;
        if (previewing)
            UpdateSurfaceTexture();
        if (recording && cameraAPI!.IsRecordingTimeOver())
            OnRecordingTimeComplete?.Invoke();
    }

    protected override void OnPaused(bool paused) => Listen(!paused);

    private IEnumerable<Wait> GetAPIAsync()
    {
        while ((cameraAPI ??= QuarvSDKManager.Instance.CameraAPI) is null)
            yield return Wait.NextFrame;
    }

    private string DefaultPath(MediaType type) => $"{cameraAPI?.getDefaultStoragePath((int)type)}{Clock.Now:yyyy-MM-dd-HH-mm-ss}";

    private VideoRecordState ToVideoRecordState(int state) => Api switch
    {
        { } api when state == api.VIDEO_RECORD_STATE_STARTED => VideoRecordState.Started,
        { } api when state == api.VIDEO_RECORD_STATE_STOPPED => VideoRecordState.Stopped,
        { } api when state == api.VIDEO_RECORD_STATE_PAUSED => VideoRecordState.Paused,
        { } api when state == api.VIDEO_RECORD_STATE_RESUMED => VideoRecordState.Resumed,
        { } api when state == api.VIDEO_RECORD_STATE_COMPLETED => VideoRecordState.Completed,
        _ => (VideoRecordState)state,
    };
}
