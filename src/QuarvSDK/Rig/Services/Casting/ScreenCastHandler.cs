using QuarvSDK;

namespace ScreenCasting;

/// <summary>Produces the video of a screen cast: it answers a viewer's requests, joins the channel and watches the connection.</summary>
public partial class ScreenCastHandler : Component
{
    private const int GlassesId = 2;
    private const float CheckSeconds = 3;
    private const float PreviewRetrySeconds = 1;
    private const string CameraUnsupported = "QuarvSDK->ScreenCasting>: BG_TYPE_CAMERA is not supported for the selected device type";

    /// <summary>The field of view of the background, in degrees.</summary>
    public float BackgroundFOV = 60;
    /// <summary>The field of view of the camera's picture, in degrees.</summary>
    public float CameraFOV = 25;

    /// <summary>The camera whose target is streamed.</summary>
    public Camera? screenCastCameraPreview;

    /// <summary>The camera whose field of view and sky follow the background.</summary>
    public Camera? castCamera;

    /// <summary>Switched on and off together with the preview camera.</summary>
    public Camera? povCam;

    /// <summary>Shows the headset camera's picture behind the scene.</summary>
    public Picture? cameraFeed;

    /// <summary>Casts without being asked, with this component's own credentials.</summary>
    public bool TestInEditor;

    /// <summary>The service's background at the last start request.</summary>
    private QuarvScreenCastBackground? currentScreenBackgroundType;

    private readonly Hearing requests = new();
    private readonly Hearing camera = new();
    private RoomCreds roomCreds = new();
    private bool isChecking;

    /// <summary>Grows with every stop, pause and disabling; a probe sent before one of them has nothing left to decide.</summary>
    private int interruptions;

    /// <summary>Whether the screen is being cast.</summary>
    public bool isScreenSharing { get; private set; }

    private static QuarvScreenCastManager? Manager => QuarvScreenCastManager.Instance;

    private static bool IsOnGlasses => QuarvRigManager.Instance?.getDeviceID() == GlassesId;

    private static string ProbeUrl =>
        DeploymentSettings.Get("QUARV_CAST_PROBE_URL") is { Length: > 0 } url ? url : IVideoChannelProvider.Current?.ProbeUrl ?? "";

    private bool WantsCameraFeed => currentScreenBackgroundType?.type is { } type && type == Manager?.BG_TYPE_CAMERA;

    /// <summary>Reports to the service whichever of the two is not zero.</summary>
    public void NotifyStateAndErrorCode(int state, int errorCode)
    {
        if (state != 0)
            Manager?.NotifyCastingState(state);
        if (errorCode != 0)
            Manager?.NotifyCastingError(errorCode);
    }

    /// <summary>Starts the camera's preview for a camera background.</summary>
    public void StartCameraPreview()
    {
        if (!cameraFeed.Exists())
            ReportCameraError();
        else if (QuarvCameraManager.Instance is { } camera && camera.BindCameraTexture(cameraFeed))
            camera.StartPreview();
    }

    /// <summary>Stops the camera's preview.</summary>
    public void StopCameraPreview(QuarvScreenCastBackground? background) => QuarvCameraManager.Instance?.StopPreview();

    /// <summary>Ends the cast and tells the service.</summary>
    public void SendScreenCastOff(QuarvScreenCastBackground? background)
    {
        interruptions++;
        Report(cast => (cast.STATE_OFF, 0));
        CancelCalls();
        isChecking = false;
        ListenToCamera(false);
    }

    /// <summary>The channel reported an error: the cast ends.</summary>
    public void OnError(int errorCode, string message)
    {
        Log.Error($"Screen Cast Error : {errorCode} : Message : {message}");
        Report(cast => (cast.STATE_CASTING_ERROR, cast.CASTING_ERROR_CONNECTION_FAILED));
    }

