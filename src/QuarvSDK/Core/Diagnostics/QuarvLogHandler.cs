using System.Globalization;
using EngineLog = Quarv.Engine.Log;

namespace QuarvSDK;

/// <summary>Tags each line with the product's name, and writes nothing outside debug builds.</summary>
/// <remarks>
/// The context, the object that a line is about, is accepted for the caller's convenience; only an exception's entry has a place for it.
/// </remarks>
public static class QuarvLogHandler
{
    /// <summary>The prefix of every line written here.</summary>
    public const string logTag = "ZuvoGlass ";

    /// <summary>Writes a message to the engine's log with the prefix, in debug builds only; the context is ignored.</summary>
    public static void Log(object? message, object? context = null) => Write(LogLevel.Info, message);

    /// <summary>Writes a warning to the engine's log with the prefix, in debug builds only.</summary>
    public static void LogWarning(object? message, object? context = null) => Write(LogLevel.Warning, message);

    /// <summary>Writes an error to the engine's log with the prefix, in debug builds only.</summary>
    public static void LogError(object? message, object? context = null) => Write(LogLevel.Error, message);

    /// <summary>Writes an exception to the engine's log, with its place, in debug builds only.</summary>
    public static void LogException(Exception exception, object? context = null)
    {
        if (App.IsDebug)
            EngineLog.Exception(exception, context);
    }

    /// <summary>Writes a formatted message, culture-invariant, in debug builds only.</summary>
    public static void LogFormat(string format, params object?[] args) => LogFormat(LogLevel.Info, null, format, args);

    /// <summary>Writes a formatted message, culture-invariant, in debug builds only; the context is ignored.</summary>
    public static void LogFormat(IDestroyable? context, string format, params object?[] args) => LogFormat(format, args);

    /// <summary>Writes a formatted message at a level, culture-invariant, in debug builds only.</summary>
    public static void LogFormat(LogLevel logType, IDestroyable? context, string format, params object?[] args)
    {
        if (App.IsDebug)
            Write(logType, string.Format(CultureInfo.InvariantCulture, format, args));
    }

    /// <summary>Writes a formatted warning, culture-invariant, in debug builds only.</summary>
    public static void LogWarningFormat(string format, params object?[] args) => LogFormat(LogLevel.Warning, null, format, args);

    /// <summary>Writes a formatted warning, culture-invariant, in debug builds only; the context is ignored.</summary>
    public static void LogWarningFormat(IDestroyable? context, string format, params object?[] args) => LogWarningFormat(format, args);

    // Assertions are never written, not even in debug builds.
    /// <summary>Does nothing.</summary>
    public static void LogAssertion(object? message, object? context = null) { }

    /// <summary>Does nothing.</summary>
    public static void LogAssertionFormat(string format, params object?[] args) { }

    /// <summary>Does nothing.</summary>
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
