namespace Quarv.Engine;

/// <summary>The connected gamepads as they stand in this frame; they all share one set of buttons and axes.</summary>
public static class Gamepads
{
    /// <summary>Buttons a gamepad reports, numbered from 0.</summary>
    public const int ButtonCount = 19;

    private const float DeadZone = 0.2f;

    private static readonly List<string> names = [];
    private static readonly Dictionary<GamepadAxis, float> axes = [];
    private static ButtonSet? buttons;

    /// <summary>In the order they were connected.</summary>
    public static IReadOnlyList<string> Names => names;

    internal static ButtonSet Buttons => buttons ??= new ButtonSet(ButtonCount);

    /// <summary>Whether a button is down this frame.</summary>
    public static bool IsHeld(int button) => Buttons.IsHeld(button);

    /// <summary>Whether a button was pressed this frame.</summary>
    public static bool WentDown(int button) => Buttons.WentDown(button);

    /// <summary>Whether a button was released this frame.</summary>
    public static bool WentUp(int button) => Buttons.WentUp(button);

    /// <summary>An axis from -1 to 1, or 0 to 1 for a trigger.</summary>
    public static float Read(GamepadAxis axis) => axes.GetValueOrDefault(axis);

    internal static void Tilt(GamepadAxis axis, float value) => axes[axis] = MathF.Abs(value) < DeadZone ? 0 : Math.Clamp(value, -1, 1);

    internal static void Connect(string name) => names.Add(name);

    internal static void Disconnect(string name)
    {
        if (names.Remove(name))
            ReleaseAll();
    }

    internal static void ReleaseAll()
    {
        Buttons.ReleaseAll();
        axes.Clear();
    }
}
