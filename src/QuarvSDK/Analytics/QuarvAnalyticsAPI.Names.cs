using System.Reflection;
using System.Runtime.CompilerServices;

namespace QuarvSDK;

// The names that the platform supplies.
public abstract partial class QuarvAnalyticsAPI
{
    /// <summary>The platform's event name for this property, read from its constants; null when it has none.</summary>
    public string? EVENT_wyd_appOpen => Name(AnalyticsNameGroup.Events);
    /// <summary>The platform's event name for this property, read from its constants; null when it has none.</summary>
    public string? EVENT_wyd_appClose => Name(AnalyticsNameGroup.Events);
    /// <summary>The platform's event name for this property, read from its constants; null when it has none.</summary>
    public string? EVENT_wyd_appResume => Name(AnalyticsNameGroup.Events);
    /// <summary>The platform's event name for this property, read from its constants; null when it has none.</summary>
    public string? EVENT_wyd_appPause => Name(AnalyticsNameGroup.Events);
    /// <summary>The platform's event name for this property, read from its constants; null when it has none.</summary>
    public string? EVENT_wyd_login => Name(AnalyticsNameGroup.Events);
    /// <summary>The platform's event name for this property, read from its constants; null when it has none.</summary>
    public string? EVENT_wyd_logout => Name(AnalyticsNameGroup.Events);
    /// <summary>The platform's event name for this property, read from its constants; null when it has none.</summary>
    public string? EVENT_wyd_appDownloaded => Name(AnalyticsNameGroup.Events);
    /// <summary>The platform's event name for this property, read from its constants; null when it has none.</summary>
    public string? EVENT_wyd_appInstalled => Name(AnalyticsNameGroup.Events);
    /// <summary>The platform's event name for this property, read from its constants; null when it has none.</summary>
    public string? EVENT_wyd_appStart => Name(AnalyticsNameGroup.Events);
    /// <summary>The platform's event name for this property, read from its constants; null when it has none.</summary>
    public string? EVENT_wyd_appStop => Name(AnalyticsNameGroup.Events);
    /// <summary>The platform's event name for this property, read from its constants; null when it has none.</summary>
    public string? EVENT_wyd_deviceConnected => Name(AnalyticsNameGroup.Events);
    /// <summary>The platform's event name for this property, read from its constants; null when it has none.</summary>
    public string? EVENT_wyd_deviceDisconnected => Name(AnalyticsNameGroup.Events);
    /// <summary>The platform's event name for this property, read from its constants; null when it has none.</summary>
    public string? EVENT_wyd_displayConnected => Name(AnalyticsNameGroup.Events);
    /// <summary>The platform's event name for this property, read from its constants; null when it has none.</summary>
    public string? EVENT_wyd_displayDisconnected => Name(AnalyticsNameGroup.Events);
    /// <summary>The platform's event name for this property, read from its constants; null when it has none.</summary>
    public string? EVENT_wyd_updateDownloaded => Name(AnalyticsNameGroup.Events);
    /// <summary>The platform's event name for this property, read from its constants; null when it has none.</summary>
    public string? EVENT_wyd_updateSuccess => Name(AnalyticsNameGroup.Events);
    /// <summary>The platform's event name for this property, read from its constants; null when it has none.</summary>
    public string? EVENT_wyd_updateFailed => Name(AnalyticsNameGroup.Events);

    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_eventTime => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_appPackage => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_appVersion => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_appName => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_zuvoAccount => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_zuvoAccountInfo => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_norvaneAccount => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_norvaneAccountInfo => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_developerAccount => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_developerAccountInfo => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_interaction_deviceId => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_interaction_deviceType => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_interaction_deviceName => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_platform_deviceId => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_platform_deviceType => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_platform_deviceName => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_headset_deviceId => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_headset_deviceType => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_headset_deviceName => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_firmwareType => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_firmwareVersion => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_vitalsDeviceCpu => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_vitalsDeviceRam => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_vitalsDeviceTempCelsius => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_batteryLevel => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_batteryCycle => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_batteryTempCelsius => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_batteryVoltageMillivolts => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_batteryTechnology => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_batteryHealth => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_batteryPluggedState => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_locale => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_deviceUptimeSeconds => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_fotaFirmwareVersionOld => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_fotaFirmwareVersionNew => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_fotaError => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_appRunDurationMillis => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_triggeredByAppPackage => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_triggeredByAppVersion => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_triggeredByAppName => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_userCommonName => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_tokenExpiry => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_wyd_authTokenExpiry => Name(AnalyticsNameGroup.Parameters);
    /// <summary>The platform's parameter name for this property, read from its constants; null when it has none.</summary>
    public string? PARAMETERS_WYD_gazeAndClickStatus => Name(AnalyticsNameGroup.Parameters);

    /// <summary>The platform's name name for this property, read from its constants; null when it has none.</summary>
    public string? KEYS_wyd_userId => Name(AnalyticsNameGroup.Keys);
    /// <summary>The platform's name name for this property, read from its constants; null when it has none.</summary>
    public string? KEYS_wyd_accountType => Name(AnalyticsNameGroup.Keys);
    /// <summary>The platform's name name for this property, read from its constants; null when it has none.</summary>
    public string? KEYS_wyd_accountName => Name(AnalyticsNameGroup.Keys);

    /// <summary>The platform's value name for this property, read from its constants; null when it has none.</summary>
    public string? VALUES_COMPUTE => Name(AnalyticsNameGroup.Values);
    /// <summary>The platform's value name for this property, read from its constants; null when it has none.</summary>
    public string? VALUES_PHONE => Name(AnalyticsNameGroup.Values);
    /// <summary>The platform's value name for this property, read from its constants; null when it has none.</summary>
    public string? VALUES_HEADSET => Name(AnalyticsNameGroup.Values);
    /// <summary>The platform's value name for this property, read from its constants; null when it has none.</summary>
    public string? VALUES_MIRRAK => Name(AnalyticsNameGroup.Values);
    /// <summary>The platform's value name for this property, read from its constants; null when it has none.</summary>
    public string? VALUES_ZUVOGLASS => Name(AnalyticsNameGroup.Values);
    /// <summary>The platform's value name for this property, read from its constants; null when it has none.</summary>
    public string? VALUES_CONTROLLER => Name(AnalyticsNameGroup.Values);
    /// <summary>The platform's value name for this property, read from its constants; null when it has none.</summary>
    public string? VALUES_CU_MANUFACTURER_NAME => Name(AnalyticsNameGroup.Values);

    /// <summary>The current value of every name property, by the property's name.</summary>
    internal Dictionary<string, string?> ReadAllNames() =>
        typeof(QuarvAnalyticsAPI).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.PropertyType == typeof(string))
            .ToDictionary(property => property.Name, property => (string?)property.GetValue(this));

    /// <summary>The name that the platform gives a property of a group, or null.</summary>
    protected abstract string? ReadName(AnalyticsNameGroup group, string property);

    private string? Name(AnalyticsNameGroup group, [CallerMemberName] string property = "") => ReadName(group, property);
}
