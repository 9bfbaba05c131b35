namespace Quarv.Simulator.Controls;

/// <summary>A gamepad for a desk that has none: the left mouse button is its cross.</summary>
internal sealed class MouseGamepad
{
    private const string Name = "Simulated gamepad";

    private bool isPressed;

    /// <summary>A change shows from the next frame on.</summary>
    public static bool IsConnected
    {
        get => Gamepads.Names.Contains(Name);
        set
        {
            if (value && !IsConnected)
                InputFeed.GamepadConnected(Name);
            else if (!value)
                InputFeed.GamepadDisconnected(Name);
        }
    }

    private static int Cross => App.IsIPhone ? 14 : 0;

    public void Step()
    {
        var presses = isPressed ? Mouse.IsHeld(MouseButton.Left) : Mouse.WentDown(MouseButton.Left) && IsConnected;
        if (presses && !isPressed)
            InputFeed.GamepadDown(Cross);
        else if (isPressed && !presses)
            InputFeed.GamepadUp(Cross);
        isPressed = presses;
    }
}
