namespace QuarvSDK;

/// <summary><see cref="QuarvPackageAPI"/> over the headset service's Java classes.</summary>
public sealed class QuarvPackageAPIAndroid : QuarvPackageAPI
{
    private readonly ServiceBinding java = new(QuarvConstant.PACKAGE_PACKAGE);
    private readonly QuarvPackagelistenerCallback proxy = new();

    public override void getPackage(object? activity) => java.Bind(activity, "getPackageAPI");
    public override bool registerPackageCallback() => java.Register(proxy);
    public override void unregisterPackageCallback() => java.Unregister(proxy);

    public override bool requestInstall(object? activity, Uri packageUri) => java.Call(false, [activity, packageUri.OriginalString]);
    public override bool requestUninstall(object? activity, string packageName) => java.Call(false, [activity, packageName]);
    public override bool requestPermission(string packageName) => java.Call(false, [packageName]);
    public override string[] getPermissionList(string packageName) => java.Call<string[]>([], [packageName]);
    public override bool getPermissionStatus(string packageName) => java.Call(false, [packageName]);
    public override bool launchApplicationInfo(string packageName) => java.Call(false, [packageName]);
    public override void startLauncher() => java.Send();
    public override void resumeCompanionApp() => java.Send();
    public override void finishActivity(object? activity) => java.Send([activity]);

    protected override T ReadConstant<T>(string name) => java.Constant<T>(name);
}
