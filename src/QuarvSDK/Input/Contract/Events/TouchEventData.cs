namespace QuarvSDK.InputModule;

/// <summary>The record of a finger on the trackpad.</summary>
public class TouchEventData(UiEventSystem? eventSystem) : BaseInputEventData(eventSystem)
{
    public Vec2 TouchVector { get; private set; }

    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag, Vec2 touchVector = default)
    {
        BaseInitialize(inputSource, sourceId, tag);
        TouchVector = touchVector;
    }
}
