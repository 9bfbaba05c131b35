/*
 * Turns the mouse's state into hover, press, drag, click and scroll notices for the objects of one
 * canvas, once per Step. Each step first settles whether the overlay or the application has the
 * mouse, then sends the notices, and last withholds the mouse if the overlay has it. The two
 * ownership flags carry that decision from frame to frame while a button is held.
 */
namespace Quarv.Simulator.Controls;

/// <summary>Lets the real mouse work one overlay, and withholds it from the application for as long as it does.</summary>
internal sealed class OverlayPointer(Canvas canvas)
{
    private readonly PointerEvent pointer = new(null);
    private readonly List<UiHit> hits = [];
    private bool ownsPress;
    private bool applicationOwnsPress;

    private static bool IsAnyButtonHeld =>
        Mouse.IsHeld(MouseButton.Left) || Mouse.IsHeld(MouseButton.Right) || Mouse.IsHeld(MouseButton.Middle);

    public void Step()
    {
        // Lifted while this method reads the mouse, and set anew at the end from isTaken.
        Mouse.IsWithheld = false;
        (pointer.Delta, pointer.Position) = (Mouse.Position - pointer.Position, Mouse.Position);

        // A press stays with whoever saw it begin, up to and including its release.
        hits.Clear();
        // Without a probe the hits stay empty, so whatever was hovered gets its exit.
        if (!applicationOwnsPress && !Mouse.IsLocked)
            canvas.Probe(pointer.Position, hits);
        // If a press begins on the overlay and ends outside it, ownsPress still holds from the
        // frame before, so the release is withheld too.
        var under = hits.Count > 0 ? hits[0].Object : null;
        var isTaken = under is not null || ownsPress;
        (ownsPress, applicationOwnsPress) = (isTaken && IsAnyButtonHeld, !isTaken && IsAnyButtonHeld);

        Hover(Delivery.ReceiverOf<IHoverListener>(under));
        if (Mouse.WentDown(MouseButton.Left))
            Press(under);
        else if (pointer.Delta != Vec2.Zero)
            Delivery.To(pointer.Pressed, UiNotices.Drag, pointer);
        if (!Mouse.IsHeld(MouseButton.Left))
            Release();

        pointer.ScrollDelta = Mouse.Wheel;
        if (pointer.ScrollDelta != Vec2.Zero)
            Delivery.Upwards(under, UiNotices.Scroll, pointer);
        Mouse.IsWithheld = isTaken;
    }

    private void Hover(SceneObject? target)
    {
        if (target == pointer.Entered)
            return;

        Delivery.To(pointer.Entered, UiNotices.Exit, pointer);
        Delivery.To(pointer.Entered = target, UiNotices.Enter, pointer);
    }

    private void Press(SceneObject? under)
    {
        // Every left press ends the editing, even one beside the overlay. A click on the field
        // itself starts it again on release.
        canvas.GetInChildren<LineField>()?.StopEditing();
        pointer.Pressed = Delivery.Upwards(under, UiNotices.Down, pointer);
    }

    private void Release()
    {
        if (pointer.Pressed is not { } pressed)
            return;

        pointer.Pressed = null;
        Delivery.To(pressed, UiNotices.Up, pointer);
        // A click needs the release to happen over the object that took the press; otherwise it
        // only gets the Up.
        if (pressed == pointer.Entered)
            Delivery.To(pressed, UiNotices.Click, pointer);
    }
}
