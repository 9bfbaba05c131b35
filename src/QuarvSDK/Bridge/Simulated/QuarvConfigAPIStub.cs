namespace QuarvSDK;

/// <summary>The configuration store of a host without the service: empty and never loaded.</summary>
public class QuarvConfigAPIStub : QuarvConfigAPI
{
    public override void getConfig(object? activity) { }
    public override bool registerDeviceConfigCallback() => false;
    public override void unregisterDeviceConfigCallback() { }
    public override string getAllDeviceConfigsJson() => "";
    public override string getDeviceGlobalConfigsJson() => "";
    public override string getDeviceLocalConfigsJson() => "";
    public override bool isDeviceConfigsLoaded() => false;
}
