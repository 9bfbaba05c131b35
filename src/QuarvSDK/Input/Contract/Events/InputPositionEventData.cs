namespace QuarvSDK.InputModule;

/// <summary>The record of a press at a position.</summary>
public class InputPositionEventData(UiEventSystem? eventSystem) : SelectEventData(eventSystem)
{
    /// <summary>Where the input is, in the source's own units.</summary>
    public Vec2 Position;

    /// <summary>Fills the record for a new event.</summary>
    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag, QuarvInteractionSourceInfo pressType, Vec2 position)
    {
        Initialize(inputSource, sourceId, tag, pressType);
        Position = position;
    }
}
