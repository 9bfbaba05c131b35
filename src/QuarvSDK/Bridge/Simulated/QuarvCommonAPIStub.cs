namespace QuarvSDK;

/// <summary>The common part of a host without the service: it reports ready as soon as it is asked to.</summary>
public class QuarvCommonAPIStub : QuarvCommonAPI
{
    /// <inheritdoc/>
    public override void UnRegisterCoreCallback() { }
    internal override void StartService() { }
    internal override void StopService() { }
    /// <inheritdoc/>
    public override bool IsServiceReady() => false;
    /// <inheritdoc/>
    public override object? GetAnalyticsAPI() => null;
    /// <inheritdoc/>
    public override object? GetNotificationAPI() => null;
    /// <inheritdoc/>
    public override bool SetLogging(bool isValue) => false;
    /// <inheritdoc/>
    public override bool IsCompanionAppInstalled() => false;

    /// <inheritdoc/>
    public override bool RegisterCoreCallback()
    {
        CoreCallback.onServicesReady?.Invoke();
        return true;
    }
}
