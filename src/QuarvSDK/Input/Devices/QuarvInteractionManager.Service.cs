namespace QuarvSDK.InputModule;

// The service's constants, copied once at start, and the requests that are passed straight on to it.
public partial class QuarvInteractionManager
{
    /// <summary>The service's low haptics intensity.</summary>
    public int HAPTICS_INTENSITY_LOW { get; set; }
    /// <summary>The service's high haptics intensity.</summary>
    public int HAPTICS_INTENSITY_HIGH { get; set; }
    /// <summary>The service's medium haptics intensity.</summary>
    public int HAPTICS_INTENSITY_MEDIUM { get; set; }
    /// <summary>The service's code for haptics that failed to start.</summary>
    public int HAPTICS_START_FAIL { get; set; }
    /// <summary>The service's code for haptics that failed to stop.</summary>
    public int HAPTICS_STOP_FAIL { get; set; }
    /// <summary>The length of a custom haptics pattern, in bytes.</summary>
    public int HAPTICS_BYTE_LENGTH { get; set; }

    /// <summary>The service's pattern for hovering.</summary>
    public int[] HAPTICS_HOVER { get; set; } = [];
    /// <summary>The service's pattern for a grab.</summary>
    public int[] HAPTICS_GRAB { get; set; } = [];
    /// <summary>The service's pattern for leaving.</summary>
    public int[] HAPTICS_LEAVE { get; set; } = [];
    /// <summary>The service's pattern for a recenter.</summary>
    public int[] HAPTICS_RECENTER { get; set; } = [];
    /// <summary>The service's pattern for a controller turned on.</summary>
    public int[] HAPTICS_CONTROLLER_TURN_ON { get; set; } = [];
    /// <summary>The service's pattern for a controller turned off.</summary>
    public int[] HAPTICS_CONTROLLER_TURN_OFF { get; set; } = [];
    /// <summary>The service's pattern for a click.</summary>
    public int[] HAPTICS_CLICK { get; set; } = [];
    /// <summary>The service's pattern for home.</summary>
    public int[] HAPTICS_HOME { get; set; } = [];
    /// <summary>The service's pattern for back.</summary>
    public int[] HAPTICS_BACK { get; set; } = [];
    /// <summary>The service's pattern for the voice button.</summary>
    public int[] HAPTICS_VOICE_TRIGGER { get; set; } = [];
    /// <summary>The service's pattern for a voice error.</summary>
    public int[] HAPTICS_VOICE_TRIGGER_ERROR { get; set; } = [];

    /// <summary>The phone keyboard's input type for text.</summary>
    public int TYPE_CLASS_TEXT { get; set; }
    /// <summary>The phone keyboard's flag for several lines.</summary>
    public int TYPE_TEXT_FLAG_MULTI_LINE { get; set; }
    /// <summary>The phone keyboard's variation for an e-mail address.</summary>
    public int TYPE_TEXT_VARIATION_EMAIL_ADDRESS { get; set; }
    /// <summary>The phone keyboard's variation for an e-mail subject.</summary>
    public int TYPE_TEXT_VARIATION_EMAIL_SUBJECT { get; set; }
    /// <summary>The phone keyboard's variation for a person's name.</summary>
    public int TYPE_TEXT_VARIATION_PERSON_NAME { get; set; }
    /// <summary>The phone keyboard's variation for a postal address.</summary>
    public int TYPE_TEXT_VARIATION_POSTAL_ADDRESS { get; set; }
    /// <summary>The phone keyboard's variation for a password.</summary>
    public int TYPE_TEXT_VARIATION_PASSWORD { get; set; }
    /// <summary>The phone keyboard's variation for a password that shows.</summary>
    public int TYPE_TEXT_VARIATION_VISIBLE_PASSWORD { get; set; }
    /// <summary>The phone keyboard's input type for numbers.</summary>
    public int TYPE_CLASS_NUMBER { get; set; }
    /// <summary>The phone keyboard's flag for signed numbers.</summary>
    public int TYPE_NUMBER_FLAG_SIGNED { get; set; }
    /// <summary>The phone keyboard's flag for decimal numbers.</summary>
    public int TYPE_NUMBER_FLAG_DECIMAL { get; set; }
    /// <summary>The phone keyboard's variation for a numeric password.</summary>
    public int TYPE_NUMBER_VARIATION_PASSWORD { get; set; }
    /// <summary>The phone keyboard's input type for a phone number.</summary>
    public int TYPE_CLASS_PHONE { get; set; }

    /// <summary>The service's code for a hand that it does not support.</summary>
    public int ERROR_HANDEDNESS_NOT_SUPPORTED { get; set; }
    /// <summary>The service's code for a call that is restricted.</summary>
    public int ERROR_API_IS_RESTRICTED { get; set; }

    // Soft input does not wait for the manager to start.
    private static QuarvInteractionAPI? Phone => App.IsEditor ? null : QuarvInteractionAPI.Instance;

    /// <summary>Plays a custom haptics pattern on the controller.</summary>
    public void TriggerHaptics(byte[] customBytes) => interactionAPI?.TriggerHaptics(customBytes);

    /// <summary>Plays a wave of haptics for so many milliseconds at an intensity.</summary>
    public void TriggerHaptics(int waveType, int timingMs, int intensity) => interactionAPI?.TriggerHaptics(waveType, timingMs, intensity);

    /// <summary>Plays haptics with a timing and intensity for each step, repeating from a step, or -1 for once.</summary>
    public void TriggerHaptics(int[] timingMs, int[] intensity, int repeat) => interactionAPI?.TriggerHaptics(timingMs, intensity, repeat);

    /// <summary>Plays haptics with a timing for each step at one intensity, repeating from a step, or -1 for once.</summary>
    public void TriggerHaptics(int[] timingMs, int intensity, int repeat) => interactionAPI?.TriggerHaptics(timingMs, intensity, repeat);

    /// <summary>Stops the controller's haptics.</summary>
    public void CancelHaptics() => interactionAPI?.CancelHaptics();

    /// <summary>Whether the home button stops launching the home screen.</summary>
    public void DisableHomeLaunch(bool flag) => interactionAPI?.disableHomeLaunch(flag);

    /// <summary>Whether the global search stops opening.</summary>
    public void DisableGlobalSearch(bool flag) => interactionAPI?.disableGlobalSearch(flag);

    /// <summary>Sets how the controller sends its data.</summary>
    public void SetDataMode(DataMode mode) => interactionAPI?.SetDataMode((int)mode);

    /// <summary>Asks the service but passes nothing on; listen to <see cref="OnDataModeChanged"/>.</summary>
    public void GetDataMode() => interactionAPI?.GetDataMode();

    /// <summary>A device's battery level in percent; 100 without a service.</summary>
    public int GetBatteryPercentage(int index) => interactionAPI?.getBatteryPercentage(index) ?? 100;

    /// <summary>Asks the phone for its keyboard, of an input type and with a text to start from.</summary>
    public void requestSoftInput(int inputType, string? defaultText) =>
        Phone?.requestSoftInput(Phone.INPUT_SOURCE_2D, Phone.DEVICE_TYPE_VIRTUAL_KEYBOARD, inputType, defaultText);

    /// <summary>Closes the phone's keyboard.</summary>
    public void dismissSoftInput() => Phone?.dismissSoftInput(Phone.INPUT_SOURCE_2D, Phone.DEVICE_TYPE_VIRTUAL_KEYBOARD);

    /// <summary>Replaces the text in the phone's keyboard.</summary>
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
