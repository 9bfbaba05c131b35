namespace Quarv.Simulator;

/// <summary>Writes the engine's log to a file in the data folder, and to the console as much of it as was asked for.</summary>
internal sealed class RunLog : IDisposable
{
    public const string FileName = "log.txt";

    private readonly Lock gate = new();
    private readonly bool verbose;
    private StreamWriter? file;

    public RunLog(string folder, bool verbose)
    {
        this.verbose = verbose;
        Directory.CreateDirectory(folder);
        file = new StreamWriter(new FileStream(Path.Combine(folder, FileName), FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        Log.Written += Write;
        FileNotices.Posted += Tell;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        FileNotices.Posted -= Tell;
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    // What the window tells the user of a file, the console tells the developer.
    private void Tell(string notice)
    {
        lock (gate)
            Console.Error.WriteLine(notice);
    }

    private void Write(LogEntry entry)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {entry.Level,-9} {entry.Describe()}";
        lock (gate)
        {
            if (verbose || entry.Level == LogLevel.Exception)
                Console.Error.WriteLine(verbose ? line : entry.Describe());
            try
            {
                file?.WriteLine(line);
            }
            catch (IOException)
            {
                // A full disk ends the log, not the program.
                file = null;
            }
        }
    }
}
