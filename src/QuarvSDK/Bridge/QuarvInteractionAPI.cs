namespace QuarvSDK;

/// <summary>Controllers and other input devices: connection, pose, haptics, hand preference and the phone's soft keyboard.</summary>
public abstract class QuarvInteractionAPI : ServiceApi<QuarvInteractionAPI>
{
    /// <summary>The API of the platform, made on first use.</summary>
    public static QuarvInteractionAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    /// <summary>The service's value of ERROR_BLUETOOTH_OFF, read from its static field; the default without a service.</summary>
    public virtual int ERROR_BLUETOOTH_OFF => Constant<int>();
    /// <summary>The service's value of ERROR_LOCATION_OFF, read from its static field; the default without a service.</summary>
    public virtual int ERROR_LOCATION_OFF => Constant<int>();
    /// <summary>The service's value of ERROR_CONTROLLER_SCAN_FAILED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_CONTROLLER_SCAN_FAILED => Constant<int>();
    /// <summary>The service's value of ERROR_CONTROLLER_INVALID_MAC_ADDRESS, read from its static field; the default without a service.</summary>
    public virtual int ERROR_CONTROLLER_INVALID_MAC_ADDRESS => Constant<int>();
    /// <summary>The service's value of ERROR_CONTROLLER_CONNECTION_TIMEOUT, read from its static field; the default without a service.</summary>
    public virtual int ERROR_CONTROLLER_CONNECTION_TIMEOUT => Constant<int>();
    /// <summary>The service's value of ERROR_APP_NOT_FOUND, read from its static field; the default without a service.</summary>
    public virtual int ERROR_APP_NOT_FOUND => Constant<int>();
    /// <summary>The service's value of ERROR_BLUETOOTH_CONTROLLER_SERVICE_NOT_FOUND, read from its static field; the default without a service.</summary>
    public virtual int ERROR_BLUETOOTH_CONTROLLER_SERVICE_NOT_FOUND => Constant<int>();
    /// <summary>The service's value of ERROR_BLUETOOTH_CONTROLLER_CHARACTERISTIC_NOT_FOUND, read from its static field; the default without a service.</summary>
    public virtual int ERROR_BLUETOOTH_CONTROLLER_CHARACTERISTIC_NOT_FOUND => Constant<int>();
    /// <summary>The service's value of ERROR_BLUETOOTH_READ_WRITE_FAILED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_BLUETOOTH_READ_WRITE_FAILED => Constant<int>();
    /// <summary>The service's value of ERROR_BLUETOOTH_BATTERY_SERVICE_NOT_FOUND, read from its static field; the default without a service.</summary>
    public virtual int ERROR_BLUETOOTH_BATTERY_SERVICE_NOT_FOUND => Constant<int>();
    /// <summary>The service's value of ERROR_BLUETOOTH_BATTERY_CHARACTERISTIC_NOT_FOUND, read from its static field; the default without a service.</summary>
    public virtual int ERROR_BLUETOOTH_BATTERY_CHARACTERISTIC_NOT_FOUND => Constant<int>();
    /// <summary>The service's value of ERROR_ENVIRONMENT_NOT_SUPPORTED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_ENVIRONMENT_NOT_SUPPORTED => Constant<int>();
    /// <summary>The service's value of ERROR_HANDEDNESS_NOT_SUPPORTED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_HANDEDNESS_NOT_SUPPORTED => Constant<int>();
    /// <summary>The service's value of ERROR_API_IS_RESTRICTED, read from its static field; the default without a service.</summary>
    public virtual int ERROR_API_IS_RESTRICTED => Constant<int>();

