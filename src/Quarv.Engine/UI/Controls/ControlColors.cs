namespace Quarv.Engine.UI;

/// <summary>The colour of a control's plate at rest, under the pointer and while pressed.</summary>
public readonly record struct ControlColors(Color Rest, Color Hover, Color Pressed)
{
    /// <summary>The colours of a plain control.</summary>
    public static ControlColors Neutral => new(Palette.Surface, Palette.SurfaceHover, Palette.SurfacePressed);

    /// <summary>The colours of the main action.</summary>
    public static ControlColors Accent => new(Palette.Accent, Palette.AccentHover, Palette.AccentPressed);

    /// <summary>No plate until the pointer comes.</summary>
    public static ControlColors Quiet => Neutral with { Rest = Palette.SurfaceHover.WithAlpha(0) };

    /// <summary>The outline of a check box or radio button, which brightens under the pointer.</summary>
    public static ControlColors Mark => new(Palette.Outline, Palette.Text, Palette.AccentHover);

    /// <summary>The colours of a slider's knob.</summary>
    public static ControlColors Knob => new(Palette.Text, Color.Hex(0xC4DAFF), Palette.AccentHover);
}
