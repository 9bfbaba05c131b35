namespace QuarvSDK.InputModule;

/// <summary>The record of a swipe on the trackpad.</summary>
public class SwipeEventData(UiEventSystem? eventSystem) : SelectEventData(eventSystem)
{
    /// <summary>The swipe's direction and size on the trackpad, each axis -1 to 1.</summary>
    public Vec2 NormalizedOffset { get; private set; }

    /// <summary>How long the swipe took, in seconds.</summary>
    public float SwipeTime { get; private set; }

    /// <summary>How far the swipe went, in the trackpad's units.</summary>
    public float SwipeAmount { get; private set; }

    /// <summary>The same as <see cref="NormalizedOffset"/>.</summary>
    public Vec2 SwipeDelta => NormalizedOffset;

    /// <summary>The same as <see cref="SwipeTime"/>.</summary>
    public float SwipeTouchTime => SwipeTime;

    /// <summary>The same as <see cref="SwipeAmount"/>.</summary>
    public float SwipeMovementAmount => SwipeAmount;

    /// <summary>Fills the record for a new swipe with its offset.</summary>
    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag, Vec2 offset, float amount, float time)
    {
        BaseInitialize(inputSource, sourceId, tag);
        (NormalizedOffset, SwipeAmount, SwipeTime) = (offset, amount, time);
    }

    /// <summary>Fills the record for a new swipe without an offset.</summary>
    public void Initialize(IInputSource? inputSource, uint sourceId, object? tag, float amount, float time) =>
        Initialize(inputSource, sourceId, tag, Vec2.Zero, amount, time);
}
