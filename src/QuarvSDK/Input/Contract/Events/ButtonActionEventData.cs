namespace QuarvSDK.InputModule;

/// <summary>Base of the records whose type alone names the action; their press type stays <c>None</c>.</summary>
public abstract class ButtonActionEventData(UiEventSystem? eventSystem) : SelectEventData(eventSystem)
{
    /// <summary>Fills the record for a new event.</summary>
    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag) => BaseInitialize(inputSource, sourceId, tag);
}
