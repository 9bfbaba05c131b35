namespace Quarv.Engine.UI;

/// <summary>A shape in the atlas: the area its quad covers, in ems or icon sides, and its texels.</summary>
internal readonly record struct AtlasShape(Rect Area, Rect Texels)
{
    /// <summary>Adds the quad with the shape's origin at the given point.</summary>
    public void Draw(UiMeshBuilder mesh, Vec2 origin, float size, Color color)
    {
        if (Texels.Width == 0)
            return;

        var area = new Rect(origin.X + Area.X * size, origin.Y + Area.Y * size, Area.Width * size, Area.Height * size);
        mesh.AddField(area, ShapeAtlas.Shared.Texture, Texels, color);
    }
}
