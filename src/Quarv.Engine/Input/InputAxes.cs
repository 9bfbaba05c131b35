namespace Quarv.Engine;

/// <summary>The named axes that scripts and their settings refer to.</summary>
public static class InputAxes
{
    private const float PerPixel = 0.1f;
    private const float PerNotch = 0.1f;

    /// <exception cref="ArgumentException">No axis has that name.</exception>
    public static float Read(string name) => Find(name) ?? throw new ArgumentException($"No input axis is named \"{name}\".", nameof(name));

    /// <summary>Whether an axis of that name is set up.</summary>
    public static bool IsDefined(string? name) => Find(name) != null;

    private static float? Find(string? name) => name switch
    {
        "Mouse X" => Mouse.Movement.X * PerPixel,
        "Mouse Y" => Mouse.Movement.Y * PerPixel,
        "Mouse ScrollWheel" => Mouse.Wheel.Y * PerNotch,
        "LeftStickHorizontal" => Gamepads.Read(GamepadAxis.LeftX),
        "LeftSticklVertical" => Gamepads.Read(GamepadAxis.LeftY),
        "RightStickHorizontal" => Gamepads.Read(GamepadAxis.RightX),
        "RightStickVertical" => Gamepads.Read(GamepadAxis.RightY),

        // Unlike the sticks, this one counts left as positive.
        "DpadHorizontal" => -Gamepads.Read(GamepadAxis.PadX),
        "DpadVertical" => Gamepads.Read(GamepadAxis.PadY),
        "L2AxisAndroid" or "L2AxisIphone" => Gamepads.Read(GamepadAxis.LeftTrigger),
        "R2Axis" => Gamepads.Read(GamepadAxis.RightTrigger),
        _ => null,
    };
}
