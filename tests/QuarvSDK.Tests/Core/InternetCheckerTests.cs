/*
 * Follows InternetChecker against a loopback server that switches from 503 to 200, starting with a
 * listener that throws to show that probing carries on.
 */
namespace QuarvSDK.Tests;

public class InternetCheckerTests
{
    [Fact]
    public void The_probe_follows_the_host_and_starts_again_after_a_listener_threw()
    {
        using var engine = new EngineHarness();
        using var server = new LoopbackServer { Reply = (503, "") };
        DeploymentSettings.Source = _ => server.Url;
        InternetChecker.IntetnetConnectionChagned = _ => throw new InvalidOperationException();

        // The state reads as connected until a probe has failed, although the server already
        // answers 503.
        Assert.True(InternetChecker.IsInternetConnected);
        engine.WaitFor(() => engine.TakeExceptions().Count > 0);

        var changes = new List<bool>();
        // Plain assignment replaces the throwing listener.
        InternetChecker.IntetnetConnectionChagned = changes.Add;
        engine.WaitFor(() => !InternetChecker.IsInternetConnected);
        server.Reply = (200, "");
        engine.WaitFor(() => InternetChecker.IsInternetConnected);

        Assert.Equal([false, true], changes);
        Assert.StartsWith("GET /ping ", server.Requests.First());
    }
}
