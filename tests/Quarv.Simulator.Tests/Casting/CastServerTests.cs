/*
 * Talks to the cast server and to HttpSite over loopback sockets with hand-written requests, and
 * checks heads, bodies, connection counts and timing. Requests to the shared server go through
 * Connect and Raw, whose bytes Ask returns as text and Exchange splits into answers. Raw reads
 * until the server closes the connection, so a request has to ask for the close or provoke it. Two
 * tests start an HttpSite of their own, to plug in an endless body or a failing accept.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quarv.Engine.Desktop;
using Quarv.Simulator.Casting;
using Quarv.Simulator.Service;

namespace Quarv.Simulator.Tests;

/// <summary>The cast's server as a client that speaks raw HTTP sees it: what it answers, in what order, and what it holds.</summary>
public sealed class CastServerTests : IDisposable
{
    /// <summary>
    /// Short enough to wait out: the silent and dribbling tests depend on the 400 ms, and the cap
    /// of 8 is exceeded by opening 24.
    /// </summary>
    private static readonly SiteLimits Small = new(Connections: 8, HeadTime: TimeSpan.FromMilliseconds(400), LargestHead: 1024);

    /// <summary>
    /// A field initializer, so the engine exists before the constructor body starts the headset
    /// service.
    /// </summary>
    private readonly EngineHarness engine = new();
    private readonly CastServer server;
    private readonly int port;

    public CastServerTests()
    {
        Texture.Codec = new SkiaImageCodec();
        server = new CastServer(HeadsetService.Start().Casting, Small);
        port = new Uri(server.Origin).Port;
    }

    /// <summary>
    /// Takes down in reverse: the server goes while the engine it was started under still exists.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
        engine.Dispose();
    }

    /// <summary>
    /// The last request alone asks for the close, which keeps the connection open for the four
    /// before it and then lets Raw finish.
    /// </summary>
    [Fact]
    public void Pipelined_requests_are_answered_in_order_and_a_HEAD_gets_the_head_alone()
    {
        var answers = Exchange(
            "HEAD /background.jpg HTTP/1.1\r\nHost: a\r\n\r\n" +
            "GET /probe HTTP/1.1\r\nHost: a\r\n\r\n" +
            "GET /background.jpg HTTP/1.1\r\nHost: a\r\n\r\n" +
            "HEAD /probe HTTP/1.1\r\nHost: a\r\n\r\n" +
            "GET /elsewhere HTTP/1.1\r\nHost: a\r\nConnection: close\r\n\r\n");

        // A HEAD counts as zero bytes because Exchange expects none after it. Had the server sent
        // some, the next head would be parsed from the middle of them and the test would fail.
        Assert.Equal(["200 0", "200 0", "200 jpeg", "200 0", "404 0"], answers.Select(answer => $"{answer.Status} {Body(answer)}"));
        // The HEAD has to announce the length that the GET for the same picture really delivers.
        Assert.Equal(answers[2].Length, answers[0].Length);
        Assert.True(answers[0].Length > 1000);

        static string Body((int Status, long Length, byte[] Body) answer) =>
            answer.Body is [0xFF, 0xD8, ..] ? "jpeg" : $"{answer.Body.Length}";
    }

    /// <summary>
    /// Both paths answer 200 to a GET, so the 405 can only come from the method.
    /// </summary>
    [Theory]
    [InlineData("DELETE /background.jpg")]
    [InlineData("POST /probe")]
    [InlineData("OPTIONS /probe")]
    [InlineData("TRACE /background.jpg")]
    public void Only_GET_and_HEAD_are_served(string request)
    {
        var head = Ask($"{request} HTTP/1.1\r\nHost: a\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");

        Assert.StartsWith("HTTP/1.1 405 ", head);
        Assert.Contains("\r\nAllow: GET, HEAD\r\n", head);
    }

    [Fact]
    public void A_body_on_a_request_is_never_taken_for_the_next_request()
    {
        // The body is itself a well-formed request. Were it read as one, a 404 would follow the
        // 405; and as nothing asks for a close, the server has to hang up by itself or Raw times
        // out.
        var smuggled = "GET /elsewhere HTTP/1.1\r\nHost: a\r\n\r\n";
        var answers = Exchange($"POST /probe HTTP/1.1\r\nHost: a\r\nContent-Length: {smuggled.Length}\r\n\r\n{smuggled}");

        Assert.Equal([405], answers.Select(answer => answer.Status));
    }

    [Fact]
    public void Held_connections_are_capped_and_dropped_when_silent_and_the_next_caller_is_served()
    {
        // The system completes a connect before the server accepts it, so all 24 can succeed
        // although only 8 may be held.
        var held = Enumerable.Range(0, 3 * Small.Connections).Select(_ => Connect()).ToList();
        var clock = Stopwatch.StartNew();
        var most = 0;
        // Samples the count without a pause for 1.2 s, three times the head limit, so the peak is
        // caught and the silent connections run out.
        while (clock.Elapsed < Small.HeadTime * 3)
            most = Math.Max(most, server.Connections);

        Assert.InRange(most, 1, Small.Connections);
        foreach (var connection in held)
            connection.Dispose();

        Assert.StartsWith("HTTP/1.1 200 ", Ask("GET /probe HTTP/1.1\r\nHost: a\r\nConnection: close\r\n\r\n"));
        // The client can have its whole answer before the server has counted the connection out.
        WaitFor(() => server.Connections == 0);
    }

    /// <summary>
    /// Every byte is progress, so a limit on silence would not fire; only one on the whole head
    /// does. At a byte per 50 ms, some 8 bytes arrive in 400 ms, far below the 1024 that would make
    /// the head too large.
    /// </summary>
    [Fact]
    public void A_head_that_dribbles_in_is_dropped_after_its_time()
    {
        using var slow = Connect();
        var clock = Stopwatch.StartNew();
        try
        {
            var stream = slow.GetStream();
            while (clock.Elapsed < TimeSpan.FromSeconds(10))
            {
                stream.Write("X"u8);
                Thread.Sleep(50);
            }
        }
        catch (IOException)
        {
            // Dropped, as it should be.
        }

        Assert.InRange(clock.Elapsed, Small.HeadTime, TimeSpan.FromSeconds(5));
    }

    [Fact]
    public void A_HEAD_for_an_endless_answer_gets_its_head_and_the_end_of_the_connection()
    {
        // The handler never returns by itself. CopyTo below ends only when the server closes, so
        // the exact match shows that no frame followed the head.
        using var site = new HttpSite(Small, (_, reply) => reply.Stream("video/x-test", async body =>
        {
            while (true)
                await body.WriteAsync("frame"u8.ToArray());
        }));

        using var client = new TcpClient();
        client.Connect(IPAddress.Loopback, site.Port);
        client.ReceiveTimeout = 10_000;
        client.GetStream().Write("HEAD /cast HTTP/1.1\r\nHost: a\r\n\r\n"u8);
        var received = new MemoryStream();
        client.GetStream().CopyTo(received);

        Assert.Equal(
            "HTTP/1.1 200 OK\r\nContent-Type: video/x-test\r\nTransfer-Encoding: chunked\r\nConnection: close\r\n\r\n",
            Encoding.Latin1.GetString(received.ToArray()));
    }

    [Fact]
    public void An_accept_that_fails_for_lack_of_descriptors_waits_before_it_tries_again()
    {
        var tries = 0;
        // The third argument stands in for the accept and fails on each call.
        using var site = new HttpSite(Small, (_, reply) => reply.Send(HttpStatusCode.OK), _ =>
        {
            Interlocked.Increment(ref tries);
            throw new SocketException((int)SocketError.TooManyOpenSockets);
        });

        Thread.Sleep(1000);
        // Twelve tries in a second allow a pause of about 80 ms; a loop without a pause would go
        // far beyond.
        Assert.InRange(Volatile.Read(ref tries), 2, 12);
        // One log entry, though the accept failed at least twice.
        Assert.Single(engine.Entries, entry => entry.Message.Contains("cannot take a connection", StringComparison.Ordinal));
    }

    private TcpClient Connect()
    {
        var client = new TcpClient();
        client.Connect(IPAddress.Loopback, port);
        return client;
    }

    /// <summary>
    /// Latin-1 maps each byte to one character, so binary bodies do not break the decoding.
    /// </summary>
    private string Ask(string request) => Encoding.Latin1.GetString(Raw(request));

    private byte[] Raw(string request)
    {
        using var client = Connect();
        client.ReceiveTimeout = 10_000;
        var stream = client.GetStream();
        stream.Write(Encoding.Latin1.GetBytes(request));
        var received = new MemoryStream();
        stream.CopyTo(received);
        return received.ToArray();
    }

    /// <summary>Sends the requests in one write and splits what comes back into answers, each body as long as its head says.</summary>
    private List<(int Status, long Length, byte[] Body)> Exchange(string requests)
    {
        var (bytes, at, answers) = (Raw(requests), 0, new List<(int, long, byte[])>());
        // Keeps the request heads in sending order, so that answer n can be matched with request
        // n.
        var heads = requests.Split("\r\n\r\n", StringSplitOptions.RemoveEmptyEntries).Select(head => head.Trim()).Where(head => head.Contains(" HTTP/1.")).ToList();
        for (var index = 0; at < bytes.Length; index++)
        {
            // IndexOf counts from the slice, hence the added offset; the 4 steps over the blank
            // line.
            var end = bytes.AsSpan(at).IndexOf("\r\n\r\n"u8) + at + 4;
            var head = Encoding.Latin1.GetString(bytes, at, end - at);
            // Single throws unless the head has exactly one Content-Length, so chunked answers
            // cannot be read here.
            var length = head.Split("\r\n").Select(line => line.Split(": ")).Where(field => field[0] == "Content-Length").Select(field => long.Parse(field[1])).Single();
            var isHead = heads[index].StartsWith("HEAD ", StringComparison.Ordinal);
            // A HEAD's length describes bytes that are not sent, so the position must not move by
            // it.
            var body = isHead ? [] : bytes[end..(int)(end + length)];
            answers.Add((int.Parse(head[9..12]), length, body));
            at = end + body.Length;
        }

        return answers;
    }

    /// <summary>
    /// Polls every 10 ms for up to 10 s; the final assert turns a timeout into a failure.
    /// </summary>
    private static void WaitFor(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition() && clock.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Sleep(10);
        Assert.True(condition());
    }
}
