namespace QuarvSDK.Toolkit.UI;

// The view, the scroll bars, and the layout passes that make room for bars that come and go.
public partial class QuarvScrollRect
{
    private const float NeedsScrolling = 0.01f;

    private readonly Action<float> onHorizontalBar;
    private readonly Action<float> onVerticalBar;
    private UiRect? viewRect;
    private UiRect? horizontalScrollbarRect;
    private UiRect? verticalScrollbarRect;
    private bool hSliderExpand;
    private bool vSliderExpand;
    private float hSliderHeight;
    private float vSliderWidth;

    /// <summary>Makes a scroll view that scrolls both ways, with elastic edges and inertia.</summary>
    public QuarvScrollRect()
    {
        onHorizontalBar = value => horizontalNormalizedPosition = value;
        onVerticalBar = value => verticalNormalizedPosition = value;
    }

    /// <summary>The view; without one, this object's own rectangle.</summary>
    public UiRect? viewport
    {
        get;
        set
        {
            field = value;
            SetDirtyCaching();
        }
    }

    /// <summary>The horizontal scroll bar, which follows the content and moves it.</summary>
    public ScrollBar? horizontalScrollbar
    {
        get;
        set
        {
            field?.Changed.Remove(onHorizontalBar);
            field = value;
            if (IsActiveView)
                field?.Changed.Add(onHorizontalBar);
            SetDirtyCaching();
        }
    }

    /// <summary>The vertical scroll bar, which follows the content and moves it.</summary>
    public ScrollBar? verticalScrollbar
    {
        get;
        set
        {
            field?.Changed.Remove(onVerticalBar);
            field = value;
            if (IsActiveView)
                field?.Changed.Add(onVerticalBar);
            SetDirtyCaching();
        }
    }

    /// <summary>When the horizontal scroll bar shows.</summary>
    public ScrollbarVisibility horizontalScrollbarVisibility { get; set { field = value; SetDirtyCaching(); } }

    /// <summary>When the vertical scroll bar shows.</summary>
    public ScrollbarVisibility verticalScrollbarVisibility { get; set { field = value; SetDirtyCaching(); } }

    /// <summary>The gap between the view and the horizontal scroll bar, in canvas units.</summary>
    public float horizontalScrollbarSpacing { get; set { field = value; SetDirty(); } }

    /// <summary>The gap between the view and the vertical scroll bar, in canvas units.</summary>
    public float verticalScrollbarSpacing { get; set { field = value; SetDirty(); } }

    private UiRect ViewRect => viewRect = viewRect.OrNull() ?? viewport.OrNull() ?? Owner.GetOrAdd<UiRect>();

    private bool hScrollingNeeded => contentBounds.Size.X > viewBounds.Size.X + NeedsScrolling;

    private bool vScrollingNeeded => contentBounds.Size.Y > viewBounds.Size.Y + NeedsScrolling;

    /// <summary>Called by the canvas in each stage of a rebuild; after the layout it brings the scroll bars up to date.</summary>
    public virtual void Rebuild(RebuildStage stage)
    {
        if (stage == RebuildStage.BeforeLayout)
            UpdateCachedData();

        if (stage != RebuildStage.AfterLayout)
            return;

        UpdateBounds();
        UpdateScrollbars(Vec2.Zero);
        UpdatePrevData();
        hasRebuiltLayout = true;
    }

    /// <summary>Called when the canvas's layout is done; nothing to do.</summary>
    public virtual void LayoutComplete() { }

    /// <summary>Called when the canvas's graphics are done; nothing to do.</summary>
    public virtual void GraphicsComplete() { }

    /// <summary>Lays the view out along one axis, leaving room for a scroll bar that shows.</summary>
    public void Arrange(Axis axis)
    {
        if (axis == Axis.Horizontal)
            SetLayoutHorizontal();
        else
            SetLayoutVertical();
    }

    /// <summary>Fits the view and the horizontal scroll bar to each other.</summary>
    public virtual void SetLayoutHorizontal()
    {
        if (!hSliderExpand && !vSliderExpand)
            return;

        var view = ViewRect;
        (view.AnchorMin, view.AnchorMax, view.ExtraSize, view.Offset) = (Vec2.Zero, Vec2.One, Vec2.Zero, Vec2.Zero);
        RebuildContent();
        if (vSliderExpand && vScrollingNeeded)
        {
            view.ExtraSize = new Vec2(-(vSliderWidth + verticalScrollbarSpacing), view.ExtraSize.Y);
            RebuildContent();
        }

        if (hSliderExpand && hScrollingNeeded)
        {
            view.ExtraSize = new Vec2(view.ExtraSize.X, -(hSliderHeight + horizontalScrollbarSpacing));
            UpdateBounds();
        }

        // The bar that went may have let the content grow tall enough to need the other.
        if (vSliderExpand && vScrollingNeeded && view.ExtraSize.X == 0 && view.ExtraSize.Y < 0)
            view.ExtraSize = new Vec2(-(vSliderWidth + verticalScrollbarSpacing), view.ExtraSize.Y);
    }

