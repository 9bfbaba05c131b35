using System.Globalization;
using QuarvSDK.InputModule;

namespace QuarvSDK.Toolkit.UI;

/// <summary>A view through which swipes move a larger content, which can spring back from its edges and coast to a stop.</summary>
public partial class QuarvScrollRect : Component, ISwipeHandler, IRebuildable, ILayoutElement, ILayoutController, IScrollView
{
    private const float Tiny = 1e-10f;

    /// <summary>The rectangle that scrolls inside the view.</summary>
    public UiRect? content;
    /// <summary>Whether the content scrolls sideways.</summary>
    public bool horizontal = true;
    /// <summary>Whether the content scrolls up and down.</summary>
    public bool vertical = true;
    /// <summary>What happens when the content is moved past its edges.</summary>
    public MovementType movementType = MovementType.Elastic;

    /// <summary>The smooth time of the spring back, in seconds.</summary>
    public float elasticity = 0.1f;

    /// <summary>Whether the content goes on moving after a swipe, slowing down.</summary>
    public bool inertia = true;

    /// <summary>The share of the velocity that is left after a second.</summary>
    public float decelerationRate = 0.135f;

    /// <summary>Content units per unit of swipe.</summary>
    public float scrollSensitivity = 50;

    /// <summary>Raised with the normalized position whenever the content moves.</summary>
    public ScrollRectEvent onValueChanged = new();

    private Bounds viewBounds;
    private Bounds contentBounds;
    private Bounds prevViewBounds;
    private Bounds prevContentBounds;
    private Vec2 prevPosition;
    private bool isScrolling;
    private bool hasRebuiltLayout;

    /// <summary>What happens when the content is dragged past its edges.</summary>
    public enum MovementType
    {
        /// <summary>The content moves freely.</summary>
        Unrestricted,
        /// <summary>The content may go past its edges and springs back.</summary>
        Elastic,
        /// <summary>The content stops at its edges.</summary>
        Clamped,
    }

    /// <summary>When a scroll bar shows.</summary>
    public enum ScrollbarVisibility
    {
        /// <summary>The scroll bar always shows.</summary>
        Permanent,
        /// <summary>The scroll bar shows only when the content is larger than the view.</summary>
        AutoHide,
        /// <summary>As <see cref="AutoHide"/>, and the view takes the room of a hidden scroll bar.</summary>
        AutoHideAndExpandViewport,
    }

    /// <summary>Carries the normalized position.</summary>
    public class ScrollRectEvent : Signal<Vec2>;

    /// <summary>Content units per second.</summary>
    public Vec2 velocity { get; set; }

    /// <summary>Where the content stands, 0 to 1 on each axis from the bottom left.</summary>
    public Vec2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    /// <summary>Where the content stands sideways, 0 at the left and 1 at the right.</summary>
    public float horizontalNormalizedPosition { get => NormalizedPosition(0); set => SetNormalizedPosition(value, 0); }

    /// <summary>Where the content stands up and down, 0 at the bottom and 1 at the top.</summary>
    public float verticalNormalizedPosition { get => NormalizedPosition(1); set => SetNormalizedPosition(value, 1); }

    /// <summary>Lower than the layout elements of the same object.</summary>
    public int LayoutPriority => -1;

    private bool IsActiveView => Owner is not null && Enabled && Owner.ActiveInScene && content.Exists();

    /// <summary>Stops the content where it is.</summary>
    public void StopMovement() => velocity = Vec2.Zero;

    /// <summary>A swipe to the left scrolls the content sideways by its amount.</summary>
    public void OnSwipeLeft(SwipeEventData eventData, float value) => OnSwipeHorizontal(value);

    /// <summary>A swipe to the right scrolls the content sideways by its amount.</summary>
    public void OnSwipeRight(SwipeEventData eventData, float value) => OnSwipeHorizontal(value);

    /// <summary>A swipe up scrolls the content by its amount.</summary>
    public void OnSwipeUp(SwipeEventData eventData, float value) => OnSwipeVerticle(value);

