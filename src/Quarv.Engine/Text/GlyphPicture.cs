namespace Quarv.Engine.UI;

/// <summary>A glyph that carries its own colours, such as an emoji: RGBA rows from the top, and the area they cover in ems from the pen.</summary>
public sealed record GlyphPicture(Rect Area, int Width, int Height, byte[] Pixels);
