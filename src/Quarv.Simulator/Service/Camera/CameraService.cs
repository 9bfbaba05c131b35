namespace Quarv.Simulator.Service;

/// <summary>The glasses' camera, pointed at a test picture. Photos are JPEG files; a recording is a file of JPEG frames.</summary>
[JavaName(HeadsetService.Package + "camera.CameraAPI")]
public sealed partial class CameraService(HeadsetService service) : ServiceArea(service, Callback, FrameCallback, CaptureCallback)
{
    private const string Callback = "CameraCallback";
    private const string FrameCallback = "CameraFrameCallback";
    private const string CaptureCallback = "CaptureCallback";
    private const double SecondsPerRecordedFrame = 0.2;

    private readonly CameraSize[] sizes = [new(640, 360), new(1280, 720), new(1920, 1080)];
    private int previewSize;
    private int captureSize = 1;
    private string? recording;
    private int recordingNumber;
    private int recordingState = VIDEO_RECORD_STATE_STOPPED;
    private int brightness = 50;
    private int contrast = 50;
    private int exposure = 50;
    private int focusMode = FOCUS_MODE_AUTO;
    private int focusDistance = 50;

    internal PreviewSurface? Previewed { get; private set; }

    /// <summary>Tells the camera callback about an error, as the hardware would.</summary>
    public void Fail(int error) => Tell(Callback, "onCameraError", error);

    /// <summary>Whether the headset has a camera.</summary>
    public bool isCameraSupported() => Service.Device.Model == HeadsetModel.Glasses;
    /// <summary>Whether the camera can be used now.</summary>
    public bool isAvailable() => isCameraSupported() && Service.Device.IsConnected;
    /// <summary>Whether a preview runs.</summary>
    public bool isCameraPreviewing() => Previewed is not null;
    /// <summary>Whether a video is being recorded.</summary>
    public bool isRecording() => recording is not null;
    /// <summary>The last recording state.</summary>
    public int getRecordingState() => recordingState;
    /// <summary>Milliseconds from light to frame.</summary>
    public float getLatency() => 1000 / CameraSize.FramesPerSecond;
    /// <summary>The format of preview frames.</summary>
    public int getPreviewFormat() => PREVIEW_FRAME_DEFAULT;
    /// <summary>The sensor's rotation in degrees.</summary>
    public int getCameraOrientation() => 0;

    /// <summary>The sizes a preview can have.</summary>
    public JavaList getPreviewResolutions() => new(sizes);
    /// <summary>The sizes a photo can have.</summary>
    public JavaList getCaptureResolutions() => new(sizes);
    /// <summary>The preview's size.</summary>
    public CameraSize getCurrentPreviewResolution() => sizes[previewSize];
    /// <summary>The photo's size.</summary>
    public CameraSize getCurrentCaptureResolution() => sizes[captureSize];
    /// <summary>Chooses the preview's size; false for a size it does not offer.</summary>
    public bool setPreviewResolution(CameraSize? size) => Choose(ref previewSize, size);
    /// <summary>Chooses the photo's size; false for a size it does not offer.</summary>
    public bool setCaptureResolution(CameraSize? size) => Choose(ref captureSize, size);

    /// <summary>The brightness from 0 to 100.</summary>
    public int getBrightness() => brightness;
    /// <summary>The contrast from 0 to 100.</summary>
    public int getContrast() => contrast;
    /// <summary>The exposure from 0 to 100.</summary>
    public int getExposure() => exposure;
    /// <summary>The focus mode.</summary>
    public int getFocusMode() => focusMode;
    /// <summary>The manual focus distance.</summary>
    public int getFocusDistance() => focusDistance;
    /// <summary>Sets the brightness, clamped, and returns it.</summary>
    public int setBrightness(int value) => brightness = Math.Clamp(value, MIN_CAMERA_BRIGHTNESS, MAX_CAMERA_BRIGHTNESS);
    /// <summary>Sets the contrast, clamped, and returns it.</summary>
    public int setContrast(int value) => contrast = Math.Clamp(value, MIN_CAMERA_CONTRAST, MAX_CAMERA_CONTRAST);
    /// <summary>Sets the exposure, clamped, and returns it.</summary>
    public int setExposure(int value) => exposure = Math.Clamp(value, MIN_CAMERA_EXPOSURE, MAX_CAMERA_EXPOSURE);
    /// <summary>Sets the manual focus distance, at least 0, and returns it.</summary>
    public int setFocusDistance(int value) => focusDistance = Math.Max(value, 0);

    /// <summary>Chooses the focus mode; false for an unknown one.</summary>
    public bool setFocusMode(int value)
    {
        if (value is FOCUS_MODE_AUTO or FOCUS_MODE_MANUAL)
            focusMode = value;
        return focusMode == value;
    }

    /// <summary>The folder where photos or videos go.</summary>
    public string getDefaultStoragePath(int type) =>
        Path.Combine(Service.Folder, type == MEDIA_TYPE_VIDEO ? "videos" : "photos") + Path.DirectorySeparatorChar;

