namespace QuarvSDK;

/// <summary>The host's applications: installing, permissions, and the way back to the launcher or the companion app.</summary>
public abstract class QuarvPackageAPI : ServiceApi<QuarvPackageAPI>
{
    public static QuarvPackageAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    public virtual int PERMISSIONS_DENIED => Constant<int>();
    public virtual int PERMISSIONS_GRANTED => Constant<int>();
    public virtual int REQUEST_CODE_WRITE_PERMISSION => Constant<int>();

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    public abstract void getPackage(object? activity);

    public abstract bool registerPackageCallback();
    public abstract void unregisterPackageCallback();

    public abstract bool requestInstall(object? activity, Uri packageUri);
    public abstract bool requestUninstall(object? activity, string packageName);
    public abstract bool requestPermission(string packageName);
    public abstract string[] getPermissionList(string packageName);
    public abstract bool getPermissionStatus(string packageName);
    public abstract bool launchApplicationInfo(string packageName);
    public abstract void startLauncher();
    public abstract void resumeCompanionApp();
    public abstract void finishActivity(object? activity);

    public int GetValues(int valueAndroid, int valueIOS) => App.IsAndroid ? valueAndroid : valueIOS;

    public static QuarvPackageAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvPackageAPIStub() : new QuarvPackageAPIAndroid();

    /// <summary>Applications coming and going, raised on a service thread.</summary>
    public static class PackageCallback
    {
        public static Action<string>? onAppInstalled;
        public static Action<string>? onAppUninstalled;
    }
}
