namespace QuarvSDK;

/// <summary>The headset's camera: preview into a texture, photos, video recording and image controls.</summary>
public abstract class QuarvCameraAPI : ServiceApi<QuarvCameraAPI>
{
    public static QuarvCameraAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    public virtual int MAX_NUM_CAMERA => Constant<int>();

    public virtual int PREVIEW_FRAME_BYTES_RAW => Constant<int>();
    public virtual int PREVIEW_FRAME_BYTES_YUV => Constant<int>();
    public virtual int PREVIEW_FRAME_BYTES_RGB565 => Constant<int>();
    public virtual int PREVIEW_FRAME_BYTES_RGBX => Constant<int>();
    public virtual int PREVIEW_FRAME_BYTES_YUV420SP => Constant<int>();
    public virtual int PREVIEW_FRAME_BYTES_NV21 => Constant<int>();
    public virtual int PREVIEW_FRAME_DEFAULT => Constant<int>();

    public virtual int ERROR_CAMERA_OPEN => Constant<int>();
    public virtual int ERROR_CAMERA_PREVIEW => Constant<int>();
    public virtual int ERROR_CAMERA_CAPTURE_PHOTO => Constant<int>();
    public virtual int ERROR_CAMERA_RECORD_VIDEO => Constant<int>();
    public virtual int ERROR_CAMERA_PERMISSION => Constant<int>();
    public virtual int ERROR_CAMERA_RECORD_AUDIO_PERMISSION => Constant<int>();
    public virtual int ERROR_CAMERA_BUSY => Constant<int>();
    public virtual int ERROR_CAMERA_NOT_SUPPORTED => Constant<int>();

    public virtual int VIDEO_RECORD_STATE_STARTED => Constant<int>();
    public virtual int VIDEO_RECORD_STATE_PAUSED => Constant<int>();
    public virtual int VIDEO_RECORD_STATE_RESUMED => Constant<int>();
    public virtual int VIDEO_RECORD_STATE_STOPPED => Constant<int>();
    public virtual int VIDEO_RECORD_STATE_COMPLETED => Constant<int>();

    public virtual int MEDIA_TYPE_PHOTO => Constant<int>();
    public virtual int MEDIA_TYPE_VIDEO => Constant<int>();

    public virtual int MAX_CAMERA_BRIGHTNESS => Constant<int>();
    public virtual int MAX_CAMERA_CONTRAST => Constant<int>();
    public virtual int MAX_CAMERA_EXPOSURE => Constant<int>();
    public virtual int MIN_CAMERA_BRIGHTNESS => Constant<int>();
    public virtual int MIN_CAMERA_CONTRAST => Constant<int>();
    public virtual int MIN_CAMERA_EXPOSURE => Constant<int>();
    public virtual int FOCUS_MODE_AUTO => Constant<int>();
    public virtual int FOCUS_MODE_MANUAL => Constant<int>();

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    public abstract void getCamera(object? activity);

    public abstract void getCamera(object? activity, int width, int height);
    public abstract bool registerCallbackCameraCallback();
    public abstract void unregisterCallbackCameraCallback();
    public abstract bool registerCallbackCameraFrameCallback();
    public abstract void unregisterCallbackCameraFrameCallback();
    public abstract bool registerCallbackCaptureCallback();
    public abstract void unregisterCallbackCaptureCallback();

    public abstract bool isCameraSupported();
    public abstract bool isAvailable();
    public abstract bool isRecording();
    public abstract bool isCameraPreviewing();
    public abstract bool startRecording(string path);
    public abstract bool stopRecording();
    public abstract bool pauseRecording();
    public abstract bool resumeRecording();
    public abstract int getRecordingState();

    /// <summary>Stops a recording that has run past the limit, and answers whether it did.</summary>
    public abstract bool IsRecordingTimeOver();

    public abstract bool captureImage(string path);
    public abstract string getDefaultStoragePath(int type);
    public abstract float getLatency();

    public abstract List<FrameSize> getPreviewResolutions();
    public abstract List<FrameSize> getCaptureResolutions();
    public abstract bool setPreviewResolution(FrameSize size);
    public abstract bool setCaptureResolution(FrameSize size);
    public abstract FrameSize getCurrentPreviewResolution();
    public abstract FrameSize getCurrentCaptureResolution();

    /// <summary>The preview as a texture; none before an element was bound.</summary>
    public abstract Texture? getCamTexture();

    /// <summary>Makes a new preview surface and shows it on the element; do this before starting the preview.</summary>
    public abstract bool BindTextureToCamera(Graphic? element);

    public abstract bool BindTextureToCamera(Picture? element);

    /// <summary>Brings the newest camera frame into the bound texture; call it once per frame while previewing.</summary>
    public abstract void UpdateSurfaceTexture();

    public abstract void UpdateSurfaceTexture(object? oesTexture);
    public abstract void Release();
    public abstract void Release(object? texture);
    public abstract void startPreview();
    public abstract void StartPreview(object? oesTexture);
    public abstract void stopPreview();
    public abstract void StopPreview(object? oesTexture);
    public abstract int getPreviewFormat();
    public abstract float getPreviewLatency();

    public abstract int setBrightness(int value);
    public abstract int setContrast(int value);
    public abstract int setExposure(int value);
    public abstract bool setFocusMode(int value);
    public abstract int setFocusDistance(int value);
    public abstract int getBrightness();
    public abstract int getContrast();
    public abstract int getExposure();
    public abstract int getFocusMode();
    public abstract int getFocusDistance();
    public abstract int GetCameraOrientation();

    public static long GetUnixTime() => (Clock.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static QuarvCameraAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvCameraAPIStub() : new QuarvCameraAPIAndroid();

    /// <summary>The camera coming, going and failing, raised on a service thread.</summary>
    public static class CameraCallback
    {
        public static Action? onCameraConnect;
        public static Action? onCameraDisconnect;
        public static Action<int>? onCameraError;
    }

    /// <summary>Decoded preview frames, raised on the main thread with the same texture each time.</summary>
    public static class CameraFrameCallback
    {
        public static Action<Texture, int, long>? onCameraPreviewFrame; // texture, format, timestampNs
    }

    /// <summary>Photos, recordings and the preview, raised on a service thread.</summary>
    public static class CaptureCallback
    {
        public static Action<string>? onImageCapture;
        public static Action<string, int>? onVideoRecord; // path, state
        public static Action? onCameraPreviewStart;
        public static Action? onCameraPreviewStop;
    }
}
