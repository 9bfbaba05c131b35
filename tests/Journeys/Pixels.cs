namespace Journeys;

/// <summary>Where the window shows a part of a canvas.</summary>
internal static class Pixels
{
    /// <summary>The rectangle of pixels that a part's rectangle covers, counted from the bottom left.</summary>
    public static Rect Of(SceneObject part)
    {
        var area = part.Get<UiRect>()!.Area;
        var (corner, opposite) = (Sight.PixelOf(part.PointToWorld(area.Min)), Sight.PixelOf(part.PointToWorld(area.Max)));
        return Rect.Between(Vec2.Min(corner, opposite), Vec2.Max(corner, opposite));
    }
}
