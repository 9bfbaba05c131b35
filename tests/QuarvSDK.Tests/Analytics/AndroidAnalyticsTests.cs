/*
 * Checks the SDK's analytics manager against the simulated service. CoreApp launches the app, and
 * Settle lets the service become ready. Tests then write through app.Analytics or send the manager
 * messages, and read what arrived from the service's Recent list or its log file. The order
 * matters, since events written before the service is ready are dropped, not held.
 */
using Quarv.Simulator.Service;

namespace QuarvSDK.Tests;

public class AndroidAnalyticsTests
{
    [Fact]
    public void Writes_and_pauses_before_the_service_is_ready_are_dropped()
    {
        using var app = new CoreApp().Launch();
        app.Analytics.WriteEvent("early");
        App.SetPaused(true);
        App.SetPaused(false);

        // Settling after the writes gives a held event the chance to appear, so the empty list
        // shows that they were dropped.
        Assert.True(app.Settle().Analytics.IsEnabled());
        Assert.Empty(app.Service.Analytics.Recent);
    }

    [Fact]
    public void In_the_editor_the_manager_neither_connects_nor_writes_even_when_paused()
    {
        using var app = new CoreApp(HostPlatform.Editor).Launch().Settle();
        App.SetPaused(true);
        App.SetPaused(false);
        // Send goes by the method's name, so its spelling must match the manager's. A level of 15
        // would write an event if the manager were active.
        app.Analytics.Owner.Send("OnBatterLevelChanged", 15);
        app.Analytics.WriteEvent("click");

        Assert.False(app.Analytics.isAnalyticsAPIReady);
        Assert.False(app.Analytics.IsEnabled());
        Assert.Equal(0, app.CallsOf("registerServiceCallback") + app.CallsOf("writeEvent"));
    }

    [Fact]
    public void A_pause_logs_the_minutes_since_the_service_was_ready()
    {
        using var app = new CoreApp().Launch();
        app.Engine.Step(frameTime: 30);
        app.Analytics.WriteEvent(app.Analytics.EVENT_QRZSY_GAZE_PRIMARYBUTTON);
        // The 30 seconds of the frame above do not count, as the service becomes ready at its end:
        // 150 / 60 gives the 2.5 minutes below.
        app.Engine.Time.Advance(150);
        App.SetPaused(true);

        // Drops the first column and keeps the rest of the line, further tabs included.
        var lines = File.ReadAllLines(app.Service.Analytics.LogPath).Select(line => line.Split('\t', 2)[1]);
        Assert.Equal(["xr-toolkitPrimaryButton", "wyd_appClose\t{\"xr-time\" : 2.5}"], lines);
    }

    [Fact]
    public void Every_name_has_a_value_of_its_own_once_the_service_is_ready()
    {
        using var app = new CoreApp().Launch();
        var names = typeof(QuarvAnalyticsManager).GetProperties().Where(name => name.Name.Contains('_')).ToList();
        Assert.All(names, name => Assert.Null(name.GetValue(app.Analytics)));

        app.Settle();
        // A missing value or one shared by two names lowers this count, and a new name raises it.
        Assert.Equal(128, names.Select(name => name.GetValue(app.Analytics)).OfType<string>().Distinct().Count());
    }

    /// <summary>
    /// In the first row 30 writes Low and 20 Critical, and 15 adds nothing. Going up to 25 arms
    /// Critical again, so 18 writes it; 31 arms Low, so 29 does. In the second row -100 writes
    /// nothing, and of three equal levels the first writes Low, the second Critical and the third
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 35, 30, 25, 20, 15, 25, 18, 31, 29 }, "Low 30, Critical 20, Critical 18, Low 29")]
    [InlineData(new[] { -100, -100, 15, 15, 15 }, "Low 15, Critical 15")]
    public void Battery_events_are_written_once_until_the_level_recovers(int[] levels, string written)
    {
        using var app = new CoreApp().Launch().Settle();
        foreach (var level in levels)
            app.Analytics.Owner.Send("OnBatterLevelChanged", level);

        var expected = written.Split(", ").Select(entry => entry.Split(' '))
            .Select(entry => new LoggedEvent("xr-platformBattery" + entry[0], $"{{\"xr-batteryPercentage\" : {entry[1]}}}", null));
        Assert.Equal(expected, app.Service.Analytics.Recent);
    }

    [Fact]
    public void Each_form_of_write_reaches_the_service_in_its_own_shape()
    {
        using var app = new CoreApp().Launch().Settle();
        app.Analytics.WriteEvent("mixed", new Dictionary<string, object> { ["a\""] = "true\",\n", ["b"] = true, ["c"] = 1 / 3f }, 7);
        app.Analytics.WriteEvent("texts", new Dictionary<string, string> { ["a"] = "1" });
        app.Analytics.AdMultiEvents("first", "{}");
        app.Analytics.AdMultiEvents("second");
        app.Analytics.WriteMultiEvent();
        // The first call empties the batch, so this one must add nothing.
        app.Analytics.WriteMultiEvent();
        app.Analytics.setAnalyticsData("gaze", "true");
        app.Analytics.ToggleAnalytics(disable: true);
        app.Analytics.WriteEvent("unwanted");

        // A dictionary of objects is written with spaces around its colons and with bare numbers
        // and booleans, one of strings in compact form. Quotes and line breaks are escaped in keys
        // and values alike.
        LoggedEvent[] expected =
        [
            new("mixed", """{"a\"" : "true\",\n","b" : true,"c" : 0.3333333}""", 7),
            new("texts", """{"a":"1"}""", null),
            new("first", "{}", null),
            new("second", "", null),
        ];
        Assert.Equal(expected, app.Service.Analytics.Recent);
        Assert.Equal("true", app.Service.Analytics.Data("gaze"));
    }

    [Fact]
    public void A_log_that_cannot_be_written_does_not_reach_the_writer()
    {
        using var app = new CoreApp().Launch().Settle();
        // A folder at the log's path makes the write fail; the failure must end as one log line
        // and not as an exception here.
        Directory.CreateDirectory(app.Service.Analytics.LogPath);
        app.Analytics.WriteEvent("click");
        Assert.Equal(1, app.Lines("analytics log cannot be written"));
    }
}