    /// <summary>The service's value of DEVICE_TYPE_CONTROLLER, read from its static field; the default without a service.</summary>
    public virtual int DEVICE_TYPE_CONTROLLER => Constant<int>();
    /// <summary>The service's value of DEVICE_TYPE_KEYBOARD, read from its static field; the default without a service.</summary>
    public virtual int DEVICE_TYPE_KEYBOARD => Constant<int>();
    /// <summary>The service's value of DEVICE_TYPE_MOUSE, read from its static field; the default without a service.</summary>
    public virtual int DEVICE_TYPE_MOUSE => Constant<int>();
    /// <summary>The service's value of DEVICE_TYPE_VIRTUAL_CONTROLLER, read from its static field; the default without a service.</summary>
    public virtual int DEVICE_TYPE_VIRTUAL_CONTROLLER => Constant<int>();
    /// <summary>The service's value of DEVICE_TYPE_VIRTUAL_KEYBOARD, read from its static field; the default without a service.</summary>
    public virtual int DEVICE_TYPE_VIRTUAL_KEYBOARD => Constant<int>();

    /// <summary>The service's value of DEVICE_STATE_CONNECTED, read from its static field; the default without a service.</summary>
    public virtual int DEVICE_STATE_CONNECTED => Constant<int>();
    /// <summary>The service's value of DEVICE_STATE_DISCONNECTED, read from its static field; the default without a service.</summary>
    public virtual int DEVICE_STATE_DISCONNECTED => Constant<int>();
    /// <summary>The service's value of DEVICE_STATE_DEFAULT, read from its static field; the default without a service.</summary>
    public virtual int DEVICE_STATE_DEFAULT => Constant<int>();

    /// <summary>The service's value of BUTTON_STATE_UP, read from its static field; the default without a service.</summary>
    public virtual int BUTTON_STATE_UP => Constant<int>();
    /// <summary>The service's value of BUTTON_STATE_DOWN, read from its static field; the default without a service.</summary>
    public virtual int BUTTON_STATE_DOWN => Constant<int>();
    /// <summary>The service's value of TOUCH_STATE_START, read from its static field; the default without a service.</summary>
    public virtual int TOUCH_STATE_START => Constant<int>();
    /// <summary>The service's value of TOUCH_STATE_CHANGE, read from its static field; the default without a service.</summary>
    public virtual int TOUCH_STATE_CHANGE => Constant<int>();
    /// <summary>The service's value of TOUCH_STATE_END, read from its static field; the default without a service.</summary>
    public virtual int TOUCH_STATE_END => Constant<int>();

    /// <summary>The service's value of INPUT_SOURCE_2D, read from its static field; the default without a service.</summary>
    public virtual int INPUT_SOURCE_2D => Constant<int>();
    /// <summary>The service's value of INPUT_SOURCE_3D, read from its static field; the default without a service.</summary>
    public virtual int INPUT_SOURCE_3D => Constant<int>();

    /// <summary>The service's value of CONTROLLER_VOLUME_DOWN_BTN, read from its static field; the default without a service.</summary>
    public virtual int CONTROLLER_VOLUME_DOWN_BTN => Constant<int>();
    /// <summary>The service's value of CONTROLLER_VOLUME_UP_BTN, read from its static field; the default without a service.</summary>
    public virtual int CONTROLLER_VOLUME_UP_BTN => Constant<int>();
    /// <summary>The service's value of CONTROLLER_TRACK_PAD_BTN, read from its static field; the default without a service.</summary>
    public virtual int CONTROLLER_TRACK_PAD_BTN => Constant<int>();
    /// <summary>The service's value of CONTROLLER_HOME_BTN, read from its static field; the default without a service.</summary>
    public virtual int CONTROLLER_HOME_BTN => Constant<int>();
    /// <summary>The service's value of CONTROLLER_BACK_BTN, read from its static field; the default without a service.</summary>
    public virtual int CONTROLLER_BACK_BTN => Constant<int>();
    /// <summary>The service's value of CONTROLLER_TRIGGER_BTN, read from its static field; the default without a service.</summary>
    public virtual int CONTROLLER_TRIGGER_BTN => Constant<int>();
    /// <summary>The service's value of CONTROLLER_VOICE_BTN, read from its static field; the default without a service.</summary>
    public virtual int CONTROLLER_VOICE_BTN => Constant<int>();

