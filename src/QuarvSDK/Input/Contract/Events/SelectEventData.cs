namespace QuarvSDK.InputModule;

/// <summary>The record of a button going down or up.</summary>
public class SelectEventData(UiEventSystem? eventSystem) : BaseInputEventData(eventSystem)
{
    /// <summary>The button that went down or up.</summary>
    public QuarvInteractionSourceInfo PressType { get; private set; }

    /// <summary>Fills the record for a new event.</summary>
    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag, QuarvInteractionSourceInfo pressType)
    {
        BaseInitialize(inputSource, sourceId, tag);
        PressType = pressType;
    }
}
