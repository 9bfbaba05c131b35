/*
 * Fills three cards with live readings and controls for the headset's services. Build makes the
 * cards and one status writer, `say`, which the display part, the equaliser part and the service
 * callbacks share. Values reach the screen in two ways: Reading polls a getter four times a
 * second, while callbacks push events as they come. Each callback subscription is handed to Keep
 * on the page or on a card, so it ends when that owner is removed.
 */
using Quarv.Engine;
using Quarv.Engine.UI;
using QuarvSDK;
using QuarvSDK.Toolkit.UI;

using DisplayMode = QuarvSDK.QuarvDisplayManager.DisplayMode;

namespace Gallery;

/// <summary>The headset's display, eye distance, sensors, equaliser and voice panel.</summary>
public static class DevicesPage
{
    public static void Build(UiRect page)
    {
        // Text said while the page is still being built is dropped, because the status line starts
        // listening only from a zero-delay call.
        var (cards, say) = (page.Cards(), page.Status("F1 changes what the sensors measure, and speaks for you."));
        AddDisplay(cards.Card("Display"), say);
        AddSensors(cards.Card("Sensors"));
        var sound = cards.Card("Equaliser");
        AddEqualiser(sound, say);
        sound.Heading("Voice");
        sound.PrimaryButton("Speak", () => QuarvVoiceManager.Instance?.ShowVoiceToolkit(), Icons.Microphone, accent: true);

        // The lambda returns the static field itself and not its present value. Such a field
        // outlives the page, so without Keep the handler would go on writing to a removed status
        // line.
        page.Keep(ServiceCallbacks.Hear(() => ref QuarvDisplayManager.onBrightnessChange, percent => say($"The brightness is {percent} %.")));
        page.Keep(ServiceCallbacks.Hear(() => ref QuarvDisplayManager.onError, error => say($"The display reports {error}.")));
        page.Keep(ServiceCallbacks.Hear(() => ref QuarvVoiceManager.OnSpeechResults, (text, _) => say($"You said: {text}")));
    }

    private static void AddDisplay(Stack card, Action<string> say)
    {
        // Only the brightness and mode controls depend on the display; the eye distance section
        // below is built either way.
        if (QuarvDisplayManager.Instance is { } display)
        {
            card.Reading("Brightness", () => $"{display.GetDisplayBrightness()} %");
            // The cast drops the fraction, so 49.9 sets 49.
            card.SwipeSlider(0, 100, display.GetDisplayBrightness(), percent => display.SetBrightness((int)percent));
            card.Heading("Mode");
            var modes = card.Row(spacing: 12);
            foreach (var (name, mode) in new[] { ("2D", DisplayMode.Mode2D), ("3D", DisplayMode.Mode3D) })
                modes.PrimaryButton(name, () => display.SetDisplayMode((int)mode)).LitWhile(() => display.GetDisplayMode() == mode)
                    .Width(0).Grow();
        }
        else
        {
            card.Note("There is no headset display here.");
        }

        card.Heading("Eye distance");
        var calibration = Scenes.Find<QuarvIPDManager>()!;
        // Without a rig manager the expression is null, which formats as empty text.
        card.Reading("Lens offset", () => $"{QuarvRigManager.Instance?.GetIPD():0.0000}");
        card.PrimaryButton("Calibrate", Calibrate, Icons.Eye).LitWhile(() => calibration.IsOpen);
        card.Note("The wheel swipes. The eye images move in 3D mode only.");
        // The same call opens and closes the calibration, so IsOpen is tested first; otherwise
        // leaving the page would open a closed one. Exists covers a manager that is removed before
        // this card.
        card.WhenLeft(() =>
        {
            if (calibration.Exists() && calibration.IsOpen)
                calibration.OnIPDCalibration();
        });

        void Calibrate()
        {
            // IsOpen is read after the call, so the message tells the new state.
            calibration.OnIPDCalibration();
            say(calibration.IsOpen ? "Press Calibrate again when the ring is sharp." : "The calibration is closed.");
        }
    }

    /// <summary>
    /// Reading calls each lambda once during building and again every quarter second, so both
    /// managers must exist by now.
    /// </summary>
    private static void AddSensors(Stack card)
    {
        var (sensors, host) = (QuarvSensorManager.Instance!, QuarvPlatformManager.Instance!);
        card.Reading("Ambient light", () => $"{sensors.GetSensorData(sensors.SENSORID_TYPE_ALS_FRONT):0} lux");
        card.Reading("Free space ahead", () => $"{sensors.GetSensorData(sensors.SENSORID_TYPE_PS_FRONT):0} cm");
        card.Reading("Distance to the face", () => $"{sensors.GetSensorData(sensors.SENSORID_TYPE_PS_BACK):0} cm");

        card.Heading("Host");
        card.Reading("Kind", () => host.GetCodeName() ?? "None");
        card.Reading("Maker", () => host.GetManufacturerName() ?? "None");
        card.Reading("System version", () => host.GetOsVersion() ?? "None");
        card.Reading("Battery warnings at", () => $"{host.BatteryLevelWarning}, {host.BatteryLevelLow}, {host.BatteryLevelCritical} %");
    }

    private static void AddEqualiser(Stack card, Action<string> say)
    {
        var audio = QuarvAudioManager.Instance!;
        (string Name, int Mode)[] known =
        [
            ("Flat", audio.MODE_FLAT), ("Movies", audio.MODE_MOVIES), ("Music", audio.MODE_MUSIC), ("Sports", audio.MODE_SPORTS),
            ("Speech", audio.MODE_SPOKEN_WORD), ("Private call", audio.MODE_PRIVACY_VOICECALL), ("Game", audio.MODE_GAME),
            ("Bass", audio.MODE_BASS_BOOST_EFFECT), ("Loudness", audio.MODE_LOUDNESS_ENHANCER), ("Acoustic", audio.MODE_ACOUSTIC),
            ("Electronic", audio.MODE_ELECTRONICS),
        ];
        // `current` is a captured local: the buttons' LitWhile conditions read it, and the success
        // handler below updates it.
        var (supported, current) = (audio.GetSupportedEqualizerModes() ?? [], audio.GetEqualizerMode());
        // Modes that the device lacks get no button. Five supported ones give rows of two, two and
        // one.
        foreach (var pair in known.Where(entry => supported.Contains(entry.Mode)).Chunk(2))
        {
            var row = card.Row(spacing: 12);
            foreach (var (name, mode) in pair)
                row.PrimaryButton(name, () => audio.SetEqualizerMode(mode)).LitWhile(() => current == mode).Size(0, 44).Grow();
        }

        if (supported.Length == 0)
            card.Note("There is no equaliser here.");
        card.Keep(ServiceCallbacks.Hear(() => ref QuarvAudioManager.OnError, (_, error) => say($"The equaliser reports error {error}.")));
        // A click only asks for a mode. `current` changes here, after the service reports success,
        // so a refused request leaves the old button lit.
        card.Keep(ServiceCallbacks.Hear(() => ref QuarvAudioManager.OnSuccess, _ =>
        {
            current = audio.GetEqualizerMode();
            say($"The equaliser is set to {known.FirstOrDefault(entry => entry.Mode == current).Name}.");
        }));
    }
}
