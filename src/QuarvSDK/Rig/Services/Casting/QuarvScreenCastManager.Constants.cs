namespace QuarvSDK;

// The service's constants, copied once; 0 or null until the API object has been found.
public partial class QuarvScreenCastManager
{
    /// <summary>The service's cast state: not ready.</summary>
    public int STATE_NOT_READY { get; private set; }
    /// <summary>The service's cast state: making the link.</summary>
    public int STATE_PREPARING_LINK { get; private set; }
    /// <summary>The service's cast state: ready to cast.</summary>
    public int STATE_READY_TO_CAST { get; private set; }
    /// <summary>The service's cast state: casting.</summary>
    public int STATE_ON { get; private set; }
    /// <summary>The service's cast state: asked to cast.</summary>
    public int STATE_ON_REQUESTED { get; private set; }
    /// <summary>The service's cast state: paused.</summary>
    public int STATE_PAUSED { get; private set; }
    /// <summary>The service's cast state: off.</summary>
    public int STATE_OFF { get; private set; }
    /// <summary>The service's cast state: asked to stop.</summary>
    public int STATE_OFF_REQUESTED { get; private set; }
    /// <summary>The service's cast state: the link could not be made.</summary>
    public int STATE_LINK_GENERATION_ERROR { get; private set; }
    /// <summary>The service's cast state: the cast failed.</summary>
    public int STATE_CASTING_ERROR { get; private set; }
    /// <summary>The service's code for no error.</summary>
    public int NO_ERROR { get; private set; }
    /// <summary>The service's cast error: the camera is not open or not connected.</summary>
    public int CASTING_ERROR_CAMERA_NOT_OPEN_OR_NOT_CONNECTED { get; private set; }
    /// <summary>The service's cast error: the camera may not be used.</summary>
    public int CASTING_ERROR_CAMERA_PERMISSION_MISSING { get; private set; }
    /// <summary>The service's cast error: the camera failed.</summary>
    public int CASTING_ERROR_CAMERA_ERROR { get; private set; }
    /// <summary>The service's cast error: the connection failed.</summary>
    public int CASTING_ERROR_CONNECTION_FAILED { get; private set; }
    /// <summary>The service's cast error: no internet.</summary>
    public int CASTING_ERROR_NO_INTERNET { get; private set; }
    /// <summary>The service's cast error: timed out.</summary>
    public int CASTING_ERROR_TIMEOUT { get; private set; }
    /// <summary>The service's cast error: not supported.</summary>
    public int CASTING_ERROR_NOT_SUPPORTED { get; private set; }
    /// <summary>The service's cast error: the device is not connected.</summary>
    public int CASTING_ERROR_DEVICE_NOT_CONNECTED { get; private set; }
    /// <summary>The service's cast error: unknown.</summary>
    public int CASTING_ERROR_UNKNOWN { get; private set; }
    /// <summary>The service's link error: no internet.</summary>
    public int LINK_ERROR_NO_INTERNET { get; private set; }
    /// <summary>The service's link error: the server timed out.</summary>
    public int LINK_ERROR_SERVER_TIMEOUT { get; private set; }
    /// <summary>The service's link error: the reply could not be read.</summary>
    public int LINK_ERROR_JSON_PARSE_FAILED { get; private set; }
    /// <summary>The service's link error: the server failed.</summary>
    public int LINK_ERROR_SERVER_ERROR { get; private set; }
    /// <summary>The service's link error: the certificate failed.</summary>
    public int LINK_ERROR_SSL_CERTIFICATE_FAILED { get; private set; }
    /// <summary>The service's link error: the secure handshake failed.</summary>
    public int LINK_ERROR_SSL_HAND_SHAKE_EXCEPTION { get; private set; }
    /// <summary>The service's link error: not authorised.</summary>
    public int LINK_ERROR_AUTH_ERROR { get; private set; }
    /// <summary>The service's link error: the data was not valid.</summary>
    public int LINK_ERROR_INVALID_DATA { get; private set; }
    /// <summary>The service's link error: unknown.</summary>
    public int LINK_ERROR_UNKNOWN { get; private set; }