    /// <summary>Starts drawing the camera's picture into a surface.</summary>
    public void startPreview(PreviewSurface? surface)
    {
        if (!isAvailable() || surface is null)
        {
            Fail(!isCameraSupported() ? ERROR_CAMERA_NOT_SUPPORTED : !isAvailable() ? ERROR_CAMERA_OPEN : ERROR_CAMERA_PREVIEW);
            return;
        }

        Previewed = surface;
        Tell(CaptureCallback, "onCameraPreviewStart");
    }

    /// <summary>Stops drawing into a surface.</summary>
    public void stopPreview(PreviewSurface? surface)
    {
        if (surface is null || surface != Previewed)
            return;

        stopRecording();
        Previewed = null;
        Tell(CaptureCallback, "onCameraPreviewStop");
    }

    /// <summary>Saves a photo to a path; false when the camera cannot.</summary>
    public bool captureImage(string? path)
    {
        if (!isCameraPreviewing() || string.IsNullOrEmpty(path))
            return false;

        Service.Thread.Post(() =>
        {
            var file = FreeName(path, ".jpg");
            if (TryWrite(() => AtomicFile.Write(file, TestPicture.Photograph(sizes[captureSize])), ERROR_CAMERA_CAPTURE_PHOTO))
                TellNow(CaptureCallback, "onImageCapture", file);
        });
        return true;
    }

    /// <summary>Starts recording a video to a path; false when the camera cannot.</summary>
    public bool startRecording(string? path)
    {
        if (!isCameraPreviewing() || isRecording() || string.IsNullOrEmpty(path))
            return false;

        var file = FreeName(path, ".mjpeg");
        if (!TryWrite(() => AtomicFile.Write(file, []), ERROR_CAMERA_RECORD_VIDEO))
            return false;

        recording = file;
        var number = ++recordingNumber;
        Service.Thread.PostAfter(0, () => RecordFrame(number));
        return Enter(VIDEO_RECORD_STATE_STARTED);
    }

    /// <summary>Pauses the recording; false when none runs.</summary>
    public bool pauseRecording() => isRecording() && recordingState != VIDEO_RECORD_STATE_PAUSED && Enter(VIDEO_RECORD_STATE_PAUSED);

    /// <summary>Resumes a paused recording.</summary>
    public bool resumeRecording() => recordingState == VIDEO_RECORD_STATE_PAUSED && Enter(VIDEO_RECORD_STATE_RESUMED);

    /// <summary>Stops and saves the recording; false when none runs.</summary>
    public bool stopRecording()
    {
        if (!isRecording())
            return false;

        Enter(VIDEO_RECORD_STATE_STOPPED);
        Tell(CaptureCallback, "onVideoRecord", recording, VIDEO_RECORD_STATE_COMPLETED);
        recording = null;
        return true;
    }

    internal void PreferPreviewSize(int width, int height) =>
        setPreviewResolution(sizes.MinBy(size => Math.Abs((long)size.getWidth() * size.getHeight() - (long)width * height)));

    internal void ReportConnection()
    {
        stopPreview(Previewed);
        if (isCameraSupported())
            Tell(Callback, isAvailable() ? "onCameraConnect" : "onCameraDisconnect");
    }

    internal void ReportFrame()
    {
        if (!IsHeard(FrameCallback))
            return;

        var frame = TestPicture.Photograph(sizes[previewSize]);
        Tell(FrameCallback, "onCameraPreviewFrame", frame, getPreviewFormat(), HeadsetService.Nanoseconds);
    }

    internal override void Die()
    {
        base.Die();
        stopPreview(Previewed);
    }

    // Default names are time stamps on a twelve-hour clock, so they repeat; an earlier file is never replaced.
    private static string FreeName(string path, string extension)
    {
        var stem = path.EndsWith(extension, StringComparison.OrdinalIgnoreCase) ? path[..^extension.Length] : path;
        var name = stem + extension;
        for (var n = 2; File.Exists(name); n++)
            name = $"{stem}-{n}{extension}";
        return name;
    }

    private bool Choose(ref int current, CameraSize? size)
    {
        var index = Array.IndexOf(sizes, size);
        if (index >= 0)
            current = index;
        return index >= 0;
    }

    private bool Enter(int state)
    {
        recordingState = state;
        Tell(CaptureCallback, "onVideoRecord", recording, state);
        return true;
    }

    private void RecordFrame(int number)
    {
        if (recording is not { } file || number != recordingNumber)
            return;

        if (recordingState == VIDEO_RECORD_STATE_PAUSED
            || TryWrite(() => File.AppendAllBytes(file, TestPicture.Photograph(sizes[0])), ERROR_CAMERA_RECORD_VIDEO))
            Service.Thread.PostAfter(SecondsPerRecordedFrame, () => RecordFrame(number));
        else
            stopRecording();
    }

    private bool TryWrite(Action write, int error)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"The camera could not write its file: {exception.Message}");
            Fail(error);
            return false;
        }
    }
}
