namespace Quarv.Engine;

/// <summary>The mouse as it stands in this frame, in pixels from the screen's bottom left.</summary>
public static class Mouse
{
    private static ButtonSet? buttons;
    private static Vec2 lastSeen;

    /// <summary>The cursor's position in window pixels, from the bottom left.</summary>
    public static Vec2 Position => IsWithheld ? lastSeen : TruePosition;

    /// <summary>How far the mouse moved since the last frame, also while it is locked.</summary>
    public static Vec2 Movement => IsWithheld ? default : TrueMovement;

    /// <summary>The notches turned since the last frame; +y is away from the user.</summary>
    public static Vec2 Wheel => IsWithheld ? default : TrueWheel;

    /// <summary>While set, the mouse seems to lie untouched where it last was: something over the application is using it.</summary>
    public static bool IsWithheld { get; set; }

    /// <summary>Asks the window to hold the cursor in place.</summary>
    public static bool IsLocked { get; set; }

    /// <summary>Whether the system cursor shows.</summary>
    public static bool IsVisible { get; set; } = true;

    internal static Vec2 TruePosition { get; set; }
    internal static Vec2 TrueMovement { get; set; }
    internal static Vec2 TrueWheel { get; set; }

    internal static ButtonSet Buttons => buttons ??= new ButtonSet(3);

    /// <summary>Whether a button is down this frame.</summary>
    public static bool IsHeld(MouseButton button) => !IsWithheld && Buttons.IsHeld((int)button);

    /// <summary>Whether a button was pressed this frame.</summary>
    public static bool WentDown(MouseButton button) => !IsWithheld && Buttons.WentDown((int)button);

    /// <summary>Whether a button was released this frame.</summary>
    public static bool WentUp(MouseButton button) => !IsWithheld && Buttons.WentUp((int)button);

    internal static void BeginFrame()
    {
        Buttons.BeginFrame();
        lastSeen = Position;
        TrueMovement = TrueWheel = default;
    }
}
