namespace Quarv.Simulator.Service;

public sealed partial class InteractionService
{
    /// <summary>Bluetooth is off.</summary>
    public const int ERROR_BLUETOOTH_OFF = 1;
    /// <summary>Location is off.</summary>
    public const int ERROR_LOCATION_OFF = 2;
    /// <summary>Looking for controllers failed.</summary>
    public const int ERROR_CONTROLLER_SCAN_FAILED = 4;
    /// <summary>The controller's address is not valid.</summary>
    public const int ERROR_CONTROLLER_INVALID_MAC_ADDRESS = 8;
    /// <summary>The controller took too long to connect.</summary>
    public const int ERROR_CONTROLLER_CONNECTION_TIMEOUT = 16;
    /// <summary>The companion app is not found.</summary>
    public const int ERROR_APP_NOT_FOUND = 32;
    /// <summary>The controller lacks its Bluetooth service.</summary>
    public const int ERROR_BLUETOOTH_CONTROLLER_SERVICE_NOT_FOUND = 64;
    /// <summary>The controller lacks a Bluetooth characteristic.</summary>
    public const int ERROR_BLUETOOTH_CONTROLLER_CHARACTERISTIC_NOT_FOUND = 128;
    /// <summary>A Bluetooth read or write failed.</summary>
    public const int ERROR_BLUETOOTH_READ_WRITE_FAILED = 256;
    /// <summary>The controller lacks its battery service.</summary>
    public const int ERROR_BLUETOOTH_BATTERY_SERVICE_NOT_FOUND = 512;
    /// <summary>The controller lacks its battery characteristic.</summary>
    public const int ERROR_BLUETOOTH_BATTERY_CHARACTERISTIC_NOT_FOUND = 1024;
    /// <summary>The environment is not supported.</summary>
    public const int ERROR_ENVIRONMENT_NOT_SUPPORTED = 65536;
    /// <summary>The controller cannot change hands.</summary>
    public const int ERROR_HANDEDNESS_NOT_SUPPORTED = 131072;
    /// <summary>The program may not call this.</summary>
    public const int ERROR_API_IS_RESTRICTED = 262144;

    /// <summary>A handheld controller.</summary>
    public const int DEVICE_TYPE_CONTROLLER = 1;
    /// <summary>A keyboard.</summary>
    public const int DEVICE_TYPE_KEYBOARD = 2;
    /// <summary>A mouse.</summary>
    public const int DEVICE_TYPE_MOUSE = 3;
    /// <summary>A phone as a virtual controller.</summary>
    public const int DEVICE_TYPE_VIRTUAL_CONTROLLER = 4;
    /// <summary>A phone's keyboard.</summary>
    public const int DEVICE_TYPE_VIRTUAL_KEYBOARD = 5;

    /// <summary>Never connected.</summary>
    public const int DEVICE_STATE_DEFAULT = 0;
    /// <summary>Connected.</summary>
    public const int DEVICE_STATE_CONNECTED = 1;
    /// <summary>Disconnected.</summary>
    public const int DEVICE_STATE_DISCONNECTED = 2;
    /// <summary>A button was let go.</summary>
    public const int BUTTON_STATE_UP = 0;
    /// <summary>A button was pressed.</summary>
    public const int BUTTON_STATE_DOWN = 1;
    /// <summary>A finger touched the trackpad.</summary>
    public const int TOUCH_STATE_START = 0;
    /// <summary>A finger moved on the trackpad.</summary>
    public const int TOUCH_STATE_CHANGE = 1;
    /// <summary>A finger left the trackpad.</summary>
    public const int TOUCH_STATE_END = 2;
    /// <summary>Input from a flat surface.</summary>
    public const int INPUT_SOURCE_2D = 2;
    /// <summary>Input from a pointer in space.</summary>
    public const int INPUT_SOURCE_3D = 3;

    /// <summary>The volume-down button's bit.</summary>
    public const int CONTROLLER_VOLUME_DOWN_BTN = 1;
    /// <summary>The volume-up button's bit.</summary>
    public const int CONTROLLER_VOLUME_UP_BTN = 2;
    /// <summary>The trackpad click's bit.</summary>
    public const int CONTROLLER_TRACK_PAD_BTN = 4;
    /// <summary>The home button's bit.</summary>
    public const int CONTROLLER_HOME_BTN = 8;
    /// <summary>The back button's bit.</summary>
    public const int CONTROLLER_BACK_BTN = 16;
    /// <summary>The trigger's bit.</summary>
    public const int CONTROLLER_TRIGGER_BTN = 32;
    /// <summary>The voice button's bit.</summary>
    public const int CONTROLLER_VOICE_BTN = 64;

    /// <summary>Held in the right hand.</summary>
    public const int CONTROLLER_HAND_PREFERENCE_RIGHT = 0;
    /// <summary>Held in the left hand.</summary>
    public const int CONTROLLER_HAND_PREFERENCE_LEFT = 1;
    /// <summary>Poses as Euler angles.</summary>
    public const int CONTROLLER_DATA_MODE_EULER = 1;
    /// <summary>Poses as quaternions.</summary>
    public const int CONTROLLER_DATA_MODE_QUATERNION = 2;

    /// <summary>The vibration could not start.</summary>
    public const int ERROR_HAPTICS_START_FAIL = 4;
    /// <summary>The vibration could not stop.</summary>
    public const int ERROR_HAPTICS_STOP_FAIL = 8;
    /// <summary>The vibration pattern is too long.</summary>
    public const int ERROR_HAPTICS_DATA_LENGTH_CONSTRAINT = 16;
    /// <summary>A strong vibration.</summary>
    public const int HAPTICS_INTENSITY_HIGH = 100;
    /// <summary>A medium vibration.</summary>
    public const int HAPTICS_INTENSITY_MEDIUM = 66;
    /// <summary>A light vibration.</summary>
    public const int HAPTICS_INTENSITY_LOW = 33;

    // Durations in milliseconds, on and off by turns.
    /// <summary>The pattern in ms for the pointer coming onto something.</summary>
    public static int[] HAPTICS_HOVER => [60];
    /// <summary>The pattern in ms for grabbing.</summary>
    public static int[] HAPTICS_GRAB => [100];
    /// <summary>The pattern in ms for the pointer leaving something.</summary>
    public static int[] HAPTICS_LEAVE => [60];
    /// <summary>The pattern in ms for a recenter.</summary>
    public static int[] HAPTICS_RECENTER => [200];
    /// <summary>The pattern in ms for the controller turning on.</summary>
    public static int[] HAPTICS_CONTROLLER_TURN_ON => [100];
    /// <summary>The pattern in ms for the controller turning off.</summary>
    public static int[] HAPTICS_CONTROLLER_TURN_OFF => [100];
    /// <summary>The pattern in ms for a click.</summary>
    public static int[] HAPTICS_CLICK => [60];
    /// <summary>The pattern in ms for the home button.</summary>
    public static int[] HAPTICS_HOME => [60];
    /// <summary>The pattern in ms for the back button.</summary>
    public static int[] HAPTICS_BACK => [60];
    /// <summary>The pattern in ms for starting voice input.</summary>
    public static int[] HAPTICS_VOICE_TRIGGER => [50, 20, 50];
    /// <summary>The pattern in ms for voice input failing.</summary>
    public static int[] HAPTICS_VOICE_TRIGGER_ERROR => [100];
}
