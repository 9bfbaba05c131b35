using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quarv.Engine;

/// <summary>A file of named numbers and texts that is rewritten on every change and never loses what it cannot read.</summary>
/// <param name="path">Null keeps the values in memory only.</param>
public sealed class PreferenceFile(string? path)
{
    private readonly Lock gate = new();
    private JsonObject? values;
    private bool writable = path != null;

    private JsonObject Values => values ??= Load();

    public bool Has(string key)
    {
        lock (gate)
            return Values.ContainsKey(key);
    }

    public int Get(string key, int fallback) => Read(key, fallback);

    public float Get(string key, float fallback) => Read(key, fallback);

    public string Get(string key, string fallback) => Read(key, fallback);

    public void Set(string key, int value) => Write(key, value);

    /// <summary>A value that is not a finite number cannot be stored and removes the key.</summary>
    public void Set(string key, float value) => Write(key, float.IsFinite(value) ? value : null);

    public void Set(string key, string value) => Write(key, value);

    public void Remove(string key) => Write(key, null);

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
        }
    }

    private JsonObject Load()
    {
        try
        {
            if (!File.Exists(path))
                return [];
            if (Parse(File.ReadAllText(path)) is { } stored)
                return stored;

            Log.Warning($"The settings in {path} are damaged; starting afresh. The old file is kept as {AtomicFile.SetAside(path)}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            writable = false;
            Log.Warning($"The settings in {path} cannot be read, so changes last only until exit: {error.Message}");
        }

        return [];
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
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
