using static QuarvSDK.QuarvSDKManager.SystemUIDisplayState;

namespace QuarvSDK;

/// <summary>Raises and closes one battery's pop-ups, given in the order warning, low, critical.</summary>
internal sealed class BatteryWatcher(params (int Code, Func<PopupTrigger?> Trigger)[] bands)
{
    private const int None = -1;

    /// <summary>The level at which the open pop-up was raised.</summary>
    private int lastLevel = None;

    /// <summary>The service remembers by these, across restarts, which band was shown last. All batteries share them.</summary>
    private static string[] Flags => [SYSTEM_BATTERY_LOW_SHOWN, SYSTEM_BATTERY_VERY_LOW_SHOWN, SYSTEM_BATTERY_CRITICALLY_LOW_SHOWN];

    /// <param name="thresholds">The highest level of each band.</param>
    public void Check(int level, int[] thresholds)
    {
        if (level > thresholds[0] && lastLevel != None)
        {
            Close();
            return;
        }

        var band = Array.FindLastIndex(thresholds, threshold => level <= threshold);
        if (band >= 0 && lastLevel != thresholds[band] && QuarvSDKManager.Instance.getSystemUIDisplayState(Flags[band]) == STATE_NO)
            Raise(band, level);
    }

    public void Raise(int band, int level)
    {
        var flags = Flags;
        foreach (var other in flags.Where(flag => flag != flags[band]))
            QuarvSDKManager.Instance.setSystemUIDisplayState(other, STATE_NO);
        QuarvSDKManager.Instance.setSystemUIDisplayState(flags[band], STATE_YES);
        lastLevel = level;
        bands[band].Trigger()?.Invoke(bands[band].Code, null);
    }

    public void Close()
    {
        Forget();
        QuarvManager.TRIGGER_FORCE_CLOSE_MULTIPLE_POPUPS?.Invoke([.. Enumerable.Reverse(bands).Select(band => $"PLA{band.Code:000}")]);
    }

    public void Forget() => lastLevel = None;
}
