namespace QuarvSDK.InputModule;

/// <summary>Hears input sources come and go.</summary>
public interface ISourceStateHandler : IInputHandler
{
    /// <summary>A controller, phone or other source of input was connected.</summary>
    void OnSourceDetected(SourceStateEventData eventData);

    /// <summary>A source of input went away.</summary>
    void OnSourceLost(SourceStateEventData eventData);
}
