namespace Quarv.Engine;

/// <summary>Makes HTTP requests.</summary>
public static class Http
{
    /// <summary>What a reply may hold unless its request says otherwise.</summary>
    internal const int LargestReply = 1 << 20;

    /// <summary>How many redirects a request follows; a longer chain is a failed request.</summary>
    internal const int MostRedirects = 3;

    private static HttpClient? client;

    // Redirects are followed by the request itself, so that every network counts them the same way.
    internal static HttpClient Client => client ??= ClientOver(new SocketsHttpHandler { AllowAutoRedirect = false });

    /// <summary>Starts nothing yet: a GET request to send.</summary>
    public static HttpRequest Get(string url) => new(HttpMethod.Get, url);

    /// <summary>Starts nothing yet: a POST request with a text body to send.</summary>
    public static HttpRequest Post(string url, string body) => new(HttpMethod.Post, url, body);

    /// <summary>Sends every later request to <paramref name="network"/> instead of the real network.</summary>
    public static void Route(HttpMessageHandler network) => client = ClientOver(network);

    private static HttpClient ClientOver(HttpMessageHandler handler) => new(handler) { Timeout = Timeout.InfiniteTimeSpan };
}
