namespace QuarvSDK;

/// <summary><see cref="QuarvCameraAPI"/> over the headset service's Java classes.</summary>
public sealed class QuarvCameraAPIAndroid : QuarvCameraAPI
{
    // The service sizes the surface itself, and a texture over it samples all of it whatever size it declares.
    private const int SurfaceSize = 1;

    private readonly RecordingClock clock = new();
    private readonly ServiceBinding java = new(QuarvConstant.CAMERA_PACKAGE);
    private QuarvCameralistenerCallBack cameraProxy = new();
    private QuarvCameraFramelistenerCallBack frameProxy = new();
    private QuarvCameraCaptureCallBack captureProxy = new();
    private QuarvOESTexture? surface;
    private Texture? camTexture;

    /// <inheritdoc/>
    public override void getCamera(object? activity) => java.Bind(activity, "getCameraAPI", 0);
    /// <inheritdoc/>
    public override bool registerCallbackCameraCallback() => java.Register(cameraProxy);
    /// <inheritdoc/>
    public override void unregisterCallbackCameraCallback() => java.Unregister(cameraProxy);
    /// <inheritdoc/>
    public override bool registerCallbackCameraFrameCallback() => java.Register(frameProxy);
    /// <inheritdoc/>
    public override void unregisterCallbackCameraFrameCallback() => java.Unregister(frameProxy);
    /// <inheritdoc/>
    public override bool registerCallbackCaptureCallback() => java.Register(captureProxy);
    /// <inheritdoc/>
    public override void unregisterCallbackCaptureCallback() => java.Unregister(captureProxy);

    /// <inheritdoc/>
    public override bool isCameraSupported() => java.Call(false);
    /// <inheritdoc/>
    public override bool isAvailable() => java.Call(false);
    /// <inheritdoc/>
    public override bool isRecording() => java.Call(false);
    /// <inheritdoc/>
    public override bool isCameraPreviewing() => java.Call(false);
    /// <inheritdoc/>
    public override bool startRecording(string path) => IfAccepted(java.Call(false, [path]), clock.Start);
    /// <inheritdoc/>
    public override bool pauseRecording() => IfAccepted(java.Call(false), clock.Pause);
    /// <inheritdoc/>
    public override bool resumeRecording() => IfAccepted(java.Call(false), clock.Resume);
    /// <inheritdoc/>
    public override int getRecordingState() => java.Call(-1);
    /// <inheritdoc/>
    public override bool captureImage(string path) => java.Call(false, [path]);
    /// <inheritdoc/>
    public override string getDefaultStoragePath(int type) => java.Call("", [type]);
    /// <inheritdoc/>
    public override float getLatency() => java.Call(-1f);

    /// <inheritdoc/>
    public override List<FrameSize> getPreviewResolutions() => java.Call<JavaObject?>(null).ReadList(FrameSize.From);
    /// <inheritdoc/>
    public override List<FrameSize> getCaptureResolutions() => java.Call<JavaObject?>(null).ReadList(FrameSize.From);
    /// <inheritdoc/>
    public override bool setPreviewResolution(FrameSize size) => java.Call(false, [size.framesize]);
    /// <inheritdoc/>
    public override bool setCaptureResolution(FrameSize size) => java.Call(false, [size.framesize]);
    /// <inheritdoc/>
    public override FrameSize getCurrentPreviewResolution() => FrameSize.From(java.Call<JavaObject?>(null));
    /// <inheritdoc/>
    public override FrameSize getCurrentCaptureResolution() => FrameSize.From(java.Call<JavaObject?>(null));
    /// <inheritdoc/>
    public override bool BindTextureToCamera(Graphic? element) => Bind(element, crisp: true);
    /// <inheritdoc/>
    public override bool BindTextureToCamera(Picture? element) => Bind(element, crisp: false);
    /// <inheritdoc/>
    public override void UpdateSurfaceTexture() => UpdateSurfaceTexture(surface);
    /// <inheritdoc/>
    public override void UpdateSurfaceTexture(object? oesTexture) => (oesTexture as QuarvOESTexture)?.UpdateSurfaceTexture();
    /// <inheritdoc/>
    public override void Release() => Release(surface);
    /// <inheritdoc/>
    public override void Release(object? texture) => (texture as QuarvOESTexture)?.Release();
    /// <inheritdoc/>
    public override void startPreview() => StartPreview(surface);
    /// <inheritdoc/>
    public override void StartPreview(object? oesTexture) => SendSurface("startPreview", oesTexture);
    /// <inheritdoc/>
    public override void stopPreview() => StopPreview(surface);
    /// <inheritdoc/>
    public override void StopPreview(object? oesTexture) => SendSurface("stopPreview", oesTexture);
    /// <inheritdoc/>
    public override int getPreviewFormat() => java.Call(-1);
    /// <inheritdoc/>
    public override float getPreviewLatency() => getLatency();

