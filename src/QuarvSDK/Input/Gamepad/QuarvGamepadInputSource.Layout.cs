namespace QuarvSDK.InputModule;

// The callbacks, and the numbers and names under which each kind of phone reports a gamepad.
public partial class QuarvGamepadInputSource
{
    /// <summary>Raised on the main thread when the gamepad's button 0 goes down, comes up, or each frame that it is held.</summary>
    public static Action? joyStick1Button0Down, joyStick1Button0Up, joyStick1Button0Hold;
    /// <summary>Raised on the main thread when the gamepad's button 1 goes down, comes up, or each frame that it is held.</summary>
    public static Action? joyStick1Button1Down, joyStick1Button1Up, joyStick1Button1Hold;
    /// <summary>Raised on the main thread when the gamepad's button 2 goes down, comes up, or each frame that it is held.</summary>
    public static Action? joyStick1Button2Down, joyStick1Button2Up, joyStick1Button2Hold;
    /// <summary>Raised on the main thread when the gamepad's button 3 goes down, comes up, or each frame that it is held.</summary>
    public static Action? joyStick1Button3Down, joyStick1Button3Up, joyStick1Button3Hold;
    /// <summary>Raised on the main thread when the gamepad's button 4 goes down, comes up, or each frame that it is held.</summary>
    public static Action? joyStick1Button4Down, joyStick1Button4Up, joyStick1Button4Hold;
    /// <summary>Raised on the main thread when the gamepad's button 5 goes down, comes up, or each frame that it is held.</summary>
    public static Action? joyStick1Button5Down, joyStick1Button5Up, joyStick1Button5Hold;
    /// <summary>Raised on the main thread when the gamepad's button 6 goes down, comes up, or each frame that it is held.</summary>
    public static Action? joyStick1Button6Down, joyStick1Button6Up, joyStick1Button6Hold;
    /// <summary>Raised on the main thread when the gamepad's button 7 goes down, comes up, or each frame that it is held.</summary>
    public static Action? joyStick1Button7Down, joyStick1Button7Up, joyStick1Button7Hold;
    /// <summary>Raised on the main thread when the gamepad's button 8 goes down, comes up, or each frame that it is held.</summary>
    public static Action? joyStick1Button8Down, joyStick1Button8Up, joyStick1Button8Hold;
    /// <summary>Raised on the main thread when the gamepad's button 9 goes down, comes up, or each frame that it is held.</summary>
    public static Action? joyStick1Button9Down, joyStick1Button9Up, joyStick1Button9Hold;
    /// <summary>Raised on the main thread when the gamepad's button 10 goes down, comes up, or each frame that it is held.</summary>
    public static Action? joyStick1Button10Down, joyStick1Button10Up, joyStick1Button10Hold;
    /// <summary>Raised on the main thread when the gamepad's button 11 goes down, comes up, or each frame that it is held.</summary>
    public static Action? joyStick1Button11Down, joyStick1Button11Up, joyStick1Button11Hold;
    /// <summary>Raised on the main thread when the gamepad's button 12 goes down, comes up, or each frame that it is held.</summary>
    public static Action? joyStick1Button12Down, joyStick1Button12Up, joyStick1Button12Hold;
    /// <summary>Raised on the main thread when the gamepad's button 13 goes down, comes up, or each frame that it is held.</summary>
    public static Action? joyStick1Button13Down, joyStick1Button13Up, joyStick1Button13Hold;
    /// <summary>Raised on the main thread when the gamepad's button 14 goes down, comes up, or each frame that it is held.</summary>
    public static Action? joyStick1Button14Down, joyStick1Button14Up, joyStick1Button14Hold;
    /// <summary>Raised on the main thread when the gamepad's button 15 goes down, comes up, or each frame that it is held.</summary>
    public static Action? joyStick1Button15Down, joyStick1Button15Up, joyStick1Button15Hold;
    /// <summary>Raised on the main thread when the gamepad's button 16 goes down, comes up, or each frame that it is held.</summary>
    public static Action? joyStick1Button16Down, joyStick1Button16Up, joyStick1Button16Hold;
    /// <summary>Raised on the main thread when the gamepad's button 17 goes down, comes up, or each frame that it is held.</summary>
    public static Action? joyStick1Button17Down, joyStick1Button17Up, joyStick1Button17Hold;

