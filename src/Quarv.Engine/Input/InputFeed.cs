using System.Collections.Concurrent;

namespace Quarv.Engine;

/// <summary>Where the window, the simulator and tests push input, from any thread; it shows at the start of the next frame.</summary>
public static class InputFeed
{
    private static ConcurrentQueue<Entry>? entries;

    private enum Kind
    {
        KeyDown, KeyRepeat, KeyUp, Text, Composition,
        MouseTo, MouseBy, MouseDown, MouseUp, Wheel,
        TouchAt, TouchUp,
        GamepadConnected, GamepadDisconnected, GamepadDown, GamepadUp, GamepadTilt,
        ReleaseAll,
    }

    /// <summary>Queues a key press for the next frame.</summary>
    public static void KeyDown(Key key, bool isRepeat = false) => Push(new(isRepeat ? Kind.KeyRepeat : Kind.KeyDown, (int)key));

    /// <summary>Queues a key release for the next frame.</summary>
    public static void KeyUp(Key key) => Push(new(Kind.KeyUp, (int)key));

    /// <summary>Text typed or committed by an input method. Return and Tab need none: their key presses carry it.</summary>
    public static void Text(string text) => Push(new(Kind.Text, Text: text));

    /// <summary>Queues the text that an input method is composing.</summary>
    public static void Composition(string text) => Push(new(Kind.Composition, Text: text));

    /// <summary>Puts the mouse at a position, in pixels from the bottom left.</summary>
    public static void MouseTo(Vec2 position) => Push(new(Kind.MouseTo, Value: position));

    /// <summary>Moves a locked mouse, whose position stays.</summary>
    public static void MouseBy(Vec2 movement) => Push(new(Kind.MouseBy, Value: movement));

    /// <summary>Queues a mouse button press.</summary>
    public static void MouseDown(MouseButton button = MouseButton.Left) => Push(new(Kind.MouseDown, (int)button));

    /// <summary>Queues a mouse button release.</summary>
    public static void MouseUp(MouseButton button = MouseButton.Left) => Push(new(Kind.MouseUp, (int)button));

    /// <summary>Queues a turn of the wheel, in notches.</summary>
    public static void Wheel(Vec2 notches) => Push(new(Kind.Wheel, Value: notches));

    /// <summary>Puts a finger down, or moves it if it is down.</summary>
    public static void TouchAt(Vec2 position, int finger = 0) => Push(new(Kind.TouchAt, finger, position));

    /// <summary>Queues a finger lifted from the screen.</summary>
    public static void TouchUp(int finger = 0) => Push(new(Kind.TouchUp, finger));

    /// <summary>Queues a gamepad being plugged in.</summary>
    public static void GamepadConnected(string name) => Push(new(Kind.GamepadConnected, Text: name));

    /// <summary>Queues a gamepad being unplugged.</summary>
    public static void GamepadDisconnected(string name) => Push(new(Kind.GamepadDisconnected, Text: name));

    /// <summary>Queues a gamepad button press.</summary>
    public static void GamepadDown(int button) => Push(new(Kind.GamepadDown, button));

    /// <summary>Queues a gamepad button release.</summary>
    public static void GamepadUp(int button) => Push(new(Kind.GamepadUp, button));

    /// <summary>Queues an axis moving to a value.</summary>
    public static void GamepadTilt(GamepadAxis axis, float value) => Push(new(Kind.GamepadTilt, (int)axis, new Vec2(value, 0)));

    /// <summary>Lets go of everything, for when the window loses the focus and will not hear the releases.</summary>
    public static void ReleaseAll() => Push(new(Kind.ReleaseAll));

    internal static void TakeSnapshot()
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Touchscreen.BeginFrame();
        Gamepads.Buttons.BeginFrame();

        var pressed = false;
        while (entries != null && entries.TryPeek(out var entry))
        {
            // What follows a press waits a frame, so that a slow frame neither merges two clicks nor moves one.
            if (pressed && entry.Kind is Kind.MouseDown or Kind.MouseTo)
                break;

            pressed |= entry.Kind == Kind.MouseDown;
            entries.TryDequeue(out _);
            Apply(entry);
        }
    }

    private static void Push(Entry entry) => LazyInitializer.EnsureInitialized(ref entries).Enqueue(entry);

    private static void Apply(Entry entry)
    {
        var (kind, code, value, text) = entry;
        switch (kind)
        {
            case Kind.KeyDown:
                Keyboard.Press((Key)code);
                break;
            case Kind.KeyRepeat:
                Keyboard.Repeat((Key)code);
                break;
            case Kind.KeyUp:
                Keyboard.Release((Key)code);
                break;
            case Kind.Text:
                Keyboard.Type(text);
                break;
            case Kind.Composition:
                Keyboard.Composition = text;
                break;
            case Kind.MouseTo:
                Mouse.TrueMovement += value - Mouse.TruePosition;
                Mouse.TruePosition = value;
                break;
            case Kind.MouseBy:
                Mouse.TrueMovement += value;
                break;
            case Kind.MouseDown or Kind.MouseUp:
                Mouse.Buttons.Set(code, kind == Kind.MouseDown);
                break;
            case Kind.Wheel:
                Mouse.TrueWheel += value;
                break;
            case Kind.TouchAt:
                Touchscreen.Put(code, value);
                break;
            case Kind.TouchUp:
                Touchscreen.Lift(code);
                break;
            case Kind.GamepadConnected:
                Gamepads.Connect(text);
                break;
            case Kind.GamepadDisconnected:
                Gamepads.Disconnect(text);
                break;
            case Kind.GamepadDown or Kind.GamepadUp:
                Gamepads.Buttons.Set(code, kind == Kind.GamepadDown);
                break;
            case Kind.GamepadTilt:
                Gamepads.Tilt((GamepadAxis)code, value.X);
                break;
            case Kind.ReleaseAll:
                Keyboard.ReleaseAll();
                Mouse.Buttons.ReleaseAll();
                Touchscreen.CancelAll();
                Gamepads.ReleaseAll();
                break;
        }
    }

    private readonly record struct Entry(Kind Kind, int Code = 0, Vec2 Value = default, string Text = "");
}
