namespace Quarv.Simulator.Service;

public sealed partial class InteractionService
{
    public const int ERROR_BLUETOOTH_OFF = 1;
    public const int ERROR_LOCATION_OFF = 2;
    public const int ERROR_CONTROLLER_SCAN_FAILED = 4;
    public const int ERROR_CONTROLLER_INVALID_MAC_ADDRESS = 8;
    public const int ERROR_CONTROLLER_CONNECTION_TIMEOUT = 16;
    public const int ERROR_APP_NOT_FOUND = 32;
    public const int ERROR_BLUETOOTH_CONTROLLER_SERVICE_NOT_FOUND = 64;
    public const int ERROR_BLUETOOTH_CONTROLLER_CHARACTERISTIC_NOT_FOUND = 128;
    public const int ERROR_BLUETOOTH_READ_WRITE_FAILED = 256;
    public const int ERROR_BLUETOOTH_BATTERY_SERVICE_NOT_FOUND = 512;
    public const int ERROR_BLUETOOTH_BATTERY_CHARACTERISTIC_NOT_FOUND = 1024;
    public const int ERROR_ENVIRONMENT_NOT_SUPPORTED = 65536;
    public const int ERROR_HANDEDNESS_NOT_SUPPORTED = 131072;
    public const int ERROR_API_IS_RESTRICTED = 262144;

    public const int DEVICE_TYPE_CONTROLLER = 1;
    public const int DEVICE_TYPE_KEYBOARD = 2;
    public const int DEVICE_TYPE_MOUSE = 3;
    public const int DEVICE_TYPE_VIRTUAL_CONTROLLER = 4;
    public const int DEVICE_TYPE_VIRTUAL_KEYBOARD = 5;

    public const int DEVICE_STATE_DEFAULT = 0;
    public const int DEVICE_STATE_CONNECTED = 1;
    public const int DEVICE_STATE_DISCONNECTED = 2;
    public const int BUTTON_STATE_UP = 0;
    public const int BUTTON_STATE_DOWN = 1;
    public const int TOUCH_STATE_START = 0;
    public const int TOUCH_STATE_CHANGE = 1;
    public const int TOUCH_STATE_END = 2;
    public const int INPUT_SOURCE_2D = 2;
    public const int INPUT_SOURCE_3D = 3;

    public const int CONTROLLER_VOLUME_DOWN_BTN = 1;
    public const int CONTROLLER_VOLUME_UP_BTN = 2;
    public const int CONTROLLER_TRACK_PAD_BTN = 4;
    public const int CONTROLLER_HOME_BTN = 8;
    public const int CONTROLLER_BACK_BTN = 16;
    public const int CONTROLLER_TRIGGER_BTN = 32;
    public const int CONTROLLER_VOICE_BTN = 64;

    public const int CONTROLLER_HAND_PREFERENCE_RIGHT = 0;
    public const int CONTROLLER_HAND_PREFERENCE_LEFT = 1;
    public const int CONTROLLER_DATA_MODE_EULER = 1;
    public const int CONTROLLER_DATA_MODE_QUATERNION = 2;

    public const int ERROR_HAPTICS_START_FAIL = 4;
    public const int ERROR_HAPTICS_STOP_FAIL = 8;
    public const int ERROR_HAPTICS_DATA_LENGTH_CONSTRAINT = 16;
    public const int HAPTICS_INTENSITY_HIGH = 100;
    public const int HAPTICS_INTENSITY_MEDIUM = 66;
    public const int HAPTICS_INTENSITY_LOW = 33;

    // Durations in milliseconds, on and off by turns.
    public static int[] HAPTICS_HOVER => [60];
    public static int[] HAPTICS_GRAB => [100];
    public static int[] HAPTICS_LEAVE => [60];
    public static int[] HAPTICS_RECENTER => [200];
    public static int[] HAPTICS_CONTROLLER_TURN_ON => [100];
    public static int[] HAPTICS_CONTROLLER_TURN_OFF => [100];
    public static int[] HAPTICS_CLICK => [60];
    public static int[] HAPTICS_HOME => [60];
    public static int[] HAPTICS_BACK => [60];
    public static int[] HAPTICS_VOICE_TRIGGER => [50, 20, 50];
    public static int[] HAPTICS_VOICE_TRIGGER_ERROR => [100];
}
