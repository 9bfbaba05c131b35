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
        /// <summary>A photo.</summary>
        Image = 1,
        /// <summary>A video.</summary>
        Video = 2,
    }

    /// <summary>The layouts of a preview frame's bytes.</summary>
    public enum PreviewFrameFormat
    {
        /// <summary>Frames as the sensor gives them.</summary>
        PREVIEW_FRAME_BYTES_RAW = 0,
        /// <summary>Frames as YUV.</summary>
        PREVIEW_FRAME_BYTES_YUV = 1,
        /// <summary>Frames as RGB565.</summary>
        PREVIEW_FRAME_BYTES_RGB565 = 2,
        /// <summary>Frames as RGBX.</summary>
        PREVIEW_FRAME_BYTES_RGBX = 3,
        /// <summary>Frames as YUV 4:2:0 semi-planar.</summary>
        PREVIEW_FRAME_BYTES_YUV420SP = 4,
        /// <summary>Frames as NV21.</summary>
        PREVIEW_FRAME_BYTES_NV21 = 5,
    }

    /// <summary>The stages of a recording.</summary>
    public enum VideoRecordState
    {
        /// <summary>A recording started.</summary>
        Started = 20,
        /// <summary>A recording paused.</summary>
        Paused = 21,
        /// <summary>A paused recording resumed.</summary>
        Resumed = 22,
        /// <summary>A recording was stopped.</summary>
        Stopped = 23,
        /// <summary>A recording was saved.</summary>
        Completed = 24,
    }

    /// <summary>Whether the camera can be used now.</summary>
    public bool IsAvailable => Api?.isAvailable() ?? false;

    /// <summary>Whether a video is being recorded.</summary>
    public bool IsRecording => Api?.isRecording() ?? false;

    /// <summary>Whether the preview runs.</summary>
    public bool IsPreviewing => Api?.isCameraPreviewing() ?? false;

    /// <summary>Whether the headset has a camera.</summary>
    public bool IsSupported => Api?.isCameraSupported() ?? false;

    private QuarvCameraAPI? Api =>
        QuarvRigManager.Instance?.Type is null or DeviceType.Editor or DeviceType.ZuvoMirrak or DeviceType.ZuvoCardboard ? null : cameraAPI;

    /// <summary>Starts recording to a path; only while the preview runs and nothing records.</summary>
    public bool StartRecording(string path) => !IsRecording && IsPreviewing && cameraAPI!.startRecording(path);

    /// <summary>Records into the service's folder, under the present time.</summary>
    public bool StartRecording() => StartRecording(DefaultPath(MediaType.Video));

    /// <summary>Pauses the recording; false when none runs.</summary>
    public bool PauseRecording() => Api?.pauseRecording() ?? false;

    /// <summary>Resumes a paused recording.</summary>
    public bool ResumeRecording() => Api?.resumeRecording() ?? false;

    /// <summary>Stops and saves the recording; false when none runs.</summary>
    public bool StopRecording() => Api?.stopRecording() ?? false;

    /// <summary>How the recording stands; stopped without a service.</summary>
    public VideoRecordState GetRecordingState() => Api is { } api ? ToVideoRecordState(api.getRecordingState()) : VideoRecordState.Stopped;

    /// <summary>Takes a photo to a path; only while the preview runs.</summary>
    public bool CaptureImage(string path) => IsPreviewing && cameraAPI!.captureImage(path);

    /// <summary>Takes a photo into the service's folder, under the present time.</summary>
    public bool CaptureImage() => CaptureImage(DefaultPath(MediaType.Image));

    /// <summary>The sizes a photo can have; null without a service.</summary>
    public List<FrameSize>? GetCaptureResolutions() => Api?.getCaptureResolutions();

    /// <summary>The sizes a preview can have; null without a service.</summary>
    public List<FrameSize>? GetPreviewResolutions() => Api?.getPreviewResolutions();

    /// <summary>Milliseconds from light to frame; -1 without a service.</summary>
    public float GetPreviewLatency() => cameraAPI?.getPreviewLatency() ?? -1;

    /// <summary>Chooses the photo's size.</summary>
    public void SetCaptureResolution(FrameSize frameSize) => Api?.setCaptureResolution(frameSize);

    /// <summary>Chooses the preview's size.</summary>
    public void SetPreviewResolution(FrameSize frameSize) => Api?.setPreviewResolution(frameSize);

    /// <summary>The photo's size; empty without a service.</summary>
    public FrameSize GetCurrentCaptureResolution() => Api?.getCurrentCaptureResolution() ?? default;

    /// <summary>The preview's size; empty without a service.</summary>
    public FrameSize GetCurrentPreviewResolution() => Api?.getCurrentPreviewResolution() ?? default;

    /// <summary>Bind an element first; the preview is drawn into that.</summary>
    public void StartPreview()
    {
        mayBeRunning = true;
        if (!IsPreviewing)
            cameraAPI?.startPreview();
    }

    /// <summary>Stops the preview if it runs.</summary>
    public void StopPreview()
    {
        if (IsPreviewing)
            cameraAPI!.stopPreview();
    }

    /// <summary>Shows the preview in a graphic; false without a service or a graphic.</summary>
    public bool BindCameraTexture(Graphic? rawImage) => rawImage.Exists() && Api is { } api && api.BindTextureToCamera(rawImage);

    /// <summary>Shows the preview in a picture; false without a service or a picture.</summary>
    public bool BindCameraTexture(Picture? image) => image.Exists() && Api is { } api && api.BindTextureToCamera(image);

    /// <summary>The texture that the preview draws into; null while it does not run.</summary>
    public Texture? GetCameraTexture() => IsPreviewing ? cameraAPI!.getCamTexture() : null;

    /// <summary>The sensor's rotation in degrees.</summary>
    public int GetCameraOrientation() => Api?.GetCameraOrientation() ?? 0;

    /// <summary>Copies the newest camera frame into the texture.</summary>
    public void UpdateSurfaceTexture() => cameraAPI?.UpdateSurfaceTexture();

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        if (!App.IsEditor)
            cameraAPI = QuarvSDKManager.Instance.CameraAPI;
        base.OnActivated();
    }

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        if (App.IsEditor)
            Log.Info(EditorNotice);
        else
            StartRoutine(GetAPIAsync());
    }

    /// <inheritdoc/>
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

    /// <inheritdoc/>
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