    /// <summary>A swipe down scrolls the content by its amount.</summary>
    public void OnSwipeDown(SwipeEventData eventData, float value) => OnSwipeVerticle(value);

    /// <summary>A swipe began; the content stops coasting.</summary>
    public void OnSwipeStarted(SwipeEventData eventData) => isScrolling = true;

    /// <summary>Does nothing; the direction handlers scroll.</summary>
    public void OnSwipeUpdated(SwipeEventData eventData, Vec2 swipeData) { }

    /// <summary>The swipe ended; the content may coast on.</summary>
    public void OnSwipeCompleted(SwipeEventData eventData) => isScrolling = false;

    /// <summary>The swipe was cancelled; the content may coast on.</summary>
    public void OnSwipeCanceled(SwipeEventData eventData) => isScrolling = false;

    /// <summary>Scrolls the content sideways by so many swipe units times the sensitivity.</summary>
    public void OnSwipeHorizontal(float amount)
    {
        Log.Info("Ön Swipe horizontal" + amount.ToString(CultureInfo.InvariantCulture));
        Swipe(amount, 0);
    }

    /// <summary>Scrolls the content up or down by so many swipe units times the sensitivity.</summary>
    public void OnSwipeVerticle(float amount) => Swipe(amount, 1);

    /// <summary>Leaves the view's size to its layout.</summary>
    public LayoutSize Measure(Axis axis) => LayoutSize.Any;

    /// <summary>Moves the content to a position in canvas units, and raises the value event if it moved.</summary>
    public virtual void SetContentAnchoredPosition(Vec2 position)
    {
        if (!content.Exists())
            return;

        var current = content.Offset;
        if (!horizontal)
            position.X = current.X;
        if (!vertical)
            position.Y = current.Y;
        if ((position - current).LengthSquared < Tiny)
            return;

        content.Offset = position;
        UpdateBounds();
    }

    /// <inheritdoc/>
    protected override void OnFrameEnd()
    {
        if (!content.Exists())
            return;

        EnsureLayoutHasRebuilt();
        UpdateBounds();
        var dt = Clock.UnscaledDeltaTime;
        var offset = CalculateOffset(Vec2.Zero);
        if (offset.LengthSquared >= Tiny || velocity.LengthSquared >= Tiny)
        {
            var position = content.Offset;
            var speed = velocity;
            for (var axis = 0; axis < 2; axis++)
            {
                if (movementType == MovementType.Elastic && offset[axis] != 0)
                {
                    var axisSpeed = speed[axis];
                    var smoothTime = isScrolling ? elasticity * 3 : elasticity;
                    position[axis] = Scalar.SmoothDamp(position[axis], position[axis] + offset[axis], ref axisSpeed, smoothTime, dt);
                    speed[axis] = MathF.Abs(axisSpeed) < 1 ? 0 : axisSpeed;
                }
                else if (inertia)
                {
                    speed[axis] *= MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(speed[axis]) < 1)
                        speed[axis] = 0;
                    position[axis] += speed[axis] * dt;
                }
                else
                {
                    speed[axis] = 0;
                }
            }

            velocity = speed;
            if (movementType == MovementType.Clamped)
            {
                offset = CalculateOffset(position - content.Offset);
                position += offset;
            }

            SetContentAnchoredPosition(position);
        }

        if (viewBounds != prevViewBounds || contentBounds != prevContentBounds || content.Offset != prevPosition)
        {
            UpdateScrollbars(offset);
            onValueChanged.Invoke(normalizedPosition);
            UpdatePrevData();
        }

