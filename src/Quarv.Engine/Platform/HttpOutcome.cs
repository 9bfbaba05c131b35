namespace Quarv.Engine;

/// <summary>How an HTTP request ended.</summary>
public enum HttpOutcome
{
    /// <summary>Not answered yet.</summary>
    Pending,
    /// <summary>Answered with a success status.</summary>
    Succeeded,

    /// <summary>No reply came: a bad address, no route, a broken connection or the time limit.</summary>
    ConnectionFailed,

    /// <summary>The server replied with a status of 400 or more.</summary>
    ErrorStatus,
}
