namespace QuarvSDK;

/// <summary>The common part of a host without the service: it reports ready as soon as it is asked to.</summary>
public class QuarvCommonAPIStub : QuarvCommonAPI
{
    public override void UnRegisterCoreCallback() { }
    internal override void StartService() { }
    internal override void StopService() { }
    public override bool IsServiceReady() => false;
    public override object? GetAnalyticsAPI() => null;
    public override object? GetNotificationAPI() => null;
    public override bool SetLogging(bool isValue) => false;
    public override bool IsCompanionAppInstalled() => false;

    public override bool RegisterCoreCallback()
    {
        CoreCallback.onServicesReady?.Invoke();
        return true;
    }
}