    /// <summary>The service's value of CONTROLLER_HAND_PREFERENCE_RIGHT, read from its static field; the default without a service.</summary>
    public virtual int CONTROLLER_HAND_PREFERENCE_RIGHT => Constant<int>();
    /// <summary>The service's value of CONTROLLER_HAND_PREFERENCE_LEFT, read from its static field; the default without a service.</summary>
    public virtual int CONTROLLER_HAND_PREFERENCE_LEFT => Constant<int>();
    /// <summary>The service's value of CONTROLLER_DATA_MODE_EULER, read from its static field; the default without a service.</summary>
    public virtual int CONTROLLER_DATA_MODE_EULER => Constant<int>();
    /// <summary>The service's value of CONTROLLER_DATA_MODE_QUATERNION, read from its static field; the default without a service.</summary>
    public virtual int CONTROLLER_DATA_MODE_QUATERNION => Constant<int>();

    /// <summary>The service's value of ERROR_HAPTICS_START_FAIL, read from its static field; the default without a service.</summary>
    public virtual int HAPTICS_START_FAIL => Constant<int>("ERROR_HAPTICS_START_FAIL");
    /// <summary>The service's value of ERROR_HAPTICS_STOP_FAIL, read from its static field; the default without a service.</summary>
    public virtual int HAPTICS_STOP_FAIL => Constant<int>("ERROR_HAPTICS_STOP_FAIL");
    /// <summary>The service's value of ERROR_HAPTICS_DATA_LENGTH_CONSTRAINT, read from its static field; the default without a service.</summary>
    public virtual int HAPTICS_BYTE_LENGTH => Constant<int>("ERROR_HAPTICS_DATA_LENGTH_CONSTRAINT");
    /// <summary>The service's value of HAPTICS_INTENSITY_HIGH, read from its static field; the default without a service.</summary>
    public virtual int HAPTICS_INTENSITY_HIGH => Constant<int>();
    /// <summary>The service's value of HAPTICS_INTENSITY_MEDIUM, read from its static field; the default without a service.</summary>
    public virtual int HAPTICS_INTENSITY_MEDIUM => Constant<int>();
    /// <summary>The service's value of HAPTICS_INTENSITY_LOW, read from its static field; the default without a service.</summary>
    public virtual int HAPTICS_INTENSITY_LOW => Constant<int>();

    /// <summary>The service's haptics pattern HAPTICS_HOVER, read from its static field; empty without a service.</summary>
    public virtual int[] HAPTICS_HOVER => Constant<int[]>();
    /// <summary>The service's haptics pattern HAPTICS_GRAB, read from its static field; empty without a service.</summary>
    public virtual int[] HAPTICS_GRAB => Constant<int[]>();
    /// <summary>The service's haptics pattern HAPTICS_LEAVE, read from its static field; empty without a service.</summary>
    public virtual int[] HAPTICS_LEAVE => Constant<int[]>();
    /// <summary>The service's haptics pattern HAPTICS_RECENTER, read from its static field; empty without a service.</summary>
    public virtual int[] HAPTICS_RECENTER => Constant<int[]>();
    /// <summary>The service's haptics pattern HAPTICS_CONTROLLER_TURN_ON, read from its static field; empty without a service.</summary>
    public virtual int[] HAPTICS_CONTROLLER_TURN_ON => Constant<int[]>();
    /// <summary>The service's haptics pattern HAPTICS_CONTROLLER_TURN_OFF, read from its static field; empty without a service.</summary>
    public virtual int[] HAPTICS_CONTROLLER_TURN_OFF => Constant<int[]>();
    /// <summary>The service's haptics pattern HAPTICS_CLICK, read from its static field; empty without a service.</summary>
    public virtual int[] HAPTICS_CLICK => Constant<int[]>();
    /// <summary>The service's haptics pattern HAPTICS_HOME, read from its static field; empty without a service.</summary>
    public virtual int[] HAPTICS_HOME => Constant<int[]>();
    /// <summary>The service's haptics pattern HAPTICS_BACK, read from its static field; empty without a service.</summary>
    public virtual int[] HAPTICS_BACK => Constant<int[]>();
    /// <summary>The service's haptics pattern HAPTICS_VOICE_TRIGGER, read from its static field; empty without a service.</summary>
    public virtual int[] HAPTICS_VOICE_TRIGGER => Constant<int[]>();
    /// <summary>The service's haptics pattern HAPTICS_VOICE_TRIGGER_ERROR, read from its static field; empty without a service.</summary>
    public virtual int[] HAPTICS_VOICE_TRIGGER_ERROR => Constant<int[]>();

