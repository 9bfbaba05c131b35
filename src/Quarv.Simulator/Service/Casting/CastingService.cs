using System.Security.Cryptography;

namespace Quarv.Simulator.Service;

/// <summary>The owner of a screen cast: it keeps the state and passes a viewer's requests to the program's executor.</summary>
[JavaName(HeadsetService.Package + "casting.CastingAPI")]
public sealed class CastingService(HeadsetService service) : ServiceArea(service, Callback, RecordingCallback)
{
    /// <summary>Casting cannot start yet.</summary>
    public const int STATE_NOT_READY = 1;
    /// <summary>The viewer's link is being made.</summary>
    public const int STATE_PREPARING_LINK = 2;
    /// <summary>Casting can start.</summary>
    public const int STATE_READY_TO_CAST = 3;
    /// <summary>A start was asked for.</summary>
    public const int STATE_ON_REQUESTED = 4;
    /// <summary>Casting.</summary>
    public const int STATE_ON = 5;
    /// <summary>Casting is paused.</summary>
    public const int STATE_PAUSED = 6;
    /// <summary>A stop was asked for.</summary>
    public const int STATE_OFF_REQUESTED = 7;
    /// <summary>Casting stopped.</summary>
    public const int STATE_OFF = 8;
    /// <summary>The link could not be made.</summary>
    public const int STATE_LINK_GENERATION_ERROR = 9;
    /// <summary>Casting failed.</summary>
    public const int STATE_CASTING_ERROR = 10;
    /// <summary>The list of backgrounds came.</summary>
    public const int STATE_BACKGROUNDS_AVAILABLE = 11;
    /// <summary>The list of backgrounds could not be fetched.</summary>
    public const int STATE_BACKGROUND_FETCHING_ERROR = 12;

    /// <summary>Nothing failed.</summary>
    public const int NO_ERROR = 0;
    /// <summary>The camera is closed or the headset is not there.</summary>
    public const int CASTING_ERROR_CAMERA_NOT_OPEN_OR_NOT_CONNECTED = 1;
    /// <summary>The camera permission is missing.</summary>
    public const int CASTING_ERROR_CAMERA_PERMISSION_MISSING = 2;
    /// <summary>The camera failed.</summary>
    public const int CASTING_ERROR_CAMERA_ERROR = 4;
    /// <summary>The channel could not connect.</summary>
    public const int CASTING_ERROR_CONNECTION_FAILED = 8;
    /// <summary>There is no internet.</summary>
    public const int CASTING_ERROR_NO_INTERNET = 22;
    /// <summary>Connecting took too long.</summary>
    public const int CASTING_ERROR_TIMEOUT = 50;
    /// <summary>The device cannot cast.</summary>
    public const int CASTING_ERROR_NOT_SUPPORTED = 100;
    /// <summary>The headset is not connected.</summary>
    public const int CASTING_ERROR_DEVICE_NOT_CONNECTED = 296;
    /// <summary>Something else failed.</summary>
    public const int CASTING_ERROR_UNKNOWN = 598;

    /// <summary>There is no internet.</summary>
    public const int DATA_ERROR_NO_INTERNET = 1;
    /// <summary>The server did not answer in time.</summary>
    public const int DATA_ERROR_SERVER_TIMEOUT = 2;
    /// <summary>The server's answer was not JSON.</summary>
    public const int DATA_ERROR_JSON_PARSE_FAILED = 4;
    /// <summary>The server reported an error.</summary>
    public const int DATA_ERROR_SERVER_ERROR = 8;
    /// <summary>The server's certificate was refused.</summary>
    public const int DATA_ERROR_SSL_CERTIFICATE_FAILED = 16;
    /// <summary>The secure connection could not be made.</summary>
    public const int DATA_ERROR_SSL_HAND_SHAKE_EXCEPTION = 32;
    /// <summary>The token was refused.</summary>
    public const int DATA_ERROR_AUTH_ERROR = 64;
    /// <summary>The server's answer was not what was asked for.</summary>
    public const int DATA_ERROR_INVALID_DATA = 128;
    /// <summary>Something else failed.</summary>
    public const int DATA_ERROR_UNKNOWN = 256;

