/*
 * Cuts a texture into a three by three grid and adds one textured quad for each slice that has an
 * area. The two grids, one in canvas units and one in texture fractions, use the same column and
 * row numbers, so each slice lands on its own part of the texture.
 */
namespace Quarv.Engine.UI;

/// <summary>A texture, stretched over its area; with a border, in texels, only the middle slices stretch.</summary>
public sealed class TextureSprite(Texture texture, Insets border = default) : Sprite
{
    /// <summary>The texture it shows.</summary>
    public Texture Texture => texture;

    /// <inheritdoc/>
    public override Vec2 NativeSize => new(texture.Width, texture.Height);

    /// <inheritdoc/>
    public override void Draw(UiMeshBuilder mesh, Rect area) => Draw(mesh, area, 1);

    /// <inheritdoc/>
    public override void Draw(UiMeshBuilder mesh, Rect area, float borderScale)
    {
        // Borders that do not fit shrink together instead of overlapping.
        var scale = borderScale;
        // One scale serves both axes, so corners keep their proportions; the test for a border
        // also avoids dividing by zero.
        foreach (var axis in (ReadOnlySpan<Axis>)[Axis.Horizontal, Axis.Vertical])
            scale = border.Along(axis) > 0 ? MathF.Min(scale, area.Size[(int)axis] / border.Along(axis)) : scale;

        ReadOnlySpan<float> xs = [area.Left, area.Left + border.Left * scale, area.Right - border.Right * scale, area.Right];
        ReadOnlySpan<float> ys = [area.Bottom, area.Bottom + border.Bottom * scale, area.Top - border.Top * scale, area.Top];
        // Left unscaled, so a shrunken border still shows all its texels.
        ReadOnlySpan<float> us = [0, border.Left / texture.Width, 1 - border.Right / texture.Width, 1];
        ReadOnlySpan<float> vs = [0, border.Bottom / texture.Height, 1 - border.Top / texture.Height, 1];
        for (var slice = 0; slice < 9; slice++)
        {
            // Rows run from the bottom: slice 5 is column 2, row 1, the right edge.
            var (column, row) = (slice % 3, slice / 3);
            // Without a border the outer columns and rows are empty, leaving only slice 4, the
            // whole texture.
            if (Cell(xs, ys, column, row) is { Width: > 0, Height: > 0 } cell)
                mesh.AddTexture(cell, texture, Cell(us, vs, column, row), Color.White);
        }
    }

    private static Rect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int column, int row) =>
        Rect.Between(new Vec2(xs[column], ys[row]), new Vec2(xs[column + 1], ys[row + 1]));
}
