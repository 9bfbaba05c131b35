namespace Quarv.Simulator.Service;

/// <summary>The host's applications. They exist by name only, and opening one leaves a notice.</summary>
[JavaName(HeadsetService.Package + "packageManager.PackageAPI")]
public sealed class PackageService(HeadsetService service) : ServiceArea(service, Callback)
{
    public const int PERMISSIONS_DENIED = 0;
    public const int PERMISSIONS_GRANTED = 1;
    public const int REQUEST_CODE_WRITE_PERMISSION = 1;

    private const string Callback = "PackageCallback";

    private readonly Dictionary<string, bool> granted = new() { [App.ApplicationId] = true };

    /// <summary>Another application would now cover ours; raised on the main thread, for whoever pauses and resumes it.</summary>
    public event Action? SentToBackground;

    public IEnumerable<string> Installed => granted.Keys;

    public bool Install(string packageName) => granted.TryAdd(packageName, false) && Report("onAppInstalled", packageName);

    public bool Uninstall(string packageName) => granted.Remove(packageName) && Report("onAppUninstalled", packageName);

    public bool requestInstall(JavaObject? activity, string uri) => Install(Path.GetFileNameWithoutExtension(uri));

    public bool requestUninstall(JavaObject? activity, string packageName) => Uninstall(packageName);

    public bool requestPermission(string packageName) => granted.ContainsKey(packageName) && (granted[packageName] = true);

    public bool getPermissionStatus(string packageName) => granted.GetValueOrDefault(packageName);

    public string[] getPermissionList(string packageName) => granted.ContainsKey(packageName) ? ["camera", "microphone"] : [];

    public bool launchApplicationInfo(string packageName)
    {
        if (!granted.ContainsKey(packageName))
            return false;

        Open($"the settings of {packageName}");
        return true;
    }

    public void startLauncher() => Open("its home screen");

    public void resumeCompanionApp() => Open("the companion app");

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
