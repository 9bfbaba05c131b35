namespace QuarvSDK.InputModule;

// The service's constants, copied once at start, and the requests that are passed straight on to it.
public partial class QuarvInteractionManager
{
    public int HAPTICS_INTENSITY_LOW { get; set; }
    public int HAPTICS_INTENSITY_HIGH { get; set; }
    public int HAPTICS_INTENSITY_MEDIUM { get; set; }
    public int HAPTICS_START_FAIL { get; set; }
    public int HAPTICS_STOP_FAIL { get; set; }
    public int HAPTICS_BYTE_LENGTH { get; set; }

    public int[] HAPTICS_HOVER { get; set; } = [];
    public int[] HAPTICS_GRAB { get; set; } = [];
    public int[] HAPTICS_LEAVE { get; set; } = [];
    public int[] HAPTICS_RECENTER { get; set; } = [];
    public int[] HAPTICS_CONTROLLER_TURN_ON { get; set; } = [];
    public int[] HAPTICS_CONTROLLER_TURN_OFF { get; set; } = [];
    public int[] HAPTICS_CLICK { get; set; } = [];
    public int[] HAPTICS_HOME { get; set; } = [];
    public int[] HAPTICS_BACK { get; set; } = [];
    public int[] HAPTICS_VOICE_TRIGGER { get; set; } = [];
    public int[] HAPTICS_VOICE_TRIGGER_ERROR { get; set; } = [];

    public int TYPE_CLASS_TEXT { get; set; }
    public int TYPE_TEXT_FLAG_MULTI_LINE { get; set; }
    public int TYPE_TEXT_VARIATION_EMAIL_ADDRESS { get; set; }
    public int TYPE_TEXT_VARIATION_EMAIL_SUBJECT { get; set; }
    public int TYPE_TEXT_VARIATION_PERSON_NAME { get; set; }
    public int TYPE_TEXT_VARIATION_POSTAL_ADDRESS { get; set; }
    public int TYPE_TEXT_VARIATION_PASSWORD { get; set; }
    public int TYPE_TEXT_VARIATION_VISIBLE_PASSWORD { get; set; }
    public int TYPE_CLASS_NUMBER { get; set; }
    public int TYPE_NUMBER_FLAG_SIGNED { get; set; }
    public int TYPE_NUMBER_FLAG_DECIMAL { get; set; }
    public int TYPE_NUMBER_VARIATION_PASSWORD { get; set; }
    public int TYPE_CLASS_PHONE { get; set; }

    public int ERROR_HANDEDNESS_NOT_SUPPORTED { get; set; }
    public int ERROR_API_IS_RESTRICTED { get; set; }

    // Soft input does not wait for the manager to start.
    private static QuarvInteractionAPI? Phone => App.IsEditor ? null : QuarvInteractionAPI.Instance;

    public void TriggerHaptics(byte[] customBytes) => interactionAPI?.TriggerHaptics(customBytes);

    public void TriggerHaptics(int waveType, int timingMs, int intensity) => interactionAPI?.TriggerHaptics(waveType, timingMs, intensity);

    public void TriggerHaptics(int[] timingMs, int[] intensity, int repeat) => interactionAPI?.TriggerHaptics(timingMs, intensity, repeat);

    public void TriggerHaptics(int[] timingMs, int intensity, int repeat) => interactionAPI?.TriggerHaptics(timingMs, intensity, repeat);

    public void CancelHaptics() => interactionAPI?.CancelHaptics();

    public void DisableHomeLaunch(bool flag) => interactionAPI?.disableHomeLaunch(flag);

    public void DisableGlobalSearch(bool flag) => interactionAPI?.disableGlobalSearch(flag);

    public void SetDataMode(DataMode mode) => interactionAPI?.SetDataMode((int)mode);

    /// <summary>Asks the service but passes nothing on; listen to <see cref="OnDataModeChanged"/>.</summary>
    public void GetDataMode() => interactionAPI?.GetDataMode();

    public int GetBatteryPercentage(int index) => interactionAPI?.getBatteryPercentage(index) ?? 100;

