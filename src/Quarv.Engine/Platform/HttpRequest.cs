using System.Text;

namespace Quarv.Engine;

/// <summary>One HTTP request and, once it is done, its reply. A routine waits for it with <c>yield return request.Send()</c>.</summary>
public sealed class HttpRequest(HttpMethod method, string url, string? body = null) : IWaitable
{
    private bool sent;

    /// <summary>Where the request goes.</summary>
    public string Url => url;

    /// <summary>Headers sent with the request.</summary>
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>How long the request may take before it counts as a connection failure.</summary>
    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>The most bytes of the answer's body that are read; a longer body fails the request. 0 reads none.</summary>
    public int LargestReply { get; set; } = Http.LargestReply;

    /// <summary>How the request ended, or that it has not yet.</summary>
    public HttpOutcome Outcome { get; private set; }

    /// <summary>Whether the request ended either way.</summary>
    public bool IsDone => Outcome != HttpOutcome.Pending;

    /// <summary>Whether the request could not connect or got an error status.</summary>
    public bool Failed => Outcome is HttpOutcome.ConnectionFailed or HttpOutcome.ErrorStatus;

    /// <summary>0 until a reply has come.</summary>
    public int Status { get; private set; }

    /// <summary>What went wrong, or null.</summary>
    public string? Error { get; private set; }

    /// <summary>The body of the answer.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The body of the answer as UTF-8 text.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>Starts the request. Its outcome is set on the main thread, at the earliest in the next frame.</summary>
    public Wait Send()
    {
        if (!sent)
        {
            sent = true;
            _ = Complete();
        }

        return Wait.For(this);
    }

    /// <summary>The same for a task on the main thread, which looks once per frame whether the request is done.</summary>
    public async Task<HttpRequest> SendAsync()
    {
        Send();
        while (!IsDone)
            await Task.Yield();
        return this;
    }

    private async Task Complete()
    {
        var (outcome, status, error, bytes) = await Exchange().ConfigureAwait(false);
        MainThread.Post(() => (Status, Error, Bytes, Outcome) = (status, error, bytes, outcome));
    }

    private async Task<(HttpOutcome, int, string?, byte[])> Exchange()
    {
        using var limit = new CancellationTokenSource(TimeLimit);
        try
        {
            var (reply, where) = (await Ask(Compose(method, url, body), limit.Token).ConfigureAwait(false), url);
            for (var redirects = 0; IsRedirect(reply) && reply.Headers.Location is { } next && redirects < Http.MostRedirects; redirects++)
            {
                var follow = new Uri(new Uri(where), next);
                reply.Dispose();
                if (follow.Scheme != Uri.UriSchemeHttp && follow.Scheme != Uri.UriSchemeHttps)
                    return (HttpOutcome.ErrorStatus, 0, $"A redirect leads to {follow.Scheme}:, which is not followed", []);

                // As browsers do: a 303, and a POST sent on by 301 or 302, becomes a GET; the credentials stay behind.
                var again = (int)reply.StatusCode is 307 or 308 && method != HttpMethod.Get ? method : HttpMethod.Get;
                var message = Compose(again, follow.AbsoluteUri, again == method ? body : null);
                message.Headers.Authorization = null;
                (reply, where) = (await Ask(message, limit.Token).ConfigureAwait(false), follow.AbsoluteUri);
            }

            using (reply)
            {
                var status = (int)reply.StatusCode;
                if (status is >= 300 and < 400)
                    return (HttpOutcome.ErrorStatus, status, $"HTTP {status} {reply.ReasonPhrase}: a redirect that was not followed", []);

                var bytes = await ReadBounded(reply.Content, limit.Token).ConfigureAwait(false);
                return status < 400
                    ? (HttpOutcome.Succeeded, status, null, bytes)
                    : (HttpOutcome.ErrorStatus, status, $"HTTP {status} {reply.ReasonPhrase}", bytes);
            }
        }
        catch (Exception error)
        {
            // Whatever went wrong, somebody is waiting for an outcome.
            return (HttpOutcome.ConnectionFailed, 0, limit.IsCancellationRequested ? "The request timed out" : error.Message, []);
        }
    }

    private static bool IsRedirect(HttpResponseMessage reply) => (int)reply.StatusCode is 301 or 302 or 303 or 307 or 308;

    private static async Task<HttpResponseMessage> Ask(HttpRequestMessage message, CancellationToken limit)
    {
        using (message)
            return await Http.Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, limit).ConfigureAwait(false);
    }

    // An answer that goes on for ever must cost no more than one that fits.
    private async Task<byte[]> ReadBounded(HttpContent content, CancellationToken limit)
    {
        if (LargestReply <= 0)
            return [];
        if (content.Headers.ContentLength > LargestReply)
            throw new InvalidDataException($"The reply is longer than {LargestReply} bytes");

        await using var stream = await content.ReadAsStreamAsync(limit).ConfigureAwait(false);
        var kept = new MemoryStream();
        var chunk = new byte[Math.Min(LargestReply + 1, 81_920)];
        while (await stream.ReadAsync(chunk.AsMemory(0, (int)Math.Min(chunk.Length, LargestReply + 1L - kept.Length)), limit).ConfigureAwait(false) is > 0 and var read)
        {
            kept.Write(chunk, 0, read);
            if (kept.Length > LargestReply)
                throw new InvalidDataException($"The reply is longer than {LargestReply} bytes");
        }

        return kept.ToArray();
    }

    private HttpRequestMessage Compose(HttpMethod method, string url, string? body)
    {
        var message = new HttpRequestMessage(method, url);
        if (body != null)
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));

        foreach (var (name, value) in Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header \"{name}\" holds a line break");
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }
}
