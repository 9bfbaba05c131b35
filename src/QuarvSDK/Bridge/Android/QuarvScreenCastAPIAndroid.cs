using System.Text.Json;

namespace QuarvSDK;

/// <summary><see cref="QuarvScreenCastAPI"/> over the headset service's Java classes.</summary>
public sealed class QuarvScreenCastAPIAndroid : QuarvScreenCastAPI
{
    private readonly ServiceBinding java = new(QuarvConstant.SCREENCAST_PACKAGE);
    private readonly QuarvScreenCastStatusListnerCallback statusProxy = new();
    private readonly QuarvScreenCastingExecutorListnerCallback executor = new();
    private readonly QuarvScreenCastRecordingCallback recordingProxy = new();

    public override void GetScreenCastingAPI(object? activity) => java.Bind(activity, "getCastingAPI");
    public override bool RegisterScreenCastStatusCallback() => java.Register(statusProxy);
    public override void UnregisterScreenCastStatusCallback() => java.Unregister(statusProxy);
    public override bool RegisterScreenCastRecordingStatusCallback() => java.Register(recordingProxy);
    public override void UnregisterScreenCastRecordingStatusCallback() => java.Unregister(recordingProxy);

    public override void SetExecutor() => java.Send([executor]);
    public override void RemoveExecutor() => java.Send();
    public override bool IsActive() => java.Call(false, [executor]);

    public override void GenerateLink(string? AuthToken) => java.Send([AuthToken]);
    public override void StartCasting(string? AuthToken, QuarvScreenCastBackground background) =>
        java.Target?.Call("startCasting", AuthToken, background.ToJava());
    public override void StopCasting() => java.Send();
    public override int GetCastingState() => java.Call(-1);
    public override QuarvScreenCastBackground GetCurrentBackground() => new(java.Call<JavaObject?>(null));
    public override int GetLastCastingError() => java.Call(-1);
    public override int GetLastLinkGenerationError() => java.Call(-1);
    public override void NotifyCastingState(int state) => java.Send([state]);
    public override void NotifyCastingError(int error) => java.Send([error]);
    public override long getRecordingStartTime() => java.Call(-1L);
    public override void fetchUpdatedBackgroundList(string? AuthToken) => java.Send([AuthToken]);
    public override string GetUIData() => java.Call("");

    public override void SetUIData(string? configName, bool value)
    {
        if (string.IsNullOrEmpty(configName) || !java.IsBound)
            return;

        var flags = StoredFlags();
        flags[configName] = value.ToString();
        java.Send([QuarvDictionaryToJsonSerializer.ConvertDictionaryToJson(flags)]);
    }

    public static JavaObject? castToJavaObject(JavaObject source, string className) =>
        new JavaClass("java.lang.Class").Call<JavaObject>("forName", className)?.Call<JavaObject>("cast", source);

    protected override T ReadConstant<T>(string name) => java.Constant<T>(name);

    private Dictionary<string, string> StoredFlags()
    {
        try
        {
            return QuarvDictionaryToJsonSerializer.ConvertJsonToDictionary(GetUIData());
        }
        catch (JsonException exception)
        {
            Log.Warning($"The service's interface flags cannot be read and start afresh: {exception.Message}");
            return [];
        }
    }
}
