namespace Quarv.Simulator.Service;

public sealed partial class AnalyticsService
{
    /// <summary>The names of events.</summary>
    [JavaName(ClassName + "$Events")]
    public static class Events
    {
        public const string wyd_appOpen = "wyd_appOpen";
        public const string wyd_appClose = "wyd_appClose";
        public const string wyd_appResume = "wyd_appResume";
        public const string wyd_appPause = "wyd_appPause";
        public const string wyd_login = "wyd_login";
        public const string wyd_logout = "wyd_logout";
        public const string wyd_appDownloaded = "wyd_appDownloaded";
        public const string wyd_appInstalled = "wyd_appInstalled";
        public const string wyd_appStart = "wyd_appStart";
        public const string wyd_appStop = "wyd_appStop";
        public const string wyd_deviceConnected = "wyd_deviceConnected";
        public const string wyd_deviceDisconnected = "wyd_deviceDisconnected";
        public const string wyd_displayConnected = "wyd_displayConnected";
        public const string wyd_displayDisconnected = "wyd_displayDisconnected";
        public const string wyd_updateDownloaded = "wyd_updateDownloaded";
        public const string wyd_updateSuccess = "wyd_updateSuccess";
        public const string wyd_updateFailed = "wyd_updateFailed";
    }

    /// <summary>The names of events' parameters.</summary>
    [JavaName(ClassName + "$Parameters")]
    public static class Parameters
    {
        public const string wyd_eventTime = "wyd_eventTime";
        public const string wyd_appPackage = "wyd_appPackage";
        public const string wyd_appVersion = "wyd_appVersion";
        public const string wyd_appName = "wyd_appName";
        public const string wyd_zuvoAccount = "wyd_zuvoAccount";
        public const string wyd_zuvoAccountInfo = "wyd_zuvoAccountInfo";
        public const string wyd_norvaneAccount = "wyd_norvaneAccount";
        public const string wyd_norvaneAccountInfo = "wyd_norvaneAccountInfo";
        public const string wyd_developerAccount = "wyd_developerAccount";
        public const string wyd_developerAccountInfo = "wyd_developerAccountInfo";
        public const string wyd_interaction_deviceId = "wyd_interaction_deviceId";
        public const string wyd_interaction_deviceType = "wyd_interaction_deviceType";
        public const string wyd_interaction_deviceName = "wyd_interaction_deviceName";
        public const string wyd_platform_deviceId = "wyd_platform_deviceId";
        public const string wyd_platform_deviceType = "wyd_platform_deviceType";
        public const string wyd_platform_deviceName = "wyd_platform_deviceName";
        public const string wyd_headset_deviceId = "wyd_headset_deviceId";
        public const string wyd_headset_deviceType = "wyd_headset_deviceType";
        public const string wyd_headset_deviceName = "wyd_headset_deviceName";
        public const string wyd_firmwareType = "wyd_firmwareType";
        public const string wyd_firmwareVersion = "wyd_firmwareVersion";
        public const string wyd_vitalsDeviceCpu = "wyd_vitalsDeviceCpu";
        public const string wyd_vitalsDeviceRam = "wyd_vitalsDeviceRam";
        public const string wyd_vitalsDeviceTempCelsius = "wyd_vitalsDeviceTempCelsius";
        public const string wyd_batteryLevel = "wyd_batteryLevel";
        public const string wyd_batteryCycle = "wyd_batteryCycle";
        public const string wyd_batteryTempCelsius = "wyd_batteryTempCelsius";
        public const string wyd_batteryVoltageMillivolts = "wyd_batteryVoltageMillivolts";
        public const string wyd_batteryTechnology = "wyd_batteryTechnology";
        public const string wyd_batteryHealth = "wyd_batteryHealth";
        public const string wyd_batteryPluggedState = "wyd_batteryPluggedState";
        public const string wyd_locale = "wyd_locale";
        public const string wyd_deviceUptimeSeconds = "wyd_deviceUptimeSeconds";
        public const string wyd_fotaFirmwareVersionOld = "wyd_fotaFirmwareVersionOld";
        public const string wyd_fotaFirmwareVersionNew = "wyd_fotaFirmwareVersionNew";
        public const string wyd_fotaError = "wyd_fotaError";
        public const string wyd_appRunDurationMillis = "wyd_appRunDurationMillis";
        public const string wyd_triggeredByAppPackage = "wyd_triggeredByAppPackage";
        public const string wyd_triggeredByAppVersion = "wyd_triggeredByAppVersion";
        public const string wyd_triggeredByAppName = "wyd_triggeredByAppName";
        public const string wyd_userCommonName = "wyd_userCommonName";
        public const string wyd_tokenExpiry = "wyd_tokenExpiry";
        public const string wyd_authTokenExpiry = "wyd_authTokenExpiry";
        public const string wyd_gazeAndClickStatus = "wyd_gazeAndClickStatus";
    }

    /// <summary>The keys of stored values.</summary>
    [JavaName(ClassName + "$Keys")]
    public static class Keys
    {
        public const string wyd_userId = "wyd_userId";
        public const string wyd_accountType = "wyd_accountType";
        public const string wyd_accountName = "wyd_accountName";
    }

    /// <summary>The fixed values of parameters.</summary>
    [JavaName(ClassName + "$Values")]
    public static class Values
    {
        public const string COMPUTE = "compute";
        public const string PHONE = "phone";
        public const string HEADSET = "headset";
        public const string MIRRAK = "mirrak";
        public const string ZUVOGLASS = "zuvoglass";
        public const string CONTROLLER = "controller";
        public const string CU_MANUFACTURER_NAME = "ZuvoNorvane";
    }
}
