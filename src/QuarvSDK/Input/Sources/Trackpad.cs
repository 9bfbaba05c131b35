/*
 * Keeps the finger's state as the service's thread reports it and lets the main thread draw
 * conclusions from it. Touch, Move and Lift store positions and queue the raw touch events; Step,
 * run once per pre-update, starts a drag, continues it with swipes, or ends it. Both sides share
 * the anchor, the position and the touched flag.
 */
namespace QuarvSDK.InputModule;

/// <summary>Turns the finger positions that the service reports into touch, swipe and drag events. A positive y is downwards.</summary>
internal sealed class Trackpad(QuarvHandheldInputSource source, float swipeOffset)
{
    private const float SmallestStep = 0.01f;
    private const float ReanchorSeconds = 0.05f;

    /// <summary>
    /// Touch writes this last, after the anchor and position; being volatile, it lets a Step that
    /// sees true also see those.
    /// </summary>
    private volatile bool isTouched;
    private Vec2 anchor;
    private Vec2 lastStep;
    private float lastStepTime;
    private Vec2 cursorAtStart;
    private bool isDragging;

    /// <summary>
    /// PhoneGestures remembers this event because IsSteady can turn true again once Swipe moves the
    /// anchor.
    /// </summary>
    public event Action? DragStarted;

    public Vec2 Position { get; private set; }

    /// <summary>Whether the finger has stayed close enough to where it came down for a tap.</summary>
    public bool IsSteady => Vec2.Distance(anchor, Position) < swipeOffset;

    private static QuarvInputManager? Input => QuarvInputManager.Instance;

    private uint Id => source.controllerId;

    // These three are called on the service's thread.
    public void Touch(Vec2 position)
    {
        (anchor, Position, isTouched) = (position, position, true);
        // Position is read when the queued action runs, so the event carries the latest one.
        MainThreadDispatcher.Execute(() => Input?.RaiseTouchStart(source, Id, Position));
    }

    public void Move(Vec2 position)
    {
        Position = position;
        MainThreadDispatcher.Execute(() => Input?.RaiseTouchUpdate(source, Id, Position));
    }

    public void Lift(Vec2 position)
    {
        (isTouched, Position) = (false, position);
        MainThreadDispatcher.Execute(() => Input?.RaiseTouchStop(source, Id, Position));
    }

    public void Zero() => (anchor, Position) = (Vec2.Zero, Vec2.Zero);

    public void Abandon()
    {
        // Stepping at once ends a running drag now, not at the next pre-update.
        isTouched = false;
        Step();
    }

    public void Step()
    {
        if (Input is not { } input)
            return;

        if (isDragging && isTouched)
        {
            Swipe(input);
        }
        else if (isDragging)
        {
            input.RaiseOnDragEnd(source, Id);
            isDragging = false;
        }
        else if (isTouched && Vec2.Distance(anchor, Position) > swipeOffset)
        {
            isDragging = true;
            cursorAtStart = QuarvPointerManager.Instance?.GetCursorTransform()?.Position.XY ?? Vec2.Zero;
            DragStarted?.Invoke();
            input.RaiseInitializePotentialDrag(source, Id);
        }
    }

    private void Swipe(QuarvInputManager input)
    {
        // One copy serves both the step and a new anchor, as the service's thread may change
        // Position meanwhile.
        var position = Position;
        var step = position - anchor;
        if (MathF.Abs(step.X - lastStep.X) <= SmallestStep && MathF.Abs(step.Y - lastStep.Y) <= SmallestStep)
        {
            // A resting finger becomes the new anchor after 0.05 s; the time of -1 then keeps
            // re-anchoring on each step until a change above 0.01 is reported.
            if (Clock.Time - lastStepTime > ReanchorSeconds)
                (anchor, lastStepTime) = (position, -1f);
            return;
        }

        (lastStep, lastStepTime) = (step, Clock.Time);
        var swipe = step * source.swipeSensitivity;
        // The larger axis wins and a tie is vertical: a step of (0.06, -0.02) at sensitivity 2
        // gives a right swipe of 0.12, and the drag moves along X only.
        var sideways = MathF.Abs(step.X) > MathF.Abs(step.Y);
        if (sideways && step.X > 0f)
            input.RaiseRightSwipe(source, Id, swipe.X);
        else if (sideways)
            input.RaiseLeftSwipe(source, Id, swipe.X);
        else if (step.Y > 0f)
            input.RaiseDownSwipe(source, Id, swipe.Y);
        else if (step.Y < 0f)
            input.RaiseUpSwipe(source, Id, swipe.Y);

        var drag = new PointerInputEventData(UiEventSystem.Current) { Position = cursorAtStart + swipe * (sideways ? Vec2.Right : Vec2.Up) };
        input.RaiseOnContinueDrag(drag, source, Id);
        input.RaiseSwipeUpdated(source, Id, swipe.Normalized);
    }
}
