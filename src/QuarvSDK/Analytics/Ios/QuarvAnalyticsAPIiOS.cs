using EventhubServices;
using QuarvSDK.Analytics;
using static EventhubServices.Shared.Utilities;

namespace QuarvSDK;

/// <summary>The iPhone's analytics: it adds the common fields to each event and hands the result to the native binding.</summary>
public sealed class QuarvAnalyticsAPIiOS : QuarvAnalyticsAPI
{
    private const string EVENT_LIST_ENDPOINT = "api/v1/user/analytics";
    private const string EventTimeKey = "QRZ3";
    private const string LogPrefix = "Wobly:  writeevent>>APIIOS ";

    // A version is a few characters; more is not one.
    private const long LargestBundleVersion = 1 << 10;

    private readonly Guid guid = Guid.NewGuid();
    private readonly string bundleVersion = ReadBundleVersion();
    private readonly Queue<EventData> eventQueue = new();

    /// <summary>Makes the iPhone's analytics, with its filter and hub.</summary>
    public QuarvAnalyticsAPIiOS()
    {
        AnalyticsFilter.OnFilterReady += OnFilterIsStarted;

        // A deployment that names no back end makes no request.
        if (QuarvAnalyticsManager.Instance?.GetAnalyticsEnvData is not { } environment)
            return;
        if (environment.EventHub is { hostName.Length: > 0, key.Length: > 0 } hub)
            EventHubAPIHelper.Init(hub.hostName, hub.keyName, hub.key, hub.entryPath);
        if (environment.filterUrl.Length > 0)
            AnalyticsFilter.Create(environment.filterUrl + EVENT_LIST_ENDPOINT);
    }

    /// <inheritdoc/>
    public override void writeEvent(string? _event)
    {
        if (!App.IsIPhone)
            return;
        Log.Info(LogPrefix + _event);
        QuarvAnalyticsIOSNativeAPIBinding.WriteEvent(Compose(null, GetTimeStamp));
    }

    /// <inheritdoc/>
    public override void writeEvent(string? _event, long timestamp) => Write(_event, $"time {timestamp}", null, timestamp);

    /// <inheritdoc/>
    public override void writeEvent(string? _event, Dictionary<string, object>? jsonParameters) =>
        Write(_event, $"json {jsonParameters}", jsonParameters, null);

    /// <inheritdoc/>
    public override void writeEvent(string? _event, Dictionary<string, object>? jsonParameters, long timestamp) =>
        Write(_event, $"json {jsonParameters}", jsonParameters, timestamp);

    // The native binding has no counterpart for these.
    /// <summary>Does nothing on the iPhone.</summary>
    public override void writeEvent(string? _event, Dictionary<string, string>? jsonParameters) { }
    /// <summary>Does nothing on the iPhone.</summary>
    public override void writeMultiEvent() { }
    /// <summary>Does nothing on the iPhone.</summary>
    public override void AdMultiEvents(string? eventCode, string paramaters) { }
    /// <summary>Does nothing on the iPhone.</summary>
    public override void AdMultiEvents(string? eventCode) { }
    /// <summary>False on the iPhone.</summary>
    public override bool isEnabled() => false;
    /// <summary>Does nothing on the iPhone.</summary>
    public override void SetUserIdentityToken(string userIdentityToken) { }
    /// <summary>Does nothing on the iPhone.</summary>
    public override void toggleStatus(bool disable) { }
    /// <summary>Does nothing on the iPhone.</summary>
    public override void setAnalyticsData(string? key, string value) { }
    /// <summary>Does nothing: no event goes to the event hub.</summary>
    public void CallEventHubEvents(string nameOfEvent, Dictionary<string, object> payload) { }

    /// <summary>Nothing is sent to the hub, so whatever waited for the filter is dropped.</summary>
    public void OnFilterIsStarted() => eventQueue.Clear();

    /// <summary>The hub answered: logs that.</summary>
    public void OnEventHubResponse(string response) => Log.Info("Event Hub: The event was executed successfuly");

    /// <summary>The hub failed: logs the error.</summary>
    public void OnEventHubError(string error) => Log.Info(error);

    /// <summary>An event's JSON: the common fields, then the caller's, which win over a common field of the same key.</summary>
    internal string Compose(Dictionary<string, object>? parameters, long? timestamp)
    {
        var fields = GetPersistantDataForEvent();
        foreach (var (key, value) in parameters ?? [])
            fields[key] = value;
        if (timestamp is { } time)
            fields[EventTimeKey] = time;
        return ConvertDictioneryToJson(fields);
    }

    /// <inheritdoc/>
    protected override string ReadName(AnalyticsNameGroup group, string property) => property switch
    {
        nameof(EVENT_wyd_appOpen) => "xr-appOpen",
        nameof(EVENT_wyd_appClose) => "xr-appClose",
        nameof(EVENT_wyd_appResume) => "xr-appResume",
        nameof(EVENT_wyd_appPause) => "xr-appPause",
        nameof(PARAMETERS_wyd_eventTime) => EventTimeKey,
        _ => "test",
    };

    internal static string ReadBundleVersion()
    {
        var path = Resources.ContentPath(AnalyticsUtils.bundleFileName + ".txt");
        try
        {
            return PlainFile.ReadText(path, LargestBundleVersion, Resources.FolderOf(path));
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return "-1";
        }
    }

    private void Write(string? name, string detail, Dictionary<string, object>? parameters, long? timestamp)
    {
        if (!App.IsIPhone)
            return;
        Log.Info($"{LogPrefix}{name} {detail}");
        QuarvAnalyticsIOSNativeAPIBinding.WriteEventWithParams(name, Compose(parameters, timestamp));
    }

    private Dictionary<string, object> GetPersistantDataForEvent() => new()
    {
        ["xr-sessionID"] = guid.ToString(),
        ["xr-eventType"] = "normal",
        [EventTimeKey] = GetTimeStamp,
        ["xr-appPackage"] = App.ApplicationId,
        ["xr-appVersion"] = $"{App.Version}.{bundleVersion}",
        ["xr-appName"] = App.ProductName,
        ["xr-platformID"] = Device.Id,
        ["xr-platformName"] = Device.Model,
        ["xr-platformType"] = "iPHONE",
        ["xr-headsetID"] = Device.Id,

        // The first event can come before the rig exists.
        ["xr-headsetName"] = (QuarvRigManager.Instance?.SubType ?? QuarvRigManager.SubDeviceType.ZuvoYeld).ToString(),
        ["xr-headsetType"] = "CARDBOARD",
        ["xr-deviceSdkVersion"] = QuarvBuildAPI.Instance.sdkVersion(),
        ["xr-deviceSdkLevel"] = QuarvBuildAPI.Instance.sdkApiLevel(),
        ["xr-contentName"] = true,
        ["xr-commonSdkVersion"] = "1.0.0",
        ["xr-commonSdkLevel"] = 1,
        ["xr-userSdkVersion"] = "1.0.0",
        ["xr-userSdkLevel"] = 1,
        ["xr-appSdkVersion"] = "1.0.0",
        ["xr-appSdkLevel"] = 1,
        ["xr-appVersionCode"] = bundleVersion,
    };

    /// <summary>An event that waits for the filter's lists.</summary>
    public sealed record EventData(string eventName, Dictionary<string, object> data);
}
