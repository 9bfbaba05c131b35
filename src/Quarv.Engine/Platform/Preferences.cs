namespace Quarv.Engine;

/// <summary>The program's small settings, kept in its data folder; usable from any thread.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static PreferenceFile? file;

    private static PreferenceFile Store => LazyInitializer.EnsureInitialized(ref file, Open);

    public static bool Has(string key) => Store.Has(key);

    /// <summary>The stored value, or <paramref name="fallback"/> when there is none of its type.</summary>
    public static int Get(string key, int fallback) => Store.Get(key, fallback);

    public static float Get(string key, float fallback) => Store.Get(key, fallback);

    public static string Get(string key, string fallback) => Store.Get(key, fallback);

    public static string GetOrAdd(string key, Func<string> make) => Store.GetOrAdd(key, make);

    public static void Set(string key, int value) => Store.Set(key, value);

    public static void Set(string key, float value) => Store.Set(key, value);

    public static void Set(string key, string value) => Store.Set(key, value);

    public static void Remove(string key) => Store.Remove(key);

    private static PreferenceFile Open() => new(App.DataFolder is { Length: > 0 } folder ? Path.Combine(folder, FileName) : null);
}
