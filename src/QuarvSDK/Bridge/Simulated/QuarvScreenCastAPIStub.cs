namespace QuarvSDK;

/// <summary>Screen casting on a host without the service: never active.</summary>
public class QuarvScreenCastAPIStub : QuarvScreenCastAPI
{
    /// <inheritdoc/>
    public override int STATE_NOT_READY => 1;
    /// <inheritdoc/>
    public override int STATE_PREPARING_LINK => 2;
    /// <inheritdoc/>
    public override int STATE_READY_TO_CAST => 3;
    /// <inheritdoc/>
    public override int STATE_ON_REQUESTED => 4;
    /// <inheritdoc/>
    public override int STATE_ON => 5;
    /// <inheritdoc/>
    public override int STATE_PAUSED => 6;
    /// <inheritdoc/>
    public override int STATE_OFF_REQUESTED => 7;
    /// <inheritdoc/>
    public override int STATE_OFF => 8;
    /// <inheritdoc/>
    public override int STATE_LINK_GENERATION_ERROR => 9;
    /// <inheritdoc/>
    public override int STATE_CASTING_ERROR => 10;
    /// <inheritdoc/>
    public override int STATE_BACKGROUNDS_AVAILABLE => 11;
    /// <inheritdoc/>
    public override int STATE_BACKGROUND_FETCHING_ERROR => 12;
    /// <inheritdoc/>
    public override int CASTING_ERROR_CAMERA_NOT_OPEN_OR_NOT_CONNECTED => 1;
    /// <inheritdoc/>
    public override int CASTING_ERROR_CAMERA_PERMISSION_MISSING => 2;
    /// <inheritdoc/>
    public override int CASTING_ERROR_CAMERA_ERROR => 4;
    /// <inheritdoc/>
    public override int CASTING_ERROR_CONNECTION_FAILED => 8;
    /// <inheritdoc/>
    public override int CASTING_ERROR_NO_INTERNET => 22;
    /// <inheritdoc/>
    public override int CASTING_ERROR_TIMEOUT => 50;
    /// <inheritdoc/>
    public override int CASTING_ERROR_NOT_SUPPORTED => 100;
    /// <inheritdoc/>
    public override int CASTING_ERROR_DEVICE_NOT_CONNECTED => 296;
    /// <inheritdoc/>
    public override int CASTING_ERROR_UNKNOWN => 598;
    /// <inheritdoc/>
    public override int DATA_ERROR_NO_INTERNET => 1;
    /// <inheritdoc/>
    public override int DATA_ERROR_SERVER_TIMEOUT => 2;
    /// <inheritdoc/>
    public override int DATA_ERROR_JSON_PARSE_FAILED => 4;
    /// <inheritdoc/>
    public override int DATA_ERROR_SERVER_ERROR => 8;
    /// <inheritdoc/>
    public override int DATA_ERROR_SSL_CERTIFICATE_FAILED => 16;
    /// <inheritdoc/>
    public override int DATA_ERROR_SSL_HAND_SHAKE_EXCEPTION => 32;
    /// <inheritdoc/>
    public override int DATA_ERROR_AUTH_ERROR => 64;
    /// <inheritdoc/>
    public override int DATA_ERROR_INVALID_DATA => 128;
    /// <inheritdoc/>
    public override int DATA_ERROR_UNKNOWN => 256;
    /// <inheritdoc/>
    public override string BG_TYPE_NO_BACKGROUND => "nobg";
    /// <inheritdoc/>
    public override string BG_TYPE_BACKGROUND => "bg";
    /// <inheritdoc/>
    public override string BG_TYPE_CAMERA => "camera";
    /// <inheritdoc/>
    public override int NETWORK_TYPE_ONLINE => 1;

    /// <inheritdoc/>
    public override void GetScreenCastingAPI(object? activity) { }
    /// <inheritdoc/>
    public override bool RegisterScreenCastStatusCallback() => false;
    /// <inheritdoc/>
    public override void UnregisterScreenCastStatusCallback() { }
    /// <inheritdoc/>
    public override bool RegisterScreenCastRecordingStatusCallback() => false;
    /// <inheritdoc/>
    public override void UnregisterScreenCastRecordingStatusCallback() { }
    /// <inheritdoc/>
    public override void SetExecutor() { }
    /// <inheritdoc/>
    public override void RemoveExecutor() { }
    /// <inheritdoc/>
    public override bool IsActive() => false;
    /// <inheritdoc/>
    public override void GenerateLink(string? AuthToken) { }
    /// <inheritdoc/>
    public override void StartCasting(string? AuthToken, QuarvScreenCastBackground background) { }
    /// <inheritdoc/>
    public override void StopCasting() { }
    /// <inheritdoc/>
    public override int GetCastingState() => -1;
    /// <inheritdoc/>
    public override QuarvScreenCastBackground GetCurrentBackground() => new();
    /// <inheritdoc/>
    public override int GetLastCastingError() => -1;
    /// <inheritdoc/>
    public override int GetLastLinkGenerationError() => -1;
    /// <inheritdoc/>
    public override void NotifyCastingState(int state) { }
    /// <inheritdoc/>
    public override void NotifyCastingError(int error) { }
    /// <inheritdoc/>
    public override long getRecordingStartTime() => -1;
    /// <inheritdoc/>
    public override void fetchUpdatedBackgroundList(string? AuthToken) { }
    /// <inheritdoc/>
    public override string GetUIData() => "";
    /// <inheritdoc/>
    public override void SetUIData(string? configName, bool value) { }
}
