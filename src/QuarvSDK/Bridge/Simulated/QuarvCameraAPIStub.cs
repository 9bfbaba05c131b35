namespace QuarvSDK;

/// <summary>The camera of a host without the service: absent, so it never previews or records.</summary>
public class QuarvCameraAPIStub : QuarvCameraAPI
{
    /// <inheritdoc/>
    public override void getCamera(object? activity) { }
    /// <inheritdoc/>
    public override void getCamera(object? activity, int width, int height) { }
    /// <inheritdoc/>
    public override bool registerCallbackCameraCallback() => true;
    /// <inheritdoc/>
    public override void unregisterCallbackCameraCallback() { }
    /// <inheritdoc/>
    public override bool registerCallbackCameraFrameCallback() => false;
    /// <inheritdoc/>
    public override void unregisterCallbackCameraFrameCallback() { }
    /// <inheritdoc/>
    public override bool registerCallbackCaptureCallback() => true;
    /// <inheritdoc/>
    public override void unregisterCallbackCaptureCallback() { }
    /// <inheritdoc/>
    public override bool isCameraSupported() => false;
    /// <inheritdoc/>
    public override bool isAvailable() => false;
    /// <inheritdoc/>
    public override bool isRecording() => false;
    /// <inheritdoc/>
    public override bool isCameraPreviewing() => false;
    /// <inheritdoc/>
    public override bool startRecording(string path) => false;
    /// <inheritdoc/>
    public override bool stopRecording() => false;
    /// <inheritdoc/>
    public override bool pauseRecording() => false;
    /// <inheritdoc/>
    public override bool resumeRecording() => false;
    /// <inheritdoc/>
    public override int getRecordingState() => -1;
    /// <inheritdoc/>
    public override bool IsRecordingTimeOver() => false;
    /// <inheritdoc/>
    public override bool captureImage(string path) => false;
    /// <inheritdoc/>
    public override string getDefaultStoragePath(int type) => "";
    /// <inheritdoc/>
    public override float getLatency() => -1;
    /// <inheritdoc/>
    public override List<FrameSize> getPreviewResolutions() => [];
    /// <inheritdoc/>
    public override List<FrameSize> getCaptureResolutions() => [];
    /// <inheritdoc/>
    public override bool setPreviewResolution(FrameSize size) => false;
    /// <inheritdoc/>
    public override bool setCaptureResolution(FrameSize size) => false;
    /// <inheritdoc/>
    public override FrameSize getCurrentPreviewResolution() => default;
    /// <inheritdoc/>
    public override FrameSize getCurrentCaptureResolution() => default;
    /// <inheritdoc/>
    public override Texture? getCamTexture() => null;
    /// <inheritdoc/>
    public override bool BindTextureToCamera(Graphic? element) => false;
    /// <inheritdoc/>
    public override bool BindTextureToCamera(Picture? element) => false;
    /// <inheritdoc/>
    public override void UpdateSurfaceTexture() { }
    /// <inheritdoc/>
    public override void UpdateSurfaceTexture(object? oesTexture) { }
    /// <inheritdoc/>
    public override void Release() { }
    /// <inheritdoc/>
    public override void Release(object? texture) { }
    /// <inheritdoc/>
    public override void startPreview() { }
    /// <inheritdoc/>
    public override void StartPreview(object? oesTexture) { }
    /// <inheritdoc/>
    public override void stopPreview() { }
    /// <inheritdoc/>
    public override void StopPreview(object? oesTexture) { }
    /// <inheritdoc/>
    public override int getPreviewFormat() => -1;
    /// <inheritdoc/>
    public override float getPreviewLatency() => -1;
    /// <inheritdoc/>
    public override int setBrightness(int value) => -1;
    /// <inheritdoc/>
    public override int setContrast(int value) => -1;
    /// <inheritdoc/>
    public override int setExposure(int value) => -1;
    /// <inheritdoc/>
    public override bool setFocusMode(int value) => false;
    /// <inheritdoc/>
    public override int setFocusDistance(int value) => -1;
    /// <inheritdoc/>
    public override int getBrightness() => -1;
    /// <inheritdoc/>
    public override int getContrast() => -1;
    /// <inheritdoc/>
    public override int getExposure() => -1;
    /// <inheritdoc/>
    public override int getFocusMode() => -1;
    /// <inheritdoc/>
    public override int getFocusDistance() => -1;
    /// <inheritdoc/>
    public override int GetCameraOrientation() => 0;
}
