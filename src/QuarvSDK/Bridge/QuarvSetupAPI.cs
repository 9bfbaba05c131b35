namespace QuarvSDK;

/// <summary>The set-up state of the host, and the installation of the companion app that the service needs.</summary>
public abstract class QuarvSetupAPI : ServiceApi<QuarvSetupAPI>
{
    /// <summary>The API of the platform, made on first use.</summary>
    public static QuarvSetupAPI Instance => GetOrCreate(GetNewInstanceBasedOnPlatform);

    /// <summary>Takes the API's Java object from the host activity; until then every operation answers its default.</summary>
    public abstract void getSetup(object? activity);

    /// <summary>Whether setup complete, as the service says; false without a service.</summary>
    public abstract bool isSetupComplete();
    /// <summary>Asks the service to set setup completion status.</summary>
    public abstract void setSetupCompletionStatus(bool status);
    /// <summary>Asks the service to request setup.</summary>
    public abstract void requestSetup();

    /// <summary>Works before any binding, since a host without the companion app never gets that far.</summary>
    public abstract void installCompanionApp();

    /// <summary>Whether companion app installed, as the service says; false without a service.</summary>
    public abstract bool isCompanionAppInstalled();

    /// <summary>A new API of the kind that the platform the program runs on calls for.</summary>
    public static QuarvSetupAPI GetNewInstanceBasedOnPlatform() =>
        App.IsIPhone ? new QuarvSetupAPIStub() : new QuarvSetupAPIAndroid();
}
