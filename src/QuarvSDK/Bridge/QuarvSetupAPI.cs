namespace QuarvSDK;

/// <summary>The set-up state of the host, and the installation of the companion app that the service needs.</summary>
public abstract class QuarvSetupAPI : ServiceApi<QuarvSetupAPI>
{
    public static QuarvSetupAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    public abstract void getSetup(object? activity);

    public abstract bool isSetupComplete();
    public abstract void setSetupCompletionStatus(bool status);
    public abstract void requestSetup();

    /// <summary>Works before any binding, since a host without the companion app never gets that far.</summary>
    public abstract void installCompanionApp();

    public abstract bool isCompanionAppInstalled();

    public static QuarvSetupAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvSetupAPIStub() : new QuarvSetupAPIAndroid();
}
