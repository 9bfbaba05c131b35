namespace QuarvSDK.InputModule;

/// <summary>The record of a button going down or up.</summary>
public class SelectEventData(UiEventSystem? eventSystem) : BaseInputEventData(eventSystem)
{
    public QuarvInteractionSourceInfo PressType { get; private set; }

    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag, QuarvInteractionSourceInfo pressType)
    {
        BaseInitialize(inputSource, sourceId, tag);
        PressType = pressType;
    }
}
