namespace QuarvSDK;

/// <summary>The set-up of a host without the service: never complete, and nothing to install.</summary>
public class QuarvSetupAPIStub : QuarvSetupAPI
{
    /// <inheritdoc/>
    public override void getSetup(object? activity) { }
    /// <inheritdoc/>
    public override bool isSetupComplete() => false;
    /// <inheritdoc/>
    public override void setSetupCompletionStatus(bool status) { }
    /// <inheritdoc/>
    public override void requestSetup() { }
    /// <inheritdoc/>
    public override void installCompanionApp() { }
    /// <inheritdoc/>
    public override bool isCompanionAppInstalled() => false;
}
