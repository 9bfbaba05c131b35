namespace Quarv.Simulator.Service;

public sealed partial class CameraService
{
    public const int MAX_NUM_CAMERA = 1;

    public const int PREVIEW_FRAME_BYTES_RAW = 0;
    public const int PREVIEW_FRAME_BYTES_YUV = 1;
    public const int PREVIEW_FRAME_BYTES_RGB565 = 2;
    public const int PREVIEW_FRAME_BYTES_RGBX = 3;
    public const int PREVIEW_FRAME_BYTES_YUV420SP = 4;
    public const int PREVIEW_FRAME_BYTES_NV21 = 5;
    public const int PREVIEW_FRAME_DEFAULT = PREVIEW_FRAME_BYTES_RAW;

    public const int ERROR_CAMERA_OPEN = 1;
    public const int ERROR_CAMERA_PREVIEW = 2;
    public const int ERROR_CAMERA_CAPTURE_PHOTO = 3;
    public const int ERROR_CAMERA_RECORD_VIDEO = 4;
    public const int ERROR_CAMERA_PERMISSION = 5;
    public const int ERROR_CAMERA_RECORD_AUDIO_PERMISSION = 6;
    public const int ERROR_CAMERA_BUSY = 7;
    public const int ERROR_CAMERA_NOT_SUPPORTED = 8;

    public const int VIDEO_RECORD_STATE_STARTED = 20;
    public const int VIDEO_RECORD_STATE_PAUSED = 21;
    public const int VIDEO_RECORD_STATE_RESUMED = 22;
    public const int VIDEO_RECORD_STATE_STOPPED = 23;
    public const int VIDEO_RECORD_STATE_COMPLETED = 24;

    public const int MEDIA_TYPE_PHOTO = 1;
    public const int MEDIA_TYPE_VIDEO = 2;
    public const int FOCUS_MODE_AUTO = 0;
    public const int FOCUS_MODE_MANUAL = 1;

    public const int MIN_CAMERA_BRIGHTNESS = 0;
    public const int MAX_CAMERA_BRIGHTNESS = 100;
    public const int MIN_CAMERA_CONTRAST = 0;
    public const int MAX_CAMERA_CONTRAST = 100;
    public const int MIN_CAMERA_EXPOSURE = 0;
    public const int MAX_CAMERA_EXPOSURE = 100;
}
