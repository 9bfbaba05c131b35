using static QuarvSDK.InputModule.QuarvButtonController;

namespace QuarvSDK.InputModule;

/// <summary>In the editor, turns keys, the mouse or named input axes into a displacement per frame.</summary>
public class QuarvAxisController : QuarvEditorControl
{
    /// <summary>How far a pixel of mouse movement moves the axis.</summary>
    public const float MouseSensitivity = 0.015f;
    /// <summary>The same while the cursor is not locked.</summary>
    public const float MouseUnlockedSensitivity = 0.1f;
    /// <summary>How far a second of a held key moves the axis.</summary>
    public const float KeyboardSensitivity = 10;
    /// <summary>How far a named axis moves it.</summary>
    public const float InputManagerAxisSensitivity = 0.05f;

    /// <summary>A factor on every sensitivity.</summary>
    public float SensitivityScale = 3;
    /// <summary>Whether held keys count real time rather than game time.</summary>
    public bool UseUnscaledTime = true;
    /// <summary>What drives the axis.</summary>
    public AxisType axisType = AxisType.Mouse;
    /// <summary>The name of the horizontal axis, for a named axis.</summary>
    public string? InputManagerHorizontalAxisName;
    /// <summary>The name of the vertical axis, for a named axis.</summary>
    public string? InputManagerVerticalAxisName;
    /// <summary>Where the first axis goes in the result.</summary>
    public AxisDestination Axis0Destination = AxisDestination.PositiveX;
    /// <summary>Where the second axis goes in the result.</summary>
    public AxisDestination Axis1Destination = AxisDestination.PositiveY;
    /// <summary>Where the third axis goes in the result.</summary>
    public AxisDestination Axis2Destination = AxisDestination.None;

    private Vec2 lastMousePosition;
    private bool usingMouse;

    /// <summary>Where the displacement comes from.</summary>
    public enum AxisType
    {
        /// <summary>Two named axes.</summary>
        InputManagerAxis,
        /// <summary>The arrow keys.</summary>
        KeyboardArrows,
        /// <summary>W, A, S and D.</summary>
        KeyboardWASD,
        /// <summary>Q and E.</summary>
        KeyboardQE,
        /// <summary>I, J, K and L.</summary>
        KeyboardIJKL,
        /// <summary>U and O.</summary>
        KeyboardUO,
        /// <summary>The keypad's 8, 4, 2 and 6.</summary>
        Keyboard8426,
        /// <summary>The keypad's 7, 1, 9 and 3.</summary>
        Keyboard7193,
        /// <summary>The full stop and the comma.</summary>
        KeyboardPeriodComma,
        /// <summary>The brackets.</summary>
        KeyboardBrackets,
        /// <summary>Home, End, Page Up and Page Down.</summary>
        KeyBoardHomeEndPgUpPgDown,
        /// <summary>The mouse's movement.</summary>
        Mouse,
        /// <summary>The mouse's wheel.</summary>
        MouseScroll,
        /// <summary>Nothing.</summary>
        None,
    }

    /// <summary>The component of the result that an axis is added to, and its sign.</summary>
    public enum AxisDestination
    {
        /// <summary>Added to X, Positive way round.</summary>
        PositiveX,
        /// <summary>Added to X, Negative way round.</summary>
        NegativeX,
        /// <summary>Added to Y, Positive way round.</summary>
        PositiveY,
        /// <summary>Added to Y, Negative way round.</summary>
        NegativeY,
        /// <summary>Added to Z, Positive way round.</summary>
        PositiveZ,
        /// <summary>Added to Z, Negative way round.</summary>
        NegativeZ,
        /// <summary>Nothing.</summary>
        None,
    }

    /// <summary>Whether keys drive the axis.</summary>
    public bool AxisTypeIsKeyboard => axisType is >= AxisType.KeyboardArrows and <= AxisType.KeyBoardHomeEndPgUpPgDown;

    /// <summary>Whether named axes drive the axis.</summary>
    public bool AxisTypeIsInputManagerAxis => axisType == AxisType.InputManagerAxis;

    /// <summary>Whether the mouse drives the axis.</summary>
    public bool AxisTypeIsMouse => axisType == AxisType.Mouse;

    /// <summary>Whether the wheel drives the axis.</summary>
    public bool AxisTypeIsMouseScroll => axisType == AxisType.MouseScroll;

    private bool ShouldControl => AppHasFocus && buttonType switch
    {
        ButtonType.None => true,
        ButtonType.Focused when usingMouse => !Keyboard.WentDown(Key.Escape),
        ButtonType.Focused => Mouse.WentDown(MouseButton.Left) || Mouse.WentDown(MouseButton.Right) || Mouse.WentDown(MouseButton.Middle),
        _ => IsHeld(buttonType),
    };