    /// <summary>Raised with an axis's name and value in every frame in which it is off centre.</summary>
    public static Action<string, float>? getAxisData;

    private static readonly ButtonRow[] Buttons =
    [
        new("x", new(0), new(14), () => (joyStick1Button0Down, joyStick1Button0Up, joyStick1Button0Hold)),
        new("circle", new(1), new(13), () => (joyStick1Button1Down, joyStick1Button1Up, joyStick1Button1Hold)),
        new("square", new(2), new(15), () => (joyStick1Button2Down, joyStick1Button2Up, joyStick1Button2Hold)),
        new("triangle", new(3), new(12), () => (joyStick1Button3Down, joyStick1Button3Up, joyStick1Button3Hold)),
        new("l1", new(4), new(8), () => (joyStick1Button4Down, joyStick1Button4Up, joyStick1Button4Hold)),
        new("r1", new(5), new(9), () => (joyStick1Button5Down, joyStick1Button5Up, joyStick1Button5Hold)),
        new("l2", new(6), new(10), () => (joyStick1Button6Down, joyStick1Button6Up, joyStick1Button6Hold)),
        new("r2", new(7), new(11), () => (joyStick1Button7Down, joyStick1Button7Up, joyStick1Button7Hold)),
        new("l3", new(17, 17, 8), new(17), () => (joyStick1Button8Down, joyStick1Button8Up, joyStick1Button8Hold)),
        new("r3", new(18, 18, 9), new(18), () => (joyStick1Button9Down, joyStick1Button9Up, joyStick1Button9Hold)),
        new("Options", new(16, 10, 10), new(16), () => (joyStick1Button10Down, joyStick1Button10Up, joyStick1Button10Hold)),
        new("Share", new(11), null, () => (joyStick1Button11Down, joyStick1Button11Up, joyStick1Button11Hold)),
        new("ps3", new(12), null, () => (joyStick1Button12Down, joyStick1Button12Up, joyStick1Button12Hold)),
        new("pad press", new(13), null, () => (joyStick1Button13Down, joyStick1Button13Up, joyStick1Button13Hold)),
        new("Dpad - Up", null, new(4), () => (joyStick1Button14Down, joyStick1Button14Up, joyStick1Button14Hold)),
        new("Dpad - Down", null, new(6), () => (joyStick1Button15Down, joyStick1Button15Up, joyStick1Button15Hold)),
        new("Dpad - Right", null, new(5), () => (joyStick1Button16Down, joyStick1Button16Up, joyStick1Button16Hold)),
        new("Dpad - Left", null, new(7), () => (joyStick1Button17Down, joyStick1Button17Up, joyStick1Button17Hold)),
    ];

    private static readonly AxisRow[] Sticks =
    [
        new("LeftStickHorizontal", "left stick - right", "left stick - left"),
        new("LeftSticklVertical", "left stick - up", "left stick - down"),
        new("RightStickHorizontal", "right stick - right", "right stick - left"),
        new("RightStickVertical", "right stick - up", "right stick - down"),
    ];

    private static readonly AxisRow[] AndroidAxes =
    [
        .. Sticks,
        new("DpadVertical", "Dpad Up", "Dpad Down"),
        new("DpadHorizontal", "Dpad  Left", "Dpad  Right"),
        new("R2Axis"),
        new("L2AxisAndroid"),
    ];

    private static readonly AxisRow[] IPhoneAxes =
    [
        .. Sticks,
        new("R2Axis", "R2 AXIS > 0", "R2 AXIS < 0"),
        new("L2AxisIphone", "L2AxisIphone > 0", "L2AxisIphone < 0"),
    ];

    private sealed record Numbers(int Down, int Up, int Hold)
    {
        public Numbers(int all) : this(all, all, all)
        {
        }
    }

    private sealed record ButtonRow(
        string Name, Numbers? Android, Numbers? IPhone, Func<(Action? Down, Action? Up, Action? Hold)> Callbacks)
    {
        public Numbers? Numbers => App.IsAndroid ? Android : IPhone;
    }

    private sealed record AxisRow(string Name, string? Positive = null, string? Negative = null);
}
