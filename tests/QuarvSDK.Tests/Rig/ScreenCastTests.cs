/*
 * Follows a cast from the request to the joined channel and back. Casting.RequestStart makes the
 * service call the SDK, the ScreenCastHandler asks the probe whether there is internet, and only
 * then is the channel joined and sent frames. Tests read the outcome from the channel's Calls and
 * Frames, the service's State and the handler's isScreenSharing. The channel provider and the HTTP
 * route are static, so the constructor installs the test doubles before any request and Dispose
 * routes HTTP to a real handler again.
 */
using System.Net;
using Quarv.Simulator.Service;
using Quarv.Testing;
using QuarvSDK.UI;
using ScreenCasting;

namespace QuarvSDK.Tests;

/// <summary>A viewer's requests, through the service's executor, to a channel that notes what it is asked and a probe that answers when told.</summary>
public sealed class ScreenCastTests : IDisposable
{
    private readonly Journey app = Journey.Stage();
    private readonly Channel channel = new();
    private readonly Probe probe = new();

    public ScreenCastTests()
    {
        IVideoChannelProvider.Current = channel;
        Http.Route(probe);
    }

    private CastingService Casting => app.Service.Casting;

    public void Dispose()
    {
        // Releases a request that a test may still hold, so that nothing waits at the gate while
        // the application shuts down. It has no effect on a gate that is already open.
        probe.Answer();
        app.Dispose();
        Http.Route(new SocketsHttpHandler());
    }

    [Fact]
    public void A_cast_joins_with_the_rooms_credentials_sends_frames_and_leaves_on_stop()
    {
        Casting.RequestStart(CastBackground.None);
        app.WaitUntil(() => channel.Frames > 3);

        // Comparing the whole list also rules out a second join.
        Assert.Equal(["open", "configure", $"join {Casting.Token} {CastingService.Channel} {CastingService.UserId}"], channel.Calls);
        Assert.Equal(CastingService.STATE_ON, Casting.State);
        app.WaitUntil(() => PopUpService.Instance.IsPopupStillTracked("INA022"));

        Casting.RequestStop();
        app.Wait(0.5);
        // Counted half a second after the stop and again half a second later: equal numbers mean
        // that sending has ended.
        var frames = channel.Frames;
        app.Wait(0.5);

        Assert.Equal((frames, "leave", CastingService.STATE_OFF), (channel.Frames, channel.Calls[^1], Casting.State));
        Assert.True(PopUpService.Instance.IsPopupStillTracked("INA023"));
    }

    [Theory]
    [InlineData(true, "join t c 42")]
    [InlineData(false, "join  temp 0")]
    public void The_credentials_of_a_request_are_what_the_channel_is_joined_with_unless_the_open_channel_is_used(bool withToken, string joined)
    {
        app.Wait(0.2);
        Handler.ConnectWithToken = withToken;
        // Calls the executor's callback directly, so the payload is known exactly. The PIN in it
        // must not turn up in the join.
        QuarvScreenCastAPI.ScreenCastExecutorCallback.OnStartCastingRequested!(
            """{"token":"t","channel":"c","userUid":42,"roomPIN":"1234"}""", new QuarvScreenCastBackground { type = CastingService.BG_TYPE_NO_BACKGROUND });
        app.WaitUntil(() => channel.Frames > 0);

        Assert.Equal(joined, channel.Calls[^1]);
    }

    [Fact]
    public void Casting_on_counts_once_and_first_closes_a_pending_card_about_its_end()
    {
        app.Wait(0.2);
        var heard = new List<string>();
        QuarvScreenCastManager.OnCastingOn += () => heard.Add("on");
        QuarvScreenCastManager.OnCastingStart += (code, _) => heard.Add($"start {code}");
        QuarvScreenCastManager.DismissPopupFinish += heard.Add;

        // The second call in a row adds nothing. The off then leaves a card pending, which the
        // last on must close first, hence INA023 before the second "on".
        QuarvScreenCastAPI.ScreenCastStatusCallback.OnCastingOn!();
        QuarvScreenCastAPI.ScreenCastStatusCallback.OnCastingOn!();
        QuarvScreenCastAPI.ScreenCastStatusCallback.OnCastingOff!();
        QuarvScreenCastAPI.ScreenCastStatusCallback.OnCastingOn!();
        app.Wait(0.2);

        Assert.Equal(["on", "start 22", "INA023", "on", "start 22"], heard);
    }

