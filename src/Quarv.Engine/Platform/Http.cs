namespace Quarv.Engine;

/// <summary>Makes HTTP requests.</summary>
public static class Http
{
    private const int LargestReply = 64 << 20;

    private static HttpClient? client;

    internal static HttpClient Client => client ??= ClientOver(new SocketsHttpHandler());

    /// <summary>Starts nothing yet: a GET request to send.</summary>
    public static HttpRequest Get(string url) => new(HttpMethod.Get, url);

    /// <summary>Starts nothing yet: a POST request with a text body to send.</summary>
    public static HttpRequest Post(string url, string body) => new(HttpMethod.Post, url, body);

    /// <summary>Sends every later request to <paramref name="network"/> instead of the real network.</summary>
    public static void Route(HttpMessageHandler network) => client = ClientOver(network);

    private static HttpClient ClientOver(HttpMessageHandler handler) =>
        new(handler) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestReply };
}
