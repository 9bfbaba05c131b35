using static QuarvSDK.QuarvPlatformAPI;

namespace QuarvSDK;

/// <summary>Polls the phone's own battery and raises the battery callbacks that the service would raise.</summary>
public class BatteryStatusManager : Component
{
    private const float waitTimeForBatteryStatusCheck = 5;
    private const float waitTimeForGetBatteryPercentage = 15;
    private const float lowBattteryPercentage = 99;

    private static BatteryStatusManager? _instance;

    // Each is raised after the callback action of the same name.
    /// <summary>Raised with whether the battery charges.</summary>
    public Action<bool>? onCharging;
    /// <summary>Raised with whether the battery is low.</summary>
    public Action<bool>? onLowBattery;
    /// <summary>Raised with the battery's new level.</summary>
    public Action<int>? onBatteryLevelChanged;

    private float batteryPercentage;
    private bool sendLowBatteryOnlyOnces;

    /// <summary>The polling manager, attached to the <see cref="QuarvManager"/>'s object on demand; null when there is none.</summary>
    public static BatteryStatusManager? Instance
    {
        get
        {
            if (!_instance.Exists())
            {
                _instance = QuarvManager.Instance?.Owner.Add<BatteryStatusManager>();
                _instance?.StartRoutine(_instance.COR_BatteryStatusCheck());
                _instance?.StartRoutine(_instance.COR_GetBatterPercentage());
            }

            return _instance;
        }
        set => _instance = value;
    }

    private IEnumerable<Wait> COR_BatteryStatusCheck()
    {
        while (true)
        {
            yield return Wait.RealSeconds(waitTimeForBatteryStatusCheck);
            var charging = Device.BatteryState == BatteryState.Charging;
            BatteryStatusCallback.onCharging?.Invoke(charging);
            onCharging?.Invoke(charging);
        }
    }

    private IEnumerable<Wait> COR_GetBatterPercentage()
    {
        while (true)
        {
            yield return Wait.RealSeconds(waitTimeForGetBatteryPercentage);
            batteryPercentage = Device.BatteryLevel * 100;
            var level = (int)MathF.Floor(batteryPercentage);
            BatteryStatusCallback.onBatteryLevelChanged?.Invoke(level);
            onBatteryLevelChanged?.Invoke(level);
            SendLowBatteryStatus();
        }
    }

    private void SendLowBatteryStatus()
    {
        // A negative level means that the phone has no reading.
        var isLow = batteryPercentage is >= 0 and < lowBattteryPercentage && !sendLowBatteryOnlyOnces;
        BatteryStatusCallback.onLowBattery?.Invoke(isLow);
        onLowBattery?.Invoke(isLow);
        sendLowBatteryOnlyOnces |= isLow;
    }
}
