using static EventhubServices.Shared.Utilities;

namespace QuarvSDK;

/// <summary>Passes events to the service's analytics object, and drops them silently while the service has none.</summary>
public class QuarvAnalyticsAPIAndroid : QuarvAnalyticsAPI
{
    private readonly List<JavaObject?> analyticsEventDatas = [];
    private JavaObject? analyticsAPIInstance;

    /// <summary>The Java list that the last <see cref="writeMultiEvent"/> built.</summary>
    public JavaObject? CurrentObject { get; private set; }

    private JavaObject? analyticsAPIInstanceRef => analyticsAPIInstance ??= QuarvCommonAPI.Instance.GetAnalyticsAPI() as JavaObject;

    /// <inheritdoc/>
    public override void writeEvent(string? _event) => analyticsAPIInstanceRef?.Call("writeEvent", _event);

    /// <inheritdoc/>
    public override void writeEvent(string? _event, Dictionary<string, object>? jsonParameters) =>
        analyticsAPIInstanceRef?.Call("writeEvent", _event, ConvertDictioneryToJson(jsonParameters));

    /// <inheritdoc/>
    public override void writeEvent(string? _event, Dictionary<string, string>? jsonParameters) =>
        analyticsAPIInstanceRef?.Call("writeEvent", _event, QuarvDictionaryToJsonSerializer.ConvertDictionaryToJson(jsonParameters));

    /// <inheritdoc/>
    public override void writeEvent(string? _event, Dictionary<string, object>? jsonParameters, long timestamp) =>
        analyticsAPIInstanceRef?.Call("writeEvent", _event, ConvertDictioneryToJson(jsonParameters), timestamp);

    /// <inheritdoc/>
    public override void AdMultiEvents(string? eventCode, string paramaters) =>
        analyticsEventDatas.Add(AnalyticsEventData.Instance.GetAnalyticsEventDataObj(eventCode, paramaters));

    /// <inheritdoc/>
    public override void AdMultiEvents(string? eventCode) =>
        analyticsEventDatas.Add(AnalyticsEventData.Instance.GetAnalyticsEventDataObj(eventCode));

    /// <inheritdoc/>
    public override void writeMultiEvent()
    {
        if (!App.IsEditor)
        {
            CurrentObject = new JavaClass("java.util.ArrayList").New();
            foreach (var eventData in analyticsEventDatas)
                CurrentObject?.Call("add", eventData);
        }

        analyticsAPIInstanceRef?.Call("writeMultiEvent", CurrentObject);
        analyticsEventDatas.Clear();
    }

    /// <inheritdoc/>
    public override bool isEnabled() => analyticsAPIInstanceRef?.Call<bool>("isEnabled") ?? false;

    /// <inheritdoc/>
    public override void toggleStatus(bool disable) => analyticsAPIInstanceRef?.Call("toggleStatus", disable);

    /// <inheritdoc/>
    public override void setAnalyticsData(string? key, string value) => analyticsAPIInstanceRef?.Call("setAnalyticsData", key, value);

    /// <inheritdoc/>
    public override void SetUserIdentityToken(string userIdentityToken) =>
        Log.Error("This method should not be called on Android platform please check the code in the Analytics Manager");

    // The Java field is the property without its group prefix: EVENT_wyd_login reads wyd_login, VALUES_PHONE reads PHONE.
    /// <inheritdoc/>
    protected override string? ReadName(AnalyticsNameGroup group, string property)
    {
        var constants = new JavaClass(group switch
        {
            AnalyticsNameGroup.Events => QuarvConstant.ANALYTICS_PARAMETERS_EVENTS,
            AnalyticsNameGroup.Parameters => QuarvConstant.ANALYTICS_PARAMETERS_PACKAGE,
            AnalyticsNameGroup.Keys => QuarvConstant.ANALYTICS_PARAMETERS_KEYS,
            _ => QuarvConstant.ANALYTICS_PARAMETERS_VALUES,
        });
        return constants.Field<string>(property[(property.IndexOf('_') + 1)..].Replace("WYD_", "wyd_"));
    }
}
