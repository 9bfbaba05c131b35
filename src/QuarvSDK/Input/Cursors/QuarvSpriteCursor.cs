namespace QuarvSDK.InputModule;

/// <summary>A cursor with one sprite and colour per state.</summary>
public class QuarvSpriteCursor : QuarvStateCursor<SpriteCursorDatum>
{
    public Picture? TargetRenderer;

    protected override void OnActivated()
    {
        TargetRenderer ??= GetInChildren<Picture>();
        base.OnActivated();
    }

    protected override void Show(SpriteCursorDatum entry)
    {
        if (TargetRenderer.Exists())
            (TargetRenderer.Sprite, TargetRenderer.Color) = (entry.CursorSprite, entry.CursorColor);
    }
}
