namespace Quarv.Engine.UI;

/// <summary>The colours that every panel and control shares.</summary>
public static class Palette
{
    public static Color BackdropDark => Color.Hex(0x0E1420);

    public static Color BackdropLight => Color.Hex(0x1C2638);

    public static Color Panel => Color.Hex(0x1E2838);

    /// <summary>A control at rest on a panel.</summary>
    public static Color Surface => Color.Hex(0x2D3950);

    public static Color SurfaceHover => Color.Hex(0x3E4E6C);

    public static Color SurfacePressed => Color.Hex(0x253044);

    /// <summary>A sunken area, such as a text field or a list.</summary>
    public static Color Well => Color.Hex(0x141C2A);

    public static Color Outline => Color.Hex(0x66768F);

    public static Color Text => Color.Hex(0xF2F5FA);

    public static Color TextMuted => Color.Hex(0xA9B4C6);

    public static Color Accent => Color.Hex(0x0B68FF);

    public static Color AccentHover => Color.Hex(0x3C86FF);

    public static Color AccentPressed => Color.Hex(0x0953CC);

    public static Color Warning => Color.Hex(0xFFB020);

    public static Color Error => Color.Hex(0xF0524F);
}
