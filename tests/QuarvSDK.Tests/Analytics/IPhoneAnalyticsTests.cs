/*
 * Checks analytics on the iPhone: when it uses the network, when it records the app's opening and
 * closing, which fields an event carries and where the bundle version comes from. Most tests set
 * up a CoreApp for the iPhone and count the "APIIOS" lines in its log. The network test routes
 * Http to a handler that records each address and answers with an empty success.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using EventhubServices;

namespace QuarvSDK.Tests;

public class IPhoneAnalyticsTests
{
    [Theory]
    [InlineData(true, false, null)]
    [InlineData(false, true, null)]
    [InlineData(true, true, "https://set.example/api/v1/user/analytics")]
    public void Only_a_manager_with_a_configured_back_end_reaches_for_the_network(bool hasManager, bool configured, string? url)
    {
        using var app = new CoreApp(HostPlatform.IPhone) { HasAnalytics = hasManager };
        // The handler and the settings must be in place before Launch, or its requests would miss
        // them.
        var network = new Network();
        Http.Route(network);
        DeploymentSettings.Source = _ => configured ? "set.example" : null;
        app.Launch().Settle();

        if (url is not null)
            app.Engine.WaitFor(() => !network.Urls.IsEmpty);
        // SingleOrDefault answers null for no request and throws for more than one, so a
        // configured manager must send exactly one.
        Assert.Equal(url, network.Urls.SingleOrDefault());
        Assert.Equal(url is not null, EventHubAPIHelper.BASE_URL != "");
    }

    [Fact]
    public void An_opening_before_ready_is_written_later_under_its_name_and_with_its_own_time_and_only_once()
    {
        using var app = new CoreApp(HostPlatform.IPhone);
        // Added while disabled, the manager hears of the opening before the service is ready and
        // has to hold it.
        var manager = new SceneObject("Analytics").Add(new QuarvAnalyticsManager { Enabled = false });
        manager.Owner.Send("OnPaused", false);
        var opened = QuarvAnalyticsAPI.GetTimeStamp;

        // A minute passes, so an event stamped when written would differ from the time in opened.
        app.Engine.Time.Advance(60);
        manager.Enabled = true;
        Assert.Equal(1, app.Lines($"APIIOS xr-appOpen time {opened}"));

        // Turned off and on, it hears the service ready again; what it held was written the first time.
        manager.Enabled = false;
        manager.Enabled = true;
        // Of the three openings only one carries the held time; the other two have times of their
        // own.
        Assert.Equal((1, 3), (app.Lines($"APIIOS xr-appOpen time {opened}"), app.Lines("APIIOS xr-appOpen")));
    }

    [Fact]
    public void A_launch_opens_once_and_each_return_from_a_pause_once_more()
    {
        using var app = new CoreApp(HostPlatform.IPhone).Launch().Settle();
        Assert.Equal(1, app.Lines("APIIOS xr-appOpen"));

        App.SetPaused(true);
        App.SetPaused(false);
        app.Settle();
        // The launch and the return make two openings, the pause one closing.
        Assert.Equal((2, 1), (app.Lines("APIIOS xr-appOpen"), app.Lines("APIIOS xr-appClose")));
    }

    [Fact]
    public void An_event_is_the_common_fields_followed_by_the_callers()
    {
        using var app = new CoreApp(HostPlatform.IPhone).Launch();
        var json = ((QuarvAnalyticsAPIiOS)QuarvAnalyticsAPI.Instance).Compose(new() { ["xr-time"] = 2.5f, ["xr-eventType"] = "own" }, 7);

        var fields = JsonElement.Parse(json).EnumerateObject().Select(field => $"{field.Name}={field.Value}").ToList();
        // The caller's xr-eventType takes the place of the common one instead of coming last, and
        // the 7 lands in QRZ3. With no bundle version to read, -1 ends the app version.
        Assert.Equal(["xr-eventType=own", "QRZ3=7", "xr-appPackage=com.quarv.app", "xr-appVersion=1.0.0.-1"], fields[1..5]);
        // Index 21 is the last common field and the caller's xr-time follows it, so a new common
        // field shifts these positions.
        Assert.Equal(["xr-appVersionCode=-1", "xr-time=2.5"], fields[21..]);
    }

    [Theory]
    [InlineData("42", "42")]
    [InlineData("pipe", "-1")]
    [InlineData("zeros", "-1")]
    [InlineData("folder", "-1")]
    public void The_bundle_version_is_read_from_a_plain_file_only_and_at_once(string kind, string version)
    {
        var content = Directory.CreateTempSubdirectory("quarv-content-");
        var file = Path.Combine(content.FullName, AnalyticsUtils.bundleFileName + ".txt");
        // Only "42" is a plain file with text; the other kinds occupy the same path and must give
        // "-1" without a long wait.
        using var held = kind == "42" ? null : NotAFile.Make(kind, file);
        if (kind == "42")
            File.WriteAllText(file, kind);

        using (new CoreApp(HostPlatform.IPhone, contentFolder: content.FullName))
            Assert.Equal(version, NotAFile.Promptly(QuarvAnalyticsAPIiOS.ReadBundleVersion));

        content.Delete(recursive: true);
    }

    private sealed class Network : HttpMessageHandler
    {
        public ConcurrentQueue<string> Urls { get; } = new();

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Urls.Enqueue($"{request.RequestUri}");
            return Task.FromResult(new HttpResponseMessage());
        }
    }
}
