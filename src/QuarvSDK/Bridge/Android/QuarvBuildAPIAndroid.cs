using System.Runtime.CompilerServices;

namespace QuarvSDK;

/// <summary><see cref="QuarvBuildAPI"/> over the headset service's Java classes.</summary>
public sealed class QuarvBuildAPIAndroid : QuarvBuildAPI
{
    private readonly JavaClass build = new(QuarvConstant.BUILD_PACKAGE);

    private JavaObject? Activity => field ??= QuarvConstant.CurrentActivity;

    public override int sdkApiLevel() => Ask<int>();
    public override int minServiceApiLevel() => Ask<int>();
    public override string sdkVersion() => Ask<string>()!;
    public override string sdkCodeName() => Ask<string>()!;
    public override int serviceApiLevel() => Ask<int>();
    public override int minSdkApiLevel() => Ask<int>();
    public override string serviceVersion() => Ask<string>()!;
    public override string serviceCodeName() => Ask<string>()!;
    public override bool isCU() => build.Call<bool>("isCU");
    public override int serviceLevel() => Ask<int>();
    public override int sdkLevel() => Ask<int>();
    public override int minServiceLevelForSDK() => Ask<int>();
    public override int minSDKLevelForService() => Ask<int>();
    public override string getEnvironmentDetails() => Ask<string>("environmentDetails")!;
    public override string getServicePackageName() => Ask<string>()!;
    public override string getAppPackageName() => Activity is { } activity ? activity.Call<string>("getPackageName")! : "";

    // What the service answers is passed on as it is, null included.
    private T? Ask<T>([CallerMemberName] string method = "") => build.Call<T>(method, Activity);
}
