namespace QuarvSDK.InputModule;

/// <summary>Hears swipes on the trackpad.</summary>
public interface ISwipeHandler : IInputHandler
{
    void OnSwipeLeft(SwipeEventData eventData, float value);

    void OnSwipeRight(SwipeEventData eventData, float value);

    void OnSwipeUp(SwipeEventData eventData, float value);

    void OnSwipeDown(SwipeEventData eventData, float value);

    void OnSwipeStarted(SwipeEventData eventData);

    void OnSwipeUpdated(SwipeEventData eventData, Vec2 swipeData);

    void OnSwipeCompleted(SwipeEventData eventData);

    void OnSwipeCanceled(SwipeEventData eventData);
}
