namespace QuarvSDK.InputModule;

/// <summary>The record of the gaze resting on an object.</summary>
public class DwellEventData(UiEventSystem? eventSystem) : BaseInputEventData(eventSystem)
{
    /// <summary>The button or action that the dwell stands for.</summary>
    public QuarvInteractionSourceInfo PressType { get; private set; }

    /// <summary>Fills the record for a new event.</summary>
    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag, QuarvInteractionSourceInfo pressType)
    {
        BaseInitialize(inputSource, sourceId, tag);
        PressType = pressType;
    }
}
