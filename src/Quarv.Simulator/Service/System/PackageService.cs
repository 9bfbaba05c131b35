namespace Quarv.Simulator.Service;

/// <summary>The host's applications. They exist by name only, and opening one leaves a notice.</summary>
[JavaName(HeadsetService.Package + "packageManager.PackageAPI")]
public sealed class PackageService(HeadsetService service) : ServiceArea(service, Callback)
{
    /// <summary>The permissions are refused.</summary>
    public const int PERMISSIONS_DENIED = 0;
    /// <summary>The permissions are granted.</summary>
    public const int PERMISSIONS_GRANTED = 1;
    /// <summary>The request code of the write permission.</summary>
    public const int REQUEST_CODE_WRITE_PERMISSION = 1;

    private const string Callback = "PackageCallback";

    private readonly Dictionary<string, bool> granted = new() { [App.ApplicationId] = true };

    /// <summary>Another application would now cover ours; raised on the main thread, for whoever pauses and resumes it.</summary>
    public event Action? SentToBackground;

    /// <summary>The installed packages.</summary>
    public IEnumerable<string> Installed => granted.Keys;

    /// <summary>Installs a package and tells the callbacks; false when it is there.</summary>
    public bool Install(string packageName) => granted.TryAdd(packageName, false) && Report("onAppInstalled", packageName);

    /// <summary>Uninstalls a package and tells the callbacks; false when it is not there.</summary>
    public bool Uninstall(string packageName) => granted.Remove(packageName) && Report("onAppUninstalled", packageName);

    /// <summary>Installs a package from a file.</summary>
    public bool requestInstall(JavaObject? activity, string uri) => Install(Path.GetFileNameWithoutExtension(uri));

    /// <summary>Uninstalls a package.</summary>
    public bool requestUninstall(JavaObject? activity, string packageName) => Uninstall(packageName);

    /// <summary>Grants a package its permissions; false when it is not installed.</summary>
    public bool requestPermission(string packageName) => granted.ContainsKey(packageName) && (granted[packageName] = true);

    /// <summary>Whether a package has its permissions.</summary>
    public bool getPermissionStatus(string packageName) => granted.GetValueOrDefault(packageName);

    /// <summary>The permissions a package asks for.</summary>
    public string[] getPermissionList(string packageName) => granted.ContainsKey(packageName) ? ["camera", "microphone"] : [];

    /// <summary>Opens a package's information page; false when it is not installed.</summary>
    public bool launchApplicationInfo(string packageName)
    {
        if (!granted.ContainsKey(packageName))
            return false;

        Open($"the settings of {packageName}");
        return true;
    }

    /// <summary>Opens the host's home screen.</summary>
    public void startLauncher() => Open("its home screen");

    /// <summary>Opens the companion app.</summary>
    public void resumeCompanionApp() => Open("the companion app");

    /// <summary>Ends the program.</summary>
    public void finishActivity(JavaObject? activity) => Service.OnMainThread(App.Quit);

    private bool Report(string method, string packageName)
    {
        Tell(Callback, method, packageName);
        return true;
    }

    private void Open(string screen)
    {
        Service.Show($"The host would now open {screen}.");
        Service.OnMainThread(() => SentToBackground?.Invoke());
    }
}
