namespace QuarvSDK.InputModule;

/// <summary>Hears input sources come and go.</summary>
public interface ISourceStateHandler : IInputHandler
{
    void OnSourceDetected(SourceStateEventData eventData);

    void OnSourceLost(SourceStateEventData eventData);
}
