using System.Globalization;
using EngineLog = Quarv.Engine.Log;

namespace QuarvSDK;

/// <summary>Tags each line with the product's name, and writes nothing outside debug builds.</summary>
/// <remarks>
/// The context, the object that a line is about, is accepted for the caller's convenience; only an exception's entry has a place for it.
/// </remarks>
public static class QuarvLogHandler
{
    public const string logTag = "ZuvoGlass ";

    public static void Log(object? message, object? context = null) => Write(LogLevel.Info, message);

    public static void LogWarning(object? message, object? context = null) => Write(LogLevel.Warning, message);

    public static void LogError(object? message, object? context = null) => Write(LogLevel.Error, message);

    public static void LogException(Exception exception, object? context = null)
    {
        if (App.IsDebug)
            EngineLog.Exception(exception, context);
    }

    public static void LogFormat(string format, params object?[] args) => LogFormat(LogLevel.Info, null, format, args);

    public static void LogFormat(IDestroyable? context, string format, params object?[] args) => LogFormat(format, args);

    public static void LogFormat(LogLevel logType, IDestroyable? context, string format, params object?[] args)
    {
        if (App.IsDebug)
            Write(logType, string.Format(CultureInfo.InvariantCulture, format, args));
    }

    public static void LogWarningFormat(string format, params object?[] args) => LogFormat(LogLevel.Warning, null, format, args);

    public static void LogWarningFormat(IDestroyable? context, string format, params object?[] args) => LogWarningFormat(format, args);

    // Assertions are never written, not even in debug builds.
    public static void LogAssertion(object? message, object? context = null) { }

    public static void LogAssertionFormat(string format, params object?[] args) { }

    public static void LogAssertionFormat(IDestroyable? context, string format, params object?[] args) { }

    private static void Write(LogLevel level, object? message)
    {
        if (!App.IsDebug)
            return;

        Action<string> write = level switch
        {
            LogLevel.Info => EngineLog.Info,
            LogLevel.Warning => EngineLog.Warning,
            _ => EngineLog.Error,
        };
        write($"{logTag}: {message}");
    }
}
