namespace QuarvSDK;

/// <summary>The input devices of a host without the service: there are none.</summary>
public class QuarvInteractionAPIStub : ServicelessInteractionAPI
{
    public override int DEVICE_TYPE_CONTROLLER => 1;
    public override int DEVICE_STATE_CONNECTED => 1;
    public override int DEVICE_STATE_DEFAULT => 1;
    public override int BUTTON_STATE_DOWN => 1;
    public override int TOUCH_STATE_START => 1;
    public override int INPUT_SOURCE_2D => 1;
    public override int CONTROLLER_HAND_PREFERENCE_RIGHT => 1;
    public override int CONTROLLER_DATA_MODE_EULER => 1;
    public override int HAPTICS_BYTE_LENGTH => 1;
    public override int[] HAPTICS_HOVER => [];
    public override int[] HAPTICS_GRAB => [];
    public override int[] HAPTICS_LEAVE => [];
    public override int[] HAPTICS_RECENTER => [];
    public override int[] HAPTICS_CONTROLLER_TURN_ON => [];
    public override int[] HAPTICS_CONTROLLER_TURN_OFF => [];
    public override int[] HAPTICS_CLICK => [];
    public override int[] HAPTICS_HOME => [];
    public override int[] HAPTICS_BACK => [];
    public override int[] HAPTICS_VOICE_TRIGGER => [];
    public override int[] HAPTICS_VOICE_TRIGGER_ERROR => [];
    public override int TYPE_NUMBER_FLAG_DECIMAL => 1;
    public override int TYPE_CLASS_PHONE => 1;

    internal override bool registerHapticsCallback() => true;
    public override List<ControllerDevice> getConnectedDevices() => [];
    public override int getBatteryPercentage(int index) => 111;
    public override ControllerPose? getControllerPose(int index) => new();
}
