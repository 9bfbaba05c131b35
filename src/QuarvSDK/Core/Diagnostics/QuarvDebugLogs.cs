namespace QuarvSDK;

/// <summary>Writes untagged lines, in debug builds only.</summary>
public class QuarvDebugLogs
{
    public static QuarvDebugLogs Instance => field ??= new();

    public void Log(string log)
    {
        if (App.IsDebug)
            Quarv.Engine.Log.Info(log);
    }
}
