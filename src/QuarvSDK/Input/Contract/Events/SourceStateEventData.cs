namespace QuarvSDK.InputModule;

/// <summary>The record of a source being detected or lost.</summary>
public class SourceStateEventData(UiEventSystem? eventSystem) : BaseInputEventData(eventSystem)
{
    /// <summary>Fills the record for a new event.</summary>
    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag) => BaseInitialize(inputSource, sourceId, tag);
}
