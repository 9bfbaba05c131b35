namespace QuarvSDK;

/// <summary>The set-up of a host without the service: never complete, and nothing to install.</summary>
public class QuarvSetupAPIStub : QuarvSetupAPI
{
    public override void getSetup(object? activity) { }
    public override bool isSetupComplete() => false;
    public override void setSetupCompletionStatus(bool status) { }
    public override void requestSetup() { }
    public override void installCompanionApp() { }
    public override bool isCompanionAppInstalled() => false;
}
