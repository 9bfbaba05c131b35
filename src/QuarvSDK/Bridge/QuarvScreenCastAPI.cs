namespace QuarvSDK;

/// <summary>Screen casting: the link for a viewer, the cast's state and backgrounds, and the executor that produces its video.</summary>
public abstract class QuarvScreenCastAPI : ServiceApi<QuarvScreenCastAPI>
{
    /// <summary>The API of the platform, made on first use.</summary>
    public static QuarvScreenCastAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    // Part of the API's surface for callers; the SDK itself never reads them.
    /// <summary>The application id of the video channel.</summary>
    public string AppID = "";
    /// <summary>The token that admits the cast to the channel; a secret, never logged.</summary>
    public string Token = "";
    /// <summary>The channel's name.</summary>
    public string Channel = "";
    /// <summary>The caster's id in the channel.</summary>
    public uint UUID = 999;

    /// <summary>The service's value of STATE_NOT_READY, read from its static field; the default without a service.</summary>
    public virtual int STATE_NOT_READY => Constant<int>();
    /// <summary>The service's value of STATE_PREPARING_LINK, read from its static field; the default without a service.</summary>
    public virtual int STATE_PREPARING_LINK => Constant<int>();
    /// <summary>The service's value of STATE_READY_TO_CAST, read from its static field; the default without a service.</summary>
    public virtual int STATE_READY_TO_CAST => Constant<int>();
    /// <summary>The service's value of STATE_ON_REQUESTED, read from its static field; the default without a service.</summary>
    public virtual int STATE_ON_REQUESTED => Constant<int>();
    /// <summary>The service's value of STATE_ON, read from its static field; the default without a service.</summary>
    public virtual int STATE_ON => Constant<int>();
    /// <summary>The service's value of STATE_PAUSED, read from its static field; the default without a service.</summary>
    public virtual int STATE_PAUSED => Constant<int>();
    /// <summary>The service's value of STATE_OFF_REQUESTED, read from its static field; the default without a service.</summary>
    public virtual int STATE_OFF_REQUESTED => Constant<int>();
    /// <summary>The service's value of STATE_OFF, read from its static field; the default without a service.</summary>
    public virtual int STATE_OFF => Constant<int>();
    /// <summary>The service's value of STATE_LINK_GENERATION_ERROR, read from its static field; the default without a service.</summary>
    public virtual int STATE_LINK_GENERATION_ERROR => Constant<int>();
    /// <summary>The service's value of STATE_CASTING_ERROR, read from its static field; the default without a service.</summary>
    public virtual int STATE_CASTING_ERROR => Constant<int>();
    /// <summary>The service's value of STATE_BACKGROUNDS_AVAILABLE, read from its static field; the default without a service.</summary>
    public virtual int STATE_BACKGROUNDS_AVAILABLE => Constant<int>();
    /// <summary>The service's value of STATE_BACKGROUND_FETCHING_ERROR, read from its static field; the default without a service.</summary>
    public virtual int STATE_BACKGROUND_FETCHING_ERROR => Constant<int>();

    /// <summary>The service's value of NO_ERROR, read from its static field; the default without a service.</summary>
    public virtual int NO_ERROR => Constant<int>();
    /// <summary>The service's value of CASTING_ERROR_CAMERA_NOT_OPEN_OR_NOT_CONNECTED, read from its static field; the default without a service.</summary>
    public virtual int CASTING_ERROR_CAMERA_NOT_OPEN_OR_NOT_CONNECTED => Constant<int>();
    /// <summary>The service's value of CASTING_ERROR_CAMERA_PERMISSION_MISSING, read from its static field; the default without a service.</summary>
    public virtual int CASTING_ERROR_CAMERA_PERMISSION_MISSING => Constant<int>();
    /// <summary>The service's value of CASTING_ERROR_CAMERA_ERROR, read from its static field; the default without a service.</summary>
    public virtual int CASTING_ERROR_CAMERA_ERROR => Constant<int>();
    /// <summary>The service's value of CASTING_ERROR_CONNECTION_FAILED, read from its static field; the default without a service.</summary>
    public virtual int CASTING_ERROR_CONNECTION_FAILED => Constant<int>();
    /// <summary>The service's value of CASTING_ERROR_NO_INTERNET, read from its static field; the default without a service.</summary>
    public virtual int CASTING_ERROR_NO_INTERNET => Constant<int>();
    /// <summary>The service's value of CASTING_ERROR_TIMEOUT, read from its static field; the default without a service.</summary>
    public virtual int CASTING_ERROR_TIMEOUT => Constant<int>();
    /// <summary>The service's value of CASTING_ERROR_NOT_SUPPORTED, read from its static field; the default without a service.</summary>
    public virtual int CASTING_ERROR_NOT_SUPPORTED => Constant<int>();
    /// <summary>The service's value of CASTING_ERROR_DEVICE_NOT_CONNECTED, read from its static field; the default without a service.</summary>
    public virtual int CASTING_ERROR_DEVICE_NOT_CONNECTED => Constant<int>();
    /// <summary>The service's value of CASTING_ERROR_UNKNOWN, read from its static field; the default without a service.</summary>
    public virtual int CASTING_ERROR_UNKNOWN => Constant<int>();

