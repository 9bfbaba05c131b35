namespace QuarvSDK.InputModule;

/// <summary>The record of a press at a position.</summary>
public class InputPositionEventData(UiEventSystem? eventSystem) : SelectEventData(eventSystem)
{
    public Vec2 Position;

    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag, QuarvInteractionSourceInfo pressType, Vec2 position)
    {
        Initialize(inputSource, sourceId, tag, pressType);
        Position = position;
    }
}
