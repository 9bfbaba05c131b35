namespace QuarvSDK;

/// <summary>The headset's camera: preview into a texture, photos, video recording and image controls.</summary>
public abstract class QuarvCameraAPI : ServiceApi<QuarvCameraAPI>
{
    /// <summary>The API of the platform, made on first use.</summary>
    public static QuarvCameraAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    /// <summary>The service's value of MAX_NUM_CAMERA, read from its static field; the default without a service.</summary>
    public virtual int MAX_NUM_CAMERA => Constant<int>();

    /// <summary>The service's value of PREVIEW_FRAME_BYTES_RAW, read from its static field; the default without a service.</summary>
    public virtual int PREVIEW_FRAME_BYTES_RAW => Constant<int>();
    /// <summary>The service's value of PREVIEW_FRAME_BYTES_YUV, read from its static field; the default without a service.</summary>
    public virtual int PREVIEW_FRAME_BYTES_YUV => Constant<int>();
    /// <summary>The service's value of PREVIEW_FRAME_BYTES_RGB565, read from its static field; the default without a service.</summary>
    public virtual int PREVIEW_FRAME_BYTES_RGB565 => Constant<int>();
    /// <summary>The service's value of PREVIEW_FRAME_BYTES_RGBX, read from its static field; the default without a service.</summary>
    public virtual int PREVIEW_FRAME_BYTES_RGBX => Constant<int>();
    /// <summary>The service's value of PREVIEW_FRAME_BYTES_YUV420SP, read from its static field; the default without a service.</summary>
    public virtual int PREVIEW_FRAME_BYTES_YUV420SP => Constant<int>();
    /// <summary>The service's value of PREVIEW_FRAME_BYTES_NV21, read from its static field; the default without a service.</summary>
    public virtual int PREVIEW_FRAME_BYTES_NV21 => Constant<int>();
    /// <summary>The service's value of PREVIEW_FRAME_DEFAULT, read from its static field; the default without a service.</summary>
    public virtual int PREVIEW_FRAME_DEFAULT => Constant<int>();

    /// <summary>The service's value of ERROR_CAMERA_OPEN, read from its static field; the default without a service.</summary>
    public virtual int ERROR_CAMERA_OPEN => Constant<int>();
    /// <summary>The service's value of ERROR_CAMERA_PREVIEW, read from its static field; the default without a service.</summary>
    public virtual int ERROR_CAMERA_PREVIEW => Constant<int>();
    /// <summary>The service's value of ERROR_CAMERA_CAPTURE_PHOTO, read from its static field; the default without a service.</summary>
    public virtual int ERROR_CAMERA_CAPTURE_PHOTO => Constant<int>();
    /// <summary>The service's value of ERROR_CAMERA_RECORD_VIDEO, read from its static field; the default without a service.</summary>
    public virtual int ERROR_CAMERA_RECORD_VIDEO => Constant<int>();
    /// <summary>The service's value of ERROR_CAMERA_PERMISSION, read from its static field; the default without a service.</summary>
    public virtual int ERROR_CAMERA_PERMISSION => Constant<int>();
    /// <summary>The service's value of ERROR_CAMERA_RECORD_AUDIO_PERMISSION, read from its static field; the default without a service.</summary>
    public virtual int ERROR_CAMERA_RECORD_AUDIO_PERMISSION => Constant<int>();
    /// <summary>The service's value of ERROR_CAMERA_BUSY, read from its static field; the default without a service.</summary>
    public virtual int ERROR_CAMERA_BUSY => Constant<int>();
    /// <summary>The service's value of ERROR_CAMERA_NOT_SUPPORTED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_CAMERA_NOT_SUPPORTED => Constant<int>();

    /// <summary>The service's value of VIDEO_RECORD_STATE_STARTED, read from its static field; the default without a service.</summary>
    public virtual int VIDEO_RECORD_STATE_STARTED => Constant<int>();
    /// <summary>The service's value of VIDEO_RECORD_STATE_PAUSED, read from its static field; the default without a service.</summary>
    public virtual int VIDEO_RECORD_STATE_PAUSED => Constant<int>();
    /// <summary>The service's value of VIDEO_RECORD_STATE_RESUMED, read from its static field; the default without a service.</summary>
    public virtual int VIDEO_RECORD_STATE_RESUMED => Constant<int>();
    /// <summary>The service's value of VIDEO_RECORD_STATE_STOPPED, read from its static field; the default without a service.</summary>
    public virtual int VIDEO_RECORD_STATE_STOPPED => Constant<int>();
    /// <summary>The service's value of VIDEO_RECORD_STATE_COMPLETED, read from its static field; the default without a service.</summary>
    public virtual int VIDEO_RECORD_STATE_COMPLETED => Constant<int>();

