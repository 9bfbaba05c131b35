namespace QuarvSDK;

/// <summary>The iPhone's input devices, which its native controller layer reports; recenter data goes to the preference store.</summary>
public sealed class QuarvInteractionAPIiOS : ServicelessInteractionAPI
{
    private const string RecenterKey = "recenterData";

    /// <summary>Makes the iPhone's interaction API, which listens to its native callbacks.</summary>
    public QuarvInteractionAPIiOS()
    {
        new SceneObject(iOSMessageReceiver.objectName).Add<iOSMessageReceiver>();
        connectController();
    }

    /// <inheritdoc/>
    public override int ERROR_BLUETOOTH_OFF => 1;
    /// <inheritdoc/>
    public override int ERROR_LOCATION_OFF => 2;
    /// <inheritdoc/>
    public override int ERROR_CONTROLLER_SCAN_FAILED => 4;
    /// <inheritdoc/>
    public override int ERROR_CONTROLLER_INVALID_MAC_ADDRESS => 8;
    /// <inheritdoc/>
    public override int ERROR_CONTROLLER_CONNECTION_TIMEOUT => 16;
    /// <inheritdoc/>
    public override int ERROR_APP_NOT_FOUND => 32;
    /// <inheritdoc/>
    public override int ERROR_BLUETOOTH_CONTROLLER_SERVICE_NOT_FOUND => 64;
    /// <inheritdoc/>
    public override int ERROR_BLUETOOTH_CONTROLLER_CHARACTERISTIC_NOT_FOUND => 128;
    /// <inheritdoc/>
    public override int ERROR_BLUETOOTH_READ_WRITE_FAILED => 256;
    /// <inheritdoc/>
    public override int ERROR_BLUETOOTH_BATTERY_SERVICE_NOT_FOUND => 512;
    /// <inheritdoc/>
    public override int ERROR_BLUETOOTH_BATTERY_CHARACTERISTIC_NOT_FOUND => 1024;
    /// <inheritdoc/>
    public override int ERROR_ENVIRONMENT_NOT_SUPPORTED => 65536;
    /// <inheritdoc/>
    public override int ERROR_HANDEDNESS_NOT_SUPPORTED => 131072;
    /// <inheritdoc/>
    public override int ERROR_API_IS_RESTRICTED => 262144;
    /// <inheritdoc/>
    public override int DEVICE_TYPE_CONTROLLER => 1;
    /// <inheritdoc/>
    public override int DEVICE_TYPE_KEYBOARD => 2;
    /// <inheritdoc/>
    public override int DEVICE_TYPE_MOUSE => 3;
    /// <inheritdoc/>
    public override int DEVICE_TYPE_VIRTUAL_CONTROLLER => 4;
    /// <inheritdoc/>
    public override int DEVICE_TYPE_VIRTUAL_KEYBOARD => 5;
    /// <inheritdoc/>
    public override int DEVICE_STATE_CONNECTED => 1;
    /// <inheritdoc/>
    public override int DEVICE_STATE_DISCONNECTED => 2;
    /// <inheritdoc/>
    public override int BUTTON_STATE_DOWN => 1;
    /// <inheritdoc/>
    public override int TOUCH_STATE_CHANGE => 1;
    /// <inheritdoc/>
    public override int TOUCH_STATE_END => 2;
    /// <inheritdoc/>
    public override int INPUT_SOURCE_2D => 2;
    /// <inheritdoc/>
    public override int INPUT_SOURCE_3D => 3;
    /// <inheritdoc/>
    public override int CONTROLLER_VOLUME_DOWN_BTN => 1;
    /// <inheritdoc/>
    public override int CONTROLLER_VOLUME_UP_BTN => 2;
    /// <inheritdoc/>
    public override int CONTROLLER_TRACK_PAD_BTN => 4;
    /// <inheritdoc/>
    public override int CONTROLLER_HOME_BTN => 8;
    /// <inheritdoc/>
    public override int CONTROLLER_BACK_BTN => 16;
    /// <inheritdoc/>
    public override int CONTROLLER_TRIGGER_BTN => 32;
    /// <inheritdoc/>
    public override int CONTROLLER_VOICE_BTN => 64;
    /// <inheritdoc/>
    public override int CONTROLLER_HAND_PREFERENCE_LEFT => 1;
    /// <inheritdoc/>
    public override int CONTROLLER_DATA_MODE_EULER => 1;
    /// <inheritdoc/>
    public override int CONTROLLER_DATA_MODE_QUATERNION => 2;
    /// <inheritdoc/>
    public override int HAPTICS_START_FAIL => 4;
    /// <inheritdoc/>
    public override int HAPTICS_STOP_FAIL => 8;
    /// <inheritdoc/>
    public override int HAPTICS_BYTE_LENGTH => 16;
    /// <inheritdoc/>
    public override int HAPTICS_INTENSITY_HIGH => 100;
    /// <inheritdoc/>
    public override int HAPTICS_INTENSITY_MEDIUM => 66;
    /// <inheritdoc/>
    public override int HAPTICS_INTENSITY_LOW => 33;
    /// <inheritdoc/>
    public override int[] HAPTICS_HOVER => [60];
    /// <inheritdoc/>
    public override int[] HAPTICS_GRAB => [100];
    /// <inheritdoc/>
    public override int[] HAPTICS_LEAVE => [60];
    /// <inheritdoc/>
    public override int[] HAPTICS_RECENTER => [200];
    /// <inheritdoc/>
    public override int[] HAPTICS_CONTROLLER_TURN_ON => [100];
    /// <inheritdoc/>
    public override int[] HAPTICS_CONTROLLER_TURN_OFF => [100];
    /// <inheritdoc/>
    public override int[] HAPTICS_CLICK => [60];
    /// <inheritdoc/>
    public override int[] HAPTICS_HOME => [60];
    /// <inheritdoc/>
    public override int[] HAPTICS_BACK => [60];
    /// <inheritdoc/>
    public override int[] HAPTICS_VOICE_TRIGGER => [50, 20, 50];
    /// <inheritdoc/>
    public override int[] HAPTICS_VOICE_TRIGGER_ERROR => [100];
    /// <inheritdoc/>
    public override int TYPE_CLASS_TEXT => 1;
    /// <inheritdoc/>
    public override int TYPE_TEXT_FLAG_MULTI_LINE => 131072;
    /// <inheritdoc/>
    public override int TYPE_TEXT_VARIATION_EMAIL_ADDRESS => 32;
    /// <inheritdoc/>
    public override int TYPE_TEXT_VARIATION_EMAIL_SUBJECT => 48;
    /// <inheritdoc/>
    public override int TYPE_TEXT_VARIATION_PERSON_NAME => 96;
    /// <inheritdoc/>
    public override int TYPE_TEXT_VARIATION_POSTAL_ADDRESS => 112;
    /// <inheritdoc/>
    public override int TYPE_TEXT_VARIATION_PASSWORD => 128;
    /// <inheritdoc/>
    public override int TYPE_TEXT_VARIATION_VISIBLE_PASSWORD => 144;
    /// <inheritdoc/>
    public override int TYPE_CLASS_NUMBER => 2;
    /// <inheritdoc/>
    public override int TYPE_NUMBER_FLAG_SIGNED => 4096;
    /// <inheritdoc/>
    public override int TYPE_NUMBER_FLAG_DECIMAL => 8192;
    /// <inheritdoc/>
    public override int TYPE_NUMBER_VARIATION_PASSWORD => 16;
    /// <inheritdoc/>
    public override int TYPE_CLASS_PHONE => 3;

