namespace QuarvSDK.UI;

/// <summary>
/// Moves a toast from its place at the top of the view to just below or beside what the application shows there, as long as
/// that keeps it in the upper half, so that the notice hides nothing the user is reading.
/// </summary>
internal sealed class ToastPlacement(UiRect card, UiRect pill)
{
    // Pixels between the toast and what it keeps clear of.
    private const float Gap = 8;

    private readonly List<Rect> shown = [];
    private readonly Vec2 home = card.Offset;
    private Vec2 moved;

    /// <summary>Moves the card so that its pill, which rests <paramref name="slide"/> units below where it is now, covers nothing.</summary>
    public void Keep(float slide)
    {
        // As the user sees it: through the head in 2D, else through the left eye, whatever camera the pointer casts from.
        var camera = Camera.Main ?? Camera.Showing(new Vec2(Screen.Width * 0.25f, Screen.Height * 0.5f));
        if (camera is null || pill.Area.Height <= 0)
            return;

        Span<Vec3> corners = stackalloc Vec3[4];
        pill.GetWorldCorners(corners);
        var (bottomLeft, topRight) = (camera.WorldToScreen(corners[0]), camera.WorldToScreen(corners[2]));
        if (topRight.Y <= bottomLeft.Y || bottomLeft.Z <= 0)
            return;

        // Where the pill would rest if it were not moved, in the camera's pixels.
        var unitsPerPixel = pill.Area.Height / (topRight.Y - bottomLeft.Y);
        var atHome = Rect.Between(bottomLeft.XY, topRight.XY);
        (atHome.X, atHome.Y) = (atHome.X - moved.X / unitsPerPixel, atHome.Y - (moved.Y + slide) / unitsPerPixel);

        shown.Clear();
        Canvas.Shown(camera, card.Owner.GetInParents<Canvas>(), shown);

        // Each step lowers it below what it would cover, trying each side of that too; where it finds no free place above the
        // middle, it takes the one that hides least.
        var view = camera.PixelRect;
        var (place, best, hidden) = (atHome, atHome, float.MaxValue);
        for (var tries = 0; tries <= shown.Count && place.Y >= view.Center.Y && hidden > 0; tries++)
        {
            var (cover, area) = Under(place);
            (best, hidden) = area < hidden ? (place, area) : (best, hidden);
            foreach (var box in shown)
            {
                if (hidden == 0 || !box.Overlaps(place))
                    continue;
                foreach (var x in (ReadOnlySpan<float>)[box.Right + Gap, box.Left - Gap - place.Width])
                {
                    var beside = place with { X = x };
                    if (x >= view.Left + Gap && beside.Right <= view.Right - Gap && Under(beside).Area is var left && left < hidden)
                        (best, hidden) = (beside, left);
                }
            }

            if (cover is not { } lowest)
                break;
            place.Y = lowest.Bottom - Gap - place.Height;
        }

        moved = (best.Min - atHome.Min) * unitsPerPixel;
        card.Offset = home + moved;
    }

    /// <summary>The lowest box that the place overlaps, and how much of all the boxes it covers.</summary>
    private (Rect? Lowest, float Area) Under(Rect place)
    {
        var (lowest, area) = ((Rect?)null, 0f);
        foreach (var box in shown)
        {
            var common = box.Intersect(place);
            if (common.Width <= 0 || common.Height <= 0)
                continue;
            area += common.Width * common.Height;
            if (lowest is not { } low || box.Bottom < low.Bottom)
                lowest = box;
        }

        return (lowest, area);
    }
}
