using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quarv.Engine;

/// <summary>A file of named numbers and texts that is rewritten on every change and never loses what it cannot read.</summary>
/// <param name="path">Null keeps the values in memory only.</param>
public sealed class PreferenceFile(string? path)
{
    /// <summary>Far above any real store, which holds a few kilobytes; a larger file counts as damaged and is not read.</summary>
    public const long LargestFile = 16 << 20;

    private readonly Lock gate = new();
    private JsonObject? values;
    private bool writable = path != null;

    private JsonObject Values => values ??= Load();

    /// <summary>Whether the key has a value.</summary>
    public bool Has(string key)
    {
        lock (gate)
            return Values.ContainsKey(key);
    }

    /// <summary>The value of a key, or the fallback when it has none or another type.</summary>
    public int Get(string key, int fallback) => Read(key, fallback);

    /// <summary>The value of a key, or the fallback when it has none or another type.</summary>
    public float Get(string key, float fallback) => Read(key, fallback);

    /// <summary>The value of a key, or the fallback when it has none or another type.</summary>
    public string Get(string key, string fallback) => Read(key, fallback);

    /// <summary>Stores a value and writes the file.</summary>
    public void Set(string key, int value) => Write(key, value);

    /// <summary>A value that is not a finite number cannot be stored and removes the key.</summary>
    public void Set(string key, float value) => Write(key, float.IsFinite(value) ? value : null);

    /// <summary>Stores a value and writes the file.</summary>
    public void Set(string key, string value) => Write(key, value);

    /// <summary>Forgets a key and writes the file.</summary>
    public void Remove(string key) => Write(key, null);

    /// <summary>The value of a key, stored first from the function when it has none.</summary>
    public string GetOrAdd(string key, Func<string> make)
    {
        lock (gate)
        {
            if (Get(key, "") == "")
                Set(key, make());

            return Get(key, "");
        }
    }

    private T Read<T>(string key, T fallback)
    {
        lock (gate)
            return Values[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;
    }

    private void Write(string key, JsonNode? value)
    {
        lock (gate)
        {
            if (JsonNode.DeepEquals(Values[key], value))
                return;

            // Parsed back, so that a value reads the same before and after a restart.
            if (value == null)
                Values.Remove(key);
            else
                Values[key] = JsonNode.Parse(value.ToJsonString());

            if (writable)
                Save();
        }
    }

    private void Save()
    {
        try
        {
            AtomicFile.Write(path!, Values.ToJsonString());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Settings could not be saved to {path}: {error.Message}");
            FileNotices.PostUnwritable(path!, error, (folder, why) =>
                $"Changes cannot be saved to {FileNotices.Named(path!)} in {folder}: {why}. They last until the program ends.");
        }
    }

    private JsonObject Load()
    {
        try
        {
            AtomicFile.RemoveDrafts(path!);
            if (PlainFile.KindOf(path!) is FileKind.Missing or FileKind.Directory)
                return [];

            try
            {
                // Counted as it is read: a link to an endless device reports no size at all.
                if (Parse(PlainFile.ReadText(path!, LargestFile, Path.GetDirectoryName(Path.GetFullPath(path!)))) is { } stored)
                    return stored;
            }
            catch (Exception damaged) when (damaged is InvalidDataException or FileRefusedException { Refusal: not FileRefusal.Missing })
            {
                // Not a file, too large, not text or a link out of its folder: damaged like any other that does not parse.
            }

            SetAside();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            writable = false;
            Log.Warning($"The settings in {path} cannot be read, so changes last only until exit: {error.Message}");
            FileNotices.Post(path!, $"{FileNotices.Named(path!)} cannot be read, so its settings are at their defaults and changes last only until exit.");
        }

        return [];
    }

    private void SetAside()
    {
        var aside = AtomicFile.SetAside(path!);
        Log.Warning($"The settings in {path} are damaged; starting afresh. The old file is kept as {aside}.");
        FileNotices.Post(path!, $"{FileNotices.Named(path!)} could not be read and is back to its defaults. The old file is kept as {Path.GetFileName(aside)}.");
    }

    private static JsonObject? Parse(string text)
    {
        try
        {
            var stored = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;

            // Texts are decoded only when first used; half a surrogate pair has to fail here, not in some later read.
            stored?.ToJsonString();
            return stored;
        }
        catch (Exception)
        {
            // Whatever the parser refuses, and however it says so, the file is damaged.
            return null;
        }
    }
}
