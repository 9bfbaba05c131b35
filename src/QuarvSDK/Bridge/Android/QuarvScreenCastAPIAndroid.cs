using System.Text.Json;

namespace QuarvSDK;

/// <summary><see cref="QuarvScreenCastAPI"/> over the headset service's Java classes.</summary>
public sealed class QuarvScreenCastAPIAndroid : QuarvScreenCastAPI
{
    private readonly ServiceBinding java = new(QuarvConstant.SCREENCAST_PACKAGE);
    private readonly QuarvScreenCastStatusListnerCallback statusProxy = new();
    private readonly QuarvScreenCastingExecutorListnerCallback executor = new();
    private readonly QuarvScreenCastRecordingCallback recordingProxy = new();

    /// <inheritdoc/>
    public override void GetScreenCastingAPI(object? activity) => java.Bind(activity, "getCastingAPI");
    /// <inheritdoc/>
    public override bool RegisterScreenCastStatusCallback() => java.Register(statusProxy);
    /// <inheritdoc/>
    public override void UnregisterScreenCastStatusCallback() => java.Unregister(statusProxy);
    /// <inheritdoc/>
    public override bool RegisterScreenCastRecordingStatusCallback() => java.Register(recordingProxy);
    /// <inheritdoc/>
    public override void UnregisterScreenCastRecordingStatusCallback() => java.Unregister(recordingProxy);

    /// <inheritdoc/>
    public override void SetExecutor() => java.Send([executor]);
    /// <inheritdoc/>
    public override void RemoveExecutor() => java.Send();
    /// <inheritdoc/>
    public override bool IsActive() => java.Call(false, [executor]);

    /// <inheritdoc/>
    public override void GenerateLink(string? AuthToken) => java.Send([AuthToken]);
    /// <inheritdoc/>
    public override void StartCasting(string? AuthToken, QuarvScreenCastBackground background) =>
        java.Target?.Call("startCasting", AuthToken, background.ToJava());
    /// <inheritdoc/>
    public override void StopCasting() => java.Send();
    /// <inheritdoc/>
    public override int GetCastingState() => java.Call(-1);
    /// <inheritdoc/>
    public override QuarvScreenCastBackground GetCurrentBackground() => new(java.Call<JavaObject?>(null));
    /// <inheritdoc/>
    public override int GetLastCastingError() => java.Call(-1);
    /// <inheritdoc/>
    public override int GetLastLinkGenerationError() => java.Call(-1);
    /// <inheritdoc/>
    public override void NotifyCastingState(int state) => java.Send([state]);
    /// <inheritdoc/>
    public override void NotifyCastingError(int error) => java.Send([error]);
    /// <inheritdoc/>
    public override long getRecordingStartTime() => java.Call(-1L);
    /// <inheritdoc/>
    public override void fetchUpdatedBackgroundList(string? AuthToken) => java.Send([AuthToken]);
    /// <inheritdoc/>
    public override string GetUIData() => java.Call("");

    /// <inheritdoc/>
    public override void SetUIData(string? configName, bool value)
    {
        if (string.IsNullOrEmpty(configName) || !java.IsBound)
            return;

        var flags = StoredFlags();
        flags[configName] = value.ToString();
        java.Send([QuarvDictionaryToJsonSerializer.ConvertDictionaryToJson(flags)]);
    }

    /// <summary>The Java object seen as another class of the service; null without a host.</summary>
    public static JavaObject? castToJavaObject(JavaObject source, string className) =>
        new JavaClass("java.lang.Class").Call<JavaObject>("forName", className)?.Call<JavaObject>("cast", source);

    /// <inheritdoc/>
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
