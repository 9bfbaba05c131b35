namespace Quarv.Engine;

/// <summary>An analogue control of a gamepad: sticks and pad run from -1 to 1 with right and up positive, triggers from 0 to 1.</summary>
public enum GamepadAxis
{
    /// <summary>The left stick, left to right.</summary>
    LeftX,
    /// <summary>The left stick, down to up.</summary>
    LeftY,
    /// <summary>The right stick, left to right.</summary>
    RightX,
    /// <summary>The right stick, down to up.</summary>
    RightY,
    /// <summary>The direction pad, left to right.</summary>
    PadX,
    /// <summary>The direction pad, down to up.</summary>
    PadY,
    /// <summary>The left trigger, 0 to 1.</summary>
    LeftTrigger,
    /// <summary>The right trigger, 0 to 1.</summary>
    RightTrigger,
}
