/*
 * Follows three services from end to end: a test changes the simulated battery, cast or voice,
 * lets frames pass, and checks the log, the cards and the text a user would see. The casting test
 * puts a FrameTap between the program and the video channel while the journey is prepared, so
 * frames are counted on their way through. A cast's start is waited for with WaitReally, the rest
 * by the app's own clock.
 */
using Quarv.Simulator.Service;
using QuarvSDK.InputModule;
using QuarvSDK.Toolkit.UI;
using QuarvSDK.UI;
using ScreenCasting;

namespace Journeys;

/// <summary>From the service's hardware through the SDK's managers to what the user sees, and back.</summary>
public class DeviceServiceJourneyTests
{
    [Fact]
    public void A_phone_battery_running_down_is_logged_once_per_step_and_warns_the_user()
    {
        using var app = Journey.Stage();
        app.Wait(1);
        app.Service.Platform.Battery = 25;
        app.Wait(1);
        app.Service.Platform.Battery = 20;
        app.Wait(1);

        LoggedEvent[] expected =
        [
            new("xr-platformBatteryLow", """{"xr-batteryPercentage" : 25}""", null),
            new("xr-platformBatteryCritical", """{"xr-batteryPercentage" : 20}""", null),
        ];
        Assert.Equal(expected, app.Service.Analytics.Recent.Where(logged => logged.Name.StartsWith("xr-platformBattery")));
        // SingleOrDefault throws on a second card, so this also proves that no other is open.
        Assert.Equal("PLA000", Scenes.FindAll<CardData>().SingleOrDefault()?.cardID);
    }

    [Fact]
    public void A_cast_on_the_camera_sends_frames_while_the_camera_previews_and_its_end_can_be_told_to_stay_quiet()
    {
        var frames = new FrameTap();
        using var app = Journey.Stage(prepare: journey => frames.Around(journey.Simulation.Cast!));
        var casting = app.Service.Casting;
        casting.RequestStart(casting.Backgrounds.Find(background => background.getType() == CastingService.BG_TYPE_CAMERA));
        WaitReally(app, () => casting.State == CastingService.STATE_ON);
        app.Wait(1);

        // Without a window nothing is drawn, so the frames are counted here and their picture is looked at in the window.
        Assert.True(app.Service.Camera.isCameraPreviewing());
        Assert.InRange(frames.Count, 30, 90);

        // Cards left from the start of the cast are cleared first, so that the one found next
        // comes from the stop.
        QuarvManager.TRIGGER_FORCE_CLOSE_ALL_POPUP!();
        app.Wait(6);
        casting.RequestStop();
        app.WaitUntil(() => Scenes.FindAll<CardData>().Any(card => card.cardID == "INA023"));
        app.Wait(1);
        app.Click("Don't show this again");
        app.Click("Okay");
        // The casting service keeps the choice, which is why the second round below ends without
        // the card.
        Assert.Equal("""{"DontShowAgainStopCast":"True"}""", casting.getUIData());

        casting.RequestStart();
        WaitReally(app, () => casting.State == CastingService.STATE_ON);
        app.Wait(6);
        casting.RequestStop();
        // The cast must be seen to end first, or the missing card would prove nothing.
        app.WaitUntil(() => casting.State == CastingService.STATE_OFF);
        app.Wait(1);
        Assert.DoesNotContain(Scenes.FindAll<CardData>(), card => card.cardID == "INA023");
    }

    [Fact]
    public void Dictation_listens_in_the_service_s_language_and_offers_what_it_heard()
    {
        using var app = Journey.Stage(
            () => new SceneObject("Panel").At(0, -0.6f, 2).Canvas("Canvas", 2).Pointable()
                .PrimaryButton("Speak", () => QuarvVoiceManager.Instance?.ShowVoiceToolkit()).Size(200, 60),
            prepare: journey => journey.Service.Voice.Languages = ["en-GB"]);
        var voice = app.Service.Voice;
        app.Click("Speak");

        Assert.Equal(("en-GB", 10, 10_000L), voice.Request);
        // The full stop is to be dropped from what was heard, so the panel offers the word without
        // it.
        voice.Say("heart.");
        app.WaitUntil(() => !voice.IsListening);
        app.Wait(0.5);
        app.AssertShows("heart");
        app.AssertDoesNotShow("heart.");
        app.AssertShows("OK");
        app.AssertShows("Retry");
    }

    // A cast first probes the connection with a real request, which takes real time however fast the frames go.
    private static void WaitReally(Journey app, Func<bool> condition) => app.Engine.WaitFor(() =>
    {
        // Each poll steps a frame, so the program moves on while the real request is under way.
        app.Step();
        return condition();
    });

    /// <summary>Counts the frames that go into the video channel.</summary>
    private sealed class FrameTap : IVideoChannelProvider
    {
        /// <summary>
        /// Set by Around, which must run before a channel or the probe address is asked for.
        /// </summary>
        private IVideoChannelProvider inner = null!;

        public int Count { get; private set; }

        public string ProbeUrl => inner.ProbeUrl;

        /// <summary>
        /// Takes the provider's place as the current one, so that channels opened from then on come
        /// wrapped.
        /// </summary>
        public void Around(IVideoChannelProvider provider)
        {
            inner = provider;
            IVideoChannelProvider.Current = this;
        }

        public IVideoChannel Open(string applicationId) => new Channel(this, inner.Open(applicationId));

        private sealed class Channel(FrameTap tap, IVideoChannel inner) : IVideoChannel
        {
            /// <summary>
            /// Handlers go straight to the wrapped channel, so none is held or raised here.
            /// </summary>
            public event Action<uint, int>? ViewerJoined
            {
                add => inner.ViewerJoined += value;
                remove => inner.ViewerJoined -= value;
            }

            public void Configure(ChannelSettings settings) => inner.Configure(settings);

            public (int Code, string Message)? Join(string? token, string? channel, uint userId) => inner.Join(token, channel, userId);

            public void Send(in RawFrame frame)
            {
                // Counted before it is passed on, so a send that throws counts as well.
                tap.Count++;
                inner.Send(frame);
            }

            public void Leave() => inner.Leave();

            public void Dispose() => inner.Dispose();
        }
    }
}
