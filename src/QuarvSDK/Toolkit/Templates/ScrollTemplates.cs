namespace QuarvSDK.Toolkit.UI;

/// <summary>The swipe-driven scroll view in the shared look.</summary>
/// <example><code>
/// var list = panel.ScrollList(240);
/// foreach (var organ in organs)
///     list.content!.Text(organ);
/// </code></example>
public static class ScrollTemplates
{
    private const float BarWidth = 12;

    /// <summary>A list of the given height whose entries go in its content column; its bar shows only while they overflow.</summary>
    public static QuarvScrollRect ScrollList(this Component parent, float height, QuarvScrollRect.MovementType movement = QuarvScrollRect.MovementType.Elastic) =>
        SceneObject.Build(() =>
        {
            var frame = parent.Child("Scroll list").Height(height).Background(Palette.Well);
            frame.Owner.Require<LayoutHint>().Width = new LayoutSize(0, 240, 1);
            var view = frame.Child("Viewport").Fill().Masked();
            var content = view.Column(spacing: 4).Named("Content").Span(new Vec2(0, 1), Vec2.One).Padding(8);
            content.Rect.Pivot = new Vec2(0.5f, 1);
            content.Owner.Add(new Fitter { FitsWidth = false });

            var bar = frame.ScrollBar();
            var barRect = bar.Rect;
            (barRect.AnchorMin, barRect.AnchorMax, barRect.Pivot) = (new Vec2(1, 0), Vec2.One, new Vec2(1, 0.5f));
            barRect.ExtraSize = new Vec2(BarWidth, 0);
            barRect.Offset = Vec2.Zero;
            return frame.Owner.Add(new QuarvScrollRect
            {
                content = content.Rect,
                horizontal = false,
                movementType = movement,
                viewport = view,
                verticalScrollbar = bar,
                verticalScrollbarVisibility = QuarvScrollRect.ScrollbarVisibility.AutoHideAndExpandViewport,
                verticalScrollbarSpacing = 4,
            });
        });
}
