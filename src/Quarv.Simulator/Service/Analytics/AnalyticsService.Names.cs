namespace Quarv.Simulator.Service;

public sealed partial class AnalyticsService
{
    /// <summary>The names of events.</summary>
    [JavaName(ClassName + "$Events")]
    public static class Events
    {
        /// <summary>Sent when an application opens.</summary>
        public const string wyd_appOpen = "wyd_appOpen";
        /// <summary>Sent when an application closes.</summary>
        public const string wyd_appClose = "wyd_appClose";
        /// <summary>Sent when an application resumes.</summary>
        public const string wyd_appResume = "wyd_appResume";
        /// <summary>Sent when an application pauses.</summary>
        public const string wyd_appPause = "wyd_appPause";
        /// <summary>Sent when the user signs in.</summary>
        public const string wyd_login = "wyd_login";
        /// <summary>Sent when the user signs out.</summary>
        public const string wyd_logout = "wyd_logout";
        /// <summary>Sent when an application was downloaded.</summary>
        public const string wyd_appDownloaded = "wyd_appDownloaded";
        /// <summary>Sent when an application was installed.</summary>
        public const string wyd_appInstalled = "wyd_appInstalled";
        /// <summary>Sent when an application starts.</summary>
        public const string wyd_appStart = "wyd_appStart";
        /// <summary>Sent when an application stops.</summary>
        public const string wyd_appStop = "wyd_appStop";
        /// <summary>Sent when a device connects.</summary>
        public const string wyd_deviceConnected = "wyd_deviceConnected";
        /// <summary>Sent when a device disconnects.</summary>
        public const string wyd_deviceDisconnected = "wyd_deviceDisconnected";
        /// <summary>Sent when a display connects.</summary>
        public const string wyd_displayConnected = "wyd_displayConnected";
        /// <summary>Sent when a display disconnects.</summary>
        public const string wyd_displayDisconnected = "wyd_displayDisconnected";
        /// <summary>Sent when a firmware update was downloaded.</summary>
        public const string wyd_updateDownloaded = "wyd_updateDownloaded";
        /// <summary>Sent when a firmware update succeeded.</summary>
        public const string wyd_updateSuccess = "wyd_updateSuccess";
        /// <summary>Sent when a firmware update failed.</summary>
        public const string wyd_updateFailed = "wyd_updateFailed";
    }

