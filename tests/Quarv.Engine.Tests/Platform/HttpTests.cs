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
        Http.Route(new Network(async (message, limit) => new HttpResponseMessage((HttpStatusCode)status)
        {
            Content = new StringContent(
                $"{message.Headers.Authorization}|{message.Content!.Headers.ContentType}|{await message.Content.ReadAsStringAsync(limit)}"),
        }));
        var request = Http.Post(Url, "å");
        (request.Headers["Authorization"], request.Headers["Content-Type"]) = ("Token a=1&b=2", "application/json");

        request.Send();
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
        Http.Route(new Network(async (_, limit) =>
        {
            await Task.Delay(Timeout.Infinite, limit).ConfigureAwait(false);
            return new HttpResponseMessage();
        }));
        var request = Http.Get(url);
        request.TimeLimit = TimeSpan.FromMilliseconds(reason == "timed out" ? 20 : 20_000);
        request.Headers["Note"] = header;

        request.Send();
        engine.WaitFor(() => request.IsDone);

        Assert.Equal(HttpOutcome.ConnectionFailed, request.Outcome);
        Assert.Contains(reason, request.Error);
    }

    private sealed class Network(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken limit) =>
            answer(request, limit);
    }
}
