namespace QuarvSDK;

/// <summary>Writes untagged lines, in debug builds only.</summary>
public class QuarvDebugLogs
{
    /// <summary>The one instance, made on first use.</summary>
    public static QuarvDebugLogs Instance => field ??= new();

    /// <summary>Writes a line to the engine's log.</summary>
    public void Log(string log)
    {
        if (App.IsDebug)
            Quarv.Engine.Log.Info(log);
    }
}
