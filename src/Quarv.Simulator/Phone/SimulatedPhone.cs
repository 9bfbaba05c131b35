using QuarvSDK;

namespace Quarv.Simulator;

/// <summary>The hardware of an iPhone in a viewer: its gyroscope, its battery and its native controller layer. Main thread only.</summary>
public sealed class SimulatedPhone
{
    private const int ControllerDeviceType = 1;

    /// <summary>Makes the engine's device a phone that looks straight ahead; do this before the first scene wakes.</summary>
    public SimulatedPhone()
    {
        (Device.Kind, Device.Model) = (DeviceKind.Handheld, "Simulated phone");
        (HeadRotation, BatteryPercent, IsCharging) = (Quat.Identity, 85, false);
    }

    /// <summary>Where the wearer looks, in the engine's axes.</summary>
    public Quat HeadRotation
    {
        get;
        set
        {
            // The sensor's frame is right-handed and starts lying on its back.
            var turned = HeadPose.correctionQat.Inverse * value;
            Gyroscope.Attitude = new Quat(turned.X, turned.Y, -turned.Z, -turned.W);
            field = value;
        }
    }

    /// <summary>Null for a phone that has no reading. The SDK polls it every 15 seconds.</summary>
    public int? BatteryPercent
    {
        get;
        set
        {
            field = value is { } percent ? Math.Clamp(percent, 0, 100) : null;

            // A hair above the exact fraction, which the SDK's rounding down could read as one percent less.
            Device.BatteryLevel = field is { } known ? MathF.Min(1, (known + 0.01f) / 100) : -1;
        }
    }

    /// <summary>Whether the phone is on its charger.</summary>
    public bool IsCharging
    {
        get => Device.BatteryState == BatteryState.Charging;
        set => Device.BatteryState = value ? BatteryState.Charging : BatteryState.Discharging;
    }

    /// <summary>Whether the phone serves as a controller now.</summary>
    public bool HasController { get; private set; }

    /// <summary>Announces a controller; false when the SDK is not listening yet. The native layer has no way to report buttons.</summary>
    public bool ConnectController(int index = 0, string name = "Simulated controller")
    {
        var device = new ControllerDevice { index = index, deviceName = name, deviceType = ControllerDeviceType };
        var heard = Scenes.Find(iOSMessageReceiver.objectName)?.Send(iOSMessageReceiver.methodName, Json.Write(device)) ?? false;
        HasController |= heard;
        return heard;
    }

    /// <summary>Reports a controller's pose, in the controller's own axes.</summary>
    public void MoveController(Quat rotation, Vec3 position = default, int index = 0) =>
        QuarvInteractionAPI.ControllerInteractionCallback.onPoseChange?.Invoke(
            index, [rotation.X, rotation.Y, rotation.Z, rotation.W], [position.X, position.Y, position.Z], (long)(Clock.RealTime * 1e9));
}
