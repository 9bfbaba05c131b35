using QuarvSDK.Toolkit.UI;

namespace AnatomyViewer;

/// <summary>Builds the microphone page: the chosen microphone as spectrum bars and a glowing cloud.</summary>
internal static class MicrophoneStage
{
    private const int Bars = 32;
    private const float PanelWidth = 560;

    /// <summary>A bar's height at a scale of 1: a loud voice, at the visualiser's own gain, still fits into the well.</summary>
    private const float BarUnit = 40;

    public static void Build()
    {
        var stage = new Stage();
        stage.Back("Menu", SceneId.Menu);

        var panel = stage.Canvas.Panel(padding: 24, spacing: 12).Named("Microphone").Width(PanelWidth).Fitted();
        panel.Text("Microphone", 32, weight: FontWeight.Semibold);
        var summary = panel.Text("Speak or hum to see your voice. It is not played back or kept.", 16, Palette.TextMuted);
        var devices = panel.Dropdown([]);
        var bars = AddBars(panel);
        var readout = panel.Row();
        readout.Text("Ignore sounds quieter than", 16, Palette.TextMuted).OneLine();
        readout.Spacer();
        var pitch = readout.Text("", 16, weight: FontWeight.Semibold, alignment: Alignment.Right).Width(160);
        var threshold = panel.SwipeSlider(max: 0.1f).Owner.Require<Slider>();
        threshold.Owner.GetOrAdd<QuarvGazeInteractable>();
        devices.Owner.GetOrAdd<QuarvGazeInteractable>();
        threshold.SetSilently(PrefsManager.GetThreshold());

        // Muted, or the speakers would feed the microphone; the analysers still hear it.
        var voice = stage.Root.Child("Voice");
        voice.Add(new SoundSource { IsMuted = true });
        voice.Add<TestSignal>();
        var input = voice.Add(new MicrophoneInput { micDropdown = devices, thresholdSlider = threshold, fftWindow = SpectrumWindow.Blackman });
        voice.Add<AudioSpectrumData>();
        voice.Add(new AudioVisualizer { audioSpectrumObjects = bars, numberOfSamples = 128, fftWindow = SpectrumWindow.Hann, lerpTime = 0.35f });
        input.CallEvery(0.25f, () => pitch.Text = !Microphones.IsRecording(input.microphone) ? "Cannot be opened"
            : input.GetFundamentalFrequency() / 2f is > 0f and var hertz ? $"Pitch {hertz:0} Hz" : "Silence", firstAfter: 0f);

        input.CallAfter(0f, () =>
        {
            // Some sound systems list a default device even when there is none to open.
            if (!Microphones.IsRecording(input.microphone))
                devices.Value = devices.Options.Count - 1;
        });

        var cloud = AddCloud(stage.Root);
        var badge = stage.Canvas.Box(Palette.Panel, RoundedBox.Round).Named("Badge").Size(96, 96);
        badge.Icon(Icons.Microphone, 44).At(0, 0);
        stage.Arrange(wide =>
        {
            summary.Owner.Active = wide;
            panel.At(wide ? Alignment.Left : Alignment.Bottom, wide ? 96 : 0, wide ? 0 : 56);
            var canvas = stage.Canvas.Owner;
            badge.Rect.Offset = wide ? new Vec2(300, 0) : new Vec2(0, stage.Size.Y / 2f - 136);
            cloud.Position = canvas.PointToWorld(badge.Rect.Offset);
            cloud.LocalScale = canvas.LocalScale * (wide ? 400 : 210);
        });
    }

    private static SceneObject[] AddBars(Stack panel)
    {
        const float Pitch = (PanelWidth - 48 - 24) / Bars;
        var well = panel.Box(Palette.Well).Named("Spectrum").Height(160).Child("Bars").Fill(new Insets(0, 12)).Masked();
        return [.. Enumerable.Range(0, Bars).Select(index =>
        {
            var color = Color.Lerp(Palette.Accent, Color.Hex(0x5AD1FF), index / (Bars - 1f));
            return well.Box(color, radius: 0).Size(Pitch - 4, BarUnit).At(Alignment.BottomLeft, 14 + index * Pitch, 0).Owner;
        })];
    }

    private static SceneObject AddCloud(SceneObject parent)
    {
        var mount = parent.Child("Cloud");
        var cloud = mount.Child("Particles");
        cloud.Add(new Particles { Rate = 220, Radius = 0.22f, Speed = 0.12f, Size = 0.035f, Gradient = Gradient.Between(Color.Hex(0x5AD1FF), Palette.Accent) });
        cloud.Add(new AudioVoiceVisualizer { _OnMicEnable = true, _useSimSpeed = true, _startSpeed = 20f, _startSimSpeed = 3f, _startScale = 0.3f, _endScale = 1f });
        return mount;
    }
}
