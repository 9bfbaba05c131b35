using System.Runtime.CompilerServices;

namespace QuarvSDK;

// The names under which events and their parameters are written. All are null until the service first reports ready.
public partial class QuarvAnalyticsManager
{
    private volatile Dictionary<string, string?>? suppliedNames;

    // Controller buttons.
    /// <summary>The event name "xr-triggerBtnSingleClick"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_TRIGGERBTNSINGLECLICK => Fixed("xr-triggerBtnSingleClick");
    /// <summary>The event name "xr-triggerBtnLongPressStart"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_TRIGGERBTNLONGPRESSSTART => Fixed("xr-triggerBtnLongPressStart");
    /// <summary>The event name "xr-triggerBtnLongPressEnd"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_TRIGGERBTNLONGPRESSEND => Fixed("xr-triggerBtnLongPressEnd");
    /// <summary>The event name "xr-backBtnSingleClick"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_BACKBTNSINGLECLICK => Fixed("xr-backBtnSingleClick");
    /// <summary>The event name "xr-backBtnLongPressStart"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_BACKBTNLONGPRESSSTART => Fixed("xr-backBtnLongPressStart");
    /// <summary>The event name "xr-backBtnLongPressEnd"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_BACKBTNLONGPRESSEND => Fixed("xr-backBtnLongPressEnd");
    /// <summary>The event name "xr-homeBtnSingleClick"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_HOMEBTNSINGLECLICK => Fixed("xr-homeBtnSingleClick");
    /// <summary>The event name "xr-homeBtnLongPressStart"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_HOMEBTNLONGPRESSSTART => Fixed("xr-homeBtnLongPressStart");
    /// <summary>The event name "xr-homeBtnLongPressEnd"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_HOMEBTNLONGPRESSEND => Fixed("xr-homeBtnLongPressEnd");
    /// <summary>The event name "xr-volPlusBtnSingleClick"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_VOLPLUSBTNSINGLECLICK => Fixed("xr-volPlusBtnSingleClick");
    /// <summary>The event name "xr-volPlusBtnLongPressStart"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_VOLPLUSBTNLONGPRESSSTART => Fixed("xr-volPlusBtnLongPressStart");
    /// <summary>The event name "xr-volPlusBtnLongPressEnd"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_VOLPLUSBTNLONGPRESSEND => Fixed("xr-volPlusBtnLongPressEnd");
    /// <summary>The event name "xr-volMinusBtnSingleClick"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_VOLMINUSSINGLECLICK => Fixed("xr-volMinusBtnSingleClick");
    /// <summary>The event name "xr-volMinusBtnLongPressStart"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_VOLMINUSBTNLONGPRESSSTART => Fixed("xr-volMinusBtnLongPressStart");
    /// <summary>The event name "xr-volMinusBtnLongPressEnd"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_VOLMINUSBTNLONGPRESSEND => Fixed("xr-volMinusBtnLongPressEnd");
    /// <summary>The event name "xr-voiceBtnSingleClick"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_VOICEBTNSINGLECLICK => Fixed("xr-voiceBtnSingleClick");
    /// <summary>The event name "xr-voiceBtnLongPressStart"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_VOICEBTNLONGPRESSSTART => Fixed("xr-voiceBtnLongPressStart");
    /// <summary>The event name "xr-voiceBtnLongPressEnd"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_VOICEBTNLONGPRESSEND => Fixed("xr-voiceBtnLongPressEnd");
    /// <summary>The event name "xr-trackpadBtnSingleClick"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_TRACKPADSINGLECLICK => Fixed("xr-trackpadBtnSingleClick");
    /// <summary>The event name "xr-trackpadBtnLongPressStart"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_TRACKPADBTNLONGPRESSSTART => Fixed("xr-trackpadBtnLongPressStart");
    /// <summary>The event name "xr-trackpadBtnLongPressEnd"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_TRACKPADBTNLONGPRESSEND => Fixed("xr-trackpadBtnLongPressEnd");

