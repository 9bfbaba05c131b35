using System.Security.Cryptography;

namespace Quarv.Simulator.Service;

/// <summary>The owner of a screen cast: it keeps the state and passes a viewer's requests to the program's executor.</summary>
[JavaName(HeadsetService.Package + "casting.CastingAPI")]
public sealed class CastingService(HeadsetService service) : ServiceArea(service, Callback, RecordingCallback)
{
    public const int STATE_NOT_READY = 1;
    public const int STATE_PREPARING_LINK = 2;
    public const int STATE_READY_TO_CAST = 3;
    public const int STATE_ON_REQUESTED = 4;
    public const int STATE_ON = 5;
    public const int STATE_PAUSED = 6;
    public const int STATE_OFF_REQUESTED = 7;
    public const int STATE_OFF = 8;
    public const int STATE_LINK_GENERATION_ERROR = 9;
    public const int STATE_CASTING_ERROR = 10;
    public const int STATE_BACKGROUNDS_AVAILABLE = 11;
    public const int STATE_BACKGROUND_FETCHING_ERROR = 12;

    public const int NO_ERROR = 0;
    public const int CASTING_ERROR_CAMERA_NOT_OPEN_OR_NOT_CONNECTED = 1;
    public const int CASTING_ERROR_CAMERA_PERMISSION_MISSING = 2;
    public const int CASTING_ERROR_CAMERA_ERROR = 4;
    public const int CASTING_ERROR_CONNECTION_FAILED = 8;
    public const int CASTING_ERROR_NO_INTERNET = 22;
    public const int CASTING_ERROR_TIMEOUT = 50;
    public const int CASTING_ERROR_NOT_SUPPORTED = 100;
    public const int CASTING_ERROR_DEVICE_NOT_CONNECTED = 296;
    public const int CASTING_ERROR_UNKNOWN = 598;

    public const int DATA_ERROR_NO_INTERNET = 1;
    public const int DATA_ERROR_SERVER_TIMEOUT = 2;
    public const int DATA_ERROR_JSON_PARSE_FAILED = 4;
    public const int DATA_ERROR_SERVER_ERROR = 8;
    public const int DATA_ERROR_SSL_CERTIFICATE_FAILED = 16;
    public const int DATA_ERROR_SSL_HAND_SHAKE_EXCEPTION = 32;
    public const int DATA_ERROR_AUTH_ERROR = 64;
    public const int DATA_ERROR_INVALID_DATA = 128;
    public const int DATA_ERROR_UNKNOWN = 256;

    public const string BG_TYPE_NO_BACKGROUND = "nobg";
    public const string BG_TYPE_BACKGROUND = "bg";
    public const string BG_TYPE_CAMERA = "camera";
    public const int NETWORK_TYPE_ONLINE = 1;

    public const string Channel = "quarv-cast";
    public const int UserId = 42;

    private const string Callback = "CastingStatusCallback";
    private const string RecordingCallback = "ScreenCastRecordingCallback";

    private JavaListener? executor;
    private CastBackground background = CastBackground.None;
    private int castingError = NO_ERROR;
    private int linkError = NO_ERROR;
    private long recordingStart;

    public int State { get; private set; } = STATE_READY_TO_CAST;

    public bool IsUnderWay => State is STATE_ON_REQUESTED or STATE_ON or STATE_PAUSED;

    /// <summary>What the video channel must be joined with; new for each run.</summary>
    public string Token { get; } = RandomNumberGenerator.GetHexString(32, lowercase: true);

    /// <summary>What a viewer may choose from; whoever serves pictures adds them.</summary>
    public List<CastBackground> Backgrounds { get; } = [CastBackground.None, CastBackground.CameraFeed];

    /// <summary>Losing the network breaks a running cast; the program takes it up again once it can.</summary>
    public bool IsOnline
    {
        get;
        set
        {
            field = value;
            if (!value && State == STATE_ON)
                Fail(CASTING_ERROR_NO_INTERNET);
        }
    } = true;