    /// <inheritdoc/>
    protected override void OnActivated() => Listen(true);

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        Background = Manager?.GetCurrentBackground();
        EnableCameras(false);
        if (!screenCastCameraPreview.Exists())
            return;
        StartChecking();
        GetSkyboxComponent();
    }

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        interruptions++;
        Listen(false);
        ListenToCamera(false);
        LeaveChanel(Background);
    }

    /// <inheritdoc/>
    protected override void OnPaused(bool paused)
    {
        if (paused)
        {
            interruptions++;
            LeaveChanel(Background);
            if (ServiceStateIs(cast => cast.STATE_ON))
                Report(cast => (cast.STATE_PAUSED, 0));
            return;
        }

        if (TestInEditor)
            Setup();
        if (ServiceStateIs(cast => cast.STATE_OFF))
            isScreenSharing = false;
    }

    /// <inheritdoc/>
    protected override void OnQuit() => UnloadEngine();

    private static bool ServiceStateIs(Func<QuarvScreenCastManager, int> state) =>
        Manager is { } cast && cast.GetCastingState() == state(cast);

    private void Report(Func<QuarvScreenCastManager, (int State, int Error)> codes)
    {
        var (state, error) = Manager is { } cast ? codes(cast) : default;
        NotifyStateAndErrorCode(state, error);
    }

    private void ReportCameraError() => Report(cast => (cast.STATE_CASTING_ERROR, IsOnGlasses ? cast.CASTING_ERROR_CAMERA_ERROR : 0));

    private void Listen(bool on) => requests.Set(on, hear =>
    {
        hear.InPlace(() => ref QuarvScreenCastManager.OnStartCastingRequested, OnScreenCastingRequested);
        hear.InPlace(() => ref QuarvScreenCastManager.OnStopCastingRequested, LeaveChanel);
        hear.InPlace(() => ref QuarvScreenCastManager.OnStopCastingRequested, SendScreenCastOff);
        hear.InPlace(() => ref QuarvScreenCastManager.OnStopCastingRequested, StopCameraPreview);
    });

    private void ListenToCamera(bool on) => camera.Set(on, hear =>
    {
        hear.InPlace(() => ref QuarvCameraManager.OnCameraPreviewStart, StartScreenShare);
        hear.InPlace(() => ref QuarvCameraManager.OnCameraError, CameraError);
    });

    private void OnScreenCastingRequested(RoomCreds? rc, QuarvScreenCastBackground background)
    {
        Background = background;
        currentScreenBackgroundType = Manager?.GetCurrentBackground() ?? background;
        if (IsOnGlasses)
            ListenToCamera(true);
        else
            Log.Error(CameraUnsupported);
        roomCreds = rc ?? roomCreds;
        StartChecking();
        Setup();
        LoadEnvironment(background);
    }

    private void Setup() => StartRoutine(CheckInternetConnection(reachable =>
    {
        if (reachable)
            PrepareAndShare();
        else
            Report(cast => (cast.STATE_CASTING_ERROR, cast.CASTING_ERROR_NO_INTERNET));
    }));

    private void PrepareAndShare()
    {
        castCamera = castCamera.OrNull() ?? Scenes.Find("POV Camera")?.Get<Camera>();
        if (castCamera is null)
            Log.Error("Couldnt find Cast camera for FOV changes");
        GetSkyboxComponent();

        if (!WantsCameraFeed)
        {
            if (isScreenSharing)
                StopCameraPreview(Background);
            castCamera?.FieldOfView = BackgroundFOV;
            StartScreenShare();
        }
        else if (IsOnGlasses)
        {
            // Sharing starts when the preview does.
            castCamera?.FieldOfView = CameraFOV;
            StartCameraPreview();
        }
        else
        {
            Log.Error(CameraUnsupported);
        }
    }

    private IEnumerable<Wait> CheckInternetConnection(Action<bool> callback)
    {
        var sentAt = interruptions;
        // Whether it answers is all the probe asks, so no byte of the body is read.
        var probe = ProbeUrl is { Length: > 0 } url ? Http.Get(url) : null;
        probe?.LargestReply = 0;
        yield return probe?.Send() ?? Wait.NextFrame;
        if (sentAt != interruptions || !IsRunning)
            yield break;

        var reachable = probe is not { Failed: true };
        if (!reachable)
            Log.Error("Internet Connected : Error");
        callback(reachable);
    }

    private void StartChecking()
    {
        if (!isChecking)
            CallEvery(CheckSeconds, HandleInternetConnection, firstAfter: CheckSeconds);
        isChecking = true;
    }

    private void HandleInternetConnection()
    {
        if (!App.IsEditor && IsRunning)
            StartRoutine(CheckInternetConnection(OnConnectionChecked));
    }

    private void OnConnectionChecked(bool reachable)
    {
        if (!reachable)
        {
            LeaveChanel(Background);
            StopCameraPreview(Background);
        }
        else if (TestInEditor)
        {
            StartScreenShare();
        }
        else if (WantsCameraFeed && !IsOnGlasses)
        {
            Log.Error(CameraUnsupported);
        }
        else if (currentScreenBackgroundType is not null && !isScreenSharing && ServiceStateIs(cast => cast.STATE_CASTING_ERROR))
        {
            if (WantsCameraFeed)
                CallAfter(PreviewRetrySeconds, StartCameraPreview);
            else
                StartScreenShare();
        }
    }

    private void CameraError(string name)
    {
        var line = "Screen Cast Camera Error : " + name;
        Log.Error(line);
        switch (name)
        {
            case "ERROR_CAMERA_PERMISSION" or "ERROR_CAMERA_RECORD_AUDIO_PERMISSION" or "ERROR_CAMERA_OPEN":
                currentScreenBackgroundType?.type = Manager?.BG_TYPE_NO_BACKGROUND;
                Setup();
                break;
            case "ERROR_CAMERA_PREVIEW" or "ERROR_CAMERA_NOT_SUPPORTED":
                ReportCameraError();
                break;
            case "ERROR_CAMERA_BUSY":
                Log.Error(line);
                break;
        }
    }
}