    // Rig, input, system UI, widgets and battery.
    /// <summary>The event name "xr-rigInitialize"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_RIGINITIALIZED => Fixed("xr-rigInitialize");
    /// <summary>The event name "xr-rigEnable"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_RIGENABLED => Fixed("xr-rigEnable");
    /// <summary>The event name "xr-rigDisabled"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_RIGDISABLED => Fixed("xr-rigDisabled");
    /// <summary>The event name "xr-rigDestroyed"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_RIGDESTROYED => Fixed("xr-rigDestroyed");
    /// <summary>The event name "xr-recenterRequest"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_RECENTERREQUEST => Fixed("xr-recenterRequest");
    /// <summary>The event name "xr-recenterStart"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_RECENTERSTART => Fixed("xr-recenterStart");
    /// <summary>The event name "xr-recenterEnd"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSL_RECENTEREND => Fixed("xr-recenterEnd");
    /// <summary>The event name "xr-recenterCancel"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_RECENTERCANCEL => Fixed("xr-recenterCancel");
    /// <summary>The event name "xr-manipulationStart"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_MANIPULATIONSTART => Fixed("xr-manipulationStart");
    /// <summary>The event name "xr-manipulationEnd"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_MANIPULATIONEND => Fixed("xr-manipulationEnd");
    /// <summary>The event name "xr-focusEnter"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_FOCUSENTER => Fixed("xr-focusEnter");
    /// <summary>The event name "xr-focusExit"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_FOCUSEXIT => Fixed("xr-focusExit");
    /// <summary>The event name "xr-finishActivity"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_FINISHACTIVITY => Fixed("xr-finishActivity");
    /// <summary>The event name "xr-gazeDockBackbutton"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_GAZE_BACKBUTTON => Fixed("xr-gazeDockBackbutton");
    /// <summary>The event name "xr-gazeDock_Resetpointer"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_GAZE_RESETPOINTER => Fixed("xr-gazeDock_Resetpointer");
    /// <summary>The event name "xr-requestClose"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_GAZE_GLOBALBACKBUTTON => Fixed("xr-requestClose");
    /// <summary>The event name "xr-toolkitLeftscroll"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_GAZE_LEFTSCROLL => Fixed("xr-toolkitLeftscroll");
    /// <summary>The event name "xr-toolkitRightscroll"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_GAZE_RIGHTSCROLL => Fixed("xr-toolkitRightscroll");
    /// <summary>The event name "xr-toolkitUpscroll"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_GAZE_UPSCROLL => Fixed("xr-toolkitUpscroll");
    /// <summary>The event name "xr-toolkitDownscroll"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_GAZE_DOWNSCROLL => Fixed("xr-toolkitDownscroll");
    /// <summary>The event name "xr-toolkitDropdown"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_GAZE_DROPDOWNINPUT => Fixed("xr-toolkitDropdown");
    /// <summary>The event name "xr-toolkitInput"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_GAZE_INPUT => Fixed("xr-toolkitInput");
    /// <summary>The event name "xr-toolkitSlider"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_GAZE_SLIDER => Fixed("xr-toolkitSlider");
    /// <summary>The event name "xr-toolkitToggle"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_GAZE_TOGGLE => Fixed("xr-toolkitToggle");
    /// <summary>The event name "xr-toolkitRadioButton"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_GAZE_RADIOBUTTON => Fixed("xr-toolkitRadioButton");
    /// <summary>The event name "xr-toolkitPrimaryButton"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_GAZE_PRIMARYBUTTON => Fixed("xr-toolkitPrimaryButton");
    /// <summary>The event name "xr-toolkitSecondaryButton"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_GAZE_SECONDARYBUTTON => Fixed("xr-toolkitSecondaryButton");
    /// <summary>The event name "xr-toolkitTertiaryButton"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_GAZE_TERTIARYBUTTON => Fixed("xr-toolkitTertiaryButton");
    /// <summary>The event name "xr-toolkitCheckbox"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_GAZE_CHECKBOX => Fixed("xr-toolkitCheckbox");
    /// <summary>The event name "xr-appCreate"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_ONAPPOPEN => Fixed("xr-appCreate");
    /// <summary>The event name "xr-platformBatteryLow"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_BATTERYLOW => Fixed("xr-platformBatteryLow");
    /// <summary>The event name "xr-platformBatteryCritical"; null until the service first reports ready.</summary>
    public string? EVENT_QRZSY_BATTERYCRITICAL => Fixed("xr-platformBatteryCritical");

    // Reserved: these two have no name.
    /// <summary>No event of this name is written: always null.</summary>
    public string? EVENT_QRZSY_GAZE_KEYBOARD => null;
    /// <summary>No event of this name is written: always null.</summary>
    public string? EVENT_QRZSY_GAZE_SINGLEPRESS => null;

