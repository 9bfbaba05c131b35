using System.Runtime.CompilerServices;

namespace QuarvSDK;

// The names under which events and their parameters are written. All are null until the service first reports ready.
public partial class QuarvAnalyticsManager
{
    private volatile Dictionary<string, string?>? suppliedNames;

    // Controller buttons.
    public string? EVENT_QRZSY_TRIGGERBTNSINGLECLICK => Fixed("xr-triggerBtnSingleClick");
    public string? EVENT_QRZSY_TRIGGERBTNLONGPRESSSTART => Fixed("xr-triggerBtnLongPressStart");
    public string? EVENT_QRZSY_TRIGGERBTNLONGPRESSEND => Fixed("xr-triggerBtnLongPressEnd");
    public string? EVENT_QRZSY_BACKBTNSINGLECLICK => Fixed("xr-backBtnSingleClick");
    public string? EVENT_QRZSY_BACKBTNLONGPRESSSTART => Fixed("xr-backBtnLongPressStart");
    public string? EVENT_QRZSY_BACKBTNLONGPRESSEND => Fixed("xr-backBtnLongPressEnd");
    public string? EVENT_QRZSY_HOMEBTNSINGLECLICK => Fixed("xr-homeBtnSingleClick");
    public string? EVENT_QRZSY_HOMEBTNLONGPRESSSTART => Fixed("xr-homeBtnLongPressStart");
    public string? EVENT_QRZSY_HOMEBTNLONGPRESSEND => Fixed("xr-homeBtnLongPressEnd");
    public string? EVENT_QRZSY_VOLPLUSBTNSINGLECLICK => Fixed("xr-volPlusBtnSingleClick");
    public string? EVENT_QRZSY_VOLPLUSBTNLONGPRESSSTART => Fixed("xr-volPlusBtnLongPressStart");
    public string? EVENT_QRZSY_VOLPLUSBTNLONGPRESSEND => Fixed("xr-volPlusBtnLongPressEnd");
    public string? EVENT_QRZSY_VOLMINUSSINGLECLICK => Fixed("xr-volMinusBtnSingleClick");
    public string? EVENT_QRZSY_VOLMINUSBTNLONGPRESSSTART => Fixed("xr-volMinusBtnLongPressStart");
    public string? EVENT_QRZSY_VOLMINUSBTNLONGPRESSEND => Fixed("xr-volMinusBtnLongPressEnd");
    public string? EVENT_QRZSY_VOICEBTNSINGLECLICK => Fixed("xr-voiceBtnSingleClick");
    public string? EVENT_QRZSY_VOICEBTNLONGPRESSSTART => Fixed("xr-voiceBtnLongPressStart");
    public string? EVENT_QRZSY_VOICEBTNLONGPRESSEND => Fixed("xr-voiceBtnLongPressEnd");
    public string? EVENT_QRZSY_TRACKPADSINGLECLICK => Fixed("xr-trackpadBtnSingleClick");
    public string? EVENT_QRZSY_TRACKPADBTNLONGPRESSSTART => Fixed("xr-trackpadBtnLongPressStart");
    public string? EVENT_QRZSY_TRACKPADBTNLONGPRESSEND => Fixed("xr-trackpadBtnLongPressEnd");

