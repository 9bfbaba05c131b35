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
            using var message = Compose();
            using var reply = await Http.Client.SendAsync(message, limit.Token).ConfigureAwait(false);
            var bytes = await reply.Content.ReadAsByteArrayAsync(limit.Token).ConfigureAwait(false);
            var status = (int)reply.StatusCode;
            return status < 400
                ? (HttpOutcome.Succeeded, status, null, bytes)
                : (HttpOutcome.ErrorStatus, status, $"HTTP {status} {reply.ReasonPhrase}", bytes);
        }
        catch (Exception error)
        {
            // Whatever went wrong, somebody is waiting for an outcome.
            return (HttpOutcome.ConnectionFailed, 0, limit.IsCancellationRequested ? "The request timed out" : error.Message, []);
        }
    }

    private HttpRequestMessage Compose()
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
