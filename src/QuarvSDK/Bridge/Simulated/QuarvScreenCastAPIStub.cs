namespace QuarvSDK;

/// <summary>Screen casting on a host without the service: never active.</summary>
public class QuarvScreenCastAPIStub : QuarvScreenCastAPI
{
    public override int STATE_NOT_READY => 1;
    public override int STATE_PREPARING_LINK => 2;
    public override int STATE_READY_TO_CAST => 3;
    public override int STATE_ON_REQUESTED => 4;
    public override int STATE_ON => 5;
    public override int STATE_PAUSED => 6;
    public override int STATE_OFF_REQUESTED => 7;
    public override int STATE_OFF => 8;
    public override int STATE_LINK_GENERATION_ERROR => 9;
    public override int STATE_CASTING_ERROR => 10;
    public override int STATE_BACKGROUNDS_AVAILABLE => 11;
    public override int STATE_BACKGROUND_FETCHING_ERROR => 12;
    public override int CASTING_ERROR_CAMERA_NOT_OPEN_OR_NOT_CONNECTED => 1;
    public override int CASTING_ERROR_CAMERA_PERMISSION_MISSING => 2;
    public override int CASTING_ERROR_CAMERA_ERROR => 4;
    public override int CASTING_ERROR_CONNECTION_FAILED => 8;
    public override int CASTING_ERROR_NO_INTERNET => 22;
    public override int CASTING_ERROR_TIMEOUT => 50;
    public override int CASTING_ERROR_NOT_SUPPORTED => 100;
    public override int CASTING_ERROR_DEVICE_NOT_CONNECTED => 296;
    public override int CASTING_ERROR_UNKNOWN => 598;
    public override int DATA_ERROR_NO_INTERNET => 1;
    public override int DATA_ERROR_SERVER_TIMEOUT => 2;
    public override int DATA_ERROR_JSON_PARSE_FAILED => 4;
    public override int DATA_ERROR_SERVER_ERROR => 8;
    public override int DATA_ERROR_SSL_CERTIFICATE_FAILED => 16;
    public override int DATA_ERROR_SSL_HAND_SHAKE_EXCEPTION => 32;
    public override int DATA_ERROR_AUTH_ERROR => 64;
    public override int DATA_ERROR_INVALID_DATA => 128;
    public override int DATA_ERROR_UNKNOWN => 256;
    public override string BG_TYPE_NO_BACKGROUND => "nobg";
    public override string BG_TYPE_BACKGROUND => "bg";
    public override string BG_TYPE_CAMERA => "camera";
    public override int NETWORK_TYPE_ONLINE => 1;

    public override void GetScreenCastingAPI(object? activity) { }
    public override bool RegisterScreenCastStatusCallback() => false;
    public override void UnregisterScreenCastStatusCallback() { }
    public override bool RegisterScreenCastRecordingStatusCallback() => false;
    public override void UnregisterScreenCastRecordingStatusCallback() { }
    public override void SetExecutor() { }
    public override void RemoveExecutor() { }
    public override bool IsActive() => false;
    public override void GenerateLink(string? AuthToken) { }
    public override void StartCasting(string? AuthToken, QuarvScreenCastBackground background) { }
    public override void StopCasting() { }
    public override int GetCastingState() => -1;
    public override QuarvScreenCastBackground GetCurrentBackground() => new();
    public override int GetLastCastingError() => -1;
    public override int GetLastLinkGenerationError() => -1;
    public override void NotifyCastingState(int state) { }
    public override void NotifyCastingError(int error) { }
    public override long getRecordingStartTime() => -1;
    public override void fetchUpdatedBackgroundList(string? AuthToken) { }
    public override string GetUIData() => "";
    public override void SetUIData(string? configName, bool value) { }
}