    /// <summary>The service's value of MEDIA_TYPE_PHOTO, read from its static field; the default without a service.</summary>
    public virtual int MEDIA_TYPE_PHOTO => Constant<int>();
    /// <summary>The service's value of MEDIA_TYPE_VIDEO, read from its static field; the default without a service.</summary>
    public virtual int MEDIA_TYPE_VIDEO => Constant<int>();

    /// <summary>The service's value of MAX_CAMERA_BRIGHTNESS, read from its static field; the default without a service.</summary>
    public virtual int MAX_CAMERA_BRIGHTNESS => Constant<int>();
    /// <summary>The service's value of MAX_CAMERA_CONTRAST, read from its static field; the default without a service.</summary>
    public virtual int MAX_CAMERA_CONTRAST => Constant<int>();
    /// <summary>The service's value of MAX_CAMERA_EXPOSURE, read from its static field; the default without a service.</summary>
    public virtual int MAX_CAMERA_EXPOSURE => Constant<int>();
    /// <summary>The service's value of MIN_CAMERA_BRIGHTNESS, read from its static field; the default without a service.</summary>
    public virtual int MIN_CAMERA_BRIGHTNESS => Constant<int>();
    /// <summary>The service's value of MIN_CAMERA_CONTRAST, read from its static field; the default without a service.</summary>
    public virtual int MIN_CAMERA_CONTRAST => Constant<int>();
    /// <summary>The service's value of MIN_CAMERA_EXPOSURE, read from its static field; the default without a service.</summary>
    public virtual int MIN_CAMERA_EXPOSURE => Constant<int>();
    /// <summary>The service's value of FOCUS_MODE_AUTO, read from its static field; the default without a service.</summary>
    public virtual int FOCUS_MODE_AUTO => Constant<int>();
    /// <summary>The service's value of FOCUS_MODE_MANUAL, read from its static field; the default without a service.</summary>
    public virtual int FOCUS_MODE_MANUAL => Constant<int>();

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    public abstract void getCamera(object? activity);

    /// <summary>The camera, as the service reports it; its default without a service.</summary>
    public abstract void getCamera(object? activity, int width, int height);
    /// <summary>Asks the service to register callback camera callback; whether it did.</summary>
    public abstract bool registerCallbackCameraCallback();
    /// <summary>Asks the service to unregister callback camera callback.</summary>
    public abstract void unregisterCallbackCameraCallback();
    /// <summary>Asks the service to register callback camera frame callback; whether it did.</summary>
    public abstract bool registerCallbackCameraFrameCallback();
    /// <summary>Asks the service to unregister callback camera frame callback.</summary>
    public abstract void unregisterCallbackCameraFrameCallback();
    /// <summary>Asks the service to register callback capture callback; whether it did.</summary>
    public abstract bool registerCallbackCaptureCallback();
    /// <summary>Asks the service to unregister callback capture callback.</summary>
    public abstract void unregisterCallbackCaptureCallback();

    /// <summary>Whether camera supported, as the service says; false without a service.</summary>
    public abstract bool isCameraSupported();
    /// <summary>Whether available, as the service says; false without a service.</summary>
    public abstract bool isAvailable();
    /// <summary>Whether recording, as the service says; false without a service.</summary>
    public abstract bool isRecording();
    /// <summary>Whether camera previewing, as the service says; false without a service.</summary>
    public abstract bool isCameraPreviewing();
    /// <summary>Asks the service to start recording; whether it did.</summary>
    public abstract bool startRecording(string path);
    /// <summary>Asks the service to stop recording; whether it did.</summary>
    public abstract bool stopRecording();
    /// <summary>Calls the service's pauseRecording; its default without a service.</summary>
    public abstract bool pauseRecording();
    /// <summary>Calls the service's resumeRecording; its default without a service.</summary>
    public abstract bool resumeRecording();
    /// <summary>The recording state, as the service reports it; its default without a service.</summary>
    public abstract int getRecordingState();

    /// <summary>Stops a recording that has run past the limit, and answers whether it did.</summary>
    public abstract bool IsRecordingTimeOver();

    /// <summary>Calls the service's captureImage; its default without a service.</summary>
    public abstract bool captureImage(string path);
    /// <summary>The default storage path, as the service reports it; its default without a service.</summary>
    public abstract string getDefaultStoragePath(int type);
    /// <summary>The latency, as the service reports it; its default without a service.</summary>
    public abstract float getLatency();

    /// <summary>The preview resolutions, as the service reports it; its default without a service.</summary>
    public abstract List<FrameSize> getPreviewResolutions();
    /// <summary>The capture resolutions, as the service reports it; its default without a service.</summary>
    public abstract List<FrameSize> getCaptureResolutions();
    /// <summary>Asks the service to set preview resolution; whether it did.</summary>
    public abstract bool setPreviewResolution(FrameSize size);
    /// <summary>Asks the service to set capture resolution; whether it did.</summary>
    public abstract bool setCaptureResolution(FrameSize size);
    /// <summary>The current preview resolution, as the service reports it; its default without a service.</summary>
    public abstract FrameSize getCurrentPreviewResolution();
    /// <summary>The current capture resolution, as the service reports it; its default without a service.</summary>
    public abstract FrameSize getCurrentCaptureResolution();

