namespace Quarv.Simulator.Service;

public sealed partial class CameraService
{
    /// <summary>Cameras the glasses have.</summary>
    public const int MAX_NUM_CAMERA = 1;

    /// <summary>Preview frames as the sensor gives them.</summary>
    public const int PREVIEW_FRAME_BYTES_RAW = 0;
    /// <summary>Preview frames as YUV.</summary>
    public const int PREVIEW_FRAME_BYTES_YUV = 1;
    /// <summary>Preview frames as RGB565.</summary>
    public const int PREVIEW_FRAME_BYTES_RGB565 = 2;
    /// <summary>Preview frames as RGBX.</summary>
    public const int PREVIEW_FRAME_BYTES_RGBX = 3;
    /// <summary>Preview frames as YUV 4:2:0 semi-planar.</summary>
    public const int PREVIEW_FRAME_BYTES_YUV420SP = 4;
    /// <summary>Preview frames as NV21.</summary>
    public const int PREVIEW_FRAME_BYTES_NV21 = 5;
    /// <summary>The preview format unless one is asked for.</summary>
    public const int PREVIEW_FRAME_DEFAULT = PREVIEW_FRAME_BYTES_RAW;

    /// <summary>The camera could not be opened.</summary>
    public const int ERROR_CAMERA_OPEN = 1;
    /// <summary>The preview could not start.</summary>
    public const int ERROR_CAMERA_PREVIEW = 2;
    /// <summary>A photo could not be taken.</summary>
    public const int ERROR_CAMERA_CAPTURE_PHOTO = 3;
    /// <summary>A video could not be recorded.</summary>
    public const int ERROR_CAMERA_RECORD_VIDEO = 4;
    /// <summary>The camera permission is missing.</summary>
    public const int ERROR_CAMERA_PERMISSION = 5;
    /// <summary>The microphone permission for a video is missing.</summary>
    public const int ERROR_CAMERA_RECORD_AUDIO_PERMISSION = 6;
    /// <summary>Another application has the camera.</summary>
    public const int ERROR_CAMERA_BUSY = 7;
    /// <summary>The headset has no camera.</summary>
    public const int ERROR_CAMERA_NOT_SUPPORTED = 8;

    /// <summary>A recording started.</summary>
    public const int VIDEO_RECORD_STATE_STARTED = 20;
    /// <summary>A recording paused.</summary>
    public const int VIDEO_RECORD_STATE_PAUSED = 21;
    /// <summary>A paused recording resumed.</summary>
    public const int VIDEO_RECORD_STATE_RESUMED = 22;
    /// <summary>A recording was stopped.</summary>
    public const int VIDEO_RECORD_STATE_STOPPED = 23;
    /// <summary>A recording was saved.</summary>
    public const int VIDEO_RECORD_STATE_COMPLETED = 24;

    /// <summary>A photo.</summary>
    public const int MEDIA_TYPE_PHOTO = 1;
    /// <summary>A video.</summary>
    public const int MEDIA_TYPE_VIDEO = 2;
    /// <summary>The camera focuses by itself.</summary>
    public const int FOCUS_MODE_AUTO = 0;
    /// <summary>The focus distance is set by hand.</summary>
    public const int FOCUS_MODE_MANUAL = 1;

    /// <summary>The lowest brightness.</summary>
    public const int MIN_CAMERA_BRIGHTNESS = 0;
    /// <summary>The highest brightness.</summary>
    public const int MAX_CAMERA_BRIGHTNESS = 100;
    /// <summary>The lowest contrast.</summary>
    public const int MIN_CAMERA_CONTRAST = 0;
    /// <summary>The highest contrast.</summary>
    public const int MAX_CAMERA_CONTRAST = 100;
    /// <summary>The lowest exposure.</summary>
    public const int MIN_CAMERA_EXPOSURE = 0;
    /// <summary>The highest exposure.</summary>
    public const int MAX_CAMERA_EXPOSURE = 100;
}
