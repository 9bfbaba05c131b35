using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;

namespace Quarv.Engine.Desktop;

/// <summary>
/// Runs the engine in a native window. Open it, then prepare and launch the <see cref="FrameLoop"/>, then <see cref="Run"/>.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    private const int PausedWaitMs = 100;

    private readonly DesktopOptions options;
    private readonly GlWindow window;
    private readonly GlDevice device;
    private readonly WindowInput input;
    private SoundCard? sound;

    /// <summary>Opens the window and gives the engine its drawing, images and fonts; <see cref="Run"/> adds the sound.</summary>
    /// <exception cref="DesktopException">There is no display, or no OpenGL.</exception>
    public DesktopHost(DesktopOptions options)
    {
        this.options = options;

        // Opening the system's fonts takes about as long as opening the window, and neither needs the other.
        var fonts = Task.Run(SystemFontSource.Open);
        window = new GlWindow(options);
        window.ReportSize();
        input = new WindowInput(window);
        Drawing.Device = device = new GlDevice(window.Gl, window.Share);
        Texture.Codec = new SkiaImageCodec();
        SystemFontSource.Install(fonts.GetAwaiter().GetResult());
    }

    /// <summary>Frame times and counts of the run, for --stats.</summary>
    public FrameStatistics Statistics { get; } = new();

    /// <summary>
    /// Steps frames until the application quits, the window closes or the frame count is reached; then shuts the engine down.
    /// The sound device opens after the first frame.
    /// </summary>
    /// <exception cref="DesktopException">The screenshot cannot be written.</exception>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);

        // A run of a set number of frames is a script's: its last frame must show what it asked for, however busy the machine.
        Scenes.WaitsForPreparation = options.Frames is not null;
        var builtScene = false;
        void SceneBuilt(Scene scene) => builtScene = true;
        Scenes.Loaded += SceneBuilt;
        Texture? lastFrame;
        var due = Stopwatch.GetTimestamp();
        for (var frame = 1; ; frame++)
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            input.Pump();

            // Sleeping while minimised is waiting, not work, and would swamp the figures.
            if (App.IsPaused && !App.QuitRequested)
            {
                SleepUntilEvent();
                start = Stopwatch.GetTimestamp();
            }

            FrameLoop.Step();
            var stepped = Stopwatch.GetTimestamp();

            // The driver draws in the background, and swapping may wait for the monitor: only this shows what drawing costs.
            window.Gl.Finish();
            var last = App.QuitRequested || frame >= options.Frames;
            if (!last)
                window.Present();

            // The present copies the picture to the window, which is part of what a frame costs.
            var drawing = Drawing.Duration + Stopwatch.GetElapsedTime(stepped);
            Statistics.Record(Stopwatch.GetElapsedTime(start), drawing, GC.GetAllocatedBytesForCurrentThread() - allocated, builtScene);
            builtScene = false;
            if (last)
            {
                lastFrame = options.Screenshot is null ? null : Drawing.Screenshot();
                break;
            }

            // Not on the way to the first frame: a sound server may take a while to answer, and until the device is open the
            // mixer moves on silently with the clock.
            sound ??= new SoundCard();

            due = WaitForNextFrame(due);
        }

        Scenes.Loaded -= SceneBuilt;
        FrameLoop.Shutdown();
        if (lastFrame is not null)
            Save(lastFrame, options.Screenshot!);
    }

    /// <summary>Shows the latest frame, as <see cref="Run"/> does after each.</summary>
    internal void Present() => window.Present();

    /// <summary>Closes the window, its OpenGL context and the sound device.</summary>
    public void Dispose()
    {
        Drawing.Device = new HeadlessDevice();
        sound?.Dispose();
        input.Dispose();
        device.Dispose();
        window.Dispose();
    }

    // A second signal ends the process at once, in case a frame hangs.
    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !App.QuitRequested;
        App.Quit();
    }

    private static unsafe void SleepUntilEvent() => SDL3.SDL_WaitEventTimeout(null, PausedWaitMs);

    /// <summary>Sleeps off the rest of the frame, and answers when the next one began. A late frame is not caught up with.</summary>
    private static long WaitForNextFrame(long began)
    {
        var (now, due) = (Stopwatch.GetTimestamp(), began + Stopwatch.Frequency / Math.Max(App.TargetFrameRate, 1));
        if (now < due)
            SDL3.SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, due).TotalNanoseconds);
        return Math.Max(now, due);
    }

    private static void Save(Texture picture, string path)
    {
        try
        {
            // A pipe in its place would wait for a reader for ever.
            using var file = PlainFile.OpenWrite(path, append: false);
            file.Write(picture.Encode(ImageFormat.Png));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DesktopException($"The screenshot cannot be written to {path}. Choose a folder that exists and is writable.");
        }
    }
}
