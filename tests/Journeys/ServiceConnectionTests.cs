/*
 * Breaks the simulated headset service in various ways and checks that a click still counts
 * exactly once afterwards. Most tests stage a scene with a single button, made by AddButton, whose
 * presses add to the clicks field. Survive is the shared core: it plays a list of named mishaps,
 * brings everything back, then compares clicks and registered listeners with the healthy state.
 * Fixed lists and randomly generated ones both go through it.
 */
using CsCheck;
using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;

namespace Journeys;

/// <summary>What the user sees, and can still do, while the headset service comes and goes.</summary>
public class ServiceConnectionTests
{
    /// <summary>
    /// The keys are the vocabulary of the mishap strings below. Recoveries and plain passing of
    /// time are included, so that random runs also break things again after a repair.
    /// </summary>
    private static readonly Dictionary<string, Action<Journey>> Mishaps = new()
    {
        ["kill"] = app => app.Service.Connection.Kill(),
        ["unbind"] = app => app.Service.Connection.FailToBind(),
        ["uninstall"] = app => app.Service.Connection.RemoveCompanionApp(),
        ["restore"] = app => app.Service.Connection.Restore(),
        ["pause"] = _ => App.SetPaused(true),
        ["resume"] = _ => App.SetPaused(false),
        ["press"] = app => app.Service.Controller.Press(ControllerButton.Trigger),
        ["release"] = app => app.Service.Controller.Release(ControllerButton.Trigger),
        ["reload"] = _ => Scenes.Load(0),
        ["frame"] = app => app.Step(),
        ["wait"] = app => app.Wait(0.3),
    };

    /// <summary>
    /// Fresh for each test, but the random test calls Survive many times on one instance, so
    /// Survive has to reset it.
    /// </summary>
    private int clicks;

    [Theory]
    [InlineData(Connection.ERROR_SERVICE_KILLED, "Service Not Responding")]
    [InlineData(Connection.ERROR_SERVICE_BIND_FAIL, "Can't reach the service")]
    public void A_lost_service_shows_its_card_which_can_be_answered_once_it_is_back(int error, string card)
    {
        using var app = Journey.Stage(AddButton);

        app.Service.Connection.Fail(error);
        app.Wait(0.5);
        app.AssertShows(card);

        // The service returns before the card is answered. The card stays until Okay is clicked,
        // and that click must not reach the button behind it.
        app.Service.Connection.Restore();
        app.Wait(0.5);
        app.Click("Okay");
        app.Wait(0.5);
        app.Click("Press");

        app.AssertDoesNotShow(card);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void An_outdated_service_is_named_at_launch()
    {
        // One below the minimum is the highest level that still counts as outdated. It is set in
        // the preparation because the check is made at launch.
        using var app = Journey.Stage(prepare: journey => journey.Service.Build.ServiceLevel = BuildInfo.MinimumLevel - 1);

        app.AssertShows("Update Required");
        app.AssertShows("Your App is out of date");
    }

    [Fact]
    public void Minimising_keeps_only_the_casting_callbacks_and_a_setting_is_echoed_once_afterwards()
    {
        using var app = Journey.Stage();
        var echoes = new List<(int, bool)>();
        QuarvDisplayManager.onBrightnessChange += brightness => echoes.Add((brightness, MainThread.IsCurrent));

        App.SetPaused(true);
        // While paused, the listeners left across all the service's APIs must be just those of
        // casting.
        Assert.Equal(app.Service.Casting.Listeners, Callbacks(app));
        App.SetPaused(false);
        app.Wait(0.3);
        // Drops whatever resuming reported, so the list holds only the answer to SetBrightness. A
        // callback registered twice on resume would show up as a second entry.
        echoes.Clear();
        QuarvDisplayManager.Instance!.SetBrightness(35);
        app.Wait(0.3);

        Assert.Equal([(35, true)], echoes);
    }

    [Theory]
    [InlineData(3, 0f)]
    [InlineData(4, 0f)]
    [InlineData(8, 0f)]
    [InlineData(12, 2f)]
    public void An_old_or_slow_service_still_carries_a_click(int apiLevel, float readyDelay)
    {
        using var app = Journey.Stage(AddButton, new() { ReadyDelay = readyDelay }, journey => journey.Service.Build.ApiLevel = apiLevel);
        // A late service needs its delay to pass before it can carry a click: two seconds in the
        // last row, nothing in the others.
        app.Wait(readyDelay);

        app.Click("Press");

        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"\ud800":"\ud800"}""")]
    public void Garbage_in_everything_the_service_stores_costs_no_click(string garbage)
    {
        // The garbage is stored during preparation, so it is already there when the app first
        // reads these settings.
        using var app = Journey.Stage(AddButton, prepare: journey =>
        {
            journey.Service.Interaction.setGamepadConfigs(garbage);
            journey.Service.Interaction.setRecenterData(garbage);
            journey.Service.Casting.setUIData(garbage);
        });

        QuarvScreenCastAPI.Instance.SetUIData("flag", true);
        app.Click("Press");

        // Unreadable data is replaced by a new object holding just the flag, with the boolean
        // stored as the text "True".
        Assert.Equal((1, """{"flag":"True"}"""), (clicks, app.Service.Casting.getUIData()));
    }

    [Theory]
    [InlineData("press frame kill release")]
    [InlineData("press frame pause release wait")]
    [InlineData("pause kill restore resume reload")]
    public void A_release_or_a_restart_that_nobody_heard_costs_no_later_click(string mishaps) => Survive(mishaps.Split(' '));

    /// <summary>
    /// Draws thirty lists of one to ten mishaps by index. One thread is used because the runs share
    /// the clicks field and the engine's static state. A failing list is printed as words with
    /// spaces, ready to become a row of the theory above.
    /// </summary>
    [Fact]
    public void After_any_run_of_mishaps_a_click_counts_once_and_is_logged() =>
        Gen.Int[0, Mishaps.Count - 1].Select(Mishaps.Keys.ElementAt).Array[1, 10]
            .Sample(Survive, iter: 30, threads: 1, print: run => string.Join(' ', run));

    private static List<JavaListener> Callbacks(Journey app) => [.. app.Service.Apis.SelectMany(api => api.Listeners)];

    private void Survive(string[] mishaps)
    {
        using var app = Journey.Stage(AddButton);
        // Counted before anything goes wrong, as the measure for the end.
        var healthy = Callbacks(app).Count;

        // The added steps undo whatever the list left behind: "pause kill" runs as pause, kill,
        // release, restore, resume, wait.
        foreach (var mishap in (string[])[.. mishaps, "release", "restore", "resume", "wait"])
            Mishaps[mishap](app);
        // A card left by a mishap would cover the button, so all are closed and given a second to
        // go.
        QuarvManager.TRIGGER_FORCE_CLOSE_ALL_POPUP!();
        app.Wait(1);
        // Presses among the mishaps may have hit the button, and only the click that follows is to
        // be counted.
        clicks = 0;
        app.Click("Press");

        // Fewer listeners than at the start would mean that a registration was lost, more that one
        // was doubled.
        Assert.Equal((1, healthy), (clicks, Callbacks(app).Count));
        Assert.Contains(app.Service.Analytics.Recent, logged => logged.Name == "xr-triggerBtnSingleClick");
    }

    private void AddButton() =>
        new SceneObject("Panel").At(0, 0, 2).Canvas("Canvas", 2).Pointable().PrimaryButton("Press", () => clicks++).Size(200, 60);
}
