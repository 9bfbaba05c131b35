namespace Quarv.Engine.UI;

/// <summary>A graphic that shows whatever quads its user hands it, in their own colours.</summary>
public sealed class DrawnGraphic : Graphic
{
    private readonly List<(Rect Area, Color Color)> blocks = [];

    /// <inheritdoc/>
    protected internal override Color Tint => Color.White;

    /// <summary>Adds a rectangle of a colour.</summary>
    public void AddQuad(Rect area, Color color)
    {
        blocks.Add((area, color));
        MarkMeshDirty();
    }

    /// <summary>Removes every rectangle.</summary>
    public void Clear()
    {
        blocks.Clear();
        MarkMeshDirty();
    }

    /// <inheritdoc/>
    protected internal override void Build(UiMeshBuilder mesh)
    {
        foreach (var (area, color) in blocks)
            mesh.AddQuad(area, color);
    }
}
