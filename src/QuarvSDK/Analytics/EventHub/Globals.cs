namespace EventhubServices.Shared;

/// <summary>The header names and values of the event-hub client.</summary>
public static class Globals
{
    public const string Accept = "Accept";
    public const string Content_Type = "Content-Type";
    public const string ApplicationJson = "application/json";
    public const string ErrorOccurred = "Error occurred";
    public const string Authorization = "Authorization";
    public const string LibraryVersion = "0.0.13";

    public static bool DebugFlag { get; set; }
}