    /// <summary>The preview as a texture; none before an element was bound.</summary>
    public abstract Texture? getCamTexture();

    /// <summary>Makes a new preview surface and shows it on the element; do this before starting the preview.</summary>
    public abstract bool BindTextureToCamera(Graphic? element);

    /// <summary>Calls the service's BindTextureToCamera; its default without a service.</summary>
    public abstract bool BindTextureToCamera(Picture? element);

    /// <summary>Brings the newest camera frame into the bound texture; call it once per frame while previewing.</summary>
    public abstract void UpdateSurfaceTexture();

    /// <summary>Asks the service to update surface texture.</summary>
    public abstract void UpdateSurfaceTexture(object? oesTexture);
    /// <summary>Asks the service to release.</summary>
    public abstract void Release();
    /// <summary>Asks the service to release.</summary>
    public abstract void Release(object? texture);
    /// <summary>Asks the service to start preview.</summary>
    public abstract void startPreview();
    /// <summary>Asks the service to start preview.</summary>
    public abstract void StartPreview(object? oesTexture);
    /// <summary>Asks the service to stop preview.</summary>
    public abstract void stopPreview();
    /// <summary>Asks the service to stop preview.</summary>
    public abstract void StopPreview(object? oesTexture);
    /// <summary>The preview format, as the service reports it; its default without a service.</summary>
    public abstract int getPreviewFormat();
    /// <summary>The preview latency, as the service reports it; its default without a service.</summary>
    public abstract float getPreviewLatency();

    /// <summary>Calls the service's setBrightness; its default without a service.</summary>
    public abstract int setBrightness(int value);
    /// <summary>Calls the service's setContrast; its default without a service.</summary>
    public abstract int setContrast(int value);
    /// <summary>Calls the service's setExposure; its default without a service.</summary>
    public abstract int setExposure(int value);
    /// <summary>Asks the service to set focus mode; whether it did.</summary>
    public abstract bool setFocusMode(int value);
    /// <summary>Calls the service's setFocusDistance; its default without a service.</summary>
    public abstract int setFocusDistance(int value);
    /// <summary>The brightness, as the service reports it; its default without a service.</summary>
    public abstract int getBrightness();
    /// <summary>The contrast, as the service reports it; its default without a service.</summary>
    public abstract int getContrast();
    /// <summary>The exposure, as the service reports it; its default without a service.</summary>
    public abstract int getExposure();
    /// <summary>The focus mode, as the service reports it; its default without a service.</summary>
    public abstract int getFocusMode();
    /// <summary>The focus distance, as the service reports it; its default without a service.</summary>
    public abstract int getFocusDistance();
    /// <summary>The camera orientation, as the service reports it; its default without a service.</summary>
    public abstract int GetCameraOrientation();

    /// <summary>The time now, in Unix seconds.</summary>
    public static long GetUnixTime() => (Clock.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>A new API of the kind that the platform the program runs on calls for.</summary>
    public static QuarvCameraAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvCameraAPIStub() : new QuarvCameraAPIAndroid();

    /// <summary>The camera coming, going and failing, raised on a service thread.</summary>
    public static class CameraCallback
    {
        /// <summary>Raised on the service's thread when it calls onCameraConnect.</summary>
        public static Action? onCameraConnect;
        /// <summary>Raised on the service's thread when it calls onCameraDisconnect.</summary>
        public static Action? onCameraDisconnect;
        /// <summary>Raised on the service's thread when it calls onCameraError.</summary>
        public static Action<int>? onCameraError;
    }

    /// <summary>Decoded preview frames, raised on the main thread with the same texture each time.</summary>
    public static class CameraFrameCallback
    {
        /// <summary>Raised on the service's thread when it calls onCameraPreviewFrame.</summary>
        public static Action<Texture, int, long>? onCameraPreviewFrame; // texture, format, timestampNs
    }

    /// <summary>Photos, recordings and the preview, raised on a service thread.</summary>
    public static class CaptureCallback
    {
        /// <summary>Raised on the service's thread when it calls onImageCapture.</summary>
        public static Action<string>? onImageCapture;
        /// <summary>Raised on the service's thread when it calls onVideoRecord.</summary>
        public static Action<string, int>? onVideoRecord; // path, state
        /// <summary>Raised on the service's thread when it calls onCameraPreviewStart.</summary>
        public static Action? onCameraPreviewStart;
        /// <summary>Raised on the service's thread when it calls onCameraPreviewStop.</summary>
        public static Action? onCameraPreviewStop;
    }
}
