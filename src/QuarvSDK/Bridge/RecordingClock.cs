/*
 * Start sets the origin, Pause and Resume add up the time to leave out, and IsOver compares the
 * remainder with the limit.
 */
namespace QuarvSDK;

/// <summary>Counts the whole seconds that a video recording has run, leaving out its pauses.</summary>
internal sealed class RecordingClock
{
    private const long LimitSeconds = 1201;

    private long recordingStartTime;
    private long pausedTime;
    private long? pausedAt;

    /// <summary>
    /// False during a pause; the comparison is strict, so 1201 counted seconds still pass and 1202
    /// do not.
    /// </summary>
    public bool IsOver => pausedAt is null && Now - recordingStartTime - pausedTime > LimitSeconds;

    private static long Now => QuarvCameraAPI.GetUnixTime();

    public void Start() => (recordingStartTime, pausedTime, pausedAt) = (Now, 0, null);

    public void Reset() => (recordingStartTime, pausedTime, pausedAt) = (0, 0, null);

    /// <summary>
    /// A repeated call keeps the first moment, so the whole pause is counted.
    /// </summary>
    public void Pause() => pausedAt ??= Now;

    public void Resume()
    {
        // Subtraction binds tighter than ??, so without a pause the difference is null and adds 0.
        pausedTime += Now - pausedAt ?? 0;
        pausedAt = null;
    }
}
