/*
 * Presents an interaction API with no controllers, overriding constants and a few answers while
 * the rest comes from ServicelessInteractionAPI. The numeric constants are all 1, so they can't be
 * told apart by value: a state of 1 equals both DEVICE_STATE_CONNECTED and DEVICE_STATE_DEFAULT,
 * and a lookup by value yields whichever is tried first. The haptics patterns are empty arrays
 * rather than null, so they can be looped over without a check. getControllerPose ignores its
 * index and creates a new pose on each call.
 */
namespace QuarvSDK;

/// <summary>The input devices of a host without the service: there are none.</summary>
public class QuarvInteractionAPIStub : ServicelessInteractionAPI
{
    /// <inheritdoc/>
    public override int DEVICE_TYPE_CONTROLLER => 1;
    /// <inheritdoc/>
    public override int DEVICE_STATE_CONNECTED => 1;
    /// <inheritdoc/>
    public override int DEVICE_STATE_DEFAULT => 1;
    /// <inheritdoc/>
    public override int BUTTON_STATE_DOWN => 1;
    /// <inheritdoc/>
    public override int TOUCH_STATE_START => 1;
    /// <inheritdoc/>
    public override int INPUT_SOURCE_2D => 1;
    /// <inheritdoc/>
    public override int CONTROLLER_HAND_PREFERENCE_RIGHT => 1;
    /// <inheritdoc/>
    public override int CONTROLLER_DATA_MODE_EULER => 1;
    /// <inheritdoc/>
    public override int HAPTICS_BYTE_LENGTH => 1;
    /// <inheritdoc/>
    public override int[] HAPTICS_HOVER => [];
    /// <inheritdoc/>
    public override int[] HAPTICS_GRAB => [];
    /// <inheritdoc/>
    public override int[] HAPTICS_LEAVE => [];
    /// <inheritdoc/>
    public override int[] HAPTICS_RECENTER => [];
    /// <inheritdoc/>
    public override int[] HAPTICS_CONTROLLER_TURN_ON => [];
    /// <inheritdoc/>
    public override int[] HAPTICS_CONTROLLER_TURN_OFF => [];
    /// <inheritdoc/>
    public override int[] HAPTICS_CLICK => [];
    /// <inheritdoc/>
    public override int[] HAPTICS_HOME => [];
    /// <inheritdoc/>
    public override int[] HAPTICS_BACK => [];
    /// <inheritdoc/>
    public override int[] HAPTICS_VOICE_TRIGGER => [];
    /// <inheritdoc/>
    public override int[] HAPTICS_VOICE_TRIGGER_ERROR => [];
    /// <inheritdoc/>
    public override int TYPE_NUMBER_FLAG_DECIMAL => 1;
    /// <inheritdoc/>
    public override int TYPE_CLASS_PHONE => 1;

    /// <summary>
    /// Reports success without subscribing to anything or raising a callback, so callers carry on
    /// as if registered.
    /// </summary>
    internal override bool registerHapticsCallback() => true;
    /// <inheritdoc/>
    public override List<ControllerDevice> getConnectedDevices() => [];
    /// <inheritdoc/>
    public override int getBatteryPercentage(int index) => 111;
    /// <inheritdoc/>
    public override ControllerPose? getControllerPose(int index) => new();
}
