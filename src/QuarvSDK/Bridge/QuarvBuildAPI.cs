namespace QuarvSDK;

/// <summary>The versions and API levels of the SDK and of the headset service.</summary>
public abstract class QuarvBuildAPI : ServiceApi<QuarvBuildAPI>
{
    public static QuarvBuildAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    public abstract int sdkApiLevel();
    public abstract int minServiceApiLevel();
    public abstract string sdkVersion();
    public abstract string sdkCodeName();

    /// <summary>The level that every gate of the bridge compares; asked anew at each call.</summary>
    public abstract int serviceApiLevel();

    public abstract int minSdkApiLevel();
    public abstract string serviceVersion();
    public abstract string serviceCodeName();

    /// <summary>Whether the host is a compute unit rather than a phone.</summary>
    public abstract bool isCU();

    public abstract int serviceLevel();
    public abstract int sdkLevel();
    public abstract int minServiceLevelForSDK();
    public abstract int minSDKLevelForService();
    public abstract string getEnvironmentDetails();
    public abstract string getServicePackageName();
    public abstract string getAppPackageName();

    public static QuarvBuildAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvBuildAPIStub() : new QuarvBuildAPIAndroid();
}
