namespace QuarvSDK;

/// <summary>The iPhone's input devices, which its native controller layer reports; recenter data goes to the preference store.</summary>
public sealed class QuarvInteractionAPIiOS : ServicelessInteractionAPI
{
    private const string RecenterKey = "recenterData";

    public QuarvInteractionAPIiOS()
    {
        new SceneObject(iOSMessageReceiver.objectName).Add<iOSMessageReceiver>();
        connectController();
    }

    public override int ERROR_BLUETOOTH_OFF => 1;
    public override int ERROR_LOCATION_OFF => 2;
    public override int ERROR_CONTROLLER_SCAN_FAILED => 4;
    public override int ERROR_CONTROLLER_INVALID_MAC_ADDRESS => 8;
    public override int ERROR_CONTROLLER_CONNECTION_TIMEOUT => 16;
    public override int ERROR_APP_NOT_FOUND => 32;
    public override int ERROR_BLUETOOTH_CONTROLLER_SERVICE_NOT_FOUND => 64;
    public override int ERROR_BLUETOOTH_CONTROLLER_CHARACTERISTIC_NOT_FOUND => 128;
    public override int ERROR_BLUETOOTH_READ_WRITE_FAILED => 256;
    public override int ERROR_BLUETOOTH_BATTERY_SERVICE_NOT_FOUND => 512;
    public override int ERROR_BLUETOOTH_BATTERY_CHARACTERISTIC_NOT_FOUND => 1024;
    public override int ERROR_ENVIRONMENT_NOT_SUPPORTED => 65536;
    public override int ERROR_HANDEDNESS_NOT_SUPPORTED => 131072;
    public override int ERROR_API_IS_RESTRICTED => 262144;
    public override int DEVICE_TYPE_CONTROLLER => 1;
    public override int DEVICE_TYPE_KEYBOARD => 2;
    public override int DEVICE_TYPE_MOUSE => 3;
    public override int DEVICE_TYPE_VIRTUAL_CONTROLLER => 4;
    public override int DEVICE_TYPE_VIRTUAL_KEYBOARD => 5;
    public override int DEVICE_STATE_CONNECTED => 1;
    public override int DEVICE_STATE_DISCONNECTED => 2;
    public override int BUTTON_STATE_DOWN => 1;
    public override int TOUCH_STATE_CHANGE => 1;
    public override int TOUCH_STATE_END => 2;
    public override int INPUT_SOURCE_2D => 2;
    public override int INPUT_SOURCE_3D => 3;
    public override int CONTROLLER_VOLUME_DOWN_BTN => 1;
    public override int CONTROLLER_VOLUME_UP_BTN => 2;
    public override int CONTROLLER_TRACK_PAD_BTN => 4;
    public override int CONTROLLER_HOME_BTN => 8;
    public override int CONTROLLER_BACK_BTN => 16;
    public override int CONTROLLER_TRIGGER_BTN => 32;
    public override int CONTROLLER_VOICE_BTN => 64;
    public override int CONTROLLER_HAND_PREFERENCE_LEFT => 1;
    public override int CONTROLLER_DATA_MODE_EULER => 1;
    public override int CONTROLLER_DATA_MODE_QUATERNION => 2;
    public override int HAPTICS_START_FAIL => 4;
    public override int HAPTICS_STOP_FAIL => 8;
    public override int HAPTICS_BYTE_LENGTH => 16;
    public override int HAPTICS_INTENSITY_HIGH => 100;
    public override int HAPTICS_INTENSITY_MEDIUM => 66;
    public override int HAPTICS_INTENSITY_LOW => 33;
    public override int[] HAPTICS_HOVER => [60];
    public override int[] HAPTICS_GRAB => [100];
    public override int[] HAPTICS_LEAVE => [60];
    public override int[] HAPTICS_RECENTER => [200];
    public override int[] HAPTICS_CONTROLLER_TURN_ON => [100];
    public override int[] HAPTICS_CONTROLLER_TURN_OFF => [100];
    public override int[] HAPTICS_CLICK => [60];
    public override int[] HAPTICS_HOME => [60];
    public override int[] HAPTICS_BACK => [60];
    public override int[] HAPTICS_VOICE_TRIGGER => [50, 20, 50];
    public override int[] HAPTICS_VOICE_TRIGGER_ERROR => [100];
    public override int TYPE_CLASS_TEXT => 1;
    public override int TYPE_TEXT_FLAG_MULTI_LINE => 131072;
    public override int TYPE_TEXT_VARIATION_EMAIL_ADDRESS => 32;
    public override int TYPE_TEXT_VARIATION_EMAIL_SUBJECT => 48;
    public override int TYPE_TEXT_VARIATION_PERSON_NAME => 96;
    public override int TYPE_TEXT_VARIATION_POSTAL_ADDRESS => 112;
    public override int TYPE_TEXT_VARIATION_PASSWORD => 128;
    public override int TYPE_TEXT_VARIATION_VISIBLE_PASSWORD => 144;
    public override int TYPE_CLASS_NUMBER => 2;
    public override int TYPE_NUMBER_FLAG_SIGNED => 4096;
    public override int TYPE_NUMBER_FLAG_DECIMAL => 8192;
    public override int TYPE_NUMBER_VARIATION_PASSWORD => 16;
    public override int TYPE_CLASS_PHONE => 3;

    internal override bool registerHapticsCallback() => false;
    internal override void unregisterHandednessCallback() => HandednessCallbackiOS.UnRegisterCallbacks();
    public override void connectController() => NativeAPIBinding.ConnectController();
    public override void disconnectController() => NativeAPIBinding.DisconnectController();
    public override bool isDeviceConnected(int devType, int index) => NativeAPIBinding.IsDeviceConnected(devType, index);
    public override List<ControllerDevice> getConnectedDevices() => NativeAPIBinding.GetConnectedDevices();
    public override int getBatteryPercentage(int index) => NativeAPIBinding.GetBatteryPercentage(index);
    public override void setRecenterData(string json) => Preferences.Set(RecenterKey, json);
    public override string getRecenterData() => Preferences.Get(RecenterKey, "");
    public override void setControllerHandPreference(int index, int handPref) =>
        NativeAPIBinding.SetControllerHandPreference(index, handPref);
    public override int getControllerHandPreference(int index) => NativeAPIBinding.GetControllerHandPreference(index);
    public override ControllerPose? getControllerPose(int index) => NativeAPIBinding.GetControllerPose(index);
    public override void SetDataMode(int mode) => NativeAPIBinding.SetDataMode(mode);
    public override int GetDataMode() => NativeAPIBinding.GetDataMode();

    internal override bool registerHandednessCallback()
    {
        HandednessCallbackiOS.RegisterCallbacks();
        return true;
    }
}
