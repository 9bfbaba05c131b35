using System.Collections.Immutable;

namespace Quarv.Simulator.Service;

/// <summary>The service's analytics, which sends nothing anywhere: events go to a log in the data folder, one to a line.</summary>
[JavaName(ClassName)]
public sealed partial class AnalyticsService(HeadsetService service) : JavaObject
{
    internal const string ClassName = HeadsetService.CommonPackage + "analytics.AnalyticsAPI";

    private const int RecentCount = 256;
    private const long LargestLog = 1 << 20;
    private const string DisabledKey = "analytics.disabled";

    private readonly Lock gate = new();

    /// <summary>The latest events of this run, oldest first.</summary>
    public ImmutableList<LoggedEvent> Recent { get; private set; } = [];

    /// <summary>A full log is moved to this name with ".old" added, in place of the one before it.</summary>
    public string LogPath => Path.Combine(service.Folder, "analytics.log");

    /// <summary>A value that the program stored with <see cref="setAnalyticsData"/>; empty when there is none.</summary>
    public string Data(string key) => service.Store.Get(DataKey(key), "");

    /// <summary>Records an event without parameters.</summary>
    public void writeEvent(string? name) => writeEvent(name, "");

    /// <summary>Records an event with its parameters as flat JSON.</summary>
    public void writeEvent(string? name, string? parameterJson) => Record(new(name ?? "", parameterJson ?? "", null));

    /// <summary>Records an event with its parameters and the time it happened, in ms since 1970.</summary>
    public void writeEvent(string? name, string? parameterJson, long timestamp) => Record(new(name ?? "", parameterJson ?? "", timestamp));

    /// <summary>Records a batch of events.</summary>
    public void writeMultiEvent(JavaList events)
    {
        foreach (var batched in events.Items.Cast<BatchedEvent>())
            writeEvent(batched.getEventCode(), batched.getParameterJson());
    }

    /// <summary>Whether the user allows analytics.</summary>
    public bool isEnabled() => service.Store.Get(DisabledKey, 0) == 0;

    /// <summary>Stops or resumes collecting events.</summary>
    public void toggleStatus(bool disable) => service.Store.Set(DisabledKey, disable ? 1 : 0);

    /// <summary>Stores a value that the service adds to the events.</summary>
    public void setAnalyticsData(string? key, string? value) => service.Store.Set(DataKey(key), value ?? "");

    private static string DataKey(string? key) => "analytics.data." + key;

    private void Record(LoggedEvent logged)
    {
        if (!isEnabled())
            return;

        lock (gate)
        {
            Recent = (Recent.Count < RecentCount ? Recent : Recent.RemoveAt(0)).Add(logged);
            Append($"{Clock.UtcNow:O}\t{logged.Name}\t{logged.Parameters}\t{logged.Timestamp}".TrimEnd().ReplaceLineEndings(" "));
        }
    }

    private void Append(string line)
    {
        try
        {
            Directory.CreateDirectory(service.Folder);

            if (new FileInfo(LogPath) is { Exists: true, Length: > LargestLog } full)
                full.MoveTo(LogPath + ".old", overwrite: true);
            using var log = new StreamWriter(PlainFile.OpenWrite(LogPath, append: true, service.Folder));
            log.WriteLine(line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // A full disk must not cost the user the click that caused the event.
            Log.Warning($"The analytics log cannot be written: {error.Message}");
            FileNotices.PostUnwritable(LogPath, error, (folder, why) =>
                $"Analytics cannot be written to {FileNotices.Named(LogPath)} in {folder}: {why}. Events of this run are not kept.");
        }
    }
}