    /// <summary>The service's value of TYPE_CLASS_TEXT, read from its static field; the default without a service.</summary>
    public virtual int TYPE_CLASS_TEXT => Constant<int>();
    /// <summary>The service's value of TYPE_TEXT_FLAG_MULTI_LINE, read from its static field; the default without a service.</summary>
    public virtual int TYPE_TEXT_FLAG_MULTI_LINE => Constant<int>();
    /// <summary>The service's value of TYPE_TEXT_VARIATION_EMAIL_ADDRESS, read from its static field; the default without a service.</summary>
    public virtual int TYPE_TEXT_VARIATION_EMAIL_ADDRESS => Constant<int>();
    /// <summary>The service's value of TYPE_TEXT_VARIATION_EMAIL_SUBJECT, read from its static field; the default without a service.</summary>
    public virtual int TYPE_TEXT_VARIATION_EMAIL_SUBJECT => Constant<int>();
    /// <summary>The service's value of TYPE_TEXT_VARIATION_PERSON_NAME, read from its static field; the default without a service.</summary>
    public virtual int TYPE_TEXT_VARIATION_PERSON_NAME => Constant<int>();
    /// <summary>The service's value of TYPE_TEXT_VARIATION_POSTAL_ADDRESS, read from its static field; the default without a service.</summary>
    public virtual int TYPE_TEXT_VARIATION_POSTAL_ADDRESS => Constant<int>();
    /// <summary>The service's value of TYPE_TEXT_VARIATION_PASSWORD, read from its static field; the default without a service.</summary>
    public virtual int TYPE_TEXT_VARIATION_PASSWORD => Constant<int>();
    /// <summary>The service's value of TYPE_TEXT_VARIATION_VISIBLE_PASSWORD, read from its static field; the default without a service.</summary>
    public virtual int TYPE_TEXT_VARIATION_VISIBLE_PASSWORD => Constant<int>();
    /// <summary>The service's value of TYPE_CLASS_NUMBER, read from its static field; the default without a service.</summary>
    public virtual int TYPE_CLASS_NUMBER => Constant<int>();
    /// <summary>The service's value of TYPE_NUMBER_FLAG_SIGNED, read from its static field; the default without a service.</summary>
    public virtual int TYPE_NUMBER_FLAG_SIGNED => Constant<int>();
    /// <summary>The service's value of TYPE_NUMBER_FLAG_DECIMAL, read from its static field; the default without a service.</summary>
    public virtual int TYPE_NUMBER_FLAG_DECIMAL => Constant<int>();
    /// <summary>The service's value of TYPE_NUMBER_VARIATION_PASSWORD, read from its static field; the default without a service.</summary>
    public virtual int TYPE_NUMBER_VARIATION_PASSWORD => Constant<int>();
    /// <summary>The service's value of TYPE_CLASS_PHONE, read from its static field; the default without a service.</summary>
    public virtual int TYPE_CLASS_PHONE => Constant<int>();

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    internal abstract void getInteraction(object? activity);

