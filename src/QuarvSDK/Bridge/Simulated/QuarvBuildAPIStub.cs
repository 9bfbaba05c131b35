namespace QuarvSDK;

/// <summary>The versions of a host without the service: level 5, which every API exists at, and nothing to be incompatible with.</summary>
public class QuarvBuildAPIStub : QuarvBuildAPI
{
    public override int sdkApiLevel() => 1;
    public override int minServiceApiLevel() => 0;
    public override string sdkVersion() => "1.0.0";
    public override string sdkCodeName() => "";
    public override int serviceApiLevel() => 5;
    public override int minSdkApiLevel() => 0;
    public override string serviceVersion() => "";
    public override string serviceCodeName() => "";
    public override bool isCU() => false;
    public override int serviceLevel() => 0;
    public override int sdkLevel() => 0;
    public override int minServiceLevelForSDK() => 0;
    public override int minSDKLevelForService() => 0;
    public override string getEnvironmentDetails() => "";
    public override string getServicePackageName() => "";
    public override string getAppPackageName() => "";
}