    [Theory]
    [InlineData(false, 2, CastingService.STATE_ON)]
    [InlineData(true, 1, CastingService.STATE_OFF)]
    public void A_pause_leaves_the_channel_and_says_so_and_only_the_service_s_new_request_joins_again(bool stoppedMeanwhile, int joins, int state)
    {
        Casting.RequestStart(CastBackground.None);
        app.WaitUntil(() => Handler.isScreenSharing);

        App.SetPaused(true);
        // Two steps must be enough to leave the channel and report the pause.
        app.Step(2);
        Assert.Equal(("leave", CastingService.STATE_PAUSED), (channel.Calls[^1], Casting.State));

        // The program takes up again a cast that the pause broke, and not one that the viewer has ended.
        if (stoppedMeanwhile)
            Casting.RequestStop();
        App.SetPaused(false);
        // Leaves the service time to ask again. A cast that was not stopped then has two joins, a
        // stopped one keeps its first.
        app.Wait(4);
        Assert.Equal((joins, joins == 2, state), (Joins, Handler.isScreenSharing, Casting.State));
    }

    /// <summary>
    /// The payload is missing, cut off, or has text where it cannot be read. The secret also sits
    /// in userUid and created_at, so an error message that quotes the offending value would be
    /// caught by the last assertion.
    /// </summary>
    [Theory]
    [InlineData(null, "Screen Cast Manager : Start casting received payload in empty")]
    [InlineData("""{"token":"secret-7","channel":"c",""", "Screen Cast Manager : ")]
    [InlineData("""{"token":"secret-7","channel":"c","userUid":"secret-7"}""", "Screen Cast Manager : ")]
    [InlineData("""{"token":"secret-7","created_at":"secret-7"}""", "Screen Cast Manager : ")]
    public void Unreadable_credentials_are_logged_without_the_token_and_join_nothing(string? payload, string logged)
    {
        app.Wait(0.2);
        QuarvScreenCastAPI.ScreenCastExecutorCallback.OnStartCastingRequested!(payload!, new QuarvScreenCastBackground());
        app.Wait(1);

        Assert.Equal(0, Joins);
        Assert.True(app.Engine.Logged(logged));
        Assert.False(app.Engine.Logged("secret-7"));
    }

    [Fact]
    public void A_stop_before_the_probe_answers_leaves_nothing_joined()
    {
        probe.Hold();
        Casting.RequestStart(CastBackground.None);
        // The stop must fall while the probe is being asked, so the test first waits until the
        // held request has arrived.
        app.WaitUntil(() => probe.Asked > 0);
        Casting.RequestStop();
        app.Wait(0.5);
        probe.Answer();
        app.Wait(0.5);

        Assert.Equal((0, 0, CastingService.STATE_OFF), (Joins, channel.Frames, Casting.State));
    }

    [Fact]
    public void A_refused_join_is_reported_as_an_error_and_not_as_a_cast()
    {
        // The channel still notes the join but returns this refusal, so the handler must report
        // the error and send no frame.
        channel.Refusal = (403, "No entry");
        Casting.RequestStart(CastBackground.None);
        app.Wait(1);

        Assert.Equal(CastingService.STATE_CASTING_ERROR, Casting.State);
        Assert.Equal(CastingService.CASTING_ERROR_CONNECTION_FAILED, Casting.getLastCastingError());
        Assert.Equal(0, channel.Frames);
        Assert.True(app.Engine.Logged("Screen Cast Error : 403 : Message : No entry"));
        Assert.False(Handler.isScreenSharing);
    }

    [Fact]
    public void Every_cast_is_watched_and_a_lost_network_ends_it_until_the_service_asks_again()
    {
        // The second round shows that the watch starts anew with each cast and does not end with
        // the first.
        for (var cast = 1; cast <= 2; cast++)
        {
            Casting.RequestStart(CastBackground.None);
            app.WaitUntil(() => Handler.isScreenSharing);
            // Taken while the cast runs, so a higher number later proves that the probe was asked
            // again during the cast and not just before the join.
            var asked = probe.Asked;
            probe.Reachable = false;
            app.Wait(3.5);

            Assert.True(probe.Asked > asked, $"Cast {cast} was not watched.");
            Assert.False(Handler.isScreenSharing);

            // The network must be back before the failure prompts the service to ask again, or the
            // new request would meet an unreachable probe.
            probe.Reachable = true;
            Casting.Fail(CastingService.CASTING_ERROR_NO_INTERNET);
            app.WaitUntil(() => Handler.isScreenSharing, 4);
            Casting.RequestStop();
            app.Wait(0.5);
        }
    }

