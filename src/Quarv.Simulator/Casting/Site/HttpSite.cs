using System.Buffers;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quarv.Simulator.Casting;

/// <summary>A small HTTP/1.1 server on the loopback address: GET and HEAD, each request answered in turn, within the limits it is given.</summary>
/// <remarks>
/// Every connection holds a descriptor and a buffer, so there are never more than the limit; one that is slow to say what it
/// wants is dropped, and an accept that fails for lack of descriptors waits before it tries again.
/// </remarks>
internal sealed class HttpSite : IDisposable
{
    private const int Backlog = 512;

    private readonly SiteLimits limits;
    private readonly Func<SiteRequest, SiteReply, Task> answer;
    private readonly Func<CancellationToken, ValueTask<Socket>> accept;
    private readonly Socket? listener;
    private readonly CancellationTokenSource closing = new();
    private readonly SemaphoreSlim slots;
    private int connections;

    /// <summary>Listens on a free port of the loopback address and hands each request to <paramref name="answer"/>.</summary>
    public HttpSite(SiteLimits limits, Func<SiteRequest, SiteReply, Task> answer)
        : this(limits, answer, Listen(out var listener))
    {
        this.listener = listener;
        Port = ((IPEndPoint)listener.LocalEndPoint!).Port;
    }

    /// <summary>Takes its connections from <paramref name="accept"/>.</summary>
    internal HttpSite(SiteLimits limits, Func<SiteRequest, SiteReply, Task> answer, Func<CancellationToken, ValueTask<Socket>> accept)
    {
        (this.limits, this.answer, this.accept) = (limits, answer, accept);
        slots = new SemaphoreSlim(limits.Connections);
        Task.Run(AcceptAll);
    }

    public int Port { get; }

    public bool IsListening => !closing.IsCancellationRequested;

    /// <summary>Connections held now.</summary>
    public int Connections => Volatile.Read(ref connections);

    public void Dispose()
    {
        closing.Cancel();
        listener?.Dispose();
    }

    private static Func<CancellationToken, ValueTask<Socket>> Listen(out Socket listener)
    {
        var socket = listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        socket.Listen(Backlog);
        return socket.AcceptAsync;
    }

    private static int HeadEnd(ReadOnlySpan<byte> received) => received.IndexOf("\r\n\r\n"u8) is var at and >= 0 ? at + 4 : -1;

    private static bool IsHttpToken(string text) => text.Length > 0 && text.All(letter => char.IsAsciiLetterOrDigit(letter) || "!#$%&'*+-.^_`|~".Contains(letter));

    private async Task AcceptAll()
    {
        var backOff = limits.FirstBackOff;
        while (true)
        {
            Socket socket;
            try
            {
                // At the limit the next caller waits in the system's queue, where it costs this process nothing.
                await slots.WaitAsync(closing.Token);
                try
                {
                    socket = await accept(closing.Token);
                    backOff = limits.FirstBackOff;
                }
                catch (SocketException error) when (!closing.IsCancellationRequested)
                {
                    slots.Release();
                    if (error.SocketErrorCode is SocketError.ConnectionAborted or SocketError.ConnectionReset)
                        continue;

                    // Out of descriptors or memory: trying again at once only spins until the process dies.
                    if (backOff == limits.FirstBackOff)
                        Log.Warning($"The cast's server cannot take a connection ({error.SocketErrorCode}); it waits and tries again.");
                    await Task.Delay(backOff, closing.Token);
                    backOff = TimeSpan.FromTicks(Math.Min(backOff.Ticks * 2, limits.LongestBackOff.Ticks));
                    continue;
                }
            }
            catch (Exception) when (closing.IsCancellationRequested)
            {
                return;
            }

            Interlocked.Increment(ref connections);
            _ = Serve(socket);
        }
    }

    private async Task Serve(Socket socket)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(limits.LargestHead);
        try
        {
            socket.NoDelay = true;
            await using var connection = new NetworkStream(socket, ownsSocket: true);
            var filled = 0;
            while (true)
            {
                int end;
                using (var deadline = CancellationTokenSource.CreateLinkedTokenSource(closing.Token))
                {
                    deadline.CancelAfter(limits.HeadTime);
                    while ((end = HeadEnd(buffer.AsSpan(0, filled))) < 0)
                    {
                        if (filled >= limits.LargestHead)
                        {
                            await new SiteReply(connection, isHead: false, closes: true, closing.Token).Send(HttpStatusCode.RequestHeaderFieldsTooLarge);
                            return;
                        }

                        var read = await connection.ReadAsync(buffer.AsMemory(filled, limits.LargestHead - filled), deadline.Token);
                        if (read == 0)
                            return;
                        filled += read;
                    }
                }

                var head = Encoding.Latin1.GetString(buffer, 0, end);
                buffer.AsSpan(end, filled - end).CopyTo(buffer);
                filled -= end;
                if (!await Answer(head, connection))
                    return;
            }
        }
        catch (Exception gone) when (gone is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
            // The other end went or kept silent too long, or the server closed.
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
            Interlocked.Decrement(ref connections);
            slots.Release();
        }
    }

    /// <summary>Answers one request; false when the connection ends after it.</summary>
    private async Task<bool> Answer(string head, Stream connection)
    {
        // Blank lines between requests are allowed before a request line.
        var text = head.TrimStart('\r', '\n');
        if (text.Length == 0)
            return true;

        var lines = text[..^4].Split("\r\n");
        if (lines[0].Split(' ') is not [var method, var target, var version] || version is not ("HTTP/1.1" or "HTTP/1.0") || !IsHttpToken(method)
            || Headers(lines[1..]) is not { } headers || SiteRequest.FromTarget(target) is not { } request)
        {
            await new SiteReply(connection, isHead: false, closes: true, closing.Token).Send(HttpStatusCode.BadRequest);
            return false;
        }

        // A body is never read, so whatever follows one cannot be taken for the next request.
        var hasBody = headers.ContainsKey("transfer-encoding") || headers.GetValueOrDefault("content-length", "0") != "0";
        var closes = hasBody || version == "HTTP/1.0" || headers.GetValueOrDefault("connection", "").Contains("close", StringComparison.OrdinalIgnoreCase);
        var reply = new SiteReply(connection, isHead: method == "HEAD", closes, closing.Token);
        if (method is "GET" or "HEAD")
            await answer(request, reply);
        else
            await reply.Send(HttpStatusCode.MethodNotAllowed, headers: ("Allow", "GET, HEAD"));

        if (!reply.IsSent)
            await reply.Send(HttpStatusCode.InternalServerError);
        return !reply.Closes;
    }

    /// <summary>The fields of a head by lower-case name; null when one is malformed or the length is ambiguous.</summary>
    private static Dictionary<string, string>? Headers(string[] lines)
    {
        var headers = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var line in lines)
        {
            var colon = line.IndexOf(':');
            if (colon <= 0 || !IsHttpToken(line[..colon]) || line.AsSpan().ContainsAny('\r', '\n'))
                return null;

            var (name, value) = (line[..colon].ToLowerInvariant(), line[(colon + 1)..].Trim(' ', '\t'));
            if (name == "content-length" && (!value.All(char.IsAsciiDigit) || value.Length == 0 || (headers.TryGetValue(name, out var other) && other != value)))
                return null;
            headers[name] = headers.TryGetValue(name, out var earlier) && name != "content-length" ? $"{earlier}, {value}" : value;
        }

        return headers;
    }
}
