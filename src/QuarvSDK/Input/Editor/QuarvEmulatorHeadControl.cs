namespace QuarvSDK.InputModule;

/// <summary>In the editor, turns its object with the keyboard as a wearer would turn their head. Elsewhere it removes itself.</summary>
public class QuarvEmulatorHeadControl : Component
{
    private const float Sensitivity = 0.005f;

    /// <summary>Whether the mouse turns the head.</summary>
    public bool MouseSupported = true;
    /// <summary>Whether keys turn the head.</summary>
    public bool KeyboardSupported = true;
    /// <summary>The keys that turn the head sideways and up and down.</summary>
    public QuarvAxisController? KeyboardXYRotationAxisControl;
    /// <summary>The keys that tilt the head.</summary>
    public QuarvAxisController? KeyboardZRotationAxisControl;

    /// <inheritdoc/>
    protected override void OnWake()
    {
        if (!App.IsEditor)
        {
            DestroyNow();
            return;
        }

        KeyboardXYRotationAxisControl?.Enabled = KeyboardSupported;
        KeyboardZRotationAxisControl?.Enabled = KeyboardSupported;
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        var keys = KeyboardSupported ? Read(KeyboardXYRotationAxisControl) + Read(KeyboardZRotationAxisControl) : Vec3.Zero;
        if (keys == Vec3.Zero)
            return;

        // The roll comes off first, so that looking up stays upwards on a tilted head.
        var turn = keys * (Sensitivity / Clock.UnscaledDeltaTime * Scalar.ToDegrees);
        var roll = Owner.LocalAngles.Z;
        Owner.Rotation = Quat.Euler(0, turn.Y, 0) * Owner.Rotation
            * Quat.Euler(0, 0, -roll) * Quat.Euler(turn.X, 0, 0) * Quat.Euler(0, 0, roll + turn.Z);
    }

    private static Vec3 Read(QuarvAxisController? axes) => axes?.GetDisplacementVector3() ?? Vec3.Zero;
}
