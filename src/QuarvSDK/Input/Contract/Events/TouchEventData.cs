namespace QuarvSDK.InputModule;

/// <summary>The record of a finger on the trackpad.</summary>
public class TouchEventData(UiEventSystem? eventSystem) : BaseInputEventData(eventSystem)
{
    /// <summary>Where the finger is on the trackpad, each axis -1 to 1.</summary>
    public Vec2 TouchVector { get; private set; }

    /// <summary>Fills the record for a new event.</summary>
    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag, Vec2 touchVector = default)
    {
        BaseInitialize(inputSource, sourceId, tag);
        TouchVector = touchVector;
    }
}
