/*
 * Checks the analytics back end: the filter that decides which events each receiver gets, the
 * helper that signs and posts events, and the settings of each environment. Most network tests set
 * the loopback server's reply, start a call and let engine.WaitFor poll until a callback has
 * reported. The filter keeps its lists in Preferences, so what one fetch stored is there for the
 * next within a test.
 */
using EventhubServices;
using QuarvSDK.Analytics;

namespace QuarvSDK.Tests;

public sealed class BackEndTests : IDisposable
{
    /// <summary>
    /// The signature expected below is worked out from this key, so the two change together.
    /// </summary>
    private const string Key = "c2VjcmV0";

    private readonly EngineHarness engine = new();
    private readonly LoopbackServer server = new();

    public void Dispose()
    {
        server.Dispose();
        engine.Dispose();
    }

    [Fact]
    public void The_filter_learns_its_lists_and_a_partial_reply_keeps_the_other()
    {
        Fetch(200, """{"status":"ok","data":[{"reciever":"POWERBI","eventCode":["a"]},{"reciever":"CLEVERTAP","eventCode":["b"]}]}""");
        var filter = AnalyticsFilter.Instance!;
        // Spaces around a code are ignored, but its case counts, as "B" shows below.
        Assert.True(filter.EventHubIsEventAvailable(" a "));
        Assert.True(filter.CleverTapIsEventAvailable("b"));
        Assert.False(filter.EventHubIsEventAvailable("b"));
        Assert.False(filter.CleverTapIsEventAvailable("B"));

        // The null entry is skipped, and since POWERBI is absent its earlier list stays.
        Fetch(200, """{"data":[null,{"reciever":"CLEVERTAP","eventCode":["c"]}]}""");
        Assert.Equal(("""["a"]""", """["c"]"""), (Preferences.Get("eventListPowerBi", ""), Preferences.Get("eventLisCleverTap", "")));
    }

    [Theory]
    [InlineData(404, "")]
    [InlineData(302, "")]
    [InlineData(200, "<html>")]
    [InlineData(200, """{"status":"ok"}""")]
    public void A_bad_reply_allows_everything_and_leaves_the_stored_lists(int status, string body)
    {
        Preferences.Set("eventListPowerBi", """["a"]""");
        // Fetch returns only once the filter reports itself ready, so a bad reply must lead to
        // that too.
        Fetch(status, body);

        Assert.True(AnalyticsFilter.Instance!.CleverTapIsEventAvailable("anything"));
        Assert.True(engine.Logged("Error while requesting for the event list: "));
        // The body is logged only for status 200, even if it then proves unusable, as "<html>"
        // does.
        Assert.Equal(status == 200, engine.Logged("Response from API: "));
        Assert.Equal("""["a"]""", Preferences.Get("eventListPowerBi", ""));
    }

    [Fact]
    public void Without_an_answer_the_filter_uses_its_stored_lists_and_asks_again_after_ten_seconds()
    {
        Preferences.Set("eventListPowerBi", """["a"]""");
        Preferences.Set("eventLisCleverTap", "[]");
        var ready = false;
        AnalyticsFilter.OnFilterReady += () => ready = true;
        AnalyticsFilter.Create(server.Url);
        Assert.True(AnalyticsFilter.Instance!.EventHubIsEventAvailable("a"));

        // The HTTP client itself tries a few times before it gives up, so the server stays silent for most of the wait.
        engine.WaitFor(() => !server.Requests.IsEmpty);
        // Each poll moves time on by 0.02 seconds, and the server starts to answer after 9. Being
        // ready before 10 would therefore mean that the filter asked again too early.
        engine.WaitFor(() =>
        {
            engine.Time.Advance(0.02);
            server.Reply = Clock.RealTime > 9 ? (200, """{"data":[]}""") : null;
            return ready;
        });
        Assert.True(Clock.RealTime >= 10);
    }

    [Fact]
    public void An_endless_reply_is_cut_short_and_asked_again_like_no_answer()
    {
        var bodies = new System.Collections.Concurrent.ConcurrentQueue<EndlessBody>();
        var network = new Endless(bodies);
        Http.Route(network);
        var ready = false;
        AnalyticsFilter.OnFilterReady += () => ready = true;
        AnalyticsFilter.Create("http://filter.test/");

        // A second body means that the first reply was given up and the request repeated.
        engine.WaitFor(() =>
        {
            engine.Time.Advance(0.05);
            return bodies.Count == 2;
        });

        // Unlike a bad reply, which makes the filter ready at once, a reply that is too long
        // counts as no answer.
        Assert.False(ready);
        // The last body may still be in reading, so it is left out. The others were read, but no
        // further than 512 << 10 = 524288.
        Assert.All(bodies.SkipLast(1), body => Assert.InRange(body.Given, 1, 512 << 10));

        // A reply that fits ends the retries.
        network.Ends = true;
        engine.WaitFor(() =>
        {
            engine.Time.Advance(0.05);
            return ready;
        });
    }

