namespace QuarvSDK;

/// <summary>The versions of a host without the service: level 5, which every API exists at, and nothing to be incompatible with.</summary>
public class QuarvBuildAPIStub : QuarvBuildAPI
{
    /// <inheritdoc/>
    public override int sdkApiLevel() => 1;
    /// <inheritdoc/>
    public override int minServiceApiLevel() => 0;
    /// <inheritdoc/>
    public override string sdkVersion() => "1.0.0";
    /// <inheritdoc/>
    public override string sdkCodeName() => "";
    /// <inheritdoc/>
    public override int serviceApiLevel() => 5;
    /// <inheritdoc/>
    public override int minSdkApiLevel() => 0;
    /// <inheritdoc/>
    public override string serviceVersion() => "";
    /// <inheritdoc/>
    public override string serviceCodeName() => "";
    /// <inheritdoc/>
    public override bool isCU() => false;
    /// <inheritdoc/>
    public override int serviceLevel() => 0;
    /// <inheritdoc/>
    public override int sdkLevel() => 0;
    /// <inheritdoc/>
    public override int minServiceLevelForSDK() => 0;
    /// <inheritdoc/>
    public override int minSDKLevelForService() => 0;
    /// <inheritdoc/>
    public override string getEnvironmentDetails() => "";
    /// <inheritdoc/>
    public override string getServicePackageName() => "";
    /// <inheritdoc/>
    public override string getAppPackageName() => "";
}
