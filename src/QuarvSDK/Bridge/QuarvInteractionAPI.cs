namespace QuarvSDK;

/// <summary>Controllers and other input devices: connection, pose, haptics, hand preference and the phone's soft keyboard.</summary>
public abstract class QuarvInteractionAPI : ServiceApi<QuarvInteractionAPI>
{
    public static QuarvInteractionAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    public virtual int ERROR_BLUETOOTH_OFF => Constant<int>();
    public virtual int ERROR_LOCATION_OFF => Constant<int>();
    public virtual int ERROR_CONTROLLER_SCAN_FAILED => Constant<int>();
    public virtual int ERROR_CONTROLLER_INVALID_MAC_ADDRESS => Constant<int>();
    public virtual int ERROR_CONTROLLER_CONNECTION_TIMEOUT => Constant<int>();
    public virtual int ERROR_APP_NOT_FOUND => Constant<int>();
    public virtual int ERROR_BLUETOOTH_CONTROLLER_SERVICE_NOT_FOUND => Constant<int>();
    public virtual int ERROR_BLUETOOTH_CONTROLLER_CHARACTERISTIC_NOT_FOUND => Constant<int>();
    public virtual int ERROR_BLUETOOTH_READ_WRITE_FAILED => Constant<int>();
    public virtual int ERROR_BLUETOOTH_BATTERY_SERVICE_NOT_FOUND => Constant<int>();
    public virtual int ERROR_BLUETOOTH_BATTERY_CHARACTERISTIC_NOT_FOUND => Constant<int>();
    public virtual int ERROR_ENVIRONMENT_NOT_SUPPORTED => Constant<int>();
    public virtual int ERROR_HANDEDNESS_NOT_SUPPORTED => Constant<int>();
    public virtual int ERROR_API_IS_RESTRICTED => Constant<int>();

    public virtual int DEVICE_TYPE_CONTROLLER => Constant<int>();
    public virtual int DEVICE_TYPE_KEYBOARD => Constant<int>();
    public virtual int DEVICE_TYPE_MOUSE => Constant<int>();
    public virtual int DEVICE_TYPE_VIRTUAL_CONTROLLER => Constant<int>();
    public virtual int DEVICE_TYPE_VIRTUAL_KEYBOARD => Constant<int>();

    public virtual int DEVICE_STATE_CONNECTED => Constant<int>();
    public virtual int DEVICE_STATE_DISCONNECTED => Constant<int>();
    public virtual int DEVICE_STATE_DEFAULT => Constant<int>();

    public virtual int BUTTON_STATE_UP => Constant<int>();
    public virtual int BUTTON_STATE_DOWN => Constant<int>();
    public virtual int TOUCH_STATE_START => Constant<int>();
    public virtual int TOUCH_STATE_CHANGE => Constant<int>();
    public virtual int TOUCH_STATE_END => Constant<int>();

    public virtual int INPUT_SOURCE_2D => Constant<int>();
    public virtual int INPUT_SOURCE_3D => Constant<int>();

    public virtual int CONTROLLER_VOLUME_DOWN_BTN => Constant<int>();
    public virtual int CONTROLLER_VOLUME_UP_BTN => Constant<int>();
    public virtual int CONTROLLER_TRACK_PAD_BTN => Constant<int>();
    public virtual int CONTROLLER_HOME_BTN => Constant<int>();
    public virtual int CONTROLLER_BACK_BTN => Constant<int>();
    public virtual int CONTROLLER_TRIGGER_BTN => Constant<int>();
    public virtual int CONTROLLER_VOICE_BTN => Constant<int>();

    public virtual int CONTROLLER_HAND_PREFERENCE_RIGHT => Constant<int>();
    public virtual int CONTROLLER_HAND_PREFERENCE_LEFT => Constant<int>();
    public virtual int CONTROLLER_DATA_MODE_EULER => Constant<int>();
    public virtual int CONTROLLER_DATA_MODE_QUATERNION => Constant<int>();

    public virtual int HAPTICS_START_FAIL => Constant<int>("ERROR_HAPTICS_START_FAIL");
    public virtual int HAPTICS_STOP_FAIL => Constant<int>("ERROR_HAPTICS_STOP_FAIL");
    public virtual int HAPTICS_BYTE_LENGTH => Constant<int>("ERROR_HAPTICS_DATA_LENGTH_CONSTRAINT");
    public virtual int HAPTICS_INTENSITY_HIGH => Constant<int>();
    public virtual int HAPTICS_INTENSITY_MEDIUM => Constant<int>();
    public virtual int HAPTICS_INTENSITY_LOW => Constant<int>();

    public virtual int[] HAPTICS_HOVER => Constant<int[]>();
    public virtual int[] HAPTICS_GRAB => Constant<int[]>();
    public virtual int[] HAPTICS_LEAVE => Constant<int[]>();
    public virtual int[] HAPTICS_RECENTER => Constant<int[]>();
    public virtual int[] HAPTICS_CONTROLLER_TURN_ON => Constant<int[]>();
    public virtual int[] HAPTICS_CONTROLLER_TURN_OFF => Constant<int[]>();
    public virtual int[] HAPTICS_CLICK => Constant<int[]>();
    public virtual int[] HAPTICS_HOME => Constant<int[]>();
    public virtual int[] HAPTICS_BACK => Constant<int[]>();
    public virtual int[] HAPTICS_VOICE_TRIGGER => Constant<int[]>();
    public virtual int[] HAPTICS_VOICE_TRIGGER_ERROR => Constant<int[]>();

