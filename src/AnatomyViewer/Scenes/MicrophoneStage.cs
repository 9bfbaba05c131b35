using QuarvSDK.Toolkit.UI;

namespace AnatomyViewer;

/// <summary>Builds the microphone page: the chosen microphone as spectrum bars and a glowing cloud.</summary>
internal static class MicrophoneStage
{
    private const int Bars = 32;
    private const float PanelWidth = 560;

    /// <summary>Kept free at the foot of a narrow view for the head-following panel.</summary>
    private const float Foot = 56;

    /// <summary>A bar's height at a scale of 1: a loud voice, at the visualiser's own gain, still fits into the well.</summary>
    private const float BarUnit = 40;

    public static void Build()
    {
        var stage = new Stage();
        stage.Back("Menu", SceneId.Menu);

        var panel = stage.Canvas.Panel(padding: 24, spacing: 12).Named("Microphone").Fitted();

        // Heads the panel in a wide view; a narrow one has it as a card beside the way back, as the organ scenes do.
        var heading = panel.Column(spacing: 8).Named("Heading").Background(Palette.Panel, new EdgedBox(18));
        var title = heading.Text("Microphone", 32, weight: FontWeight.Semibold);
        var summary = heading.Text("Speak or hum to see your voice. It is not played back or kept.", 16, Palette.TextMuted);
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
        voice.Add(new AudioVisualizer { audioSpectrumObjects = [.. bars.Select(bar => bar.Owner)], numberOfSamples = 128, fftWindow = SpectrumWindow.Hann, lerpTime = 0.35f });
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
            var (half, margin, canvas) = (stage.Size / 2f, stage.Margin, stage.Canvas.Owner);
            var width = wide ? PanelWidth : stage.Size.X - 2 * margin;
            panel.Width(width);
            LayBars(bars, width);
            (title.FontSize, summary.FontSize) = (wide ? 32 : 22, wide ? 16 : 15);
            (heading.Padding, heading.Spacing) = wide ? (default(Insets), 8) : (new Insets(16, 12), 2);
            heading.Owner.Require<Picture>().Enabled = !wide;
            heading.Owner.SetParent(wide ? panel.Owner : canvas, keepWorldPose: false);
            if (wide)
            {
                heading.Owner.SiblingIndex = 0;
                heading.Owner.Get<LayoutHint>()?.Floats = false;
                heading.Width(PanelWidth - 48);
                panel.At(Alignment.Left, 96, 0);
                badge.Rect.Offset = new Vec2(300, 0);
            }
            else
            {
                heading.Width(stage.Size.X - 2 * margin - 128).At(Alignment.TopRight, -margin, -margin);
                panel.At(Alignment.Bottom, 0, Foot);
                Layouts.ArrangeNow(heading.Rect);
                Layouts.ArrangeNow(panel.Rect);
            }

            // A narrow view gives the voice whatever room lies between the card and the panel.
            var room = wide ? 0 : half.Y - margin - heading.Rect.Size.Y - (Foot + panel.Rect.Size.Y - half.Y);
            if (!wide)
                badge.Rect.Offset = new Vec2(0, half.Y - margin - heading.Rect.Size.Y - room / 2f);
            cloud.Position = canvas.PointToWorld(badge.Rect.Offset);
            cloud.LocalScale = canvas.LocalScale * (wide ? 400 : Scalar.Clamp(room * 0.75f, 150, 400));
        });
    }

    private static UiRect[] AddBars(Stack panel)
    {
        var well = panel.Box(Palette.Well).Named("Spectrum").Height(160).Child("Bars").Fill(new Insets(0, 12)).Masked();
        return [.. Enumerable.Range(0, Bars).Select(index =>
        {
            var color = Color.Lerp(Palette.Accent, Color.Hex(0x5AD1FF), index / (Bars - 1f));
            return well.Box(color, radius: 0).Owner.Require<UiRect>();
        })];
    }

    /// <summary>Spreads the bars over the well of a panel this wide.</summary>
    private static void LayBars(UiRect[] bars, float panelWidth)
    {
        var pitch = (panelWidth - 48 - 24) / Bars;
        for (var index = 0; index < Bars; index++)
            bars[index].Size(pitch - 4, BarUnit).At(Alignment.BottomLeft, 14 + index * pitch, 0);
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
