namespace Quarv.Engine.UI;

/// <summary>The colours that every panel and control shares.</summary>
public static class Palette
{
    /// <summary>The darker end of the backdrop.</summary>
    public static Color BackdropDark => Color.Hex(0x0E1420);

    /// <summary>The lighter end of the backdrop.</summary>
    public static Color BackdropLight => Color.Hex(0x1C2638);

    /// <summary>The fill of a panel.</summary>
    public static Color Panel => Color.Hex(0x1E2838);

    /// <summary>A control at rest on a panel.</summary>
    public static Color Surface => Color.Hex(0x2D3950);

    /// <summary>A control under the pointer.</summary>
    public static Color SurfaceHover => Color.Hex(0x3E4E6C);

    /// <summary>A control being pressed.</summary>
    public static Color SurfacePressed => Color.Hex(0x253044);

    /// <summary>A sunken area, such as a text field or a list.</summary>
    public static Color Well => Color.Hex(0x141C2A);

    /// <summary>Borders and dividers.</summary>
    public static Color Outline => Color.Hex(0x66768F);

    /// <summary>Text.</summary>
    public static Color Text => Color.Hex(0xF2F5FA);

    /// <summary>Secondary text.</summary>
    public static Color TextMuted => Color.Hex(0xA9B4C6);

    /// <summary>The main action and what is on.</summary>
    public static Color Accent => Color.Hex(0x0B68FF);

    /// <summary>The main action under the pointer.</summary>
    public static Color AccentHover => Color.Hex(0x3C86FF);

    /// <summary>The main action being pressed.</summary>
    public static Color AccentPressed => Color.Hex(0x0953CC);

    /// <summary>What asks for care.</summary>
    public static Color Warning => Color.Hex(0xFFB020);

    /// <summary>What went wrong.</summary>
    public static Color Error => Color.Hex(0xF0524F);
}
