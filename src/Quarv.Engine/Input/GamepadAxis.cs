namespace Quarv.Engine;

/// <summary>An analogue control of a gamepad: sticks and pad run from -1 to 1 with right and up positive, triggers from 0 to 1.</summary>
public enum GamepadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    PadX,
    PadY,
    LeftTrigger,
    RightTrigger,
}
