namespace Quarv.Engine.UI;

/// <summary>A graphic that shows whatever quads its user hands it, in their own colours.</summary>
public sealed class DrawnGraphic : Graphic
{
    private readonly List<(Rect Area, Color Color)> blocks = [];

    protected internal override Color Tint => Color.White;

    public void AddQuad(Rect area, Color color)
    {
        blocks.Add((area, color));
        MarkMeshDirty();
    }

    public void Clear()
    {
        blocks.Clear();
        MarkMeshDirty();
    }

    protected internal override void Build(UiMeshBuilder mesh)
    {
        foreach (var (area, color) in blocks)
            mesh.AddQuad(area, color);
    }
}
