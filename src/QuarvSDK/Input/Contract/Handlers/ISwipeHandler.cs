namespace QuarvSDK.InputModule;

/// <summary>Hears swipes on the trackpad.</summary>
public interface ISwipeHandler : IInputHandler
{
    /// <summary>A swipe to the left on the trackpad, with how far it went.</summary>
    void OnSwipeLeft(SwipeEventData eventData, float value);

    /// <summary>A swipe to the right on the trackpad, with how far it went.</summary>
    void OnSwipeRight(SwipeEventData eventData, float value);

    /// <summary>A swipe up on the trackpad, with how far it went.</summary>
    void OnSwipeUp(SwipeEventData eventData, float value);

    /// <summary>A swipe down on the trackpad, with how far it went.</summary>
    void OnSwipeDown(SwipeEventData eventData, float value);

    /// <summary>A finger began to swipe.</summary>
    void OnSwipeStarted(SwipeEventData eventData);

    /// <summary>The swipe moved; the offset is its direction and size, each axis -1 to 1.</summary>
    void OnSwipeUpdated(SwipeEventData eventData, Vec2 swipeData);

    /// <summary>The swipe ended.</summary>
    void OnSwipeCompleted(SwipeEventData eventData);

    /// <summary>The swipe was cancelled.</summary>
    void OnSwipeCanceled(SwipeEventData eventData);
}
