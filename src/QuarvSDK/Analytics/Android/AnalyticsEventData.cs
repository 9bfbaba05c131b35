namespace QuarvSDK;

/// <summary>Makes and reads the service's Java event objects, which batched writes are made of.</summary>
public class AnalyticsEventData : SimpleSingleton<AnalyticsEventData>
{
    private readonly JavaClass eventClass = new(QuarvConstant.BASE_COMMON_PACKAGE + ".analytics.AnalyticsEventData");

    /// <summary>The one instance, made on first use.</summary>
    public static AnalyticsEventData Instance => GetOrCreate(() => new AnalyticsEventData());

    /// <summary>A new Java event of this code, without parameters; null with no host.</summary>
    public JavaObject? GetAnalyticsEventDataObj(string? eventCode) => eventClass.New(eventCode);

    /// <summary>A new Java event of this code with its parameters as JSON; null with no host.</summary>
    public JavaObject? GetAnalyticsEventDataObj(string? eventCode, string parameterJson) => eventClass.New(eventCode, parameterJson);

    /// <summary>The code of a Java event.</summary>
    public string? getEventCode(JavaObject obj) => obj.Call<string>("getEventCode");

    /// <summary>The parameters of a Java event, as JSON.</summary>
    public string? getJsonParameter(JavaObject obj) => obj.Call<string>("getParameterJson");
}
