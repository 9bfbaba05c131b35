/*
 * Drives the cursor's dwell display: the gaze source sets IsGrowing and calls Grow each frame,
 * then raises Fill stepwise, and ResetScale undoes the growth.
 */
namespace QuarvSDK.InputModule;

/// <summary>How the cursor shows a dwell: it grows, and then a ring on it fills.</summary>
internal sealed class DwellRing
{
    private const float GrownScale = 1.75f;
    private const float GrowthPerFrame = 0.14f;

    /// <summary>
    /// Taken once at construction, so a cursor still enlarged then would keep that size as its rest
    /// scale.
    /// </summary>
    private readonly Vec3 restScale;

    public DwellRing(SceneObject? cursor)
    {
        (Cursor, restScale) = (cursor, cursor?.LocalScale ?? Vec3.One);
        // Follows first child, first child, seventh child; a shorter hierarchy matches nothing and
        // leaves both parts null.
        if (cursor?.Children is [{ Children: [{ Children: [_, _, _, _, _, _, var holder, ..] }, ..] }, ..])
            (Canvas, Image) = (holder.Get<Canvas>(), holder.Find("CursorSprite")?.Get<Picture>());
        if (cursor != null && (Canvas == null || Image == null))
            Log.Error($"The cursor \"{cursor.Name}\" cannot show a dwell: its child 0, 0, 6 must be a canvas with a \"CursorSprite\".");
    }

    public bool IsGrowing { get; set; }

    public float Fill
    {
        get => Image?.FillAmount ?? 0;
        set => Image?.FillAmount = value;
    }

    public bool IsShown
    {
        get => Canvas?.IsRunning ?? false;
        set => Canvas?.Owner.Active = value;
    }

    private SceneObject? Cursor => field.OrNull();

    private Canvas? Canvas => field.OrNull();

    private Picture? Image => field.OrNull();

    public void Grow()
    {
        // Each call closes 14% of the remaining gap: from 1 to 1.105, then about 1.195, so growth
        // slows and depends on frame rate.
        if (IsGrowing && Cursor is { LocalScale.X: < GrownScale } cursor)
            cursor.LocalScale = Vec3.Lerp(cursor.LocalScale, Vec3.One * GrownScale, GrowthPerFrame);
    }

    public void ResetScale() => Cursor?.LocalScale = restScale;
}
