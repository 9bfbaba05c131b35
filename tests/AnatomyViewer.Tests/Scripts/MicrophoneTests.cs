/*
 * Drives the microphone input and the spectrum analyser with fake devices, on the engine alone.
 * Listen registers the fakes and adds the component; a test then steps the engine, changes a
 * control or writes samples into a fake's recording, and reads the log, the device or the computed
 * values. The analyser keeps its samples and results in static members, which the tests reach
 * without an instance. Each test gets an engine of its own, disposed after it.
 */
namespace AnatomyViewer.Tests;

public sealed class MicrophoneTests : IDisposable
{
    private readonly EngineHarness engine = new();
    private readonly FakeMicrophone first = new("First");
    private readonly FakeMicrophone second = new("Second");

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Without_a_device_nothing_is_captured_and_the_analysers_stay_at_zero()
    {
        Listen().Owner.Add<AudioSpectrumData>();
        engine.Step(3);

        Assert.True(engine.Logged("no microphone"));
        Assert.All(AudioSpectrumData._audioBand.Append(AudioSpectrumData._Amplitude), value => Assert.Equal(0, value));
    }

    [Fact]
    public void A_stored_index_beyond_the_list_takes_the_first_device_and_a_mute_one_is_given_up_after_two_seconds()
    {
        // Index 7 with two devices falls back to the first. The fake delivers no samples, so it
        // counts as mute: still tolerated at 1.9 s, given up by 2.1 s.
        PrefsManager.SetMicrophone(7);
        Listen(first, second);

        engine.Run(1.9);
        Assert.True(first.Recording is not null);
        Assert.False(engine.Logged("doesn't work!"));
        engine.Run(0.2);
        Assert.True(engine.Logged("First doesn't work!"));
    }

    [Fact]
    public void A_device_that_will_not_open_is_reported_at_once()
    {
        Listen(new FakeMicrophone("Broken", opens: false));
        engine.Step();

        // Whether the device records, as the log's own line.
        Assert.Contains(engine.Entries, entry => entry.Message == "False");
        Assert.True(engine.Logged("Broken doesn't work!"));
    }

    [Fact]
    public void Only_the_chosen_device_is_open_and_only_while_the_component_is_enabled()
    {
        var input = Listen(first, second);

        // No step follows, so the assignment itself must close the one device and open the other.
        input.micDropdown.Value = 1;
        Assert.True(first.Recording is null);
        Assert.True(second.Recording is not null);
        input.Enabled = false;
        Assert.Null(second.Recording);
    }

    [Fact]
    public void A_tone_above_the_threshold_is_reported_at_twice_its_pitch()
    {
        var input = Listen(first);
        // A period of 100 samples at 44100 a second is 441 Hz. The mean size of a sine of
        // amplitude 0.5 is 0.5 × 2/π = 1/π, about 0.318, which is the volume expected below.
        first.Recording!.Write([.. Enumerable.Range(0, 3 * 44100).Select(i => 0.5f * MathF.Sin(MathF.Tau * (i % 100) / 100))]);
        engine.Run(1);

        Assert.Equal(2 * 441, input.GetFundamentalFrequency(), 6.0);
        Assert.Equal(1 / MathF.PI, input.GetAveragedVolume(), 0.02);
        input.thresholdSlider.Value = 0.9f;
        Assert.Equal(0, input.GetFundamentalFrequency());
    }

    [Fact]
    public void Bands_weigh_each_value_by_its_place_and_are_measured_against_their_highest()
    {
        var analyser = new AudioSpectrumData();
        (AudioSpectrumData._samples[2], AudioSpectrumData._samples[511]) = (2, 1);
        // The first pass sets the peaks with 2 at index 2. The second sees half of that, so band 1
        // reads 0.5 while band 7 stays at 1, and the amplitude is 1.5 over a peak of 2, or 0.75.
        analyser.Analyse();
        AudioSpectrumData._samples[2] = 1;
        analyser.Analyse();

        Assert.Equal([0, 5, 0, 0, 0, 0, 0, 10], AudioSpectrumData._freqBand);
        Assert.Equal((0.5f, 0.75f), (AudioSpectrumData._audioBand[1], AudioSpectrumData._Amplitude));
    }

    [Fact]
    public void Settings_out_of_range_are_refused()
    {
        // In each pair the first value is taken and the second refused, which must leave the
        // stored one as it was.
        PrefsManager.SetThreshold(0.5f);
        PrefsManager.SetThreshold(1.2f);
        PrefsManager.SetSensitivity(500);
        PrefsManager.SetSensitivity(0);

        Assert.Equal((0.5f, 500f), (PrefsManager.GetThreshold(), PrefsManager.GetSensitivity()));
        Assert.True(engine.Logged("Threshold out of range"));
        Assert.True(engine.Logged("Sensitivity out of range"));
    }

    private static MicrophoneInput Listen(params FakeMicrophone[] devices)
    {
        // The devices must be listed before the component is added, since it opens one at that
        // moment.
        Array.ForEach(devices, Microphones.Add);
        var canvas = new SceneObject("Stage").Canvas("Canvas", 2);
        var voice = new SceneObject("Voice").Add<SoundSource>().Owner;
        return voice.Add(new MicrophoneInput { micDropdown = canvas.Dropdown([]), thresholdSlider = canvas.Slider() });
    }

    private sealed class FakeMicrophone(string name, bool opens = true) : IMicrophone
    {
        public string Name => name;

        public Recording? Recording { get; private set; }

        /// <summary>
        /// With opens false the assignment is not reached, so Recording stays null and the result
        /// is false.
        /// </summary>
        public bool Start(Recording recording) => opens && (Recording = recording) is not null;

        public void Stop() => Recording = null;
    }
}
