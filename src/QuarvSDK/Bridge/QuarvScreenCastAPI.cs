namespace QuarvSDK;

/// <summary>Screen casting: the link for a viewer, the cast's state and backgrounds, and the executor that produces its video.</summary>
public abstract class QuarvScreenCastAPI : ServiceApi<QuarvScreenCastAPI>
{
    public static QuarvScreenCastAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    // Part of the API's surface for callers; the SDK itself never reads them.
    public string AppID = "";
    public string Token = "";
    public string Channel = "";
    public uint UUID = 999;

    public virtual int STATE_NOT_READY => Constant<int>();
    public virtual int STATE_PREPARING_LINK => Constant<int>();
    public virtual int STATE_READY_TO_CAST => Constant<int>();
    public virtual int STATE_ON_REQUESTED => Constant<int>();
    public virtual int STATE_ON => Constant<int>();
    public virtual int STATE_PAUSED => Constant<int>();
    public virtual int STATE_OFF_REQUESTED => Constant<int>();
    public virtual int STATE_OFF => Constant<int>();
    public virtual int STATE_LINK_GENERATION_ERROR => Constant<int>();
    public virtual int STATE_CASTING_ERROR => Constant<int>();
    public virtual int STATE_BACKGROUNDS_AVAILABLE => Constant<int>();
    public virtual int STATE_BACKGROUND_FETCHING_ERROR => Constant<int>();

    public virtual int NO_ERROR => Constant<int>();
    public virtual int CASTING_ERROR_CAMERA_NOT_OPEN_OR_NOT_CONNECTED => Constant<int>();
    public virtual int CASTING_ERROR_CAMERA_PERMISSION_MISSING => Constant<int>();
    public virtual int CASTING_ERROR_CAMERA_ERROR => Constant<int>();
    public virtual int CASTING_ERROR_CONNECTION_FAILED => Constant<int>();
    public virtual int CASTING_ERROR_NO_INTERNET => Constant<int>();
    public virtual int CASTING_ERROR_TIMEOUT => Constant<int>();
    public virtual int CASTING_ERROR_NOT_SUPPORTED => Constant<int>();
    public virtual int CASTING_ERROR_DEVICE_NOT_CONNECTED => Constant<int>();
    public virtual int CASTING_ERROR_UNKNOWN => Constant<int>();

    public virtual int DATA_ERROR_NO_INTERNET => Constant<int>();
    public virtual int DATA_ERROR_SERVER_TIMEOUT => Constant<int>();
    public virtual int DATA_ERROR_JSON_PARSE_FAILED => Constant<int>();
    public virtual int DATA_ERROR_SERVER_ERROR => Constant<int>();
    public virtual int DATA_ERROR_SSL_CERTIFICATE_FAILED => Constant<int>();
    public virtual int DATA_ERROR_SSL_HAND_SHAKE_EXCEPTION => Constant<int>();
    public virtual int DATA_ERROR_AUTH_ERROR => Constant<int>();
    public virtual int DATA_ERROR_INVALID_DATA => Constant<int>();
    public virtual int DATA_ERROR_UNKNOWN => Constant<int>();

    public virtual string BG_TYPE_NO_BACKGROUND => Constant<string>();
    public virtual string BG_TYPE_BACKGROUND => Constant<string>();
    public virtual string BG_TYPE_CAMERA => Constant<string>();

    public virtual int NETWORK_TYPE_ONLINE => Constant<int>();

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    public abstract void GetScreenCastingAPI(object? activity);

    public abstract bool RegisterScreenCastStatusCallback();
    public abstract void UnregisterScreenCastStatusCallback();
    public abstract bool RegisterScreenCastRecordingStatusCallback();
    public abstract void UnregisterScreenCastRecordingStatusCallback();

    public abstract void SetExecutor();
    public abstract void RemoveExecutor();
    public abstract bool IsActive();

    public abstract void GenerateLink(string? AuthToken);
    public abstract void StartCasting(string? AuthToken, QuarvScreenCastBackground background);
    public abstract void StopCasting();
    public abstract int GetCastingState();
    public abstract QuarvScreenCastBackground GetCurrentBackground();
    public abstract int GetLastCastingError();
    public abstract int GetLastLinkGenerationError();
    public abstract void NotifyCastingState(int state);
    public abstract void NotifyCastingError(int error);
    public abstract long getRecordingStartTime();

    /// <summary>The list arrives later, through <see cref="ScreenCastStatusCallback.OnBackgroundListUpdated"/>.</summary>
    public abstract void fetchUpdatedBackgroundList(string? AuthToken);

    /// <summary>The user's interface flags as flat JSON; empty when there are none.</summary>
    public abstract string GetUIData();

    /// <summary>Sets one flag and keeps the others.</summary>
    public abstract void SetUIData(string? configName, bool value);

    public static QuarvScreenCastAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvScreenCastAPIStub() : new QuarvScreenCastAPIAndroid();

    /// <summary>The cast's progress, raised on a service thread.</summary>
    public static class ScreenCastStatusCallback
    {
        public static Action? OnPreparingLink;
        public static Action<string>? OnReadyToCast;
        public static Action? OnCastingOnRequested;
        public static Action? OnCastingOn;
        public static Action? OnCastingPaused;
        public static Action? OnCastingOffRequested;
        public static Action? OnCastingOff;
        public static Action<int>? OnLinkGenerationError;
        public static Action<int>? OnCastingError;
        public static Action<QuarvScreenCastBackground>? OnBackgroundUpdated;
        public static Action<int>? OnBackgroundFetchingError;
        public static Action<List<QuarvScreenCastBackground>>? OnBackgroundListUpdated;
    }

    /// <summary>The viewer's recording of a cast, raised on a service thread.</summary>
    public static class ScreenCastRecordingStatusCallback
    {
        public static Action<long>? OnRecordingStarted;
        public static Action<bool, long>? OnRecordingStatusUpdated; // isActive, timestamp
        public static Action<long>? OnRecordingStopped;
        public static Action<int>? OnError;
    }

    /// <summary>The service's requests to start and stop producing the video, raised on a service thread.</summary>
    public static class ScreenCastExecutorCallback
    {
        public static Action<string, QuarvScreenCastBackground>? OnStartCastingRequested; // payload, background
        public static Action<QuarvScreenCastBackground>? OnStopCastingRequested;
    }
}
