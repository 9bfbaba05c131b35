using System.Net;
using System.Text;

namespace Quarv.Simulator.Casting;

/// <summary>The answer to one request, written once: a head, and unless the request was HEAD, its body.</summary>
internal sealed class SiteReply(Stream connection, bool isHead, bool closes, CancellationToken closing)
{
    /// <summary>Whether an answer has been written.</summary>
    public bool IsSent { get; private set; }

    /// <summary>Whether the connection ends after this answer.</summary>
    public bool Closes { get; private set; } = closes;

    /// <summary>Answers with a body of known length.</summary>
    public async Task Send(HttpStatusCode status, string? contentType = null, ReadOnlyMemory<byte> body = default, params (string Name, string Value)[] headers)
    {
        await WriteHead(status, contentType, [.. headers, ("Content-Length", $"{body.Length}")]);
        if (!isHead && !body.IsEmpty)
            await connection.WriteAsync(body, closing);
    }

    /// <summary>Answers with a body that lasts as long as <paramref name="write"/> does; the connection ends with it.</summary>
    public async Task Stream(string contentType, Func<Stream, Task> write)
    {
        Closes = true;
        await WriteHead(HttpStatusCode.OK, contentType, [("Transfer-Encoding", "chunked")]);
        if (isHead)
            return;

        var chunked = new ChunkedStream(connection, closing);
        await write(chunked);
        await chunked.Finish();
    }

    private async Task WriteHead(HttpStatusCode status, string? contentType, (string Name, string Value)[] headers)
    {
        if (IsSent)
            throw new InvalidOperationException("The answer has been sent.");
        IsSent = true;

        var head = new StringBuilder($"HTTP/1.1 {(int)status} {Reason(status)}\r\n");
        if (contentType is not null)
            head.Append($"Content-Type: {contentType}\r\n");
        foreach (var (name, value) in headers)
            head.Append($"{name}: {value}\r\n");
        if (Closes)
            head.Append("Connection: close\r\n");
        head.Append("\r\n");
        await connection.WriteAsync(Encoding.ASCII.GetBytes(head.ToString()), closing);
    }

    private static string Reason(HttpStatusCode status) => status switch
    {
        HttpStatusCode.OK => "OK",
        HttpStatusCode.BadRequest => "Bad Request",
        HttpStatusCode.Forbidden => "Forbidden",
        HttpStatusCode.NotFound => "Not Found",
        HttpStatusCode.MethodNotAllowed => "Method Not Allowed",
        HttpStatusCode.RequestHeaderFieldsTooLarge => "Request Header Fields Too Large",
        HttpStatusCode.ServiceUnavailable => "Service Unavailable",
        HttpStatusCode.HttpVersionNotSupported => "HTTP Version Not Supported",
        _ => status.ToString(),
    };
}
