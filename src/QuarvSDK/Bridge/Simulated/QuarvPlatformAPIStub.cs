namespace QuarvSDK;

/// <summary>The platform of a host without the service: no facts, and battery reports made from the phone's own battery.</summary>
public class QuarvPlatformAPIStub : QuarvPlatformAPI
{
    public DeviceKind deviceType { get; private set; }

    public override void getPlatform(object? activity) => deviceType = Device.Kind;
    public override bool registerBatteryStatusCallback() => BatteryStatusManager.Instance is not null;
    public override void unregisterBatteryStatusCallback() { }
    public override int getBatteryConfig(int level) => -1;
    public override string getManufacturerName() => "";
    public override string getCodeName() => "";
    public override string getSecurityPatchLevel() => "";
    public override string getBuildNumber() => "";
    public override string getOsVersion() => "";
    public override int getOsApiLevel() => 0;
    public override string getOsVersionName() => "";
    public override string getWifiMac() => "";
    public override bool isExtendedDisplaySupported() => false;
    public override bool isPlatformSupported() => false;
}
