namespace Quarv.Engine.UI;

/// <summary>A shape in the atlas: the area its quad covers, in ems or icon sides, and its texels; a picture is in colour and has its own texture.</summary>
internal readonly record struct AtlasShape(Rect Area, Rect Texels, bool Picture = false)
{
    /// <summary>Adds the quad with the shape's origin at the given point.</summary>
    public void Draw(UiMeshBuilder mesh, Vec2 origin, float size, Color color)
    {
        if (Texels.Width == 0)
            return;

        var area = new Rect(origin.X + Area.X * size, origin.Y + Area.Y * size, Area.Width * size, Area.Height * size);
        if (!Picture)
        {
            mesh.AddField(area, ShapeAtlas.Shared.Texture, Texels, color);
            return;
        }

        var pictures = ShapeAtlas.Shared.Pictures;
        var (width, height) = ((float)pictures.Width, (float)pictures.Height);
        mesh.AddTexture(area, pictures, new Rect(Texels.X / width, Texels.Y / height, Texels.Width / width, Texels.Height / height), color);
    }
}