    internal override bool registerHapticsCallback() => false;
    internal override void unregisterHandednessCallback() => HandednessCallbackiOS.UnRegisterCallbacks();
    /// <inheritdoc/>
    public override void connectController() => NativeAPIBinding.ConnectController();
    /// <inheritdoc/>
    public override void disconnectController() => NativeAPIBinding.DisconnectController();
    /// <inheritdoc/>
    public override bool isDeviceConnected(int devType, int index) => NativeAPIBinding.IsDeviceConnected(devType, index);
    /// <inheritdoc/>
    public override List<ControllerDevice> getConnectedDevices() => NativeAPIBinding.GetConnectedDevices();
    /// <inheritdoc/>
    public override int getBatteryPercentage(int index) => NativeAPIBinding.GetBatteryPercentage(index);
    /// <inheritdoc/>
    public override void setRecenterData(string json) => Preferences.Set(RecenterKey, json);
    /// <inheritdoc/>
    public override string getRecenterData() => Preferences.Get(RecenterKey, "");
    /// <inheritdoc/>
    public override void setControllerHandPreference(int index, int handPref) =>
        NativeAPIBinding.SetControllerHandPreference(index, handPref);
    /// <inheritdoc/>
    public override int getControllerHandPreference(int index) => NativeAPIBinding.GetControllerHandPreference(index);
    /// <inheritdoc/>
    public override ControllerPose? getControllerPose(int index) => NativeAPIBinding.GetControllerPose(index);
    /// <inheritdoc/>
    public override void SetDataMode(int mode) => NativeAPIBinding.SetDataMode(mode);
    /// <inheritdoc/>
    public override int GetDataMode() => NativeAPIBinding.GetDataMode();

    internal override bool registerHandednessCallback()
    {
        HandednessCallbackiOS.RegisterCallbacks();
        return true;
    }
}
