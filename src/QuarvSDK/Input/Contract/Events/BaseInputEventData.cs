namespace QuarvSDK.InputModule;

/// <summary>Where an input event came from. Records are refilled, so a handler copies what it wants to keep.</summary>
public abstract class BaseInputEventData(UiEventSystem? eventSystem) : UiEvent(eventSystem), IInputSourceInfoProvider
{
    public IInputSource? InputSource { get; private set; }

    public uint SourceId { get; private set; }

    public object? Tag { get; private set; }

    protected virtual void BaseInitialize(IInputSource? inputSource, uint sourceId, object? tag)
    {
        Reset();
        (InputSource, SourceId, Tag) = (inputSource, sourceId, tag);
    }
}
