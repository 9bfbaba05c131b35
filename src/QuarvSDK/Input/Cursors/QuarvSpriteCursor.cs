namespace QuarvSDK.InputModule;

/// <summary>A cursor with one sprite and colour per state.</summary>
public class QuarvSpriteCursor : QuarvStateCursor<SpriteCursorDatum>
{
    /// <summary>The picture that shows the state's look.</summary>
    public Picture? TargetRenderer;

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        TargetRenderer ??= GetInChildren<Picture>();
        base.OnActivated();
    }

    /// <inheritdoc/>
    protected override void Show(SpriteCursorDatum entry)
    {
        if (TargetRenderer.Exists())
            (TargetRenderer.Sprite, TargetRenderer.Color) = (entry.CursorSprite, entry.CursorColor);
    }
}
