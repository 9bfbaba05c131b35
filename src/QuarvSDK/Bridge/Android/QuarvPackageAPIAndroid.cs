namespace QuarvSDK;

/// <summary><see cref="QuarvPackageAPI"/> over the headset service's Java classes.</summary>
public sealed class QuarvPackageAPIAndroid : QuarvPackageAPI
{
    private readonly ServiceBinding java = new(QuarvConstant.PACKAGE_PACKAGE);
    private readonly QuarvPackagelistenerCallback proxy = new();

    /// <inheritdoc/>
    public override void getPackage(object? activity) => java.Bind(activity, "getPackageAPI");
    /// <inheritdoc/>
    public override bool registerPackageCallback() => java.Register(proxy);
    /// <inheritdoc/>
    public override void unregisterPackageCallback() => java.Unregister(proxy);

    /// <inheritdoc/>
    public override bool requestInstall(object? activity, Uri packageUri) => java.Call(false, [activity, packageUri.OriginalString]);
    /// <inheritdoc/>
    public override bool requestUninstall(object? activity, string packageName) => java.Call(false, [activity, packageName]);
    /// <inheritdoc/>
    public override bool requestPermission(string packageName) => java.Call(false, [packageName]);
    /// <inheritdoc/>
    public override string[] getPermissionList(string packageName) => java.Call<string[]>([], [packageName]);
    /// <inheritdoc/>
    public override bool getPermissionStatus(string packageName) => java.Call(false, [packageName]);
    /// <inheritdoc/>
    public override bool launchApplicationInfo(string packageName) => java.Call(false, [packageName]);
    /// <inheritdoc/>
    public override void startLauncher() => java.Send();
    /// <inheritdoc/>
    public override void resumeCompanionApp() => java.Send();
    /// <inheritdoc/>
    public override void finishActivity(object? activity) => java.Send([activity]);

    /// <inheritdoc/>
    protected override T ReadConstant<T>(string name) => java.Constant<T>(name);
}