    internal abstract bool registerCallbackControllerInteractionEventCallback();
    internal abstract void unregisterCallbackControllerInteractionEventCallback();
    internal abstract bool registerCallbackControllerPoseCallback();
    internal abstract void unregisterCallbackControllerPoseCallback();
    internal abstract bool registerCallbackControllerInteractionCallback();
    internal abstract void unregisterCallbackControllerInteractionCallback();
    internal abstract bool registerCallbackControllerCallback();
    internal abstract void unregisterCallbackControllerCallback();
    internal abstract bool registerHapticsCallback();
    internal abstract void unregisterHapticsCallback();
    internal abstract bool registerHandednessCallback();
    internal abstract void unregisterHandednessCallback();

    /// <summary>Unlike the other registrations, answers false when the callback is registered already.</summary>
    internal abstract bool registerSoftInputCallback();

    internal abstract void unregisterSoftInputCallback();
    internal abstract bool isCallbackRegisteredSoftInputCallback();

    /// <summary>Asks the service to connect controller.</summary>
    public abstract void connectController();
    /// <summary>Asks the service to disconnect controller.</summary>
    public abstract void disconnectController();
    /// <summary>Whether device connected, as the service says; false without a service.</summary>
    public abstract bool isDeviceConnected(int devType, int index);
    /// <summary>The connected devices, as the service reports it; its default without a service.</summary>
    public abstract List<ControllerDevice> getConnectedDevices();

    /// <summary>The controller's charge, or 111 while the service is not bound.</summary>
    public abstract int getBatteryPercentage(int index);

    /// <summary>Asks the service to trigger haptics.</summary>
    public abstract void TriggerHaptics(byte[] customBytes);
    /// <summary>Asks the service to trigger haptics.</summary>
    public abstract void TriggerHaptics(int waveType, int timingMs, int intensity);
    /// <summary>Asks the service to trigger haptics.</summary>
    public abstract void TriggerHaptics(int[] timingMs, int[] intensity, int repeat);
    /// <summary>Asks the service to trigger haptics.</summary>
    public abstract void TriggerHaptics(int[] timingMs, int intensity, int repeat);
    /// <summary>Asks the service to cancel haptics.</summary>
    public abstract void CancelHaptics();

    /// <summary>Asks the service to disable home launch.</summary>
    public abstract void disableHomeLaunch(bool flag);
    /// <summary>Asks the service to disable global search.</summary>
    public abstract void disableGlobalSearch(bool flag);
    /// <summary>Asks the service to set recenter data.</summary>
    public abstract void setRecenterData(string json);
    /// <summary>The recenter data, as the service reports it; its default without a service.</summary>
    public abstract string getRecenterData();
    /// <summary>Asks the service to set controller hand preference.</summary>
    public abstract void setControllerHandPreference(int index, int handPref);
    /// <summary>The controller hand preference, as the service reports it; its default without a service.</summary>
    public abstract int getControllerHandPreference(int index);

    /// <summary>The shared record, which the next call overwrites. With no pose: an empty one on Android, null on the iPhone.</summary>
    public abstract ControllerPose? getControllerPose(int index);

    /// <summary>Asks the service to set data mode.</summary>
    public abstract void SetDataMode(int mode);
    /// <summary>The data mode, as the service reports it; its default without a service.</summary>
    public abstract int GetDataMode();
    /// <summary>Asks the service to set gamepad configs; whether it did.</summary>
    public abstract bool SetGamepadConfigs(string configs);
    /// <summary>The gamepad configs, as the service reports it; its default without a service.</summary>
    public abstract string GetGamepadConfigs();

    /// <summary>Asks the service to request soft input.</summary>
    public abstract void requestSoftInput(int toSource, int deviceType, int inputType, string? defaultText);
    /// <summary>Asks the service to dismiss soft input.</summary>
    public abstract void dismissSoftInput(int toSource, int deviceType);
    /// <summary>Asks the service to set soft keyboard text input.</summary>
    public abstract void setSoftKeyboardTextInput(int fromSource, string? text);

    /// <summary>A new API of the kind that the platform the program runs on calls for.</summary>
    public static QuarvInteractionAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvInteractionAPIiOS() : new QuarvInteractionAPIAndroid();

