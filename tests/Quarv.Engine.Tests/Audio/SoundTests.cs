/*
 * Tests playback, mixing, analysis and loading of sounds without an audio device. Playback time
 * passes through engine.Run, while Mix pulls frames straight from the mixer so that exact sample
 * values can be compared. One source serves each test, and the tone file provides known pitch,
 * level and length. The damaged inputs are made from that same file by cutting it or by rewriting
 * its header.
 */
namespace Quarv.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    // One second of 1000 Hz at half of full scale.
    private static readonly string TonePath = Path.Combine(AppContext.BaseDirectory, "Audio", "tone.ogg");

    private readonly EngineHarness engine = new();
    private readonly SoundSource source = new SceneObject("Speaker").Add<SoundSource>();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Without_a_device_a_sound_still_pauses_resumes_and_ends_on_time()
    {
        // The tone lasts one second. The two paused seconds do not count, so 0.95 seconds have
        // played at the first check after resuming and 1.05 at the second.
        source.Sound = Sound.Load(TonePath);
        source.Play();
        engine.Run(0.5);

        source.Pause();
        engine.Run(2);
        Assert.False(source.IsPlaying);

        source.Play();
        engine.Run(0.45);
        Assert.True(source.IsPlaying);
        engine.Run(0.1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_muted_looping_tone_is_silent_but_shows_in_the_spectrum_at_its_pitch()
    {
        (source.Sound, source.Loops, source.IsMuted) = (Sound.Load(TonePath), true, true);
        source.Play();
        // Three and a half seconds take the one-second tone through several loops and leave it in
        // the middle of a pass.
        engine.Run(3.5);

        var spectrum = new float[1024];
        source.ReadSpectrum(spectrum, SpectrumWindow.Blackman);

        // The bins divide the range from 0 to half the sample rate evenly, so the index of the
        // strongest one times that width is the pitch.
        Assert.InRange(Array.IndexOf(spectrum, spectrum.Max()) * Mixer.SampleRate / 2 / spectrum.Length, 980, 1020);
        // An amplitude of 0.5 times the Blackman window's mean of 0.42 gives about 0.21, and
        // somewhat less when the pitch falls between two bins.
        Assert.InRange(spectrum.Max(), 0.15f, 0.25f);
        Assert.All(Mix(64), sample => Assert.Equal(0, sample));
    }

    [Theory]
    [InlineData(64)]
    [InlineData(1024)]
    [InlineData(8192)]
    public void A_spectrum_agrees_with_the_library_transform_at_every_size(int size)
    {
        // Seeding with the size keeps the samples the same from run to run.
        var random = new Random(size);
        var analyser = SpectrumAnalyser.For(size, SpectrumWindow.Rectangular);
        for (var i = 0; i < analyser.Samples.Length; i++)
            analyser.Samples[i] = random.NextSingle() * 2 - 1;
        // The library transforms its array in place and does not scale the result, so it gets a
        // complex copy of the samples and its magnitudes are divided by the size below.
        var expected = analyser.Samples.Select(sample => new System.Numerics.Complex(sample, 0)).ToArray();
        FftSharp.FFT.Forward(expected);

        var spectrum = new float[size];
        analyser.Analyse(spectrum);

        for (var i = 0; i < size; i++)
            Assert.Equal(expected[i].Magnitude / size, spectrum[i], 1e-6);
    }

    [Fact]
    public void One_shots_overlap_and_stop_with_their_source()
    {
        var beep = Sound.FromSamples("Beep", [0.25f, 0.25f, 0.25f], Mixer.SampleRate);
        source.PlayOnce(beep);
        Assert.Equal([0.25f, 0.25f], Mix(1));

        // The first beep has two frames left and the second adds three at 0.5. That makes two
        // frames of 0.75, one of 0.5 and one of silence, each written to both channels.
        source.PlayOnce(beep, volume: 2);
        Assert.Equal([0.75f, 0.75f, 0.75f, 0.75f, 0.5f, 0.5f, 0, 0], Mix(4));

        source.PlayOnce(beep);
        source.Owner.Active = false;
        Assert.Equal([0f, 0f], Mix(1));
    }

    [Fact]
    public void A_missing_or_damaged_sound_is_named_in_the_log_and_never_throws()
    {
        Assert.Null(Sound.Load("nowhere.ogg"));
        Assert.Null(Sound.Load("noise", [1, 2, 3]));
        Assert.True(engine.Logged("nowhere.ogg"));
        Assert.True(engine.Logged("noise"));

        var bytes = File.ReadAllBytes(TonePath);
        // Cuts the file at many lengths, so that it breaks off in its headers as well as in its
        // audio. Two seconds of mixing outlast the whole tone, so a source still playing
        // afterwards would be stuck.
        for (var end = 100; end < bytes.Length; end += 250)
        {
            source.PlayOnce(Sound.Load("cut", bytes[..end]));
            Mix(2 * Mixer.SampleRate);
            Assert.False(source.IsPlaying);
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2_000_000_000, false)]
    [InlineData(22_050, true)]
    public void A_sound_at_a_rate_that_no_sound_card_plays_is_damaged(int rate, bool plays)
    {
        var sound = Sound.Load("odd", AtRate(File.ReadAllBytes(TonePath), rate));

        Assert.Equal(plays, sound is not null);
        // The rate must be named in the log exactly when the sound is refused.
        Assert.Equal(!plays, engine.Logged($"{rate:N0} Hz"));
    }

    /// <summary>The file with another rate in its first header, and its first page's checksum made good again.</summary>
    private static byte[] AtRate(byte[] ogg, int rate)
    {
        // Finds the identification header by its type byte and name. The rate follows those 7
        // bytes, a 4-byte version and a 1-byte channel count, which puts it at offset 12. The
        // array is changed in place.
        var header = ogg.AsSpan().IndexOf("\u0001vorbis"u8);
        BitConverter.TryWriteBytes(ogg.AsSpan(header + 12, 4), rate);
        // An Ogg page is 27 fixed bytes, a table whose length stands in byte 26, and the segments
        // whose sizes the table lists.
        var pageLength = 27 + ogg[26] + ogg.AsSpan(27, ogg[26]).ToArray().Sum(segment => segment);
        // The checksum is defined over the page with its own field set to zero, so the field is
        // cleared before the loop.
        Array.Clear(ogg, 22, 4);
        var crc = 0u;
        foreach (var b in ogg.AsSpan(0, pageLength))
        {
            // Ogg's CRC takes the highest bit first, starts at zero and is not inverted at the
            // end, so the usual reflected CRC-32 would not match.
            crc ^= (uint)b << 24;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 0x8000_0000) != 0 ? (crc << 1) ^ 0x04C1_1DB7 : crc << 1;
        }

        BitConverter.TryWriteBytes(ogg.AsSpan(22, 4), crc);
        return ogg;
    }

    [Theory]
    [MemberData(nameof(NotAFile.Kinds), MemberType = typeof(NotAFile))]
    public void A_sound_that_is_not_a_file_is_not_opened(string kind)
    {
        var path = Path.Combine(App.DataFolder, "music.ogg");
        using var held = NotAFile.Make(kind, path);

        // Opening a pipe without a writer can block for good on Unix, so the path has to be
        // refused by its kind before it is opened.
        Assert.Null(NotAFile.Promptly(() => Sound.Load(path)));
        Assert.True(engine.Logged("music.ogg is a pipe, a device or a socket"));
    }

    [Fact]
    public void A_recording_is_analysed_at_its_newest_samples_also_after_it_has_wrapped()
    {
        Microphones.Add(new SilentMicrophone());
        // No microphone of this name was added, so there is nothing to record from.
        Assert.Null(Microphones.Start("Other", 1, Mixer.SampleRate));
        var recording = Microphones.Start("Desk", 1, Mixer.SampleRate)!;
        (source.Sound, source.Loops) = (recording, true);
        source.Play();

        // The recording holds one second. These zeros leave two places, so 0.1 and 0.2 fill the
        // end while 0.3 to 0.5 land at the start and leave the position at 3. The read must join
        // both sides, and must follow the writing rather than playback, which is still among the
        // zeros.
        recording.Write(new float[Mixer.SampleRate - 2]);
        recording.Write([0.1f, 0.2f, 0.3f, 0.4f, 0.5f]);
        engine.Run(0.3);

        var latest = new float[4];
        source.ReadSamples(latest);
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.4f], latest);
        Assert.Equal(3, recording.Position);
    }

    private static float[] Mix(int frames)
    {
        // Stereo frames are interleaved, so each takes two floats.
        var stereo = new float[2 * frames];
        Mixer.Mix(stereo);
        return stereo;
    }

    private sealed class SilentMicrophone : IMicrophone
    {
        public string Name => "Desk";

        public bool Start(Recording recording) => true;

        public void Stop() { }
    }
}
