namespace QuarvSDK.InputModule;

/// <summary>The record of a swipe on the trackpad.</summary>
public class SwipeEventData(UiEventSystem? eventSystem) : SelectEventData(eventSystem)
{
    public Vec2 NormalizedOffset { get; private set; }

    public float SwipeTime { get; private set; }

    public float SwipeAmount { get; private set; }

    public Vec2 SwipeDelta => NormalizedOffset;

    public float SwipeTouchTime => SwipeTime;

    public float SwipeMovementAmount => SwipeAmount;

    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag, Vec2 offset, float amount, float time)
    {
        BaseInitialize(inputSource, sourceId, tag);
        (NormalizedOffset, SwipeAmount, SwipeTime) = (offset, amount, time);
    }

    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag, float amount, float time) =>
        Initialize(inputSource, sourceId, tag, Vec2.Zero, amount, time);
}
