namespace EventhubServices.Shared;

/// <summary>The header names and values of the event-hub client.</summary>
public static class Globals
{
    /// <summary>The name of the Accept header.</summary>
    public const string Accept = "Accept";
    /// <summary>The name of the Content-Type header.</summary>
    public const string Content_Type = "Content-Type";
    /// <summary>The JSON media type.</summary>
    public const string ApplicationJson = "application/json";
    /// <summary>The text of a failed request.</summary>
    public const string ErrorOccurred = "Error occurred";
    /// <summary>The name of the Authorization header.</summary>
    public const string Authorization = "Authorization";
    /// <summary>The version of the hub's client.</summary>
    public const string LibraryVersion = "0.0.13";

    /// <summary>Whether the client writes debug lines.</summary>
    public static bool DebugFlag { get; set; }
}
