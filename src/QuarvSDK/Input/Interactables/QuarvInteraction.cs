using QuarvSDK.InputModule;

/// <summary>Lets any code poll for input. One instance in the scene listens to every event and keeps the program-wide answers.</summary>
public class QuarvInteraction : Component, ISelectHandler, ISelectClickHandler, IFn1Handler, IFn2Handler, ISwipeHandler, ITouchHandler
{
    private const int Left = 0, Right = 1, Up = 2, Down = 3;

    private static readonly HashSet<QuarvInteractionSourceInfo> held = [];
    private static readonly float?[] swipes = new float?[4];
    private static bool isSelectPressed;
    private static bool isTouching;
    private static Vec2 touchVector;

    private readonly Routine?[] swipeResets = new Routine?[4];

    /// <summary>True for one frame after a click.</summary>
    public static bool GetSelect() => isSelectPressed;

    /// <summary>Whether the button is held now.</summary>
    public static bool GetSourceDown(QuarvInteractionSourceInfo info) => IsButton(info) && held.Contains(info);

    /// <summary>True whenever the button is not held, also before any press.</summary>
    public static bool GetSourceUp(QuarvInteractionSourceInfo info) => IsButton(info) && !held.Contains(info);

    /// <summary>Whether a swipe to the left came in this swipe, and how far.</summary>
    public static bool GetSwipeLeft(out float val) => GetSwipe(Left, out val);

    /// <summary>Whether a swipe to the right came in this swipe, and how far.</summary>
    public static bool GetSwipeRight(out float val) => GetSwipe(Right, out val);

    /// <summary>Whether a swipe up came in this swipe, and how far.</summary>
    public static bool GetSwipeUp(out float val) => GetSwipe(Up, out val);

    /// <summary>Whether a swipe down came in this swipe, and how far.</summary>
    public static bool GetSwipeDown(out float val) => GetSwipe(Down, out val);

    /// <summary>True from the finger's first movement until it lifts.</summary>
    public static bool IsTouching() => isTouching;

    /// <summary>Where the finger last was on the trackpad.</summary>
    public static Vec2 GetTouch() => touchVector;

    /// <summary>Notes the button as held.</summary>
    public void OnSelectDown(SelectEventData eventData) => held.Add(eventData.PressType);

    /// <summary>Notes the button as let go.</summary>
    public void OnSelectUp(SelectEventData eventData) => held.Remove(eventData.PressType);

    /// <summary>Notes a click of the button.</summary>
    public void OnSelectClicked(SelectClickEventData eventData)
    {
        isSelectPressed = true;
        StartRoutine(NextFrame(() => isSelectPressed = false));
    }

    /// <summary>Notes a swipe to the left.</summary>
    public void OnSwipeLeft(SwipeEventData eventData, float value) => Swipe(Left, value);

    /// <summary>Notes a swipe to the right.</summary>
    public void OnSwipeRight(SwipeEventData eventData, float value) => Swipe(Right, value);

    /// <summary>Notes a swipe up.</summary>
    public void OnSwipeUp(SwipeEventData eventData, float value) => Swipe(Up, value);

    /// <summary>Notes a swipe down.</summary>
    public void OnSwipeDown(SwipeEventData eventData, float value) => Swipe(Down, value);

    /// <summary>Forgets the swipe's directions.</summary>
    public void OnSwipeCompleted(SwipeEventData eventData) => Array.Clear(swipes);

    /// <summary>Forgets the swipe's directions.</summary>
    public void OnSwipeCanceled(SwipeEventData eventData) => Array.Clear(swipes);

    /// <summary>Does nothing.</summary>
    public void OnSwipeStarted(SwipeEventData eventData) { }

    /// <summary>Does nothing.</summary>
    public void OnSwipeUpdated(SwipeEventData eventData, Vec2 swipeData) { }

    /// <summary>Does nothing.</summary>
    public void OnFn1Action() { }

    /// <summary>Does nothing.</summary>
    public void OnFn2Action() { }

    /// <summary>Notes where the finger touched.</summary>
    public void OnTouchStart(TouchEventData eventData, Vec2 TouchData) => touchVector = TouchData;

    /// <summary>Notes where the finger moved.</summary>
    public void OnTouchUpdated(TouchEventData eventData, Vec2 TouchData) => (isTouching, touchVector) = (true, TouchData);

    /// <summary>Notes that the finger left.</summary>
    public void OnTouchStop(TouchEventData eventData, Vec2 TouchData) => (isTouching, touchVector) = (false, TouchData);

    /// <inheritdoc/>
    protected override void OnStarted() => QuarvInputManager.Instance?.AddGlobalListener(Owner);

    // A click that loads another scene ends the routines that would have cleared these.
    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        isSelectPressed = false;
        Array.Clear(swipes);
    }

    private static bool IsButton(QuarvInteractionSourceInfo info) =>
        info is >= QuarvInteractionSourceInfo.Select and <= QuarvInteractionSourceInfo.Voice;

    private static bool GetSwipe(int direction, out float value)
    {
        value = swipes[direction] ?? 0;
        return swipes[direction] != null;
    }

    private static IEnumerable<Wait> NextFrame(Action action)
    {
        yield return Wait.NextFrame;
        action();
    }

    private void Swipe(int direction, float value)
    {
        swipes[direction] = value;
        StopRoutine(swipeResets[direction]);
        swipeResets[direction] = StartRoutine(NextFrame(() => swipes[direction] = null));
    }
}