    /// <summary>The service's value of DATA_ERROR_NO_INTERNET, read from its static field; the default without a service.</summary>
    public virtual int DATA_ERROR_NO_INTERNET => Constant<int>();
    /// <summary>The service's value of DATA_ERROR_SERVER_TIMEOUT, read from its static field; the default without a service.</summary>
    public virtual int DATA_ERROR_SERVER_TIMEOUT => Constant<int>();
    /// <summary>The service's value of DATA_ERROR_JSON_PARSE_FAILED, read from its static field; the default without a service.</summary>
    public virtual int DATA_ERROR_JSON_PARSE_FAILED => Constant<int>();
    /// <summary>The service's value of DATA_ERROR_SERVER_ERROR, read from its static field; the default without a service.</summary>
    public virtual int DATA_ERROR_SERVER_ERROR => Constant<int>();
    /// <summary>The service's value of DATA_ERROR_SSL_CERTIFICATE_FAILED, read from its static field; the default without a service.</summary>
    public virtual int DATA_ERROR_SSL_CERTIFICATE_FAILED => Constant<int>();
    /// <summary>The service's value of DATA_ERROR_SSL_HAND_SHAKE_EXCEPTION, read from its static field; the default without a service.</summary>
    public virtual int DATA_ERROR_SSL_HAND_SHAKE_EXCEPTION => Constant<int>();
    /// <summary>The service's value of DATA_ERROR_AUTH_ERROR, read from its static field; the default without a service.</summary>
    public virtual int DATA_ERROR_AUTH_ERROR => Constant<int>();
    /// <summary>The service's value of DATA_ERROR_INVALID_DATA, read from its static field; the default without a service.</summary>
    public virtual int DATA_ERROR_INVALID_DATA => Constant<int>();
    /// <summary>The service's value of DATA_ERROR_UNKNOWN, read from its static field; the default without a service.</summary>
    public virtual int DATA_ERROR_UNKNOWN => Constant<int>();

    /// <summary>The service's value of BG_TYPE_NO_BACKGROUND, read from its static field; the default without a service.</summary>
    public virtual string BG_TYPE_NO_BACKGROUND => Constant<string>();
    /// <summary>The service's value of BG_TYPE_BACKGROUND, read from its static field; the default without a service.</summary>
    public virtual string BG_TYPE_BACKGROUND => Constant<string>();
    /// <summary>The service's value of BG_TYPE_CAMERA, read from its static field; the default without a service.</summary>
    public virtual string BG_TYPE_CAMERA => Constant<string>();

    /// <summary>The service's value of NETWORK_TYPE_ONLINE, read from its static field; the default without a service.</summary>
    public virtual int NETWORK_TYPE_ONLINE => Constant<int>();

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    public abstract void GetScreenCastingAPI(object? activity);

    /// <summary>Asks the service to register screen cast status callback; whether it did.</summary>
    public abstract bool RegisterScreenCastStatusCallback();
    /// <summary>Asks the service to unregister screen cast status callback.</summary>
    public abstract void UnregisterScreenCastStatusCallback();
    /// <summary>Asks the service to register screen cast recording status callback; whether it did.</summary>
    public abstract bool RegisterScreenCastRecordingStatusCallback();
    /// <summary>Asks the service to unregister screen cast recording status callback.</summary>
    public abstract void UnregisterScreenCastRecordingStatusCallback();

    /// <summary>Asks the service to set executor.</summary>
    public abstract void SetExecutor();
    /// <summary>Asks the service to remove executor.</summary>
    public abstract void RemoveExecutor();
    /// <summary>Whether active, as the service says; false without a service.</summary>
    public abstract bool IsActive();