    /// <summary>Whether the viewer records the cast.</summary>
    public bool IsRecording
    {
        get => recordingStart != 0;
        set
        {
            if (value == IsRecording)
                return;

            var now = (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
            recordingStart = value ? now : 0;
            Tell(RecordingCallback, value ? "onRecordingStarted" : "onRecordingStopped", now);
            Tell(RecordingCallback, "onRecordingStatusUpdated", value, now);
        }
    }

    /// <summary>A viewer asks for the cast.</summary>
    public void RequestStart(CastBackground? chosen = null)
    {
        if (executor is not { } maker)
        {
            Fail(CASTING_ERROR_NOT_SUPPORTED);
            return;
        }

        var requested = background = chosen ?? background;
        castingError = NO_ERROR;
        Tell(Callback, "onBackgroundUpdated", requested);
        notifyCastingState(STATE_ON_REQUESTED);

        var room = $$"""{"token":"{{Token}}","channel":"{{Channel}}","userUid":{{UserId}}}""";
        Service.Thread.Post(() =>
        {
            if (maker.Call<bool>("isSupported"))
                maker.Call("onStartCastingRequested", room, requested);
            else
                Fail(CASTING_ERROR_NOT_SUPPORTED);
        });
    }

    /// <summary>
    /// The program is back in front. A cast that it paused on leaving is still the viewer's, so it is asked for again, with the
    /// same room; the program itself does not take it up.
    /// </summary>
    public void ProgramResumed()
    {
        if (State == STATE_PAUSED)
            RequestStart();
    }

    /// <summary>The viewer, or the program, ends the cast.</summary>
    public void RequestStop()
    {
        if (!IsUnderWay && State != STATE_CASTING_ERROR)
            return;

        notifyCastingState(STATE_OFF_REQUESTED);
        if (executor is { } maker)
            Service.Thread.Post(() => maker.Call("onStopCastingRequested", background));
        else
            notifyCastingState(STATE_OFF);
    }

    public void Fail(int error)
    {
        State = STATE_CASTING_ERROR;
        notifyCastingError(error);
    }

    /// <summary>The server turns down both of the requests that it answers: the link and the backgrounds.</summary>
    public void FailRequests(int error)
    {
        linkError = error;
        Tell(Callback, "onLinkGenerationError", error);
        Tell(Callback, "onBackgroundFetchingError", error);
    }

    public void setExecutor(JavaListener listener) => executor = listener;
    public void removeExecutor() => executor = null;
    public bool isActive(JavaListener listener) => executor == listener;

    public void startCasting(string? authToken, CastBackground chosen) => RequestStart(chosen);
    public void stopCasting() => RequestStop();
    public int getCastingState() => State;
    public CastBackground getCurrentBackground() => background;
    public int getLastCastingError() => castingError;
    public int getLastLinkGenerationError() => linkError;
    public long getRecordingStartTime() => recordingStart;
    public string getUIData() => Service.Store.Get("uiData", "");
    public void setUIData(string? json) => Service.Store.Set("uiData", json ?? "");

    public void generateLink(string? authToken)
    {
        linkError = DataError(authToken);
        if (!IsUnderWay)
            State = linkError == NO_ERROR ? STATE_READY_TO_CAST : STATE_LINK_GENERATION_ERROR;

        Tell(Callback, "onPreparingLink");
        if (linkError == NO_ERROR)
            Tell(Callback, "onReadyToCast", "cast://simulator/" + Channel);
        else
            Tell(Callback, "onLinkGenerationError", linkError);
    }

    public void fetchUpdatedBackgroundList(string? authToken)
    {
        if (DataError(authToken) is not NO_ERROR and var error)
            Tell(Callback, "onBackgroundFetchingError", error);
        else
            Tell(Callback, "onBackgroundListUpdated", new JavaList(Backgrounds));
    }

    public void notifyCastingState(int state)
    {
        State = state;
        if (state == STATE_OFF)
            IsRecording = false;

        var echo = state switch
        {
            STATE_ON_REQUESTED => "onCastingOnRequested",
            STATE_ON => "onCastingOn",
            STATE_PAUSED => "onCastingPaused",
            STATE_OFF_REQUESTED => "onCastingOffRequested",
            STATE_OFF => "onCastingOff",
            _ => null,
        };
        if (echo is not null)
            Tell(Callback, echo);
    }

    public void notifyCastingError(int error)
    {
        castingError = error;
        if (error != NO_ERROR)
            Tell(Callback, "onCastingError", error);
    }

    private int DataError(string? authToken) =>
        !IsOnline ? DATA_ERROR_NO_INTERNET : string.IsNullOrEmpty(authToken) ? DATA_ERROR_AUTH_ERROR : NO_ERROR;
}
