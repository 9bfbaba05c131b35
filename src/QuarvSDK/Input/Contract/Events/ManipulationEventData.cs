namespace QuarvSDK.InputModule;

/// <summary>The record of a grab, with how far it has moved since it began.</summary>
public class ManipulationEventData(UiEventSystem? eventSystem) : BaseInputEventData(eventSystem)
{
    /// <summary>How far the source has moved since the manipulation began, in metres.</summary>
    public Vec3 CumulativeDelta { get; private set; }

    /// <summary>Fills the record for a new event.</summary>
    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag, Vec3 cumulativeDelta)
    {
        BaseInitialize(inputSource, sourceId, tag);
        CumulativeDelta = cumulativeDelta;
    }
}
