/*
 * Reads and writes the settings by key, with 0 for a value that was not stored yet. Threshold and
 * sensitivity go through Store, which checks their range.
 */
namespace AnatomyViewer;

/// <summary>The stored microphone settings.</summary>
public static class PrefsManager
{
    public static int GetMicrophone() => Preferences.Get("microphone", 0);

    public static void SetMicrophone(int index) => Preferences.Set("microphone", index);

    public static float GetThreshold() => Preferences.Get("threshold", 0f);

    public static void SetThreshold(float threshold) => Store("threshold", threshold, threshold is >= 0f and <= 1f, "Threshold out of range");

    public static float GetSensitivity() => Preferences.Get("sensitivity", 0f);

    public static void SetSensitivity(float sensitivity) =>
        Store("sensitivity", sensitivity, sensitivity is >= 1f and <= 500f, "Sensitivity out of range");

    /// <summary>
    /// A value out of range is logged and not clamped, so the earlier one stays: a threshold of 1.5
    /// changes nothing.
    /// </summary>
    private static void Store(string key, float value, bool inRange, string complaint)
    {
        if (inRange)
            Preferences.Set(key, value);
        else
            Log.Error(complaint);
    }
}
