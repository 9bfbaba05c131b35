using System.Text;

namespace Quarv.Engine;

/// <summary>One line of the log.</summary>
/// <param name="Place">For an exception, where the engine caught it, such as an object, its component and the callback.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null, string? Place = null)
{
    /// <summary>The entry as a developer reads it: the message, then for an exception its place, its causes and their stacks.</summary>
    public string Describe()
    {
        if (Exception is null)
            return Message;

        var text = new StringBuilder(Message);
        if (Place is not null)
            text.Append("\n   in ").Append(Place);
        for (var cause = Exception; cause is not null; cause = cause.InnerException)
        {
            if (cause != Exception)
                text.Append("\n   caused by ").Append(cause.GetType().Name).Append(": ").Append(cause.Message);
            if (cause.StackTrace is { } stack)
                text.Append('\n').Append(stack);
        }

        return text.ToString();
    }
}
