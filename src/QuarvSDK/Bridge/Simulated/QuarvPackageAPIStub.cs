namespace QuarvSDK;

/// <summary>The applications of a host without the service: every request is refused.</summary>
public class QuarvPackageAPIStub : QuarvPackageAPI
{
    public override int PERMISSIONS_GRANTED => 1;
    public override int REQUEST_CODE_WRITE_PERMISSION => 1;

    public override void getPackage(object? activity) { }
    public override bool registerPackageCallback() => true;
    public override void unregisterPackageCallback() { }
    public override bool requestInstall(object? activity, Uri packageUri) => false;
    public override bool requestUninstall(object? activity, string packageName) => false;
    public override bool requestPermission(string packageName) => false;
    public override string[] getPermissionList(string packageName) => [];
    public override bool getPermissionStatus(string packageName) => false;
    public override bool launchApplicationInfo(string packageName) => false;
    public override void startLauncher() { }
    public override void resumeCompanionApp() { }
    public override void finishActivity(object? activity) { }
}