    /// <summary>The parameter name "xr-time"; null until the service first reports ready.</summary>
    public string? PARAMETERS_WYD_TIME => Fixed("xr-time");
    /// <summary>The parameter name "xr-rigType"; null until the service first reports ready.</summary>
    public string? PARAMETERS_WYD_RIGTYPE => Fixed("xr-rigType");
    /// <summary>The parameter name "xr-focusedGameObject"; null until the service first reports ready.</summary>
    public string? PARAMETERS_WYD_FOCUSEDGAMEOBJECT => Fixed("xr-focusedGameObject");
    /// <summary>The parameter name "xr-batteryPercentage"; null until the service first reports ready.</summary>
    public string? PARAMETERS_WYD_batteryPercentage => Fixed("xr-batteryPercentage");

    // Supplied by the platform's analytics API.
    /// <summary>The event name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? EVENT_wyd_appOpen => Supplied();
    /// <summary>The event name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? EVENT_wyd_appClose => Supplied();
    /// <summary>The event name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? EVENT_wyd_appResume => Supplied();
    /// <summary>The event name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? EVENT_wyd_appPause => Supplied();
    /// <summary>The event name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? EVENT_wyd_login => Supplied();
    /// <summary>The event name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? EVENT_wyd_logout => Supplied();
    /// <summary>The event name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? EVENT_wyd_appDownloaded => Supplied();
    /// <summary>The event name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? EVENT_wyd_appInstalled => Supplied();
    /// <summary>The event name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? EVENT_wyd_appStart => Supplied();
    /// <summary>The event name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? EVENT_wyd_appStop => Supplied();
    /// <summary>The event name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? EVENT_wyd_deviceConnected => Supplied();
    /// <summary>The event name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? EVENT_wyd_deviceDisconnected => Supplied();
    /// <summary>The event name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? EVENT_wyd_displayConnected => Supplied();
    /// <summary>The event name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? EVENT_wyd_displayDisconnected => Supplied();
    /// <summary>The event name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? EVENT_wyd_updateDownloaded => Supplied();
    /// <summary>The event name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? EVENT_wyd_updateSuccess => Supplied();
    /// <summary>The event name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? EVENT_wyd_updateFailed => Supplied();

    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_eventTime => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_appPackage => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_appVersion => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_appName => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_zuvoAccount => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_zuvoAccountInfo => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_norvaneAccount => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_norvaneAccountInfo => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_developerAccount => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_developerAccountInfo => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_interaction_deviceId => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_interaction_deviceType => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_interaction_deviceName => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_platform_deviceId => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_platform_deviceType => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_platform_deviceName => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_headset_deviceId => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_headset_deviceType => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_headset_deviceName => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_firmwareType => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_firmwareVersion => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_vitalsDeviceCpu => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_vitalsDeviceRam => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_vitalsDeviceTempCelsius => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_batteryLevel => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_batteryCycle => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_batteryTempCelsius => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_batteryVoltageMillivolts => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_batteryTechnology => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_batteryHealth => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_batteryPluggedState => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_locale => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_deviceUptimeSeconds => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_fotaFirmwareVersionOld => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_fotaFirmwareVersionNew => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_fotaError => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_appRunDurationMillis => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_triggeredByAppPackage => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_triggeredByAppVersion => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_triggeredByAppName => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_userCommonName => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_tokenExpiry => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_wyd_authTokenExpiry => Supplied();
    /// <summary>The parameter name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? PARAMETERS_WYD_gazeAndClickStatus => Supplied();

    /// <summary>The name name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? KEYS_wyd_userId => Supplied();
    /// <summary>The name name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? KEYS_wyd_accountType => Supplied();
    /// <summary>The name name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? KEYS_wyd_accountName => Supplied();

    /// <summary>The value name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? VALUES_COMPUTE => Supplied();
    /// <summary>The value name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? VALUES_PHONE => Supplied();
    /// <summary>The value name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? VALUES_HEADSET => Supplied();
    /// <summary>The value name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? VALUES_MIRRAK => Supplied();
    /// <summary>The value name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? VALUES_ZUVOGLASS => Supplied();
    /// <summary>The value name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? VALUES_CONTROLLER => Supplied();
    /// <summary>The value name that the platform supplies under this property's name; null until the service first reports ready.</summary>
    public string? VALUES_CU_MANUFACTURER_NAME => Supplied();

    private void SetKeys(QuarvAnalyticsAPI api) => suppliedNames = api.ReadAllNames();

    private string? Fixed(string name) => suppliedNames is null ? null : name;

    private string? Supplied([CallerMemberName] string property = "") => suppliedNames?[property];
}
