namespace Quarv.Engine.UI;

/// <summary>Shows a sprite, or a flat colour without one, whole or partly filled.</summary>
public sealed class Picture : Graphic
{
    /// <summary>What it shows; nothing without one.</summary>
    public Sprite? Sprite { get; set => Reshape(ref field, value); }

    /// <summary>The sprite, as a plain texture.</summary>
    public Texture? Texture
    {
        get => (Sprite as TextureSprite)?.Texture;
        set => Sprite = value is null ? null : new TextureSprite(value);
    }

    /// <summary>Whether the sprite keeps its proportions, as large as fits in the middle of the rectangle.</summary>
    public bool KeepsAspect { get; set => Reshape(ref field, value); }

    /// <summary>Texels per unit of the sprite's borders and corners: 2 draws them half as large.</summary>
    public float BorderDensity { get; set => Reshape(ref field, MathF.Max(value, 0.01f)); } = 1;

    /// <summary>How a filled picture grows.</summary>
    public FillStyle FillStyle { get; set => Reshape(ref field, value); }

    /// <summary>How much of it shows, held between 0 and 1.</summary>
    public float FillAmount { get; set => Reshape(ref field, value > 0 ? MathF.Min(value, 1) : 0); } = 1;

    /// <summary>Sizes its rectangle to the sprite's own size.</summary>
    public void UseNativeSize()
    {
        if (Sprite is not null)
            Rect.Size = Sprite.NativeSize;
    }

    /// <inheritdoc/>
    protected internal override void Build(UiMeshBuilder mesh)
    {
        if (FillAmount == 0)
            return;

        var area = KeepsAspect && Sprite is not null ? Fitted(Rect.Area, Sprite.NativeSize) : Rect.Area;
        var filled = FillStyle switch
        {
            FillStyle.FromLeft => area with { Width = area.Width * FillAmount },
            FillStyle.FromBottom => area with { Height = area.Height * FillAmount },
            _ => area,
        };

        // A bar keeps its round end as it grows; anything else is cut.
        var shrinks = Sprite is RoundedBox;
        if (Sprite is null)
            mesh.AddQuad(area, Color.White);
        else
            Sprite.Draw(mesh, shrinks ? filled : area, 1 / BorderDensity);

        if (FillAmount < 1 && FillStyle == FillStyle.Clockwise)
            mesh.CutWedge(area.Center, FillAmount);
        else if (FillAmount < 1 && !shrinks)
            mesh.Cut(filled.Max, FillStyle == FillStyle.FromLeft ? Vec2.Left : Vec2.Down);
    }

    private static Rect Fitted(Rect area, Vec2 shape)
    {
        if (shape.X <= 0 || shape.Y <= 0)
            return area;

        var size = shape * MathF.Min(area.Width / shape.X, area.Height / shape.Y);
        return new Rect(area.Center - size / 2, size);
    }
}
