using QuarvSDK;

namespace ScreenCasting;

// Joining and leaving the video channel, and the frames that go into it.
public partial class ScreenCastHandler
{
    private const string OpenChannel = "temp";
    private const int DebugLogFilter = 2063;
    private const int CropPixels = 10;
    private const int NoProvider = -1;

    /// <summary>Joins the room's channel with its token; otherwise the open channel, without one.</summary>
    public bool ConnectWithToken;

    /// <summary>The application id of the video channel.</summary>
    public string appId = DefaultAppId;

    // The credentials of the test mode.
    /// <summary>The channel's name.</summary>
    public string channelName = OpenChannel;
    /// <summary>The token that admits the cast to the channel; a secret, never logged.</summary>
    public string Token = "";
    /// <summary>The caster's id in the channel.</summary>
    public uint UUID = 999;

    private IVideoChannel? mRtcEngine;
    private int sharingSinceFrame;

    private static string DefaultAppId => DeploymentSettings.Get("QUARV_CAST_APP_ID");

    /// <summary>The video settings of the cast.</summary>
    public VideoConfiguration SetVideoConfiguration() =>
        new(Width: 1080, Height: 1920, FrameRate: 60, LeastFrameRate: 30, Bitrate: 6300, LeastBitrate: 3150);

    /// <summary>Leaves the channel and ends the cast.</summary>
    public void LeaveChanel(QuarvScreenCastBackground? background)
    {
        EnableCameras(false);
        if (isScreenSharing)
            mRtcEngine?.Leave();
        isScreenSharing = false;
    }

    /// <summary>Closes the video channel.</summary>
    public void UnloadEngine()
    {
        mRtcEngine?.Dispose();
        mRtcEngine = null;
    }

    /// <summary>A viewer joined the channel.</summary>
    public virtual void OnUserJoined(uint uid, int elapsed)
    {
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (!isScreenSharing || QuarvCameraManager.Instance is null)
            return;

        try
        {
            ShareScreen();
        }
        catch (Exception failure)
        {
            Log.Error("Screen Share Exception : " + failure.Message);
        }
    }

    private void EnableCameras(bool on)
    {
        screenCastCameraPreview.OrNull()?.Enabled = on;
        povCam.OrNull()?.Enabled = on;
    }

    private void StartScreenShare()
    {
        EnableCameras(true);
        if (Join() is var (code, message))
        {
            LeaveChanel(Background);
            OnError(code, message);
            return;
        }

        (isScreenSharing, sharingSinceFrame) = (true, Clock.Frame);
        Report(cast => (cast.STATE_ON, 0));
        mRtcEngine!.ViewerJoined -= OnUserJoined;
        mRtcEngine.ViewerJoined += OnUserJoined;

        // Left on from an earlier cast, the feed's last frame would cover a picture background.
        cameraFeed.OrNull()?.Enabled = WantsCameraFeed && IsOnGlasses;
        if (WantsCameraFeed && !IsOnGlasses)
            Log.Error(CameraUnsupported);
    }

    private (int Code, string Message)? Join()
    {
        mRtcEngine ??= IVideoChannelProvider.Current?.Open(ConnectWithToken ? appId : DefaultAppId);
        if (mRtcEngine is not { } channel)
            return (NoProvider, "This host has no video channel.");

        channel.Configure(new ChannelSettings(SetVideoConfiguration(), DebugLogFilter, "high-quality music", "game streaming"));
        if (!ConnectWithToken)
            return channel.Join(null, OpenChannel, 0);
        return TestInEditor ? channel.Join(Token, channelName, UUID) : channel.Join(roomCreds.token, roomCreds.channel, roomCreds.userUid);
    }

    private void ShareScreen()
    {
        if (screenCastCameraPreview.OrNull() is not { Target: { } target } camera)
            return;

        // An enabled camera draws every frame by itself; drawing it here as well would double the cost of a cast.
        if (Clock.Frame == sharingSinceFrame || !camera.IsRunning)
            camera.Render();
        mRtcEngine?.Send(new RawFrame
        {
            Pixels = target.Pixels,
            Stride = target.Width,
            Height = target.Height,
            Crop = CropPixels,
            Rotation = 180,
            Timestamp = Clock.Now.Ticks / TimeSpan.TicksPerMillisecond,
        });
    }
}
