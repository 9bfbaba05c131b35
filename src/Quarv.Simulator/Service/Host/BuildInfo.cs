namespace Quarv.Simulator.Service;

/// <summary>The versions of the service and its client library; lower a level to play an older installation.</summary>
[JavaName(HeadsetService.Package + "Build")]
public sealed class BuildInfo
{
    public const int CurrentLevel = 12;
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

    public static int sdkApiLevel(JavaObject activity) => CurrentLevel;
    public static int minServiceApiLevel(JavaObject activity) => 1;
    public static string sdkVersion(JavaObject activity) => "1.0.0";
    public static string sdkCodeName(JavaObject activity) => "Desk";
    public static int serviceApiLevel(JavaObject activity) => Current.ApiLevel;
    public static int minSdkApiLevel(JavaObject activity) => 1;
    public static string serviceVersion(JavaObject activity) => $"1.{Current.ApiLevel}.0";
    public static string serviceCodeName(JavaObject activity) => "Simulator";
    public static bool isCU() => Current.IsComputeUnit;
    public static int serviceLevel(JavaObject activity) => Current.ServiceLevel;
    public static int sdkLevel(JavaObject activity) => Current.SdkLevel;
    public static int minServiceLevelForSDK(JavaObject activity) => MinimumLevel;
    public static int minSDKLevelForService(JavaObject activity) => MinimumLevel;
    public static string environmentDetails(JavaObject activity) => "Simulator";
    public static string getServicePackageName(JavaObject activity) => "com.zuvonorvane.mr.service";
}