    private Vec2 KeyDirection => axisType switch
    {
        AxisType.KeyboardArrows => new(GetKeyDir(Key.Left, Key.Right), GetKeyDir(Key.Down, Key.Up)),
        AxisType.KeyboardWASD => new(GetKeyDir(Key.A, Key.D), GetKeyDir(Key.S, Key.W)),
        AxisType.KeyboardQE => new(GetKeyDir(Key.Q, Key.E), 0),
        AxisType.KeyboardIJKL => new(GetKeyDir(Key.J, Key.L), GetKeyDir(Key.K, Key.I)),
        AxisType.KeyboardUO => new(GetKeyDir(Key.U, Key.O), 0),
        AxisType.Keyboard8426 => new(GetKeyDir(Key.Pad4, Key.Pad6), GetKeyDir(Key.Pad2, Key.Pad8)),
        AxisType.Keyboard7193 => new(GetKeyDir(Key.Pad1, Key.Pad7), GetKeyDir(Key.Pad3, Key.Pad9)),
        AxisType.KeyboardPeriodComma => new(GetKeyDir(Key.Comma, Key.Period), 0),
        AxisType.KeyboardBrackets => new(GetKeyDir(Key.LeftBracket, Key.RightBracket), 0),
        AxisType.KeyBoardHomeEndPgUpPgDown => new(GetKeyDir(Key.End, Key.Home), GetKeyDir(Key.PageDown, Key.PageUp)),
        _ => Vec2.Zero,
    };

    /// <summary>Gentle near 0, and held between -1 and 1.</summary>
    public static float InputCurve(float x) => Scalar.Sign(x) * (1 - MathF.Cos(Scalar.Clamp(x, -1, 1) * MathF.PI / 2));

    /// <summary>The negative key wins when both are held.</summary>
    public static float GetKeyDir(Key negative, Key positive) => Keyboard.IsHeld(negative) ? -1 : Keyboard.IsHeld(positive) ? 1 : 0;

    /// <summary>Takes the names of two members of <see cref="Key"/>, in any case.</summary>
    public static float GetKeyDir(string negative, string positive) =>
        GetKeyDir(Enum.Parse<Key>(negative, ignoreCase: true), Enum.Parse<Key>(positive, ignoreCase: true));

    /// <summary>Adds one component of a vector to a component of another, with a sign.</summary>
    public static void RemapAdditive(Vec3 source, int sourceDim, ref Vec3 dest, AxisDestination destDim)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)sourceDim, 2u, nameof(sourceDim));
        dest += source[sourceDim] * destDim switch
        {
            AxisDestination.PositiveX => Vec3.Right,
            AxisDestination.NegativeX => Vec3.Left,
            AxisDestination.PositiveY => Vec3.Up,
            AxisDestination.NegativeY => Vec3.Down,
            AxisDestination.PositiveZ => Vec3.Forward,
            AxisDestination.NegativeZ => Vec3.Back,
            _ => Vec3.Zero,
        };
    }

    /// <summary>The axis names need no check of their own: each reading makes one.</summary>
    public void EnableAndCheck(bool value) => Enabled = value;

    /// <summary>This frame's displacement, before the destinations are applied.</summary>
    public Vec3 GetDisplacement()
    {
        var allowed = ShouldControl;
        if (AxisTypeIsMouse && allowed != usingMouse)
            SetMouseLook(allowed);
        if (!allowed)
            return Vec3.Zero;

        return SensitivityScale * axisType switch
        {
            AxisType.InputManagerAxis =>
                Curved(new Vec2(Read(InputManagerHorizontalAxisName), Read(InputManagerVerticalAxisName))) * InputManagerAxisSensitivity,
            AxisType.Mouse => MouseTick(),
            AxisType.MouseScroll => new Vec2(Read("Mouse ScrollWheel"), 0),
            _ => Curved(KeyDirection * (UseUnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime) * KeyboardSensitivity),
        };
    }

    /// <summary>How far the axis moved this frame, on three axes.</summary>
    public Vec3 GetDisplacementVector3()
    {
        var (source, result) = (GetDisplacement(), Vec3.Zero);
        RemapAdditive(source, 0, ref result, Axis0Destination);
        RemapAdditive(source, 1, ref result, Axis1Destination);
        RemapAdditive(source, 2, ref result, Axis2Destination);
        return result;
    }

    /// <summary>How far the axis moved this frame, on three axes.</summary>
    public Vec2 GetDisplacementVector2() => GetDisplacementVector3().XY;

    /// <summary>How far the axis moved this frame, on one axis.</summary>
    public float GetDisplacementFloat()
    {
        var result = Vec3.Zero;
        RemapAdditive(GetDisplacement(), 0, ref result, Axis0Destination);
        return result.X;
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        base.OnWake();
        if (App.IsEditor)
            (Mouse.IsLocked, Mouse.IsVisible) = (false, true);
    }

    private static Vec2 Curved(Vec2 value) => new(InputCurve(value.X), InputCurve(value.Y));

    private static float Read(string? axis) => axis != null && InputAxes.IsDefined(axis) ? InputAxes.Read(axis) : 0;

    private Vec2 MouseTick()
    {
        var moved = Curved(
            Mouse.IsLocked ? new Vec2(Read("Mouse X"), Read("Mouse Y")) : (Mouse.Position - lastMousePosition) * MouseUnlockedSensitivity);
        lastMousePosition = Mouse.Position;
        return new Vec2(-moved.Y, moved.X) * MouseSensitivity;
    }

    // A held mouse button only hides the mouse; a key, or a click into the window, also locks it.
    private void SetMouseLook(bool on)
    {
        (usingMouse, lastMousePosition) = (on, Mouse.Position);
        if (buttonType <= ButtonType.Focused)
            (Mouse.IsLocked, Mouse.IsVisible) = (on && buttonType > ButtonType.Middle, !on);
    }
}
