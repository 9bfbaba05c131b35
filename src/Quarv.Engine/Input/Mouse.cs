namespace Quarv.Engine;

/// <summary>The mouse as it stands in this frame, in pixels from the screen's bottom left.</summary>
public static class Mouse
{
    private static ButtonSet? buttons;

    public static Vec2 Position { get; internal set; }

    /// <summary>How far the mouse moved since the last frame, also while it is locked.</summary>
    public static Vec2 Movement { get; internal set; }

    /// <summary>The notches turned since the last frame; +y is away from the user.</summary>
    public static Vec2 Wheel { get; internal set; }

    /// <summary>Asks the window to hold the cursor in place.</summary>
    public static bool IsLocked { get; set; }

    public static bool IsVisible { get; set; } = true;

    internal static ButtonSet Buttons => buttons ??= new ButtonSet(3);

    public static bool IsHeld(MouseButton button) => Buttons.IsHeld((int)button);

    public static bool WentDown(MouseButton button) => Buttons.WentDown((int)button);

    public static bool WentUp(MouseButton button) => Buttons.WentUp((int)button);

    internal static void BeginFrame()
    {
        Buttons.BeginFrame();
        Movement = Wheel = default;
    }
}