    /// <summary>The names of events' parameters.</summary>
    [JavaName(ClassName + "$Parameters")]
    public static class Parameters
    {
        /// <summary>The parameter that holds when the event happened.</summary>
        public const string wyd_eventTime = "wyd_eventTime";
        /// <summary>The parameter that holds the application's package.</summary>
        public const string wyd_appPackage = "wyd_appPackage";
        /// <summary>The parameter that holds the application's version.</summary>
        public const string wyd_appVersion = "wyd_appVersion";
        /// <summary>The parameter that holds the application's name.</summary>
        public const string wyd_appName = "wyd_appName";
        /// <summary>The parameter that holds the user's headset account.</summary>
        public const string wyd_zuvoAccount = "wyd_zuvoAccount";
        /// <summary>The parameter that holds details of the user's headset account.</summary>
        public const string wyd_zuvoAccountInfo = "wyd_zuvoAccountInfo";
        /// <summary>The parameter that holds the user's maker account.</summary>
        public const string wyd_norvaneAccount = "wyd_norvaneAccount";
        /// <summary>The parameter that holds details of the user's maker account.</summary>
        public const string wyd_norvaneAccountInfo = "wyd_norvaneAccountInfo";
        /// <summary>The parameter that holds the developer's account.</summary>
        public const string wyd_developerAccount = "wyd_developerAccount";
        /// <summary>The parameter that holds details of the developer's account.</summary>
        public const string wyd_developerAccountInfo = "wyd_developerAccountInfo";
        /// <summary>The parameter that holds the input device's id.</summary>
        public const string wyd_interaction_deviceId = "wyd_interaction_deviceId";
        /// <summary>The parameter that holds the input device's type.</summary>
        public const string wyd_interaction_deviceType = "wyd_interaction_deviceType";
        /// <summary>The parameter that holds the input device's name.</summary>
        public const string wyd_interaction_deviceName = "wyd_interaction_deviceName";
        /// <summary>The parameter that holds the host's id.</summary>
        public const string wyd_platform_deviceId = "wyd_platform_deviceId";
        /// <summary>The parameter that holds the host's type.</summary>
        public const string wyd_platform_deviceType = "wyd_platform_deviceType";
        /// <summary>The parameter that holds the host's name.</summary>
        public const string wyd_platform_deviceName = "wyd_platform_deviceName";
        /// <summary>The parameter that holds the headset's id.</summary>
        public const string wyd_headset_deviceId = "wyd_headset_deviceId";
        /// <summary>The parameter that holds the headset's type.</summary>
        public const string wyd_headset_deviceType = "wyd_headset_deviceType";
        /// <summary>The parameter that holds the headset's name.</summary>
        public const string wyd_headset_deviceName = "wyd_headset_deviceName";
        /// <summary>The parameter that holds the kind of firmware.</summary>
        public const string wyd_firmwareType = "wyd_firmwareType";
        /// <summary>The parameter that holds the firmware version.</summary>
        public const string wyd_firmwareVersion = "wyd_firmwareVersion";
        /// <summary>The parameter that holds the device's processor load.</summary>
        public const string wyd_vitalsDeviceCpu = "wyd_vitalsDeviceCpu";
        /// <summary>The parameter that holds the device's memory use.</summary>
        public const string wyd_vitalsDeviceRam = "wyd_vitalsDeviceRam";
        /// <summary>The parameter that holds the device's temperature in °C.</summary>
        public const string wyd_vitalsDeviceTempCelsius = "wyd_vitalsDeviceTempCelsius";
        /// <summary>The parameter that holds the battery level.</summary>
        public const string wyd_batteryLevel = "wyd_batteryLevel";
        /// <summary>The parameter that holds the battery's charge cycles.</summary>
        public const string wyd_batteryCycle = "wyd_batteryCycle";
        /// <summary>The parameter that holds the battery's temperature in °C.</summary>
        public const string wyd_batteryTempCelsius = "wyd_batteryTempCelsius";
        /// <summary>The parameter that holds the battery's voltage in mV.</summary>
        public const string wyd_batteryVoltageMillivolts = "wyd_batteryVoltageMillivolts";
        /// <summary>The parameter that holds the battery's chemistry.</summary>
        public const string wyd_batteryTechnology = "wyd_batteryTechnology";
        /// <summary>The parameter that holds the battery's health.</summary>
        public const string wyd_batteryHealth = "wyd_batteryHealth";
        /// <summary>The parameter that holds what the charger is plugged into.</summary>
        public const string wyd_batteryPluggedState = "wyd_batteryPluggedState";
        /// <summary>The parameter that holds the user's locale.</summary>
        public const string wyd_locale = "wyd_locale";
        /// <summary>The parameter that holds seconds since the device started.</summary>
        public const string wyd_deviceUptimeSeconds = "wyd_deviceUptimeSeconds";
        /// <summary>The parameter that holds the firmware version before an update.</summary>
        public const string wyd_fotaFirmwareVersionOld = "wyd_fotaFirmwareVersionOld";
        /// <summary>The parameter that holds the firmware version after an update.</summary>
        public const string wyd_fotaFirmwareVersionNew = "wyd_fotaFirmwareVersionNew";
        /// <summary>The parameter that holds why a firmware update failed.</summary>
        public const string wyd_fotaError = "wyd_fotaError";
        /// <summary>The parameter that holds how long the application ran, in ms.</summary>
        public const string wyd_appRunDurationMillis = "wyd_appRunDurationMillis";
        /// <summary>The parameter that holds the package of the application that caused the event.</summary>
        public const string wyd_triggeredByAppPackage = "wyd_triggeredByAppPackage";
        /// <summary>The parameter that holds the version of the application that caused the event.</summary>
        public const string wyd_triggeredByAppVersion = "wyd_triggeredByAppVersion";
        /// <summary>The parameter that holds the name of the application that caused the event.</summary>
        public const string wyd_triggeredByAppName = "wyd_triggeredByAppName";
        /// <summary>The parameter that holds the user's display name.</summary>
        public const string wyd_userCommonName = "wyd_userCommonName";
        /// <summary>The parameter that holds when the access token expires.</summary>
        public const string wyd_tokenExpiry = "wyd_tokenExpiry";
        /// <summary>The parameter that holds when the sign-in token expires.</summary>
        public const string wyd_authTokenExpiry = "wyd_authTokenExpiry";
        /// <summary>The parameter that holds whether gaze and click input is on.</summary>
        public const string wyd_gazeAndClickStatus = "wyd_gazeAndClickStatus";
    }

    /// <summary>The keys of stored values.</summary>
    [JavaName(ClassName + "$Keys")]
    public static class Keys
    {
        /// <summary>The stored key of the user's id.</summary>
        public const string wyd_userId = "wyd_userId";
        /// <summary>The stored key of the account's type.</summary>
        public const string wyd_accountType = "wyd_accountType";
        /// <summary>The stored key of the account's name.</summary>
        public const string wyd_accountName = "wyd_accountName";
    }

    /// <summary>The fixed values of parameters.</summary>
    [JavaName(ClassName + "$Values")]
    public static class Values
    {
        /// <summary>A compute unit as host.</summary>
        public const string COMPUTE = "compute";
        /// <summary>A phone as host.</summary>
        public const string PHONE = "phone";
        /// <summary>The headset.</summary>
        public const string HEADSET = "headset";
        /// <summary>The earlier headset model.</summary>
        public const string MIRRAK = "mirrak";
        /// <summary>The glasses.</summary>
        public const string ZUVOGLASS = "zuvoglass";
        /// <summary>The handheld controller.</summary>
        public const string CONTROLLER = "controller";
        /// <summary>The compute unit's maker.</summary>
        public const string CU_MANUFACTURER_NAME = "ZuvoNorvane";
    }
}
