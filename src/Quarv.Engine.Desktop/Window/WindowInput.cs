/*
 * Links the window and the engine once per Pump: first the engine's wishes for cursor and typing
 * are applied, then the waiting events are drained through Handle, and last the window's size is
 * reported. Handle feeds keys, text, mouse and touches to the engine, and leaves what it does not
 * know to the gamepads. SDL measures positions from the top and the engine from the bottom, so the
 * vertical direction is turned on the way. The field applied remembers what the window was last
 * told, and also decides how mouse motion is read.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quarv.Engine.Desktop;

/// <summary>Carries the window's events into the engine, and the engine's wishes for cursor and typing back to the window.</summary>
internal sealed unsafe class WindowInput : IDisposable
{
    private readonly GlWindow window;
    private readonly GamepadInput gamepads = new();
    /// <summary>
    /// Matches how an SDL window starts out: cursor free and shown, no text input. The first Pump
    /// therefore calls SDL only for wishes that differ.
    /// </summary>
    private (bool Locked, bool Visible, bool Typing) applied = (false, true, false);

    public WindowInput(GlWindow window)
    {
        this.window = window;
        Clipboard.Connect(SDL_GetClipboardText, text => SDL_SetClipboardText(text));
    }

    public void Pump()
    {
        // Comes before the events, so that motion in this round is read by the lock mode just
        // applied.
        ApplyWishes();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        window.ReportSize();
    }

    public void Dispose()
    {
        // The window came from outside and is left for its owner to dispose.
        Clipboard.Disconnect();
        gamepads.Dispose();
    }

    private static void Click(SDL_MouseButtonEvent click)
    {
        MouseButton? known = click.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        // Side buttons and others without an engine counterpart are dropped.
        if (known is not { } button)
            return;
        if (click.down)
            InputFeed.MouseDown(button);
        else
            InputFeed.MouseUp(button);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                App.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                App.SetPaused(false);
                break;
            // While the app is paused the guard fails, and the event falls to the default case,
            // where the gamepads ignore it.
            case SDL_EVENT_WINDOW_FOCUS_GAINED when !App.IsPaused:
                App.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Keys let go while another window has the focus send no event here, so without
                // this they would stay down.
                InputFeed.ReleaseAll();
                App.SetFocus(false);
                break;
            case SDL_EVENT_KEY_DOWN:
                InputFeed.KeyDown(KeyMap.KeyOf(e.key), e.key.repeat);
                break;
            case SDL_EVENT_KEY_UP:
                InputFeed.KeyUp(KeyMap.KeyOf(e.key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputFeed.Text(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                InputFeed.Composition(e.edit.GetText() ?? "");
                break;
            // Must stand before the plain motion case, which would otherwise take the event. A
            // locked cursor has no useful position, so only its movement is passed on.
            case SDL_EVENT_MOUSE_MOTION when applied.Locked:
                InputFeed.MouseBy(new Vec2(e.motion.xrel, -e.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MouseTo(e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Resized();
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                Click(e.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Wheel(new Vec2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION:
                // SDL gives fingers as shares of the window from its top left: (0.25, 0.25) on 800
                // by 600 pixels becomes (200, 450).
                InputFeed.TouchAt(new Vec2(e.tfinger.x, 1 - e.tfinger.y) * Screen.Size, (int)e.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                InputFeed.TouchUp((int)e.tfinger.fingerID);
                break;
            default:
                gamepads.Handle(e);
                break;
        }
    }

    private void MouseTo(float x, float y)
    {
        // Mouse positions come in window units, the engine wants pixels. With a density of 2 and a
        // height of 1440, y = 100 becomes 1440 - 200 = 1240.
        var density = SDL_GetWindowPixelDensity(window.Handle);
        InputFeed.MouseTo(new Vec2(x * density, Screen.Height - y * density));
    }

    // The engine's pixels count from the bottom, so the size must be known before the next motion; and motions already
    // queued were measured against the old height, so the mouse is read afresh.
    private void Resized()
    {
        window.ReportSize();
        // A locked mouse has no position to correct, and over another window the state read would
        // be relative to that one.
        if (!applied.Locked && SDL_GetMouseFocus() == window.Handle)
        {
            float x, y;
            SDL_GetMouseState(&x, &y);
            MouseTo(x, y);
        }
    }

    private void ApplyWishes()
    {
        // Read once, so that the comparisons below and the record kept for the next round use the
        // same values.
        var wanted = (Locked: Mouse.IsLocked, Visible: Mouse.IsVisible, Typing: Keyboard.IsTyping);
        if (wanted.Locked != applied.Locked)
            SDL_SetWindowRelativeMouseMode(window.Handle, wanted.Locked);
        if (wanted.Visible != applied.Visible)
            _ = wanted.Visible ? SDL_ShowCursor() : SDL_HideCursor();

        // Only while a field is edited, or an input method would swallow the shortcuts.
        if (wanted.Typing != applied.Typing)
            _ = wanted.Typing ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        applied = wanted;
    }
}
