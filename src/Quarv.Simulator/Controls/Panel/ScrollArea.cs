/*
 * The wheel and the bar both do no more than write a wanted position. OnFrameEnd then clamps it to
 * the hidden height, moves the column and hands the bar its share, so the two agree. Callers fill
 * Content, which is null until OnWake has run.
 */
namespace Quarv.Simulator.Controls;

/// <summary>A column that scrolls, by the wheel or by a bar in the margin, when it is taller than its rectangle.</summary>
internal sealed class ScrollArea : Component, IScrollListener
{
    private const float UnitsPerNotch = 56;

    private UiRect view = null!;
    private ScrollBar bar = null!;
    private float position;

    public Stack Content { get; private set; } = null!;

    private float HiddenHeight => MathF.Max(Content.Rect.Size.Y - view.Size.Y, 0);

    public void OnScroll(PointerEvent pointer) => position -= pointer.ScrollDelta.Y * UnitsPerNotch;

    protected override void OnWake()
    {
        view = this.Child("View").Fill().Masked().Background(Color.Clear);
        Content = view.Column().Padding(0, 4).Span(Vec2.Up, Vec2.One);
        Content.Rect.Pivot = Alignment.Top.Point();
        bar = this.ScrollBar(TrackDirection.TopToBottom).Span(Vec2.Right, Vec2.One, new Insets(0, 0, -16, 0));
        bar.Changed.Add(share => position = share * HiddenHeight);
    }

    protected override void OnFrameEnd()
    {
        var hidden = HiddenHeight;
        // This also pulls the page back when its content shrinks.
        position = Scalar.Clamp(position, 0, hidden);
        Content.Rect.Offset = Vec2.Up * position;
        bar.Owner.Active = hidden > 0;
        if (hidden == 0)
            return;

        // A view of 300 over content of 1200 gives a handle of 0.25.
        bar.HandleSize = view.Size.Y / Content.Rect.Size.Y;
        bar.SetSilently(position / hidden);
    }
}
