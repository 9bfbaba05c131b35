namespace Quarv.Simulator.Service;

/// <summary>The versions of the service and its client library; lower a level to play an older installation.</summary>
[JavaName(HeadsetService.Package + "Build")]
public sealed class BuildInfo
{
    /// <summary>The API level that the service reports unless told otherwise.</summary>
    public const int CurrentLevel = 12;
    /// <summary>The oldest level of the SDK or the service that the other works with.</summary>
    public const int MinimumLevel = 4;

    /// <summary>What the program's gates compare with 3, 5, 9 and 12.</summary>
    public int ApiLevel { get; set; } = CurrentLevel;

    /// <summary>Below <see cref="MinimumLevel"/> the application counts as out of date.</summary>
    public int SdkLevel { get; set; } = CurrentLevel;

    /// <summary>Below <see cref="MinimumLevel"/> the service counts as out of date.</summary>
    public int ServiceLevel { get; set; } = CurrentLevel;

    /// <summary>Whether the host is the maker's compute unit rather than a phone.</summary>
    public bool IsComputeUnit { get; set; }

    private static BuildInfo Current => HeadsetService.Current.Build;

    /// <summary>The SDK's API level.</summary>
    public static int sdkApiLevel(JavaObject activity) => CurrentLevel;
    /// <summary>The oldest service API level that the SDK works with.</summary>
    public static int minServiceApiLevel(JavaObject activity) => 1;
    /// <summary>The SDK's version.</summary>
    public static string sdkVersion(JavaObject activity) => "1.0.0";
    /// <summary>The SDK's code name.</summary>
    public static string sdkCodeName(JavaObject activity) => "Desk";
    /// <summary>The service's API level.</summary>
    public static int serviceApiLevel(JavaObject activity) => Current.ApiLevel;
    /// <summary>The oldest SDK API level that the service works with.</summary>
    public static int minSdkApiLevel(JavaObject activity) => 1;
    /// <summary>The service's version.</summary>
    public static string serviceVersion(JavaObject activity) => $"1.{Current.ApiLevel}.0";
    /// <summary>The service's code name.</summary>
    public static string serviceCodeName(JavaObject activity) => "Simulator";
    /// <summary>Whether the host is a compute unit rather than a phone.</summary>
    public static bool isCU() => Current.IsComputeUnit;
    /// <summary>The service's compatibility level.</summary>
    public static int serviceLevel(JavaObject activity) => Current.ServiceLevel;
    /// <summary>The SDK's compatibility level.</summary>
    public static int sdkLevel(JavaObject activity) => Current.SdkLevel;
    /// <summary>The oldest service level that the SDK works with.</summary>
    public static int minServiceLevelForSDK(JavaObject activity) => MinimumLevel;
    /// <summary>The oldest SDK level that the service works with.</summary>
    public static int minSDKLevelForService(JavaObject activity) => MinimumLevel;
    /// <summary>Where the service runs.</summary>
    public static string environmentDetails(JavaObject activity) => "Simulator";
    /// <summary>The service's package name.</summary>
    public static string getServicePackageName(JavaObject activity) => "com.zuvonorvane.mr.service";
}
