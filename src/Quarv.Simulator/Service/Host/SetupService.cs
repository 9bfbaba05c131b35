namespace Quarv.Simulator.Service;

/// <summary>The host's first-time set-up and the installation of the companion app, both of which only leave a notice here.</summary>
[JavaName(HeadsetService.Package + "setup.SetupAPI")]
public sealed class SetupService(HeadsetService service) : ServiceArea(service)
{
    /// <summary>Asks the host to open its set-up.</summary>
    public static void requestSetup() => HeadsetService.Current.Show("The host would now open its set-up.");

    /// <summary>Asks the host to install the companion app.</summary>
    public static void installCompanionApp(JavaObject activity) =>
        HeadsetService.Current.Show("The host would now open the store page of the companion app.");

    /// <summary>Whether the companion app is installed.</summary>
    public static bool isCompanionAppInstalled(JavaObject activity) => HeadsetService.Current.Connection.HasCompanionApp;

    /// <summary>Whether the user finished the set-up.</summary>
    public bool isSetupComplete() => Service.Store.Get("setupComplete", 1) == 1;

    /// <summary>Stores whether the user finished the set-up.</summary>
    public void setSetupCompletionStatus(bool status) => Service.Store.Set("setupComplete", status ? 1 : 0);
}