    /// <summary>Calls the service's GenerateLink; its default without a service.</summary>
    public abstract void GenerateLink(string? AuthToken);
    /// <summary>Asks the service to start casting.</summary>
    public abstract void StartCasting(string? AuthToken, QuarvScreenCastBackground background);
    /// <summary>Asks the service to stop casting.</summary>
    public abstract void StopCasting();
    /// <summary>The casting state, as the service reports it; its default without a service.</summary>
    public abstract int GetCastingState();
    /// <summary>The current background, as the service reports it; its default without a service.</summary>
    public abstract QuarvScreenCastBackground GetCurrentBackground();
    /// <summary>The last casting error, as the service reports it; its default without a service.</summary>
    public abstract int GetLastCastingError();
    /// <summary>The last link generation error, as the service reports it; its default without a service.</summary>
    public abstract int GetLastLinkGenerationError();
    /// <summary>Calls the service's NotifyCastingState; its default without a service.</summary>
    public abstract void NotifyCastingState(int state);
    /// <summary>Calls the service's NotifyCastingError; its default without a service.</summary>
    public abstract void NotifyCastingError(int error);
    /// <summary>The recording start time, as the service reports it; its default without a service.</summary>
    public abstract long getRecordingStartTime();

    /// <summary>The list arrives later, through <see cref="ScreenCastStatusCallback.OnBackgroundListUpdated"/>.</summary>
    public abstract void fetchUpdatedBackgroundList(string? AuthToken);

    /// <summary>The user's interface flags as flat JSON; empty when there are none.</summary>
    public abstract string GetUIData();

    /// <summary>Sets one flag and keeps the others.</summary>
    public abstract void SetUIData(string? configName, bool value);

    /// <summary>A new API of the kind that the platform the program runs on calls for.</summary>
    public static QuarvScreenCastAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvScreenCastAPIStub() : new QuarvScreenCastAPIAndroid();

    /// <summary>The cast's progress, raised on a service thread.</summary>
    public static class ScreenCastStatusCallback
    {
        /// <summary>Raised on the service's thread when it calls OnPreparingLink.</summary>
        public static Action? OnPreparingLink;
        /// <summary>Raised on the service's thread when it calls OnReadyToCast.</summary>
        public static Action<string>? OnReadyToCast;
        /// <summary>Raised on the service's thread when it calls OnCastingOnRequested.</summary>
        public static Action? OnCastingOnRequested;
        /// <summary>Raised on the service's thread when it calls OnCastingOn.</summary>
        public static Action? OnCastingOn;
        /// <summary>Raised on the service's thread when it calls OnCastingPaused.</summary>
        public static Action? OnCastingPaused;
        /// <summary>Raised on the service's thread when it calls OnCastingOffRequested.</summary>
        public static Action? OnCastingOffRequested;
        /// <summary>Raised on the service's thread when it calls OnCastingOff.</summary>
        public static Action? OnCastingOff;
        /// <summary>Raised on the service's thread when it calls OnLinkGenerationError.</summary>
        public static Action<int>? OnLinkGenerationError;
        /// <summary>Raised on the service's thread when it calls OnCastingError.</summary>
        public static Action<int>? OnCastingError;
        /// <summary>Raised on the service's thread when it calls OnBackgroundUpdated.</summary>
        public static Action<QuarvScreenCastBackground>? OnBackgroundUpdated;
        /// <summary>Raised on the service's thread when it calls OnBackgroundFetchingError.</summary>
        public static Action<int>? OnBackgroundFetchingError;
        /// <summary>Raised with the cast's backgrounds when the service lists them.</summary>
        public static Action<List<QuarvScreenCastBackground>>? OnBackgroundListUpdated;
    }

    /// <summary>The viewer's recording of a cast, raised on a service thread.</summary>
    public static class ScreenCastRecordingStatusCallback
    {
        /// <summary>Raised on the service's thread when it calls OnRecordingStarted.</summary>
        public static Action<long>? OnRecordingStarted;
        /// <summary>Raised on the service's thread when it calls OnRecordingStatusUpdated.</summary>
        public static Action<bool, long>? OnRecordingStatusUpdated; // isActive, timestamp
        /// <summary>Raised on the service's thread when it calls OnRecordingStopped.</summary>
        public static Action<long>? OnRecordingStopped;
        /// <summary>Raised on the service's thread when it calls OnError.</summary>
        public static Action<int>? OnError;
    }

    /// <summary>The service's requests to start and stop producing the video, raised on a service thread.</summary>
    public static class ScreenCastExecutorCallback
    {
        /// <summary>Raised on the service's thread when it calls OnStartCastingRequested.</summary>
        public static Action<string, QuarvScreenCastBackground>? OnStartCastingRequested; // payload, background
        /// <summary>Raised on the service's thread when it calls OnStopCastingRequested.</summary>
        public static Action<QuarvScreenCastBackground>? OnStopCastingRequested;
    }
}
