namespace QuarvSDK.InputModule;

/// <summary>The record of a grab, with how far it has moved since it began.</summary>
public class ManipulationEventData(UiEventSystem? eventSystem) : BaseInputEventData(eventSystem)
{
    public Vec3 CumulativeDelta { get; private set; }

    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag, Vec3 cumulativeDelta)
    {
        BaseInitialize(inputSource, sourceId, tag);
        CumulativeDelta = cumulativeDelta;
    }
}
