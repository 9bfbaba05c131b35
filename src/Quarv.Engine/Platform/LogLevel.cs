namespace Quarv.Engine;

/// <summary>How serious a line of the log is.</summary>
public enum LogLevel
{
    /// <summary>Something that happened.</summary>
    Info,
    /// <summary>Something that may be a mistake.</summary>
    Warning,
    /// <summary>Something that failed.</summary>
    Error,
    /// <summary>An exception that was caught.</summary>
    Exception,
}
