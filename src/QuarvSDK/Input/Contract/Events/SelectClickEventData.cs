namespace QuarvSDK.InputModule;

/// <summary>The record of a click.</summary>
public class SelectClickEventData(UiEventSystem? eventSystem) : SelectEventData(eventSystem)
{
    public int TapCount { get; private set; }

    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag, QuarvInteractionSourceInfo pressType, int tapCount)
    {
        Initialize(inputSource, sourceId, tag, pressType);
        TapCount = tapCount;
    }
}
