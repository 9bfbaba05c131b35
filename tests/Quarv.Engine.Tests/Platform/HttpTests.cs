/*
 * Exercises the HTTP client without a network by routing it to a handler that answers from a
 * delegate. Each test sets up its route first, then builds and sends a request, and lets the
 * engine run frames until the request is done. Outcome, status, text and error are then read from
 * the request itself. What the handler saw is sent back in the reply or recorded beside it.
 */
using System.Net;

namespace Quarv.Engine.Tests;

public sealed class HttpTests : IDisposable
{
    private const string Url = "https://example.test/events";

    private readonly EngineHarness engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(201, HttpOutcome.Succeeded)]
    [InlineData(404, HttpOutcome.ErrorStatus)]
    public void A_reply_arrives_in_a_later_frame_with_its_status_and_body(int status, HttpOutcome outcome)
    {
        // The reply repeats the headers and body it was sent, so a single text comparison covers
        // both directions, including a character outside ASCII.
        Http.Route(new Network(async (message, limit) => new HttpResponseMessage((HttpStatusCode)status)
        {
            Content = new StringContent(
                $"{message.Headers.Authorization}|{message.Content!.Headers.ContentType}|{await message.Content.ReadAsStringAsync(limit)}"),
        }));
        var request = Http.Post(Url, "å");
        (request.Headers["Authorization"], request.Headers["Content-Type"]) = ("Token a=1&b=2", "application/json");

        request.Send();
        // The handler answers almost at once, yet the result must not show before the engine has
        // run a frame.
        Assert.False(request.IsDone);

        engine.WaitFor(() => request.IsDone);
        Assert.Equal((outcome, status, "Token a=1&b=2|application/json|å"), (request.Outcome, request.Status, request.Text));
    }

    [Theory]
    [InlineData(Url, "", "timed out")]
    [InlineData("not an address", "", "URI")]
    [InlineData(Url, "a\r\nHost: elsewhere", "line break")]
    public void No_reply_is_a_connection_failure_that_says_why(string url, string header, string reason)
    {
        // Never answers by itself: the wait ends only when the token is cancelled, so the first
        // case can finish only through its time limit.
        Http.Route(new Network(async (_, limit) =>
        {
            await Task.Delay(Timeout.Infinite, limit).ConfigureAwait(false);
            return new HttpResponseMessage();
        }));
        var request = Http.Get(url);
        // The other cases get 20 seconds, so that a timeout cannot take the place of the reason
        // they look for.
        request.TimeLimit = TimeSpan.FromMilliseconds(reason == "timed out" ? 20 : 20_000);
        request.Headers["Note"] = header;

        request.Send();
        engine.WaitFor(() => request.IsDone);

        Assert.Equal(HttpOutcome.ConnectionFailed, request.Outcome);
        Assert.Contains(reason, request.Error);
    }

    /// <summary>
    /// Three redirects are followed and a fourth is handed back as the 302 it is. With no hops the
    /// reply is a redirect without a Location, which leaves nothing to follow.
    /// </summary>
    [Theory]
    [InlineData(3, 302, HttpOutcome.Succeeded, 200)]
    [InlineData(4, 302, HttpOutcome.ErrorStatus, 302)]
    [InlineData(1, 303, HttpOutcome.Succeeded, 200)]
    [InlineData(0, 302, HttpOutcome.ErrorStatus, 302)]
    public void A_few_redirects_are_followed_and_a_longer_or_unfollowed_one_fails(int hops, int redirect, HttpOutcome outcome, int status)
    {
        // The handler may run on other threads than the test, hence a concurrent queue.
        var seen = new System.Collections.Concurrent.ConcurrentQueue<string>();
        Http.Route(new Network((message, _) =>
        {
            var hop = int.Parse(message.RequestUri!.Segments[^1]);
            seen.Enqueue($"{message.Method} {hop} {message.Headers.Authorization}");
            var reply = new HttpResponseMessage(hop < hops || hops == 0 ? (HttpStatusCode)redirect : HttpStatusCode.OK) { Content = new StringContent("body") };
            // The relative address replaces the last segment, so /hop/0 leads to /hop/1, and the
            // handler reads its place in the chain from there.
            if (hops > 0)
                reply.Headers.Location = new Uri($"{hop + 1}", UriKind.Relative);
            return Task.FromResult(reply);
        }));
        var request = Http.Post("https://example.test/hop/0", "x");
        request.Headers["Authorization"] = "Secret s";

        request.Send();
        engine.WaitFor(() => request.IsDone);

        Assert.Equal((outcome, status), (request.Outcome, request.Status));
        // Counts the first request and the redirects followed, so it also catches one request too
        // many.
        Assert.Equal(Math.Min(hops, Http.MostRedirects) + 1, seen.Count);
        Assert.Equal("POST 0 Secret s", seen.First());
        // Nothing after the last space means that the Authorization header was not carried along a
        // redirect.
        Assert.All(seen.Skip(1), hop => Assert.EndsWith(" ", hop));
        Assert.Equal(outcome == HttpOutcome.Succeeded ? "body" : "", request.Text);
    }

    /// <summary>
    /// With a limit of zero the body is not read at all and the request succeeds. With a positive
    /// limit, a longer body is a failure and not a shortened success.
    /// </summary>
    [Theory]
    [InlineData(0, HttpOutcome.Succeeded, false)]
    [InlineData(1000, HttpOutcome.ConnectionFailed, true)]
    [InlineData(Http.LargestReply, HttpOutcome.ConnectionFailed, true)]
    public void An_endless_reply_is_read_no_further_than_the_request_allows(int largest, HttpOutcome outcome, bool read)
    {
        var endless = new EndlessBody();
        Http.Route(new Network((_, _) => Task.FromResult(new HttpResponseMessage { Content = new StreamContent(endless) })));
        var request = Http.Get(Url);
        // The property is left alone in the last case, which shows that its default equals the
        // constant.
        if (largest != Http.LargestReply)
            request.LargestReply = largest;

        request.Send();
        engine.WaitFor(() => request.IsDone);

        Assert.Equal(outcome, request.Outcome);
        Assert.Empty(request.Bytes);
        Assert.Equal(read, endless.Given > 0);
        // Reading goes in blocks, so one block of up to 81,920 bytes may pass the limit before it
        // is noticed.
        Assert.InRange(endless.Given, 0, largest + 81_920);
        if (read)
            Assert.Contains($"longer than {largest} bytes", request.Error);
    }

    /// <summary>
    /// Hands each message to the delegate together with the cancellation token, through which a
    /// time limit reaches the answer.
    /// </summary>
    private sealed class Network(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken limit) =>
            answer(request, limit);
    }
}
