using System.Runtime.CompilerServices;

namespace QuarvSDK;

/// <summary><see cref="QuarvBuildAPI"/> over the headset service's Java classes.</summary>
public sealed class QuarvBuildAPIAndroid : QuarvBuildAPI
{
    private readonly JavaClass build = new(QuarvConstant.BUILD_PACKAGE);

    private JavaObject? Activity => field ??= QuarvConstant.CurrentActivity;

    /// <inheritdoc/>
    public override int sdkApiLevel() => Ask<int>();
    /// <inheritdoc/>
    public override int minServiceApiLevel() => Ask<int>();
    /// <inheritdoc/>
    public override string sdkVersion() => Ask<string>()!;
    /// <inheritdoc/>
    public override string sdkCodeName() => Ask<string>()!;
    /// <inheritdoc/>
    public override int serviceApiLevel() => Ask<int>();
    /// <inheritdoc/>
    public override int minSdkApiLevel() => Ask<int>();
    /// <inheritdoc/>
    public override string serviceVersion() => Ask<string>()!;
    /// <inheritdoc/>
    public override string serviceCodeName() => Ask<string>()!;
    /// <inheritdoc/>
    public override bool isCU() => build.Call<bool>("isCU");
    /// <inheritdoc/>
    public override int serviceLevel() => Ask<int>();
    /// <inheritdoc/>
    public override int sdkLevel() => Ask<int>();
    /// <inheritdoc/>
    public override int minServiceLevelForSDK() => Ask<int>();
    /// <inheritdoc/>
    public override int minSDKLevelForService() => Ask<int>();
    /// <inheritdoc/>
    public override string getEnvironmentDetails() => Ask<string>("environmentDetails")!;
    /// <inheritdoc/>
    public override string getServicePackageName() => Ask<string>()!;
    /// <inheritdoc/>
    public override string getAppPackageName() => Activity is { } activity ? activity.Call<string>("getPackageName")! : "";

    // What the service answers is passed on as it is, null included.
    private T? Ask<T>([CallerMemberName] string method = "") => build.Call<T>(method, Activity);
}
