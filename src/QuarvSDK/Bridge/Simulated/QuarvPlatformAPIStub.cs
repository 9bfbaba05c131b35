namespace QuarvSDK;

/// <summary>The platform of a host without the service: no facts, and battery reports made from the phone's own battery.</summary>
public class QuarvPlatformAPIStub : QuarvPlatformAPI
{
    /// <summary>The kind of device that the stand-in reports.</summary>
    public DeviceKind deviceType { get; private set; }

    /// <summary>The kind of device that the stand-in reports.</summary>
    public override void getPlatform(object? activity) => deviceType = Device.Kind;
    /// <inheritdoc/>
    public override bool registerBatteryStatusCallback() => BatteryStatusManager.Instance is not null;
    /// <inheritdoc/>
    public override void unregisterBatteryStatusCallback() { }
    /// <inheritdoc/>
    public override int getBatteryConfig(int level) => -1;
    /// <inheritdoc/>
    public override string getManufacturerName() => "";
    /// <inheritdoc/>
    public override string getCodeName() => "";
    /// <inheritdoc/>
    public override string getSecurityPatchLevel() => "";
    /// <inheritdoc/>
    public override string getBuildNumber() => "";
    /// <inheritdoc/>
    public override string getOsVersion() => "";
    /// <inheritdoc/>
    public override int getOsApiLevel() => 0;
    /// <inheritdoc/>
    public override string getOsVersionName() => "";
    /// <inheritdoc/>
    public override string getWifiMac() => "";
    /// <inheritdoc/>
    public override bool isExtendedDisplaySupported() => false;
    /// <inheritdoc/>
    public override bool isPlatformSupported() => false;
}
