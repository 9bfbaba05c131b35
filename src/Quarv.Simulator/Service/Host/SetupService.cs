namespace Quarv.Simulator.Service;

/// <summary>The host's first-time set-up and the installation of the companion app, both of which only leave a notice here.</summary>
[JavaName(HeadsetService.Package + "setup.SetupAPI")]
public sealed class SetupService(HeadsetService service) : ServiceArea(service)
{
    public static void requestSetup() => HeadsetService.Current.Show("The host would now open its set-up.");

    public static void installCompanionApp(JavaObject activity) =>
        HeadsetService.Current.Show("The host would now open the store page of the companion app.");

    public static bool isCompanionAppInstalled(JavaObject activity) => HeadsetService.Current.Connection.HasCompanionApp;

    public bool isSetupComplete() => Service.Store.Get("setupComplete", 1) == 1;

    public void setSetupCompletionStatus(bool status) => Service.Store.Set("setupComplete", status ? 1 : 0);
}
