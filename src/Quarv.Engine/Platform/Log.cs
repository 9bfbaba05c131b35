namespace Quarv.Engine;

/// <summary>The engine's log. Safe from any thread; listeners are called on the writer's.</summary>
public static class Log
{
    private static int exceptionCount;

    public static event Action<LogEntry>? Written;

    public static int ExceptionCount => exceptionCount;

    public static void Info(string? message) => Write(LogLevel.Info, message);

    public static void Warning(string? message) => Write(LogLevel.Warning, message);

    public static void Error(string? message) => Write(LogLevel.Error, message);

    /// <summary>Logs and counts an exception that nobody expected.</summary>
    /// <param name="source">What ran the code that threw: a component, an object, a scene, or a description.</param>
    /// <param name="during">The callback or step it was in, such as "OnWake".</param>
    public static void Exception(Exception exception, object? source = null, string? during = null)
    {
        Interlocked.Increment(ref exceptionCount);
        var place = PlaceOf(source) is { } where ? during is null ? where : $"{where}, {during}" : during;
        Written?.Invoke(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception, place));
    }

    /// <summary>Runs someone else's code; if it throws, that is logged and the caller goes on.</summary>
    public static void Guard(Action action, object? source = null, string? during = null) => Guard(static run => run(), action, source, during);

    /// <summary>Runs someone else's code with an argument; if it throws, that is logged with its place and the caller goes on.</summary>
    public static void Guard<T>(Action<T> action, T argument, object? source = null, string? during = null)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Exception(exception, source, during);
        }
    }

    private static string? PlaceOf(object? source) => source switch
    {
        null => null,
        Component component => $"{component.Owner?.ToString() ?? "a detached component"} ({component.GetType().Name})",
        Scene scene => $"the builder of scene \"{scene.Name}\"",
        _ => source.ToString(),
    };

    private static void Write(LogLevel level, string? message) => Written?.Invoke(new LogEntry(level, message ?? ""));
}