    /// <summary>A cast with no background.</summary>
    public const string BG_TYPE_NO_BACKGROUND = "nobg";
    /// <summary>A cast over a picture.</summary>
    public const string BG_TYPE_BACKGROUND = "bg";
    /// <summary>A cast over the camera's picture.</summary>
    public const string BG_TYPE_CAMERA = "camera";
    /// <summary>The network reaches the internet.</summary>
    public const int NETWORK_TYPE_ONLINE = 1;

    /// <summary>The video channel that casts join.</summary>
    public const string Channel = "quarv-cast";
    /// <summary>The user id under which the headset joins the channel.</summary>
    public const int UserId = 42;

    private const string Callback = "CastingStatusCallback";
    private const string RecordingCallback = "ScreenCastRecordingCallback";

    private JavaListener? executor;
    private CastBackground background = CastBackground.None;
    private int castingError = NO_ERROR;
    private int linkError = NO_ERROR;
    private long recordingStart;

    /// <summary>The casting state, one of the state constants.</summary>
    public int State
    {
        get;
        private set
        {
            field = value;
            IsInterrupted = false;
        }
    } = STATE_READY_TO_CAST;

    /// <summary>Whether the cast broke because the program paused, rather than because something failed.</summary>
    public bool IsInterrupted { get; private set; }

    /// <summary>Whether a cast is asked for, running or paused.</summary>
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
    /// The program is back in front. A cast that it paused on leaving is still the viewer's, so it now counts as broken, which
    /// is what the program's connection check takes up again, with the same room. No error is told: nothing failed, and the
    /// program puts its executor back only a moment after resuming, so a new request now would be turned down.
    /// </summary>
    public void ProgramResumed()
    {
        if (State != STATE_PAUSED)
            return;

        State = STATE_CASTING_ERROR;
        IsInterrupted = true;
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

    /// <summary>Tells the casting callback about an error, as the service would.</summary>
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

    /// <summary>Sets the listener that carries out a cast.</summary>
    public void setExecutor(JavaListener listener) => executor = listener;
    /// <summary>Drops the listener that carries out a cast.</summary>
    public void removeExecutor() => executor = null;
    /// <summary>Whether the listener carries out a cast.</summary>
    public bool isActive(JavaListener listener) => executor == listener;

    /// <summary>Asks for a cast to start over a background.</summary>
    public void startCasting(string? authToken, CastBackground chosen) => RequestStart(chosen);
    /// <summary>Asks for the cast to stop.</summary>
    public void stopCasting() => RequestStop();
    /// <summary>The casting state.</summary>
    public int getCastingState() => State;
    /// <summary>The background chosen.</summary>
    public CastBackground getCurrentBackground() => background;
    /// <summary>The last casting error.</summary>
    public int getLastCastingError() => castingError;
    /// <summary>The last error in making a link.</summary>
    public int getLastLinkGenerationError() => linkError;
    /// <summary>When the cast began, in ms since 1970.</summary>
    public long getRecordingStartTime() => recordingStart;
    /// <summary>The user-interface flags as JSON.</summary>
    public string getUIData() => Service.Store.Get("uiData", "");
    /// <summary>Stores the user-interface flags as JSON.</summary>
    public void setUIData(string? json) => Service.Store.Set("uiData", json ?? "");

    /// <summary>Makes a link for a viewer and reports it.</summary>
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

    /// <summary>Fetches the backgrounds and reports them.</summary>
    public void fetchUpdatedBackgroundList(string? authToken)
    {
        if (DataError(authToken) is not NO_ERROR and var error)
            Tell(Callback, "onBackgroundFetchingError", error);
        else
            Tell(Callback, "onBackgroundListUpdated", new JavaList(Backgrounds));
    }

    /// <summary>Takes the state that the casting listener reports.</summary>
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

    /// <summary>Takes the error that the casting listener reports.</summary>
    public void notifyCastingError(int error)
    {
        castingError = error;
        if (error != NO_ERROR)
            Tell(Callback, "onCastingError", error);
    }

    private int DataError(string? authToken) =>
        !IsOnline ? DATA_ERROR_NO_INTERNET : string.IsNullOrEmpty(authToken) ? DATA_ERROR_AUTH_ERROR : NO_ERROR;
}
