namespace QuarvSDK;

/// <summary>Makes and reads the service's Java event objects, which batched writes are made of.</summary>
public class AnalyticsEventData : SimpleSingleton<AnalyticsEventData>
{
    private readonly JavaClass eventClass = new(QuarvConstant.BASE_COMMON_PACKAGE + ".analytics.AnalyticsEventData");

    public static AnalyticsEventData Instance => GetOrCreate(() => new AnalyticsEventData());

    public JavaObject? GetAnalyticsEventDataObj(string? eventCode) => eventClass.New(eventCode);

    public JavaObject? GetAnalyticsEventDataObj(string? eventCode, string parameterJson) => eventClass.New(eventCode, parameterJson);

    public string? getEventCode(JavaObject obj) => obj.Call<string>("getEventCode");

    public string? getJsonParameter(JavaObject obj) => obj.Call<string>("getParameterJson");
}