    /// <inheritdoc/>
    public override int setBrightness(int value) => java.Call(-1, [value]);
    /// <inheritdoc/>
    public override int setContrast(int value) => java.Call(-1, [value]);
    /// <inheritdoc/>
    public override int setExposure(int value) => java.Call(-1, [value]);
    /// <inheritdoc/>
    public override bool setFocusMode(int value) => java.Call(false, [value]);
    /// <inheritdoc/>
    public override int setFocusDistance(int value) => java.Call(-1, [value]);
    /// <inheritdoc/>
    public override int getBrightness() => java.Call(-1);
    /// <inheritdoc/>
    public override int getContrast() => java.Call(-1);
    /// <inheritdoc/>
    public override int getExposure() => java.Call(-1);
    /// <inheritdoc/>
    public override int getFocusMode() => java.Call(-1);
    /// <inheritdoc/>
    public override int getFocusDistance() => java.Call(-1);
    /// <inheritdoc/>
    public override int GetCameraOrientation() => java.Call(-1);

    /// <inheritdoc/>
    public override void getCamera(object? activity, int width, int height)
    {
        if (activity is null)
            return;

        java.Bind(activity, "getCameraAPI", 0, width, height);
        (cameraProxy, frameProxy, captureProxy) = (new(), new(), new());
    }

    /// <inheritdoc/>
    public override bool stopRecording()
    {
        if (java.IsBound)
            clock.Reset();
        return java.Call(false);
    }

    /// <inheritdoc/>
    public override bool IsRecordingTimeOver()
    {
        if (!clock.IsOver || !isRecording())
            return false;

        stopRecording();
        return true;
    }

    /// <inheritdoc/>
    public override Texture? getCamTexture()
    {
        if (surface is null)
            return null;

        if (!camTexture.Exists())
            camTexture = TextureOver(surface);
        (camTexture.Repeats, camTexture.Smooth) = (false, true);
        return camTexture;
    }

    /// <inheritdoc/>
    protected override T ReadConstant<T>(string name) => java.Constant<T>(name);

    private static bool IfAccepted(bool accepted, Action then)
    {
        if (accepted)
            then();
        return accepted;
    }

    private static Texture TextureOver(QuarvOESTexture surface) => Texture.OverExternal(surface.GetTexture(), SurfaceSize, SurfaceSize);

    private bool Bind(Graphic? element, bool crisp)
    {
        if (!element.Exists() || !java.IsBound)
            return false;

        surface?.Release();
        surface = new QuarvOESTexture(SurfaceSize, SurfaceSize);

        // The texture handed out so far lay over the surface that has just been released.
        camTexture = null;

        var texture = TextureOver(surface);
        texture.Smooth = !crisp;
        element.Material = new Material(QuarvConstant.VideoShader) { MainTexture = texture };
        return true;
    }

    private void SendSurface(string method, object? oesTexture)
    {
        if (java.IsBound && oesTexture is QuarvOESTexture texture)
            java.Send([texture.GetSurface()], method);
    }
}