    // Rig, input, system UI, widgets and battery.
    public string? EVENT_QRZSY_RIGINITIALIZED => Fixed("xr-rigInitialize");
    public string? EVENT_QRZSY_RIGENABLED => Fixed("xr-rigEnable");
    public string? EVENT_QRZSY_RIGDISABLED => Fixed("xr-rigDisabled");
    public string? EVENT_QRZSY_RIGDESTROYED => Fixed("xr-rigDestroyed");
    public string? EVENT_QRZSY_RECENTERREQUEST => Fixed("xr-recenterRequest");
    public string? EVENT_QRZSY_RECENTERSTART => Fixed("xr-recenterStart");
    public string? EVENT_QRZSL_RECENTEREND => Fixed("xr-recenterEnd");
    public string? EVENT_QRZSY_RECENTERCANCEL => Fixed("xr-recenterCancel");
    public string? EVENT_QRZSY_MANIPULATIONSTART => Fixed("xr-manipulationStart");
    public string? EVENT_QRZSY_MANIPULATIONEND => Fixed("xr-manipulationEnd");
    public string? EVENT_QRZSY_FOCUSENTER => Fixed("xr-focusEnter");
    public string? EVENT_QRZSY_FOCUSEXIT => Fixed("xr-focusExit");
    public string? EVENT_QRZSY_FINISHACTIVITY => Fixed("xr-finishActivity");
    public string? EVENT_QRZSY_GAZE_BACKBUTTON => Fixed("xr-gazeDockBackbutton");
    public string? EVENT_QRZSY_GAZE_RESETPOINTER => Fixed("xr-gazeDock_Resetpointer");
    public string? EVENT_QRZSY_GAZE_GLOBALBACKBUTTON => Fixed("xr-requestClose");
    public string? EVENT_QRZSY_GAZE_LEFTSCROLL => Fixed("xr-toolkitLeftscroll");
    public string? EVENT_QRZSY_GAZE_RIGHTSCROLL => Fixed("xr-toolkitRightscroll");
    public string? EVENT_QRZSY_GAZE_UPSCROLL => Fixed("xr-toolkitUpscroll");
    public string? EVENT_QRZSY_GAZE_DOWNSCROLL => Fixed("xr-toolkitDownscroll");
    public string? EVENT_QRZSY_GAZE_DROPDOWNINPUT => Fixed("xr-toolkitDropdown");
    public string? EVENT_QRZSY_GAZE_INPUT => Fixed("xr-toolkitInput");
    public string? EVENT_QRZSY_GAZE_SLIDER => Fixed("xr-toolkitSlider");
    public string? EVENT_QRZSY_GAZE_TOGGLE => Fixed("xr-toolkitToggle");
    public string? EVENT_QRZSY_GAZE_RADIOBUTTON => Fixed("xr-toolkitRadioButton");
    public string? EVENT_QRZSY_GAZE_PRIMARYBUTTON => Fixed("xr-toolkitPrimaryButton");
    public string? EVENT_QRZSY_GAZE_SECONDARYBUTTON => Fixed("xr-toolkitSecondaryButton");
    public string? EVENT_QRZSY_GAZE_TERTIARYBUTTON => Fixed("xr-toolkitTertiaryButton");
    public string? EVENT_QRZSY_GAZE_CHECKBOX => Fixed("xr-toolkitCheckbox");
    public string? EVENT_QRZSY_ONAPPOPEN => Fixed("xr-appCreate");
    public string? EVENT_QRZSY_BATTERYLOW => Fixed("xr-platformBatteryLow");
    public string? EVENT_QRZSY_BATTERYCRITICAL => Fixed("xr-platformBatteryCritical");

    // Reserved: these two have no name.
    public string? EVENT_QRZSY_GAZE_KEYBOARD => null;
    public string? EVENT_QRZSY_GAZE_SINGLEPRESS => null;

    public string? PARAMETERS_WYD_TIME => Fixed("xr-time");
    public string? PARAMETERS_WYD_RIGTYPE => Fixed("xr-rigType");
    public string? PARAMETERS_WYD_FOCUSEDGAMEOBJECT => Fixed("xr-focusedGameObject");
    public string? PARAMETERS_WYD_batteryPercentage => Fixed("xr-batteryPercentage");

    // Supplied by the platform's analytics API.
    public string? EVENT_wyd_appOpen => Supplied();
    public string? EVENT_wyd_appClose => Supplied();
    public string? EVENT_wyd_appResume => Supplied();
    public string? EVENT_wyd_appPause => Supplied();
    public string? EVENT_wyd_login => Supplied();
    public string? EVENT_wyd_logout => Supplied();
    public string? EVENT_wyd_appDownloaded => Supplied();
    public string? EVENT_wyd_appInstalled => Supplied();
    public string? EVENT_wyd_appStart => Supplied();
    public string? EVENT_wyd_appStop => Supplied();
    public string? EVENT_wyd_deviceConnected => Supplied();
    public string? EVENT_wyd_deviceDisconnected => Supplied();
    public string? EVENT_wyd_displayConnected => Supplied();
    public string? EVENT_wyd_displayDisconnected => Supplied();
    public string? EVENT_wyd_updateDownloaded => Supplied();
    public string? EVENT_wyd_updateSuccess => Supplied();
    public string? EVENT_wyd_updateFailed => Supplied();