    [Fact]
    public void On_the_glasses_each_preview_start_shares_once_however_often_the_viewer_asked_and_none_after_the_stop()
    {
        var previews = 0;
        QuarvCameraManager.OnCameraPreviewStart += () => previews++;
        for (var request = 0; request < 3; request++)
            Casting.RequestStart(CastBackground.CameraFeed);
        app.WaitUntil(() => Handler.isScreenSharing);
        app.Wait(0.5);
        // Compared with the number of preview starts and not with the three requests, since each
        // start may share once.
        Assert.Equal(previews, Joins);

        Casting.RequestStop();
        app.Wait(0.5);
        QuarvCameraManager.Instance!.StartPreview();
        app.Wait(0.5);

        // The preview started after the stop raises previews by one but must add no join.
        Assert.Equal(previews - 1, Joins);
        Assert.False(Handler.isScreenSharing);
    }

    [Fact]
    public void The_P_key_saves_numbered_stills_of_the_cast_camera()
    {
        app.Press(Key.P);
        app.Press(Key.P);

        var stills = Directory.GetFiles(Path.Combine(App.DataFolder, "Backgrounds")).Select(Path.GetFileName);
        // Numbering begins at 10. The names are sorted because Directory.GetFiles promises no
        // order.
        Assert.Equal(["10.png", "11.png"], stills.Order());
        Assert.True(app.Engine.Logged(App.DataFolder));
    }

    private static ScreenCastHandler Handler => Scenes.Find<ScreenCastHandler>()!;

    [Theory]
    [InlineData(200, true)]
    [InlineData(302, false)]
    public void The_probe_reads_no_body_and_counts_a_redirect_as_no_internet(int status, bool reachable)
    {
        var endless = new EndlessBody();
        (probe.Status, probe.Body) = (status, endless);

        Casting.RequestStart(CastBackground.None);
        app.Wait(4);

        Assert.Equal(reachable, Joins > 0);
        Assert.Equal(!reachable, app.Engine.Logged("Internet Connected : Error"));
        // Nothing was read from the body, so the verdict rests on the status alone; waiting for
        // the end of such a body would never finish.
        Assert.Equal(0, endless.Given);
    }

    /// <summary>
    /// Refused joins count too, as the channel notes the call before it answers.
    /// </summary>
    private int Joins => channel.Calls.Count(call => call.StartsWith("join", StringComparison.Ordinal));

    /// <summary>
    /// Provider and channel in one: Open returns the same object, so Calls and Frames run on over
    /// several casts, and the empty Dispose leaves it usable for the next.
    /// </summary>
    private sealed class Channel : IVideoChannelProvider, IVideoChannel
    {
        public event Action<uint, int>? ViewerJoined;

        public List<string> Calls { get; } = [];

        public int Frames { get; private set; }

        /// <summary>
        /// Null means that the join is accepted.
        /// </summary>
        public (int Code, string Message)? Refusal { get; set; }

        public string ProbeUrl => "http://probe.test/";

        public IVideoChannel Open(string applicationId)
        {
            Calls.Add("open");
            return this;
        }

        public void Configure(ChannelSettings settings) => Calls.Add("configure");

        public (int Code, string Message)? Join(string? token, string? channel, uint userId)
        {
            Calls.Add($"join {token} {channel} {userId}");
            // Raised inside Join, before the result is returned, so listeners hear of a viewer
            // while the caller is still joining.
            ViewerJoined?.Invoke(1, 0);
            return Refusal;
        }

        public void Send(in RawFrame frame) => Frames++;

        public void Leave() => Calls.Add("leave");

        public void Dispose()
        {
        }
    }

    /// <summary>Answers at once unless held, and then when told to.</summary>
    private sealed class Probe : HttpMessageHandler
    {
        /// <summary>
        /// Starts completed, so requests pass straight through. Hold puts an uncompleted gate in
        /// its place, and Answer completes whichever is current.
        /// </summary>
        private TaskCompletionSource gate = Open();

        /// <summary>
        /// A field and not a property, because Interlocked.Increment needs a reference to it.
        /// </summary>
        public int Asked;

        public volatile bool Reachable = true;

        public volatile int Status = 200;

        public Stream? Body;

        /// <summary>
        /// Continuations run asynchronously, so Answer returns without running the waiting request
        /// on the test's thread. Hold must precede the request, which waits at the gate it finds on
        /// arrival.
        /// </summary>
        public void Hold() => gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);

        public void Answer() => gate.TrySetResult();

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Counted before the wait, so a test can see that a held request has arrived.
            Interlocked.Increment(ref Asked);
            await gate.Task;
            // Read after the gate, so the state at the time of answering decides. An unreachable
            // probe answers 503 whatever Status says.
            var reply = new HttpResponseMessage(Reachable ? (HttpStatusCode)Status : HttpStatusCode.ServiceUnavailable);
            if (Body is not null)
                reply.Content = new StreamContent(Body);
            return reply;
        }

        private static TaskCompletionSource Open()
        {
            var open = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            open.SetResult();
            return open;
        }
    }
}