    public void requestSoftInput(int inputType, string? defaultText) =>
        Phone?.requestSoftInput(Phone.INPUT_SOURCE_2D, Phone.DEVICE_TYPE_VIRTUAL_KEYBOARD, inputType, defaultText);

    public void dismissSoftInput() => Phone?.dismissSoftInput(Phone.INPUT_SOURCE_2D, Phone.DEVICE_TYPE_VIRTUAL_KEYBOARD);

    public void setSoftKeyboardTextInput(string? text) => Phone?.setSoftKeyboardTextInput(Phone.INPUT_SOURCE_3D, text);

    private void MirrorConstants(QuarvInteractionAPI api)
    {
        HAPTICS_INTENSITY_LOW = api.HAPTICS_INTENSITY_LOW;
        HAPTICS_INTENSITY_HIGH = api.HAPTICS_INTENSITY_HIGH;
        HAPTICS_INTENSITY_MEDIUM = api.HAPTICS_INTENSITY_MEDIUM;
        HAPTICS_START_FAIL = api.HAPTICS_START_FAIL;
        HAPTICS_STOP_FAIL = api.HAPTICS_STOP_FAIL;
        HAPTICS_BYTE_LENGTH = api.HAPTICS_BYTE_LENGTH;
        HAPTICS_HOVER = api.HAPTICS_HOVER;
        HAPTICS_GRAB = api.HAPTICS_GRAB;
        HAPTICS_LEAVE = api.HAPTICS_LEAVE;
        HAPTICS_RECENTER = api.HAPTICS_RECENTER;
        HAPTICS_CONTROLLER_TURN_ON = api.HAPTICS_CONTROLLER_TURN_ON;
        HAPTICS_CONTROLLER_TURN_OFF = api.HAPTICS_CONTROLLER_TURN_OFF;
        HAPTICS_CLICK = api.HAPTICS_CLICK;
        HAPTICS_HOME = api.HAPTICS_HOME;
        HAPTICS_BACK = api.HAPTICS_BACK;
        HAPTICS_VOICE_TRIGGER = api.HAPTICS_VOICE_TRIGGER;
        HAPTICS_VOICE_TRIGGER_ERROR = api.HAPTICS_VOICE_TRIGGER_ERROR;
        TYPE_CLASS_TEXT = api.TYPE_CLASS_TEXT;
        TYPE_TEXT_FLAG_MULTI_LINE = api.TYPE_TEXT_FLAG_MULTI_LINE;
        TYPE_TEXT_VARIATION_EMAIL_ADDRESS = api.TYPE_TEXT_VARIATION_EMAIL_ADDRESS;
        TYPE_TEXT_VARIATION_EMAIL_SUBJECT = api.TYPE_TEXT_VARIATION_EMAIL_SUBJECT;
        TYPE_TEXT_VARIATION_PERSON_NAME = api.TYPE_TEXT_VARIATION_PERSON_NAME;
        TYPE_TEXT_VARIATION_POSTAL_ADDRESS = api.TYPE_TEXT_VARIATION_POSTAL_ADDRESS;
        TYPE_TEXT_VARIATION_PASSWORD = api.TYPE_TEXT_VARIATION_PASSWORD;
        TYPE_TEXT_VARIATION_VISIBLE_PASSWORD = api.TYPE_TEXT_VARIATION_VISIBLE_PASSWORD;
        TYPE_CLASS_NUMBER = api.TYPE_CLASS_NUMBER;
        TYPE_NUMBER_FLAG_SIGNED = api.TYPE_NUMBER_FLAG_SIGNED;
        TYPE_NUMBER_FLAG_DECIMAL = api.TYPE_NUMBER_FLAG_DECIMAL;
        TYPE_NUMBER_VARIATION_PASSWORD = api.TYPE_NUMBER_VARIATION_PASSWORD;
        TYPE_CLASS_PHONE = api.TYPE_CLASS_PHONE;
        ERROR_HANDEDNESS_NOT_SUPPORTED = api.ERROR_HANDEDNESS_NOT_SUPPORTED;
        ERROR_API_IS_RESTRICTED = api.ERROR_API_IS_RESTRICTED;
    }
}