    [Fact]
    public void A_token_signs_the_url_and_an_expiry_that_outlives_2038()
    {
        // In 2040 the seconds since 1970 no longer fit a signed 32-bit number, which ends at
        // 2147483647. The year begins at 2208988800, and the token's expiry lies 604800 seconds,
        // one week, later.
        engine.Time.Advance((new DateTime(2040, 1, 1) - Clock.UtcNow).TotalSeconds);
        EventHubAPIHelper.Init("hub.example", "send", Key, "events");

        Assert.Equal(
            "SharedAccessSignature sr=https%3A%2F%2Fhub.example%2Fevents%2Fmessages" +
            "&sig=7I2kysJMiH4zYlGu8Pq8ivGcyAlRia1jMpoUUGMo5r0%3D&se=2209593600&skn=send",
            EventHubAPIHelper.EVENTHUB_TOKEN);
    }

    [Theory]
    [InlineData(201, "response: body")]
    [InlineData(401, "error: body")]
    [InlineData(0, "error: ")]
    public void An_event_is_posted_signed_and_its_outcome_reported_without_logging_the_secret(int status, string outcome)
    {
        // Status 0 stands for a server that never answers, which is reported as an error with an
        // empty body.
        server.Reply = status == 0 ? null : (status, "body");
        EventHubAPIHelper.Init("hub.example", "send", Key, "events");
        // Replaced after Init, so the post goes to the loopback server while the token stays
        // signed for hub.example.
        EventHubAPIHelper.BASE_URL = server.Url + "/events/messages";
        string? reported = null;

        EventHubAPIHelper.CallEventForEventHub("""{"é":1}""", body => reported = "response: " + body, body => reported = "error: " + body);
        engine.WaitFor(() => reported is not null);

        Assert.Equal(outcome, reported);
        var request = server.Requests.First().Split('\n');
        // The request line comes first and the body last; the "é" shows that the text survives its
        // encoding.
        Assert.Equal(("POST /events/messages HTTP/1.1", """{"é":1}"""), (request[0], request[^1]));
        Assert.Contains("Content-Type: application/json", request);
        Assert.Contains("Authorization: " + EventHubAPIHelper.EVENTHUB_TOKEN, request);
        Assert.False(engine.Logged(Key));
        Assert.False(engine.Logged("sig="));
    }

    [Fact]
    public void Sending_before_the_client_is_set_up_fails_in_the_log()
    {
        EventHubAPIHelper.CallEventForEventHub("{}", null, null);
        // The caller gets no exception; the failure is found among those the engine logged.
        Assert.StartsWith("EventHubAPIHelper is not initiliazed", Assert.Single(engine.TakeExceptions()).Message);
    }

    [Fact]
    public void Each_environment_takes_its_own_settings_and_the_test_ones_borrow_from_dev()
    {
        // Each setting answers with the rest of its own name, so a value tells which setting was
        // read: QUARV_ANALYTICS_QA_HUB_KEY gives "QA_HUB_KEY".
        DeploymentSettings.Source = name => name["QUARV_ANALYTICS_".Length..];
        var table = QuarvAnalyticsAPI.GetAnalyticsEnvData().ToDictionary(row => row.environment);
        var (qa, production) = (table[AnalyticsEnvironment.QA], table[AnalyticsEnvironment.Production]);

        Assert.Same(table[AnalyticsEnvironment.Dev].CleverTap, qa.CleverTap);
        // QA takes its filter host from Dev but has a hub key of its own.
        Assert.Equal(("https://DEV_FILTER_HOST/", "QA_HUB_KEY", "HUB_POLICY"), (qa.filterUrl, qa.EventHub.key, qa.EventHub.keyName));
        Assert.Equal(("https://PRODUCTION_FILTER_HOST/devicemanagement/", "send"), (production.filterUrl, production.EventHub.keyName));
    }

    /// <summary>
    /// The reply and the handler are in place before Create, so even a quick answer is not missed.
    /// </summary>
    private void Fetch(int status, string body)
    {
        var ready = false;
        server.Reply = (status, body);
        AnalyticsFilter.OnFilterReady += () => ready = true;
        AnalyticsFilter.Create(server.Url);
        engine.WaitFor(() => ready);
    }

    private sealed class Endless(System.Collections.Concurrent.ConcurrentQueue<EndlessBody> bodies) : HttpMessageHandler
    {
        /// <summary>
        /// Set by the test while requests may run on other threads, hence volatile.
        /// </summary>
        public volatile bool Ends;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            if (Ends)
                return Task.FromResult(new HttpResponseMessage { Content = new StringContent("""{"data":[]}""") });
            // Each request gets a body of its own, so the number of bodies is the number of
            // requests.
            var body = new EndlessBody();
            bodies.Enqueue(body);
            return Task.FromResult(new HttpResponseMessage { Content = new StreamContent(body) });
        }
    }
}
