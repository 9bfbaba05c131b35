namespace QuarvSDK.InputModule;

/// <summary>Hears where a finger is on the trackpad.</summary>
public interface ITouchHandler : IInputHandler
{
    /// <summary>A finger touched the trackpad at this point, each axis -1 to 1.</summary>
    void OnTouchStart(TouchEventData eventData, Vec2 TouchData);

    /// <summary>The finger left the trackpad at this point.</summary>
    void OnTouchStop(TouchEventData eventData, Vec2 TouchData);

    /// <summary>The finger moved on the trackpad to this point.</summary>
    void OnTouchUpdated(TouchEventData eventData, Vec2 TouchData);
}