    public string? PARAMETERS_wyd_eventTime => Supplied();
    public string? PARAMETERS_wyd_appPackage => Supplied();
    public string? PARAMETERS_wyd_appVersion => Supplied();
    public string? PARAMETERS_wyd_appName => Supplied();
    public string? PARAMETERS_wyd_zuvoAccount => Supplied();
    public string? PARAMETERS_wyd_zuvoAccountInfo => Supplied();
    public string? PARAMETERS_wyd_norvaneAccount => Supplied();
    public string? PARAMETERS_wyd_norvaneAccountInfo => Supplied();
    public string? PARAMETERS_wyd_developerAccount => Supplied();
    public string? PARAMETERS_wyd_developerAccountInfo => Supplied();
    public string? PARAMETERS_wyd_interaction_deviceId => Supplied();
    public string? PARAMETERS_wyd_interaction_deviceType => Supplied();
    public string? PARAMETERS_wyd_interaction_deviceName => Supplied();
    public string? PARAMETERS_wyd_platform_deviceId => Supplied();
    public string? PARAMETERS_wyd_platform_deviceType => Supplied();
    public string? PARAMETERS_wyd_platform_deviceName => Supplied();
    public string? PARAMETERS_wyd_headset_deviceId => Supplied();
    public string? PARAMETERS_wyd_headset_deviceType => Supplied();
    public string? PARAMETERS_wyd_headset_deviceName => Supplied();
    public string? PARAMETERS_wyd_firmwareType => Supplied();
    public string? PARAMETERS_wyd_firmwareVersion => Supplied();
    public string? PARAMETERS_wyd_vitalsDeviceCpu => Supplied();
    public string? PARAMETERS_wyd_vitalsDeviceRam => Supplied();
    public string? PARAMETERS_wyd_vitalsDeviceTempCelsius => Supplied();
    public string? PARAMETERS_wyd_batteryLevel => Supplied();
    public string? PARAMETERS_wyd_batteryCycle => Supplied();
    public string? PARAMETERS_wyd_batteryTempCelsius => Supplied();
    public string? PARAMETERS_wyd_batteryVoltageMillivolts => Supplied();
    public string? PARAMETERS_wyd_batteryTechnology => Supplied();
    public string? PARAMETERS_wyd_batteryHealth => Supplied();
    public string? PARAMETERS_wyd_batteryPluggedState => Supplied();
    public string? PARAMETERS_wyd_locale => Supplied();
    public string? PARAMETERS_wyd_deviceUptimeSeconds => Supplied();
    public string? PARAMETERS_wyd_fotaFirmwareVersionOld => Supplied();
    public string? PARAMETERS_wyd_fotaFirmwareVersionNew => Supplied();
    public string? PARAMETERS_wyd_fotaError => Supplied();
    public string? PARAMETERS_wyd_appRunDurationMillis => Supplied();
    public string? PARAMETERS_wyd_triggeredByAppPackage => Supplied();
    public string? PARAMETERS_wyd_triggeredByAppVersion => Supplied();
    public string? PARAMETERS_wyd_triggeredByAppName => Supplied();
    public string? PARAMETERS_wyd_userCommonName => Supplied();
    public string? PARAMETERS_wyd_tokenExpiry => Supplied();
    public string? PARAMETERS_wyd_authTokenExpiry => Supplied();
    public string? PARAMETERS_WYD_gazeAndClickStatus => Supplied();

    public string? KEYS_wyd_userId => Supplied();
    public string? KEYS_wyd_accountType => Supplied();
    public string? KEYS_wyd_accountName => Supplied();

    public string? VALUES_COMPUTE => Supplied();
    public string? VALUES_PHONE => Supplied();
    public string? VALUES_HEADSET => Supplied();
    public string? VALUES_MIRRAK => Supplied();
    public string? VALUES_ZUVOGLASS => Supplied();
    public string? VALUES_CONTROLLER => Supplied();
    public string? VALUES_CU_MANUFACTURER_NAME => Supplied();

    private void SetKeys(QuarvAnalyticsAPI api) => suppliedNames = api.ReadAllNames();

    private string? Fixed(string name) => suppliedNames is null ? null : name;

    private string? Supplied([CallerMemberName] string property = "") => suppliedNames?[property];
}
