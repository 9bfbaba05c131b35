namespace Quarv.Engine;

/// <summary>The engine's log. Safe from any thread; listeners are called on the writer's.</summary>
public static class Log
{
    private static int exceptionCount;

    /// <summary>Raised on the writing thread for every entry.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>Exceptions logged since the start or the last reset.</summary>
    public static int ExceptionCount => exceptionCount;

    /// <summary>Logs a message.</summary>
    public static void Info(string? message) => Write(LogLevel.Info, message);

    /// <summary>Logs a warning.</summary>
    public static void Warning(string? message) => Write(LogLevel.Warning, message);

    /// <summary>Logs an error.</summary>
    public static void Error(string? message) => Write(LogLevel.Error, message);

    /// <summary>Logs and counts an exception that nobody expected.</summary>
    public static void Exception(Exception exception)
    {
        Interlocked.Increment(ref exceptionCount);
        Written?.Invoke(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));
    }

    /// <summary>Runs someone else's code; if it throws, that is logged and the caller goes on.</summary>
    public static void Guard(Action action) => Guard(static run => run(), action);

    /// <summary>Runs an action and logs what it throws instead of passing it on.</summary>
    public static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string? message) => Written?.Invoke(new LogEntry(level, message ?? ""));
}
