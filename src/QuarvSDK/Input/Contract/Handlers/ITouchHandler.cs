namespace QuarvSDK.InputModule;

/// <summary>Hears where a finger is on the trackpad.</summary>
public interface ITouchHandler : IInputHandler
{
    void OnTouchStart(TouchEventData eventData, Vec2 TouchData);

    void OnTouchStop(TouchEventData eventData, Vec2 TouchData);

    void OnTouchUpdated(TouchEventData eventData, Vec2 TouchData);
}