    /// <summary>The service's background type: none.</summary>
    public string? BG_TYPE_NO_BACKGROUND { get; private set; }
    /// <summary>The service's background type: a picture.</summary>
    public string? BG_TYPE_BACKGROUND { get; private set; }
    /// <summary>The service's background type: the camera.</summary>
    public string? BG_TYPE_CAMERA { get; private set; }

    private void CopyConstants(QuarvScreenCastAPI api)
    {
        STATE_NOT_READY = api.STATE_NOT_READY;
        STATE_PREPARING_LINK = api.STATE_PREPARING_LINK;
        STATE_READY_TO_CAST = api.STATE_READY_TO_CAST;
        STATE_ON = api.STATE_ON;
        STATE_ON_REQUESTED = api.STATE_ON_REQUESTED;
        STATE_PAUSED = api.STATE_PAUSED;
        STATE_OFF = api.STATE_OFF;
        STATE_OFF_REQUESTED = api.STATE_OFF_REQUESTED;
        STATE_LINK_GENERATION_ERROR = api.STATE_LINK_GENERATION_ERROR;
        STATE_CASTING_ERROR = api.STATE_CASTING_ERROR;
        NO_ERROR = api.NO_ERROR;
        CASTING_ERROR_CAMERA_NOT_OPEN_OR_NOT_CONNECTED = api.CASTING_ERROR_CAMERA_NOT_OPEN_OR_NOT_CONNECTED;
        CASTING_ERROR_CAMERA_PERMISSION_MISSING = api.CASTING_ERROR_CAMERA_PERMISSION_MISSING;
        CASTING_ERROR_CAMERA_ERROR = api.CASTING_ERROR_CAMERA_ERROR;
        CASTING_ERROR_CONNECTION_FAILED = api.CASTING_ERROR_CONNECTION_FAILED;
        CASTING_ERROR_NO_INTERNET = api.CASTING_ERROR_NO_INTERNET;
        CASTING_ERROR_TIMEOUT = api.CASTING_ERROR_TIMEOUT;
        CASTING_ERROR_NOT_SUPPORTED = api.CASTING_ERROR_NOT_SUPPORTED;
        CASTING_ERROR_DEVICE_NOT_CONNECTED = api.CASTING_ERROR_DEVICE_NOT_CONNECTED;
        CASTING_ERROR_UNKNOWN = api.CASTING_ERROR_UNKNOWN;
        LINK_ERROR_NO_INTERNET = api.DATA_ERROR_NO_INTERNET;
        LINK_ERROR_SERVER_TIMEOUT = api.DATA_ERROR_SERVER_TIMEOUT;
        LINK_ERROR_JSON_PARSE_FAILED = api.DATA_ERROR_JSON_PARSE_FAILED;
        LINK_ERROR_SERVER_ERROR = api.DATA_ERROR_SERVER_ERROR;
        LINK_ERROR_SSL_CERTIFICATE_FAILED = api.DATA_ERROR_SSL_CERTIFICATE_FAILED;
        LINK_ERROR_SSL_HAND_SHAKE_EXCEPTION = api.DATA_ERROR_SSL_HAND_SHAKE_EXCEPTION;
        LINK_ERROR_AUTH_ERROR = api.DATA_ERROR_AUTH_ERROR;
        LINK_ERROR_INVALID_DATA = api.DATA_ERROR_INVALID_DATA;
        LINK_ERROR_UNKNOWN = api.DATA_ERROR_UNKNOWN;
        BG_TYPE_NO_BACKGROUND = api.BG_TYPE_NO_BACKGROUND;
        BG_TYPE_BACKGROUND = api.BG_TYPE_BACKGROUND;
        BG_TYPE_CAMERA = api.BG_TYPE_CAMERA;
    }
}
