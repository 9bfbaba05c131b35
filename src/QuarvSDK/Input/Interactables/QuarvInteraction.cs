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

    public static bool GetSourceDown(QuarvInteractionSourceInfo info) => IsButton(info) && held.Contains(info);

    /// <summary>True whenever the button is not held, also before any press.</summary>
    public static bool GetSourceUp(QuarvInteractionSourceInfo info) => IsButton(info) && !held.Contains(info);

    public static bool GetSwipeLeft(out float val) => GetSwipe(Left, out val);

    public static bool GetSwipeRight(out float val) => GetSwipe(Right, out val);

    public static bool GetSwipeUp(out float val) => GetSwipe(Up, out val);

    public static bool GetSwipeDown(out float val) => GetSwipe(Down, out val);

    /// <summary>True from the finger's first movement until it lifts.</summary>
    public static bool IsTouching() => isTouching;

    public static Vec2 GetTouch() => touchVector;

    public void OnSelectDown(SelectEventData eventData) => held.Add(eventData.PressType);

    public void OnSelectUp(SelectEventData eventData) => held.Remove(eventData.PressType);

    public void OnSelectClicked(SelectClickEventData eventData)
    {
        isSelectPressed = true;
        StartRoutine(NextFrame(() => isSelectPressed = false));
    }

    public void OnSwipeLeft(SwipeEventData eventData, float value) => Swipe(Left, value);

    public void OnSwipeRight(SwipeEventData eventData, float value) => Swipe(Right, value);

    public void OnSwipeUp(SwipeEventData eventData, float value) => Swipe(Up, value);

    public void OnSwipeDown(SwipeEventData eventData, float value) => Swipe(Down, value);

    public void OnSwipeCompleted(SwipeEventData eventData) => Array.Clear(swipes);

    public void OnSwipeCanceled(SwipeEventData eventData) => Array.Clear(swipes);

    public void OnSwipeStarted(SwipeEventData eventData) { }

    public void OnSwipeUpdated(SwipeEventData eventData, Vec2 swipeData) { }

    public void OnFn1Action() { }

    public void OnFn2Action() { }

    public void OnTouchStart(TouchEventData eventData, Vec2 TouchData) => touchVector = TouchData;

    public void OnTouchUpdated(TouchEventData eventData, Vec2 TouchData) => (isTouching, touchVector) = (true, TouchData);

    public void OnTouchStop(TouchEventData eventData, Vec2 TouchData) => (isTouching, touchVector) = (false, TouchData);

    protected override void OnStarted() => QuarvInputManager.Instance?.AddGlobalListener(Owner);

    // A click that loads another scene ends the routines that would have cleared these.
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