        UpdateScrollbarVisibility();
        isScrolling = false;
    }

    /// <summary>Moves the content to a normalized position, 0 to 1, on one axis: 0 sideways, 1 up and down.</summary>
    protected virtual void SetNormalizedPosition(float value, int axis)
    {
        EnsureLayoutHasRebuilt();
        UpdateBounds();
        if (!content.Exists())
            return;

        var hidden = contentBounds.Size[axis] - viewBounds.Size[axis];
        var contentMin = viewBounds.Min[axis] - value * hidden;
        var local = content.Owner.LocalPosition;
        var moved = local[axis] + contentMin - contentBounds.Min[axis];
        if (MathF.Abs(moved - local[axis]) <= 0.01f)
            return;

        local[axis] = moved;
        content.Owner.LocalPosition = local;
        var speed = velocity;
        speed[axis] = 0;
        velocity = speed;
        UpdateBounds();
    }

    private static bool Near(float a, float b) => MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    private void Swipe(float amount, int axis)
    {
        if (!IsActiveView)
            return;

        EnsureLayoutHasRebuilt();
        UpdateBounds();
        var position = content!.Offset;
        position[axis] += amount * scrollSensitivity;
        if (movementType == MovementType.Clamped)
            position += CalculateOffset(position - content.Offset);
        SetContentAnchoredPosition(position);
        UpdateBounds();
    }

    private float NormalizedPosition(int axis)
    {
        UpdateBounds();
        var (contentSize, viewSize) = (contentBounds.Size[axis], viewBounds.Size[axis]);
        if (contentSize <= viewSize || Near(contentSize, viewSize))
            return viewBounds.Min[axis] > contentBounds.Min[axis] ? 1 : 0;
        return (viewBounds.Min[axis] - contentBounds.Min[axis]) / (contentSize - viewSize);
    }

    /// <summary>How far the content, moved by a delta, would have to go back to stay in view.</summary>
    private Vec2 CalculateOffset(Vec2 delta)
    {
        var offset = Vec2.Zero;
        if (movementType == MovementType.Unrestricted)
            return offset;

        var (min, max) = (contentBounds.Min + delta, contentBounds.Max + delta);
        if (horizontal)
        {
            if (viewBounds.Min.X - min.X < -0.001f)
                offset.X = viewBounds.Min.X - min.X;
            else if (viewBounds.Max.X - max.X > 0.001f)
                offset.X = viewBounds.Max.X - max.X;
        }

        if (vertical)
        {
            if (viewBounds.Max.Y - max.Y > 0.001f)
                offset.Y = viewBounds.Max.Y - max.Y;
            else if (viewBounds.Min.Y - min.Y < -0.001f)
                offset.Y = viewBounds.Min.Y - min.Y;
        }

        return offset;
    }

    private void EnsureLayoutHasRebuilt()
    {
        if (!hasRebuiltLayout && !Rebuilds.IsRunning)
            Rebuilds.RunNow();
    }

    private void UpdateBounds()
    {
        var view = ViewRect.Area;
        viewBounds = new Bounds(view.Center, view.Size);
        contentBounds = GetBounds();
        if (!content.Exists())
            return;

        // A content smaller than the view acts as if it filled it, placed by its pivot.
        var (center, size) = (contentBounds.Center, contentBounds.Size);
        var excess = viewBounds.Size - size;
        for (var axis = 0; axis < 2; axis++)
        {
            if (excess[axis] <= 0)
                continue;

            center[axis] -= excess[axis] * (content.Pivot[axis] - 0.5f);
            size[axis] = viewBounds.Size[axis];
        }

        contentBounds = new Bounds(center, size);
    }

    private Bounds GetBounds()
    {
        if (!content.Exists())
            return default;

        Span<Vec3> corners = stackalloc Vec3[4];
        content.GetWorldCorners(corners);
        var view = ViewRect.Owner;
        var (min, max) = (new Vec2(float.MaxValue, float.MaxValue), new Vec2(float.MinValue, float.MinValue));
        foreach (var corner in corners)
        {
            var local = view.PointToLocal(corner).XY;
            (min, max) = (Vec2.Min(min, local), Vec2.Max(max, local));
        }

        return new Bounds((min + max) / 2, max - min);
    }

    private void UpdatePrevData()
    {
        prevPosition = content?.Offset ?? Vec2.Zero;
        (prevViewBounds, prevContentBounds) = (viewBounds, contentBounds);
    }

    /// <summary>A box in the view's own space.</summary>
    private readonly record struct Bounds(Vec2 Center, Vec2 Size)
    {
        public Vec2 Min => Center - Size / 2;

        public Vec2 Max => Center + Size / 2;
    }
}