    /// <summary>Fits the view and the vertical scroll bar to each other.</summary>
    public virtual void SetLayoutVertical()
    {
        UpdateScrollbarLayout();
        UpdateBounds();
    }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        horizontalScrollbar?.Changed.Add(onHorizontalBar);
        verticalScrollbar?.Changed.Add(onVerticalBar);
        Rebuilds.ForLayout(this);
        Owner.GetOrAdd<UiRect>().Resized += SetDirty;
        SetDirty();
    }

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        Rebuilds.Cancel(this);
        horizontalScrollbar?.Changed.Remove(onHorizontalBar);
        verticalScrollbar?.Changed.Remove(onVerticalBar);
        Owner.Get<UiRect>()?.Resized -= SetDirty;
        (isScrolling, hasRebuiltLayout) = (false, false);
        velocity = Vec2.Zero;
        if (Owner.Get<UiRect>() is { } rect)
            Layouts.MarkDirty(rect);
    }

    private void RebuildContent()
    {
        if (content.Exists())
            Layouts.ArrangeNow(content);
        UpdateBounds();
    }

    private void UpdateCachedData()
    {
        var own = Owner;
        (horizontalScrollbarRect, verticalScrollbarRect) = (horizontalScrollbar?.Rect, verticalScrollbar?.Rect);
        var viewIsChild = ViewRect.Owner.Parent == own;
        var hIsChild = horizontalScrollbarRect is null || horizontalScrollbarRect.Owner.Parent == own;
        var vIsChild = verticalScrollbarRect is null || verticalScrollbarRect.Owner.Parent == own;
        var allAreChildren = viewIsChild && hIsChild && vIsChild;
        hSliderExpand = allAreChildren && horizontalScrollbarRect is not null
            && horizontalScrollbarVisibility == ScrollbarVisibility.AutoHideAndExpandViewport;
        vSliderExpand = allAreChildren && verticalScrollbarRect is not null
            && verticalScrollbarVisibility == ScrollbarVisibility.AutoHideAndExpandViewport;
        hSliderHeight = horizontalScrollbarRect?.Size.Y ?? 0;
        vSliderWidth = verticalScrollbarRect?.Size.X ?? 0;
    }

    private void UpdateScrollbarLayout()
    {
        if (vSliderExpand && horizontalScrollbarRect.Exists())
        {
            var bar = horizontalScrollbarRect;
            (bar.AnchorMin, bar.AnchorMax) = (new Vec2(0, bar.AnchorMin.Y), new Vec2(1, bar.AnchorMax.Y));
            bar.Offset = new Vec2(0, bar.Offset.Y);
            bar.ExtraSize = new Vec2(vScrollingNeeded ? -(vSliderWidth + verticalScrollbarSpacing) : 0, bar.ExtraSize.Y);
        }

        if (hSliderExpand && verticalScrollbarRect.Exists())
        {
            var bar = verticalScrollbarRect;
            (bar.AnchorMin, bar.AnchorMax) = (new Vec2(bar.AnchorMin.X, 0), new Vec2(bar.AnchorMax.X, 1));
            bar.Offset = new Vec2(bar.Offset.X, 0);
            bar.ExtraSize = new Vec2(bar.ExtraSize.X, hScrollingNeeded ? -(hSliderHeight + horizontalScrollbarSpacing) : 0);
        }
    }

    private void UpdateScrollbars(Vec2 offset)
    {
        if (horizontalScrollbar.Exists())
        {
            horizontalScrollbar.HandleSize = BarSize(0, offset);
            horizontalScrollbar.Value = horizontalNormalizedPosition;
        }

        if (verticalScrollbar.Exists())
        {
            verticalScrollbar.HandleSize = BarSize(1, offset);
            verticalScrollbar.Value = verticalNormalizedPosition;
        }
    }

    private float BarSize(int axis, Vec2 offset) => contentBounds.Size[axis] == 0 ? 1
        : Scalar.Clamp01((viewBounds.Size[axis] - MathF.Abs(offset[axis])) / contentBounds.Size[axis]);

    private void UpdateScrollbarVisibility()
    {
        ShowBar(verticalScrollbar, verticalScrollbarVisibility, vertical, vScrollingNeeded);
        ShowBar(horizontalScrollbar, horizontalScrollbarVisibility, horizontal, hScrollingNeeded);
    }

    private static void ShowBar(ScrollBar? bar, ScrollbarVisibility visibility, bool canMove, bool isNeeded)
    {
        if (!bar.Exists())
            return;

        var shown = visibility == ScrollbarVisibility.Permanent ? canMove : isNeeded;
        if (bar.Owner.Active != shown)
            bar.Owner.Active = shown;
    }

    private void SetDirty()
    {
        if (IsActiveView && Owner.Get<UiRect>() is { } rect)
            Layouts.MarkDirty(rect);
    }

    private void SetDirtyCaching()
    {
        if (!IsActiveView)
            return;

        Rebuilds.ForLayout(this);
        SetDirty();
        viewRect = null;
    }
}
