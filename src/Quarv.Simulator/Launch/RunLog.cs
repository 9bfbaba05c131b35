namespace Quarv.Simulator;

/// <summary>Writes the engine's log to a file in the data folder, and to the console as much of it as was asked for.</summary>
internal sealed class RunLog : IDisposable
{
    public const string FileName = "log.txt";

    private readonly Lock gate = new();
    private readonly bool verbose;
    private readonly string path;
    private StreamWriter? file;

    public RunLog(string folder, bool verbose)
    {
        this.verbose = verbose;
        Directory.CreateDirectory(folder);
        path = Path.Combine(folder, FileName);
        FileNotices.Posted += Tell;
        try
        {
            // Opening a pipe for writing waits for a reader, which would keep the window from ever appearing.
            file = new StreamWriter(PlainFile.OpenWrite(path, append: false, folder)) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Stopped(error);
        }

        Log.Written += Write;
    }

    /// <summary>False when the log could not be opened, or has had to stop.</summary>
    public bool IsWriting => file is not null;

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

    private void Stopped(Exception error) =>
        FileNotices.PostUnwritable(path, error, (folder, why) => $"The log cannot be written to {FileName} in {folder}: {why}. This run keeps no log.");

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
            catch (IOException error)
            {
                // A full disk ends the log, not the program.
                file = null;
                Stopped(error);
            }
        }
    }
}
