using System.Text;

namespace Quarv.Simulator;

/// <summary>Writes the engine's log to a file in the data folder, and to the console as much of it as was asked for.</summary>
internal sealed class RunLog : IDisposable
{
    public const string FileName = "log.txt";

    /// <summary>A log that grows past this is moved to its name with ".old" added, in place of the one before it.</summary>
    internal const long LargestLog = 4 << 20;

    private readonly Lock gate = new();
    private readonly bool verbose;
    private readonly string folder;
    private readonly string path;
    private readonly long largest;
    private StreamWriter? file;
    private long written;

    public RunLog(string folder, bool verbose, long largest = LargestLog)
    {
        (this.verbose, this.largest, this.folder) = (verbose, largest, folder);
        Directory.CreateDirectory(folder);
        path = Path.Combine(folder, FileName);
        FileNotices.Posted += Tell;
        try
        {
            // Opening a pipe for writing waits for a reader, which would keep the window from ever appearing.
            file = Open();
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

    private StreamWriter Open() => new(PlainFile.OpenWrite(path, append: false, folder)) { AutoFlush = true };

    // A run that goes on for days, or a fault that repeats every few seconds, must not fill the disk.
    private void MoveAsideWhenFull()
    {
        if (file is null || written <= largest)
            return;
        file.Dispose();
        (file, written) = (null, 0);
        File.Move(path, path + ".old", overwrite: true);
        file = Open();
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
                written += Encoding.UTF8.GetByteCount(line) + Environment.NewLine.Length;
                MoveAsideWhenFull();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                // A full disk ends the log, not the program.
                file = null;
                Stopped(error);
            }
        }
    }
}
