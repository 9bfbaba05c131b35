namespace Quarv.Engine;

/// <summary>The program's small settings, kept in its data folder; usable from any thread.</summary>
public static class Preferences
{
    /// <summary>The file in the data folder that holds them.</summary>
    public const string FileName = "preferences.json";

    private static PreferenceFile? file;

    private static PreferenceFile Store => LazyInitializer.EnsureInitialized(ref file, Open);

    /// <summary>Whether the key has a value.</summary>
    public static bool Has(string key) => Store.Has(key);

    /// <summary>The stored value, or <paramref name="fallback"/> when there is none of its type.</summary>
    public static int Get(string key, int fallback) => Store.Get(key, fallback);

    /// <summary>The value of a key, or the fallback when it has none or another type.</summary>
    public static float Get(string key, float fallback) => Store.Get(key, fallback);

    /// <summary>The value of a key, or the fallback when it has none or another type.</summary>
    public static string Get(string key, string fallback) => Store.Get(key, fallback);

    /// <summary>The value of a key, stored first from the function when it has none.</summary>
    public static string GetOrAdd(string key, Func<string> make) => Store.GetOrAdd(key, make);

    /// <summary>Stores a value and writes the file.</summary>
    public static void Set(string key, int value) => Store.Set(key, value);

    /// <summary>Stores a value and writes the file.</summary>
    public static void Set(string key, float value) => Store.Set(key, value);

    /// <summary>Stores a value and writes the file.</summary>
    public static void Set(string key, string value) => Store.Set(key, value);

    /// <summary>Forgets a key and writes the file.</summary>
    public static void Remove(string key) => Store.Remove(key);

    private static PreferenceFile Open() => new(App.DataFolder is { Length: > 0 } folder ? Path.Combine(folder, FileName) : null);
}
