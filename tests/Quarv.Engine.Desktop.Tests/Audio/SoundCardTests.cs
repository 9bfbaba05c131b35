/*
 * Plays and records through SDL with the audio driver forced by hint, so the tests don't depend on
 * real sound hardware. The hint must be set before a card or host opens a device, and Dispose
 * resets it because it outlives the test within the process.
 */
using static SDL.SDL3;

namespace Quarv.Engine.Desktop.Tests;

public sealed class SoundCardTests : IDisposable
{
    private readonly EngineHarness engine = new();

    public void Dispose()
    {
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        engine.Dispose();
    }

    [Fact]
    public void The_device_plays_a_sound_to_its_end_and_the_microphone_delivers()
    {
        using var card = Open("dummy");
        var source = Beep();
        var recording = Microphones.Start(null, 10, 44100)!;

        // The engine's clock stands still here, so only the device can move these on.
        engine.WaitFor(() => !source.IsPlaying && recording.Position > 0);

        // Closed here, ahead of the using, so that the microphone list can be read after the card
        // has gone; Dispose therefore runs twice.
        card.Dispose();
        Assert.Empty(Microphones.Names);
    }

    [Fact]
    public void Without_a_device_sounds_follow_the_clock()
    {
        using var card = Open("no-such-driver");
        var source = Beep();

        engine.Run(0.2);

        Assert.False(source.IsPlaying);
        Assert.True(engine.Logged("No sound device"));
    }

    /// <summary>
    /// Notes the device's state before each of the three frames: missing before the first, present
    /// before the other two, and gone once the host is disposed.
    /// </summary>
    [Fact]
    public void A_window_opens_the_device_after_its_first_frame_so_that_the_frame_does_not_wait_for_it()
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        var heard = new List<bool>();
        FrameLoop.BeforeFrame += () => heard.Add(Mixer.HasDevice);

        using (var host = new DesktopHost(new DesktopOptions { Width = 64, Height = 64, Frames = 3 }))
            host.Run();

        Assert.Equal([false, true, true], heard);
        Assert.False(Mixer.HasDevice);
    }

    private static SoundCard Open(string driver)
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, driver, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        return new SoundCard();
    }

    /// <summary>
    /// 800 samples at 8000 a second last 0.1 s, so a run of 0.2 s outlasts the beep.
    /// </summary>
    private static SoundSource Beep() =>
        new SceneObject("Speaker").Add(new SoundSource { Sound = Sound.FromSamples("Beep", new float[800], 8000), PlaysOnWake = true });
}