    /// <summary>Buttons, trackpad and pose of a controller, raised on a service thread.</summary>
    public static class ControllerInteractionCallback
    {
        /// <summary>Raised on the service's thread when it calls onButtonUp.</summary>
        public static Action<int, int, long>? onButtonUp; // index, buttonId, timestampNs
        /// <summary>Raised on the service's thread when it calls onButtonDown.</summary>
        public static Action<int, int, long>? onButtonDown; // index, buttonId, timestampNs
        /// <summary>Raised on the service's thread when it calls onButtonClick.</summary>
        public static Action<int, int, long>? onButtonClick; // index, buttonId, timestampNs
        /// <summary>Raised on the service's thread when it calls onTouchStart.</summary>
        public static Action<int, float, float, long>? onTouchStart; // index, x, y, timestampNs
        /// <summary>Raised on the service's thread when it calls onTouchStop.</summary>
        public static Action<int, float, float, long>? onTouchStop; // index, x, y, timestampNs
        /// <summary>Raised on the service's thread when it calls onTouchChange.</summary>
        public static Action<int, float, float, long>? onTouchChange; // index, x, y, timestampNs
        /// <summary>Raised on the service's thread when it calls onTriggerPress.</summary>
        public static Action<int, float, long>? onTriggerPress; // index, trigger, timestampNs
        /// <summary>Raised on the service's thread when it calls onPoseChange.</summary>
        public static Action<int, float[], float[], long>? onPoseChange; // index, orientationQuat, position, timestampNs
    }

    /// <summary>Input devices coming, going and failing, raised on a service thread.</summary>
    public static class InteractionDeviceCallback
    {
        /// <summary>Raised on the service's thread when it calls onConnected.</summary>
        public static Action<int, int, string>? onConnected; // devType, index, name
        /// <summary>Raised on the service's thread when it calls onDisconnected.</summary>
        public static Action<int, int, string>? onDisconnected; // devType, index, name
        /// <summary>Raised on the service's thread when it calls onStartScanning.</summary>
        public static Action<int, int>? onStartScanning; // devType, index
        /// <summary>Raised on the service's thread when it calls onError.</summary>
        public static Action<int, int, int>? onError; // devType, index, errorCode
        /// <summary>Raised on the service's thread when it calls onBatteryUpdate.</summary>
        public static Action<int, int, int>? onBatteryUpdate; // devType, index, percentage
        /// <summary>Raised on the service's thread when it calls onDataModeChanged.</summary>
        public static Action<int>? onDataModeChanged;
    }

    /// <summary>Changes of the hand preference, raised on a service thread.</summary>
    public static class HandednessCallback
    {
        /// <summary>Raised on the service's thread when it calls onHandednessChanged.</summary>
        public static Action<int, int>? onHandednessChanged; // index, handpref
        /// <summary>Raised on the service's thread when it calls onError.</summary>
        public static Action<int>? onError;
    }

    /// <summary>The progress of a vibration, raised on a service thread.</summary>
    public static class HapticsCallback
    {
        /// <summary>Raised on the service's thread when it calls onStart.</summary>
        public static Action? onStart;
        /// <summary>Raised on the service's thread when it calls onStop.</summary>
        public static Action? onStop;
        /// <summary>Raised on the service's thread when it calls onError.</summary>
        public static Action<int>? onError;
    }

    /// <summary>Traffic with the phone's soft keyboard, raised on a service thread.</summary>
    public static class SoftInputCallback
    {
        /// <summary>Raised on the service's thread when it calls onSoftInputRequested.</summary>
        public static Action<int, int, int, string>? onSoftInputRequested; // toSource, deviceType, inputType, defaultText
        /// <summary>Raised on the service's thread when it calls onSoftInputDismissed.</summary>
        public static Action<int, int>? onSoftInputDismissed; // toSource, deviceType
        /// <summary>Raised on the service's thread when it calls onSoftKeyboardTextInput.</summary>
        public static Action<int, string>? onSoftKeyboardTextInput; // fromSource, text
    }
}
