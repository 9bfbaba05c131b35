/*
 * Drives the simulated hardware and checks which warnings, panels and events come of it, and when.
 * Launch stages the app and waits until the service is ready, plus half a second; a test then sets
 * a level, starts a cast or resumes the app and lets time pass. Pop-ups are looked up by code in
 * the pop-up service through Tracked, not by what is drawn. The voice test opens the gallery
 * instead, because it needs a field to type in.
 */
using Gallery;
using QuarvSDK.Toolkit.UI;
using QuarvSDK.UI;
using static QuarvSDK.QuarvSDKManager.SystemUIDisplayState;

namespace Journeys;

/// <summary>The battery, the voice panel and the cast executor, as the hardware and the user drive them.</summary>
public sealed class DeviceServiceTests
{
    /// <summary>
    /// In seconds, long enough for the app to run many frames before the service is there.
    /// </summary>
    private const float LateService = 1.5f;

    [Theory]
    [InlineData(0f)]
    [InlineData(LateService)]
    public void A_falling_battery_warns_a_quarter_second_later_closes_on_charging_and_stays_quiet_after_a_restart(float readyDelay)
    {
        // Both launches share this folder, which is how the second can know of the warning shown
        // in the first.
        var folder = Directory.CreateTempSubdirectory("quarv-battery-").FullName;
        var options = new SimulatorOptions { DataFolder = folder, ReadyDelay = readyDelay };
        try
        {
            using (var app = Launch(options))
            {
                // 21 lies just above the warning level, so the drop to 20 starts the quarter
                // second: nothing at 0.2 s, the warning by 0.4 s.
                app.Service.Platform.Battery = 21;
                app.Wait(0.5);
                app.Service.Platform.Battery = 20;
                app.Wait(0.2);
                Assert.False(Tracked("PLA000"), "The warning waits a quarter of a second.");
                app.Wait(0.2);
                Assert.True(Tracked("PLA000"));

                app.Service.Platform.IsCharging = true;
                app.Wait(0.5);
                Assert.False(Tracked("PLA000"));
            }

            // Disposed at the end of the try block, before the finally deletes the folder it uses.
            using var again = Launch(options);
            again.Service.Platform.Battery = 20;
            again.Wait(1);
            Assert.False(Tracked("PLA000"), "The service remembers that the warning was shown.");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(false, "0 at 20, 1 at 15, 2 at 5, closed PLA002 PLA001 PLA000 at 21")]
    [InlineData(true, "3 at 20, 4 at 15, 5 at 5, closed PLA005 PLA004 PLA003 at 21")]
    public void A_battery_falling_by_single_percents_warns_once_per_band_and_rising_closes_once(bool computeUnit, string expected)
    {
        using var app = Launch(new SimulatorOptions());
        app.Service.Build.IsComputeUnit = computeUnit;
        var (heard, level) = (new List<string>(), 0);
        // The lambda reads level when the event comes, not when it is made, so an entry carries
        // the percentage of that moment.
        PopupTrigger raised = (code, _) => heard.Add($"{code} at {level}");
        QuarvPlatformManager.TriggerPhoneBatteryWarning += raised;
        QuarvPlatformManager.TriggerCuBatteryWarning += raised;
        QuarvPlatformManager.TriggerCuBatteryLow += raised;
        QuarvPlatformManager.TriggerCuBatteryCritical += raised;
        QuarvManager.TRIGGER_FORCE_CLOSE_MULTIPLE_POPUPS += ids => heard.Add($"closed {string.Join(' ', ids)} at {level}");

        // Runs from 25 down to 4, then 21 and 22. The close is expected at 21 alone, so 22 must
        // not repeat it.
        foreach (var percent in Enumerable.Range(4, 22).Reverse().Concat([21, 22]))
        {
            // The inner assignment runs first, so a handler called from within the Battery setter
            // would already see the new level.
            app.Service.Platform.Battery = level = percent;
            // Longer than the quarter second a warning waits, so it is noted at the level that
            // caused it.
            app.Wait(0.3);
        }

        Assert.Equal(expected, string.Join(", ", heard));
        // After the rise the low and very low states read no, while the critical one still reads
        // yes.
        Assert.Equal(
            [STATE_NO, STATE_NO, STATE_YES],
            new[] { SYSTEM_BATTERY_LOW_SHOWN, SYSTEM_BATTERY_VERY_LOW_SHOWN, SYSTEM_BATTERY_CRITICALLY_LOW_SHOWN }
                .Select(QuarvSDKManager.Instance.getSystemUIDisplayState));
    }

    [Fact]
    public void The_voice_key_listens_in_a_panel_ahead_of_the_head_and_types_what_was_heard()
    {
        using var app = Journey.Open(GalleryProgram.Definition);
        Scenes.Load("fields");
        app.Wait(1);

        app.Click("Search the organs");
        app.WaitUntil(() => Keyboard.Exists());

        // A head away from the world's origin, as under a moving parent.
        QuarvTrackerManager.Instance!.Owner.Position = new Vec3(0.3f, 0.1f, 0);
        var panel = QuarvVoiceManager.Instance!.VoiceToolkit!;
        // The panel is still hidden, so inactive objects are searched as well.
        var status = panel.GetInChildren<QuarvVoiceUIManager>(includeInactive: true)!.StatusText;
        var shown = new List<string>();
        // Notes a status only when it differs from the last one, so a text that stays for many
        // frames appears once.
        QuarvLifecycle.QuarvPreUpdate += () =>
        {
            if (panel.Active && status.Text is { Length: > 0 } text && (shown.Count == 0 || shown[^1] != text))
                shown.Add(text);
        };
        app.Click(QuarvSDK.Toolkit.UI.Constants.VOICECOMMAND);

        var head = QuarvRigManager.Instance!.GetHeadObject()!;
        Assert.True(panel.Active);
        // Two units ahead of the head in world space; a panel placed from the origin would miss by
        // the tracker's offset.
        Assert.Equal(head.Position + head.Forward * 2, panel.Position);
        app.Wait(0.5);
        Assert.Equal(["Preparing...", "Listening..."], shown);

        app.Service.Voice.Say("left lung.");
        app.WaitUntil(() => !panel.Active, 3);

        app.FindShowing("left lung");
        app.AssertDoesNotShow("lung.");
    }

    [Fact]
    public void A_service_that_binds_late_still_gets_the_cast_executor()
    {
        // Launch returns after 2 s here, half a second after the service came up.
        using var app = Launch(new SimulatorOptions { ReadyDelay = LateService });

        app.Service.Casting.RequestStart(CastBackground.None);
        app.WaitUntil(() => app.Service.Casting.State == CastingService.STATE_ON);
        app.WaitUntil(() => Tracked("INA022"), 1);
    }

    [Fact]
    public void A_resume_without_a_pause_before_it_doubles_no_event()
    {
        using var app = Launch(new SimulatorOptions());
        var heard = new List<string>();
        QuarvPlatformManager.OnBatteryLevelChanged += level => heard.Add($"battery {level}");
        QuarvAudioManager.OnSuccess += command => heard.Add("equaliser");
        QuarvCameraManager.OnCameraError += error => heard.Add(error);

        // The app is already running, so this resume has no pause to match. Handlers subscribed a
        // second time by it would show as repeated entries.
        App.SetPaused(false);
        app.Wait(0.5);
        app.Service.Platform.Battery = 50;
        QuarvAudioManager.Instance!.SetEqualizerMode(QuarvAudioManager.Instance.MODE_MUSIC);
        app.Service.Camera.Fail(CameraService.ERROR_CAMERA_BUSY);
        app.Wait(0.5);

        // Sorted, because the order between the three services is not part of the test.
        Assert.Equal(["ERROR_CAMERA_BUSY", "battery 50", "equaliser"], heard.Order());
    }

    /// <summary>
    /// Null while the scene has no keyboard, which the voice test polls for after clicking the
    /// field.
    /// </summary>
    private static QuarvVirtualKeyBoard? Keyboard => Scenes.Find<QuarvVirtualKeyBoard>();

    private static Journey Launch(SimulatorOptions options)
    {
        var app = Journey.Stage(options: options);
        app.Wait(options.ReadyDelay + 0.5);
        return app;
    }

    private static bool Tracked(string popup) => PopUpService.Instance.IsPopupStillTracked(popup);
}
