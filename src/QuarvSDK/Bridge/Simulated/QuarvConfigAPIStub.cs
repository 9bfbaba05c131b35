namespace QuarvSDK;

/// <summary>The configuration store of a host without the service: empty and never loaded.</summary>
public class QuarvConfigAPIStub : QuarvConfigAPI
{
    /// <inheritdoc/>
    public override void getConfig(object? activity) { }
    /// <inheritdoc/>
    public override bool registerDeviceConfigCallback() => false;
    /// <inheritdoc/>
    public override void unregisterDeviceConfigCallback() { }
    /// <inheritdoc/>
    public override string getAllDeviceConfigsJson() => "";
    /// <inheritdoc/>
    public override string getDeviceGlobalConfigsJson() => "";
    /// <inheritdoc/>
    public override string getDeviceLocalConfigsJson() => "";
    /// <inheritdoc/>
    public override bool isDeviceConfigsLoaded() => false;
}
