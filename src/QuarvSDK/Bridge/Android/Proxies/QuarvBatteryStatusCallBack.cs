using static QuarvSDK.QuarvPlatformAPI;

namespace QuarvSDK;

/// <summary>Raises the service's calls as the actions of <see cref="BatteryStatusCallback"/>.</summary>
internal sealed class QuarvBatteryStatusCallBack() : JavaListener(QuarvConstant.BATTERY_STATUS_LISTENER_PACKAGE)
{
    public void onCharging(bool charging) => BatteryStatusCallback.onCharging?.Invoke(charging);
    public void onLowBattery(bool low) => BatteryStatusCallback.onLowBattery?.Invoke(low);
    public void onBatteryLevelChanged(int level) => BatteryStatusCallback.onBatteryLevelChanged?.Invoke(level);
}
