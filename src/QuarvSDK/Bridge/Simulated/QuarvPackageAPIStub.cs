namespace QuarvSDK;

/// <summary>The applications of a host without the service: every request is refused.</summary>
public class QuarvPackageAPIStub : QuarvPackageAPI
{
    /// <inheritdoc/>
    public override int PERMISSIONS_GRANTED => 1;
    /// <inheritdoc/>
    public override int REQUEST_CODE_WRITE_PERMISSION => 1;

    /// <inheritdoc/>
    public override void getPackage(object? activity) { }
    /// <inheritdoc/>
    public override bool registerPackageCallback() => true;
    /// <inheritdoc/>
    public override void unregisterPackageCallback() { }
    /// <inheritdoc/>
    public override bool requestInstall(object? activity, Uri packageUri) => false;
    /// <inheritdoc/>
    public override bool requestUninstall(object? activity, string packageName) => false;
    /// <inheritdoc/>
    public override bool requestPermission(string packageName) => false;
    /// <inheritdoc/>
    public override string[] getPermissionList(string packageName) => [];
    /// <inheritdoc/>
    public override bool getPermissionStatus(string packageName) => false;
    /// <inheritdoc/>
    public override bool launchApplicationInfo(string packageName) => false;
    /// <inheritdoc/>
    public override void startLauncher() { }
    /// <inheritdoc/>
    public override void resumeCompanionApp() { }
    /// <inheritdoc/>
    public override void finishActivity(object? activity) { }
}
