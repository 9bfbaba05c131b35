using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Quarv.Engine;

/// <summary>Runs the engine without a window, frame by frame, from a clean slate. An exception that no test took fails the disposal.</summary>
public sealed class EngineHarness : IDisposable
{
    /// <summary>Seconds per frame at 60 frames a second.</summary>
    public const double FrameTime = 1.0 / 60.0;

    private readonly SynchronizationContext? callersContext = SynchronizationContext.Current;
    private readonly ConcurrentQueue<LogEntry> entries = new();
    private readonly ConcurrentQueue<LogEntry> exceptions = new();
    private readonly string? scratchFolder;
    private bool disposed;

    /// <summary>Resets all process-wide state first. Without a data folder in the settings, a temporary one is used and removed.</summary>
    public EngineHarness(AppSettings? settings = null)
    {
        settings ??= new AppSettings();
        if (settings.DataFolder == "")
            settings = settings with { DataFolder = scratchFolder = Directory.CreateTempSubdirectory("quarv-").FullName };

        ProcessState.Reset();
        Log.Written += Record;
        FrameLoop.Prepare(settings, Time);
    }

    /// <summary>The clock that the engine reads; it moves only when stepped.</summary>
    public ManualTime Time { get; } = new();

    /// <summary>Everything logged since the harness started.</summary>
    public IReadOnlyCollection<LogEntry> Entries => entries;

    /// <summary>Whether any log entry holds the text.</summary>
    public bool Logged(string text) => entries.Any(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Hands over the exceptions logged so far, for tests that expect some.</summary>
    public List<Exception> TakeExceptions()
    {
        var taken = new List<Exception>();
        while (exceptions.TryDequeue(out var entry))
            taken.Add(entry.Exception!);
        return taken;
    }

    /// <summary>Loads and starts the first of the scenes; no frame runs yet.</summary>
    public void Launch(params Scene[] scenes) => FrameLoop.Launch(scenes);

    /// <summary>Advances the clock and runs frames.</summary>
    public void Step(int frames = 1, double frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(frameTime);
            FrameLoop.Step();
        }
    }

    /// <summary>Runs as many frames as fill the seconds.</summary>
    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / FrameTime - 1e-4));

    /// <summary>Steps until the condition holds, for at most so many seconds of the engine's time.</summary>
    /// <remarks>A condition that another thread or a socket helps along may lag behind frames that take no real time, so past
    /// that time the frames slow down to the wall clock's pace and the call gives up only after as many real seconds. The
    /// timeout's message names the condition, as the caller wrote it, and what the log said last.</remarks>
    public void RunUntil(Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string? expression = null)
    {
        var realDeadline = Environment.TickCount64 + (long)(seconds * 1000);
        for (var frame = 0; !condition(); frame++)
        {
            if (frame * FrameTime > seconds)
            {
                if (Environment.TickCount64 > realDeadline)
                    throw new TimeoutException($"{expression} did not come true within {seconds} s. {LastSaid()}");
                Thread.Sleep(1);
            }

            Step();
        }
    }

    /// <summary>Steps, with the engine's time standing still, until another thread or a socket has made the condition true.</summary>
    /// <remarks>It gives up after 30 real seconds, naming the condition and what the log said last.</remarks>
    public void WaitFor(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string? expression = null)
    {
        for (var deadline = Environment.TickCount64 + 30_000; !condition(); Thread.Sleep(1))
        {
            if (Environment.TickCount64 > deadline)
                throw new TimeoutException($"{expression} did not come true within 30 s. {LastSaid()}");
            Step(frameTime: 0);
        }
    }

    /// <summary>Shuts the engine down and fails on exceptions that no test took; the next harness resets process-wide state as it starts.</summary>
    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        FrameLoop.Shutdown();
        Log.Written -= Record;
        SynchronizationContext.SetSynchronizationContext(callersContext);
        if (scratchFolder is not null)
            Directory.Delete(scratchFolder, recursive: true);
        var first = exceptions.TryPeek(out var entry) ? entry.Describe() : null;
        if (TakeExceptions() is { Count: > 0 } all)
            throw new InvalidOperationException($"{all.Count} exception(s) were logged; the first: {first}");
    }

    private string LastSaid()
    {
        const int Lines = 5;
        var last = entries.TakeLast(Lines).Select(entry => "  " + entry.Message).ToList();
        return last.Count == 0 ? "Nothing was logged." : $"The log's last {last.Count} line(s):{Environment.NewLine}{string.Join(Environment.NewLine, last)}";
    }

    private void Record(LogEntry entry)
    {
        entries.Enqueue(entry);
        if (entry.Exception is not null)
            exceptions.Enqueue(entry);
    }
}
