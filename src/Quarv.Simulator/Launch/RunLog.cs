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
        try
        {
            // Opening a pipe for writing waits for a reader, which would keep the window from ever appearing.
            RegularFile.RequireWritable(path);
            file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Console.Error.WriteLine($"{path} cannot be written, so this run keeps no log: {error.Message}");
            Stopped(error);
        }

        Log.Written += Write;
    }

    /// <summary>False when the log could not be opened, or has had to stop.</summary>
    public bool IsWriting => file is not null;

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private void Stopped(Exception error) =>
        FileNotices.PostUnwritable(path, error, (folder, why) => $"The log cannot be written to {FileName} in {folder}: {why}. This run keeps no log.");

    private void Write(LogEntry entry)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {entry.Level,-9} {entry.Exception?.ToString() ?? entry.Message}";
        lock (gate)
        {
            if (verbose || entry.Level == LogLevel.Exception)
                Console.Error.WriteLine(verbose ? line : entry.Message);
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
