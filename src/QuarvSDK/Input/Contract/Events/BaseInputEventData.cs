namespace QuarvSDK.InputModule;

/// <summary>Where an input event came from. Records are refilled, so a handler copies what it wants to keep.</summary>
public abstract class BaseInputEventData(UiEventSystem? eventSystem) : UiEvent(eventSystem), IInputSourceInfoProvider
{
    /// <summary>The source that raised the event, or null.</summary>
    public IInputSource? InputSource { get; private set; }

    /// <summary>Which of the source's pointers or hands raised it.</summary>
    public uint SourceId { get; private set; }

    /// <summary>What the raiser attached, or null.</summary>
    public object? Tag { get; private set; }

    /// <summary>Fills the record for a new event.</summary>
    protected virtual void BaseInitialize(IInputSource? inputSource, uint sourceId, object? tag)
    {
        Reset();
        (InputSource, SourceId, Tag) = (inputSource, sourceId, tag);
    }
}
