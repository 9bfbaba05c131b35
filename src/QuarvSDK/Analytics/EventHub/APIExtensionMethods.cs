using EventhubServices.Shared;

namespace EventhubServices;

/// <summary>What every request to the event hub needs.</summary>
public static class APIExtensionMethods
{
    /// <summary>Adds the headers that the event hub needs: JSON, and the token.</summary>
    public static void AddHeaders(this HttpRequest request)
    {
        request.Headers[Globals.Accept] = Globals.ApplicationJson;
        request.Headers[Globals.Content_Type] = Globals.ApplicationJson;
        request.Headers[Globals.Authorization] = EventHubAPIHelper.EVENTHUB_TOKEN;
    }

    /// <summary>Whether the request failed.</summary>
    public static bool HasAnyError(this HttpRequest request) => request.Failed;
}
