/*
 * Translates SDL's gamepad events into engine input. WindowInput passes on the events it does not
 * use itself, and Handle sorts them into connections, buttons and axes. Buttons go through Press
 * and axes through Tilt, and both end in Report where a control also counts as a numbered button.
 * The device's id is used only for connecting and disconnecting, so buttons and axes of several
 * gamepads feed the same input.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Quarv.Engine.Desktop;

/// <summary>Opens gamepads as they are plugged in and feeds their buttons and axes to the engine.</summary>
internal sealed unsafe class GamepadInput : IDisposable
{
    private const float TriggerPressed = 0.5f;

    /// <summary>
    /// Holds the gamepads that were opened, with the name each was announced under, so that the
    /// same name can be given when it is gone.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, string> names = [];
    private readonly bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // A gamepad that fails to open gets no entry in names, so its later removal is ignored
            // too.
            case SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(e.gdevice.which) is not null:
                InputFeed.GamepadConnected(names[e.gdevice.which] = SDL_GetGamepadNameForID(e.gdevice.which) ?? "Gamepad");
                break;
            case SDL_EVENT_GAMEPAD_REMOVED when names.Remove(e.gdevice.which, out var name):
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                InputFeed.GamepadDisconnected(name);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                Press(e.gbutton.Button, e.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // SDL reports whole numbers up to 32767; dividing brings sticks to about -1 to 1
                // and triggers to 0 to 1.
                Tilt(e.gaxis.Axis, e.gaxis.value / (float)short.MaxValue);
                break;
        }
    }

    public void Dispose()
    {
        // SDL counts the starts of a subsystem, so only a start that succeeded may be paired with
        // a quit.
        if (started)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private static void Press(SDL_GamepadButton button, bool down)
    {
        var pressed = down ? 1 : 0;
        // The directional pad is also fed as two axes: left gives -1, right 1, and letting go 0.
        if (button is SDL_GAMEPAD_BUTTON_DPAD_LEFT or SDL_GAMEPAD_BUTTON_DPAD_RIGHT)
            InputFeed.GamepadTilt(GamepadAxis.PadX, button == SDL_GAMEPAD_BUTTON_DPAD_LEFT ? -pressed : pressed);
        if (button is SDL_GAMEPAD_BUTTON_DPAD_DOWN or SDL_GAMEPAD_BUTTON_DPAD_UP)
            InputFeed.GamepadTilt(GamepadAxis.PadY, button == SDL_GAMEPAD_BUTTON_DPAD_DOWN ? -pressed : pressed);

        Report(NumbersOf(button), down);
    }

    private static void Report((int[] Android, int[] IPhone) numbers, bool down)
    {
        // The platform the app reports picks the numbering. An empty list reports nothing, and a
        // button with two numbers sends both: Start gives 10 and 16 on Android.
        foreach (var number in App.IsIPhone ? numbers.IPhone : numbers.Android)
        {
            if (down)
                InputFeed.GamepadDown(number);
            else
                InputFeed.GamepadUp(number);
        }
    }

    /// <summary>The two kinds of phone number a gamepad's buttons differently, and Android knows three of them by two numbers.</summary>
    private static (int[] Android, int[] IPhone) NumbersOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => ([0], [14]),
        SDL_GAMEPAD_BUTTON_EAST => ([1], [13]),
        SDL_GAMEPAD_BUTTON_WEST => ([2], [15]),
        SDL_GAMEPAD_BUTTON_NORTH => ([3], [12]),
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => ([4], [8]),
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => ([5], [9]),
        SDL_GAMEPAD_BUTTON_LEFT_STICK => ([8, 17], [17]),
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => ([9, 18], [18]),
        SDL_GAMEPAD_BUTTON_START => ([10, 16], [16]),
        SDL_GAMEPAD_BUTTON_BACK => ([11], []),
        SDL_GAMEPAD_BUTTON_GUIDE => ([12], []),
        SDL_GAMEPAD_BUTTON_TOUCHPAD => ([13], []),
        SDL_GAMEPAD_BUTTON_DPAD_UP => ([], [4]),
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => ([], [5]),
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => ([], [6]),
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => ([], [7]),
        _ => ([], []),
    };

    private static void Tilt(SDL_GamepadAxis axis, float value)
    {
        // SDL's vertical stick axes grow downwards, so their sign is turned to make up positive.
        // An axis not listed counts as the right trigger.
        var (engineAxis, sign) = axis switch
        {
            SDL_GAMEPAD_AXIS_LEFTX => (GamepadAxis.LeftX, 1),
            SDL_GAMEPAD_AXIS_LEFTY => (GamepadAxis.LeftY, -1),
            SDL_GAMEPAD_AXIS_RIGHTX => (GamepadAxis.RightX, 1),
            SDL_GAMEPAD_AXIS_RIGHTY => (GamepadAxis.RightY, -1),
            SDL_GAMEPAD_AXIS_LEFT_TRIGGER => (GamepadAxis.LeftTrigger, 1),
            _ => (GamepadAxis.RightTrigger, 1),
        };
        InputFeed.GamepadTilt(engineAxis, value * sign);
        // A trigger is both an axis and a button. The state is sent with each motion, not only on
        // crossing the threshold: a raw 16384 gives just over 0.5 and is down, 16383 is up.
        if (engineAxis is GamepadAxis.LeftTrigger or GamepadAxis.RightTrigger)
            Report(engineAxis == GamepadAxis.LeftTrigger ? ([6], [10]) : ([7], [11]), down: value > TriggerPressed);
    }
}
