namespace Quarv.Engine.UI;

/// <summary>The colour of a control's plate at rest, under the pointer and while pressed.</summary>
public readonly record struct ControlColors(Color Rest, Color Hover, Color Pressed)
{
    public static ControlColors Neutral => new(Palette.Surface, Palette.SurfaceHover, Palette.SurfacePressed);

    public static ControlColors Accent => new(Palette.Accent, Palette.AccentHover, Palette.AccentPressed);

    /// <summary>No plate until the pointer comes.</summary>
    public static ControlColors Quiet => Neutral with { Rest = Palette.SurfaceHover.WithAlpha(0) };

    /// <summary>The outline of a check box or radio button, which brightens under the pointer.</summary>
    public static ControlColors Mark => new(Palette.Outline, Palette.Text, Palette.AccentHover);

    public static ControlColors Knob => new(Palette.Text, Color.Hex(0xC4DAFF), Palette.AccentHover);
}
