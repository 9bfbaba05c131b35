namespace QuarvSDK;

/// <summary>The versions and API levels of the SDK and of the headset service.</summary>
public abstract class QuarvBuildAPI : ServiceApi<QuarvBuildAPI>
{
    /// <summary>The API of the platform, made on first use.</summary>
    public static QuarvBuildAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    /// <summary>Calls the service's sdkApiLevel; its default without a service.</summary>
    public abstract int sdkApiLevel();
    /// <summary>Calls the service's minServiceApiLevel; its default without a service.</summary>
    public abstract int minServiceApiLevel();
    /// <summary>Calls the service's sdkVersion; its default without a service.</summary>
    public abstract string sdkVersion();
    /// <summary>Calls the service's sdkCodeName; its default without a service.</summary>
    public abstract string sdkCodeName();

    /// <summary>The level that every gate of the bridge compares; asked anew at each call.</summary>
    public abstract int serviceApiLevel();

    /// <summary>Calls the service's minSdkApiLevel; its default without a service.</summary>
    public abstract int minSdkApiLevel();
    /// <summary>Calls the service's serviceVersion; its default without a service.</summary>
    public abstract string serviceVersion();
    /// <summary>Calls the service's serviceCodeName; its default without a service.</summary>
    public abstract string serviceCodeName();

    /// <summary>Whether the host is a compute unit rather than a phone.</summary>
    public abstract bool isCU();

    /// <summary>Calls the service's serviceLevel; its default without a service.</summary>
    public abstract int serviceLevel();
    /// <summary>Calls the service's sdkLevel; its default without a service.</summary>
    public abstract int sdkLevel();
    /// <summary>Calls the service's minServiceLevelForSDK; its default without a service.</summary>
    public abstract int minServiceLevelForSDK();
    /// <summary>Calls the service's minSDKLevelForService; its default without a service.</summary>
    public abstract int minSDKLevelForService();
    /// <summary>The environment details, as the service reports it; its default without a service.</summary>
    public abstract string getEnvironmentDetails();
    /// <summary>The service package name, as the service reports it; its default without a service.</summary>
    public abstract string getServicePackageName();
    /// <summary>The app package name, as the service reports it; its default without a service.</summary>
    public abstract string getAppPackageName();

    /// <summary>A new API of the kind that the platform the program runs on calls for.</summary>
    public static QuarvBuildAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvBuildAPIStub() : new QuarvBuildAPIAndroid();
}
