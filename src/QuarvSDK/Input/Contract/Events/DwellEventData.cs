namespace QuarvSDK.InputModule;

/// <summary>The record of the gaze resting on an object.</summary>
public class DwellEventData(UiEventSystem? eventSystem) : BaseInputEventData(eventSystem)
{
    public QuarvInteractionSourceInfo PressType { get; private set; }

    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag, QuarvInteractionSourceInfo pressType)
    {
        BaseInitialize(inputSource, sourceId, tag);
        PressType = pressType;
    }
}