    public virtual int TYPE_CLASS_TEXT => Constant<int>();
    public virtual int TYPE_TEXT_FLAG_MULTI_LINE => Constant<int>();
    public virtual int TYPE_TEXT_VARIATION_EMAIL_ADDRESS => Constant<int>();
    public virtual int TYPE_TEXT_VARIATION_EMAIL_SUBJECT => Constant<int>();
    public virtual int TYPE_TEXT_VARIATION_PERSON_NAME => Constant<int>();
    public virtual int TYPE_TEXT_VARIATION_POSTAL_ADDRESS => Constant<int>();
    public virtual int TYPE_TEXT_VARIATION_PASSWORD => Constant<int>();
    public virtual int TYPE_TEXT_VARIATION_VISIBLE_PASSWORD => Constant<int>();
    public virtual int TYPE_CLASS_NUMBER => Constant<int>();
    public virtual int TYPE_NUMBER_FLAG_SIGNED => Constant<int>();
    public virtual int TYPE_NUMBER_FLAG_DECIMAL => Constant<int>();
    public virtual int TYPE_NUMBER_VARIATION_PASSWORD => Constant<int>();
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

    public abstract void connectController();
    public abstract void disconnectController();
    public abstract bool isDeviceConnected(int devType, int index);
    public abstract List<ControllerDevice> getConnectedDevices();

    /// <summary>The controller's charge, or 111 while the service is not bound.</summary>
    public abstract int getBatteryPercentage(int index);

    public abstract void TriggerHaptics(byte[] customBytes);
    public abstract void TriggerHaptics(int waveType, int timingMs, int intensity);
    public abstract void TriggerHaptics(int[] timingMs, int[] intensity, int repeat);
    public abstract void TriggerHaptics(int[] timingMs, int intensity, int repeat);
    public abstract void CancelHaptics();

    public abstract void disableHomeLaunch(bool flag);
    public abstract void disableGlobalSearch(bool flag);
    public abstract void setRecenterData(string json);
    public abstract string getRecenterData();
    public abstract void setControllerHandPreference(int index, int handPref);
    public abstract int getControllerHandPreference(int index);

    /// <summary>The shared record, which the next call overwrites. With no pose: an empty one on Android, null on the iPhone.</summary>
    public abstract ControllerPose? getControllerPose(int index);

    public abstract void SetDataMode(int mode);
    public abstract int GetDataMode();
    public abstract bool SetGamepadConfigs(string configs);
    public abstract string GetGamepadConfigs();

    public abstract void requestSoftInput(int toSource, int deviceType, int inputType, string? defaultText);
    public abstract void dismissSoftInput(int toSource, int deviceType);
    public abstract void setSoftKeyboardTextInput(int fromSource, string? text);

    public static QuarvInteractionAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvInteractionAPIiOS() : new QuarvInteractionAPIAndroid();

    /// <summary>Buttons, trackpad and pose of a controller, raised on a service thread.</summary>
    public static class ControllerInteractionCallback
    {
        public static Action<int, int, long>? onButtonUp; // index, buttonId, timestampNs
        public static Action<int, int, long>? onButtonDown; // index, buttonId, timestampNs
        public static Action<int, int, long>? onButtonClick; // index, buttonId, timestampNs
        public static Action<int, float, float, long>? onTouchStart; // index, x, y, timestampNs
        public static Action<int, float, float, long>? onTouchStop; // index, x, y, timestampNs
        public static Action<int, float, float, long>? onTouchChange; // index, x, y, timestampNs
        public static Action<int, float, long>? onTriggerPress; // index, trigger, timestampNs
        public static Action<int, float[], float[], long>? onPoseChange; // index, orientationQuat, position, timestampNs
    }

    /// <summary>Input devices coming, going and failing, raised on a service thread.</summary>
    public static class InteractionDeviceCallback
    {
        public static Action<int, int, string>? onConnected; // devType, index, name
        public static Action<int, int, string>? onDisconnected; // devType, index, name
        public static Action<int, int>? onStartScanning; // devType, index
        public static Action<int, int, int>? onError; // devType, index, errorCode
        public static Action<int, int, int>? onBatteryUpdate; // devType, index, percentage
        public static Action<int>? onDataModeChanged;
    }

    /// <summary>Changes of the hand preference, raised on a service thread.</summary>
    public static class HandednessCallback
    {
        public static Action<int, int>? onHandednessChanged; // index, handpref
        public static Action<int>? onError;
    }

    /// <summary>The progress of a vibration, raised on a service thread.</summary>
    public static class HapticsCallback
    {
        public static Action? onStart;
        public static Action? onStop;
        public static Action<int>? onError;
    }

    /// <summary>Traffic with the phone's soft keyboard, raised on a service thread.</summary>
    public static class SoftInputCallback
    {
        public static Action<int, int, int, string>? onSoftInputRequested; // toSource, deviceType, inputType, defaultText
        public static Action<int, int>? onSoftInputDismissed; // toSource, deviceType
        public static Action<int, string>? onSoftKeyboardTextInput; // fromSource, text
    }
}
