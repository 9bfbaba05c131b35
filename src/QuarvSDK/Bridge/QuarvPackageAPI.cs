namespace QuarvSDK;

/// <summary>The host's applications: installing, permissions, and the way back to the launcher or the companion app.</summary>
public abstract class QuarvPackageAPI : ServiceApi<QuarvPackageAPI>
{
    /// <summary>The API of the platform, made on first use.</summary>
    public static QuarvPackageAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    /// <summary>The service's value of PERMISSIONS_DENIED, read from its static field; the default without a service.</summary>
    public virtual int PERMISSIONS_DENIED => Constant<int>();
    /// <summary>The service's value of PERMISSIONS_GRANTED, read from its static field; the default without a service.</summary>
    public virtual int PERMISSIONS_GRANTED => Constant<int>();
    /// <summary>The service's value of REQUEST_CODE_WRITE_PERMISSION, read from its static field; the default without a service.</summary>
    public virtual int REQUEST_CODE_WRITE_PERMISSION => Constant<int>();

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    public abstract void getPackage(object? activity);

    /// <summary>Asks the service to register package callback; whether it did.</summary>
    public abstract bool registerPackageCallback();
    /// <summary>Asks the service to unregister package callback.</summary>
    public abstract void unregisterPackageCallback();

    /// <summary>Asks the service to request install; whether it did.</summary>
    public abstract bool requestInstall(object? activity, Uri packageUri);
    /// <summary>Asks the service to request uninstall; whether it did.</summary>
    public abstract bool requestUninstall(object? activity, string packageName);
    /// <summary>Asks the service to request permission; whether it did.</summary>
    public abstract bool requestPermission(string packageName);
    /// <summary>The permission list, as the service reports it; its default without a service.</summary>
    public abstract string[] getPermissionList(string packageName);
    /// <summary>The permission status, as the service reports it; its default without a service.</summary>
    public abstract bool getPermissionStatus(string packageName);
    /// <summary>Calls the service's launchApplicationInfo; its default without a service.</summary>
    public abstract bool launchApplicationInfo(string packageName);
    /// <summary>Asks the service to start launcher.</summary>
    public abstract void startLauncher();
    /// <summary>Asks the service to resume companion app.</summary>
    public abstract void resumeCompanionApp();
    /// <summary>Calls the service's finishActivity; its default without a service.</summary>
    public abstract void finishActivity(object? activity);

    /// <summary>The values, as the service reports it; its default without a service.</summary>
    public int GetValues(int valueAndroid, int valueIOS) => App.IsAndroid ? valueAndroid : valueIOS;

    /// <summary>A new API of the kind that the platform the program runs on calls for.</summary>
    public static QuarvPackageAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvPackageAPIStub() : new QuarvPackageAPIAndroid();

    /// <summary>Applications coming and going, raised on a service thread.</summary>
    public static class PackageCallback
    {
        /// <summary>Raised on the service's thread when it calls onAppInstalled.</summary>
        public static Action<string>? onAppInstalled;
        /// <summary>Raised on the service's thread when it calls onAppUninstalled.</summary>
        public static Action<string>? onAppUninstalled;
    }
}
