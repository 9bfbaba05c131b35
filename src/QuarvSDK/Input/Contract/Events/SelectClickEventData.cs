namespace QuarvSDK.InputModule;

/// <summary>The record of a click.</summary>
public class SelectClickEventData(UiEventSystem? eventSystem) : SelectEventData(eventSystem)
{
    /// <summary>How many clicks came one after another: 2 for a double click.</summary>
    public int TapCount { get; private set; }

    /// <summary>Fills the record for a new event.</summary>
    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag, QuarvInteractionSourceInfo pressType, int tapCount)
    {
        Initialize(inputSource, sourceId, tag, pressType);
        TapCount = tapCount;
    }
}
