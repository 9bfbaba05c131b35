using static Quarv.Simulator.Service.SystemUIDisplayState;

namespace Quarv.Simulator.Service;

/// <summary>The one controller in the user's hand, a physical one or the phone; it always has index 0.</summary>
public sealed class Controller
{
    internal const int Index = 0;
    internal const string DeviceCallback = "InteractionDeviceCallback";
    internal const string EventCallback = "ControllerInteractionEventCallback";
    internal const string FullCallback = "ControllerInteractionCallback";
    internal const string PoseCallback = "ControllerPoseCallback";

    private readonly HeadsetService service;
    private readonly Pose pose = new();
    private readonly HashSet<ControllerButton> held = [];

    // The buttons that are down for all the program knows; this belongs to the service's thread.
    private readonly HashSet<ControllerButton> heardDown = [];
    private ControllerKind announced;
    private Vec2? touch;

    internal Controller(HeadsetService service, ControllerKind kind) => (this.service, Kind) = (service, kind);

    /// <summary>Raised just before the program reads the pose: the moment to aim.</summary>
    public event Action? Polling;

    /// <summary>Whether the handheld controller, the phone or nothing is connected.</summary>
    public ControllerKind Kind { get; private set; }

    /// <summary>In percent.</summary>
    public int Battery
    {
        get;
        set
        {
            if (value > field)
                ShowAgain(CONTROLLER_BATTERY_LOW_SHOWN, CONTROLLER_BATTERY_VERY_LOW_SHOWN, CONTROLLER_BATTERY_CRITICALLY_LOW_SHOWN);
            field = Math.Clamp(value, 0, 100);
            if (Kind != ControllerKind.None)
                Api.Tell(DeviceCallback, "onBatteryUpdate", (int)Kind, Index, field);
        }
    } = 100;

    /// <summary>Whether the user holds it in the left hand.</summary>
    public bool IsLeftHanded
    {
        get => Api.getControllerHandPreference(Index) == InteractionService.CONTROLLER_HAND_PREFERENCE_LEFT;
        set => Api.setControllerHandPreference(Index, value ? 1 : 0);
    }

    private InteractionService Api => service.Interaction;

    /// <summary>Puts down what the user holds and takes up the given controller.</summary>
    public void Connect(ControllerKind kind)
    {
        if (kind == Kind)
            return;

        ReleaseAll();
        Api.PhoneKeyboard.Close();

        // A change made by hand is news, however often it happened before.
        if (Kind != ControllerKind.None)
            ShowAgain(Kind == ControllerKind.Phone ? VIRTUAL_CONTROLLER_DISCONNECTED_SHOWN : CONTROLLER_DISCONNECTED_SHOWN);
        if (kind != ControllerKind.None)
            ShowAgain(kind == ControllerKind.Phone ? VIRTUAL_CONTROLLER_CONNECTED_SHOWN : CONTROLLER_CONNECTED_SHOWN);

        Kind = kind;
        service.Thread.PostAfter(0, ReportConnection);
    }

    /// <summary>Disconnects it and tells the callbacks.</summary>
    public void Disconnect() => Connect(ControllerKind.None);

    /// <summary>Reports the connection once more, for a listener that came after it was made.</summary>
    public void Announce() => service.Thread.PostAfter(0, () =>
    {
        if (announced == Kind)
            announced = ControllerKind.None;
        ReportConnection();
    });

    /// <summary>Tells the controller callback about an error, as the hardware would.</summary>
    public void Fail(int error) =>
        Api.Tell(DeviceCallback, "onError", (int)(Kind == ControllerKind.None ? ControllerKind.Physical : Kind), Index, error);

    /// <summary>Points the controller, in the engine's degrees: pitch down, yaw to the right.</summary>
    public void Aim(float pitch, float yaw, float roll = 0)
    {
        // The controller's own frame has z up.
        if (!pose.Turn(Quat.Euler(-pitch, roll, -yaw)) || !(Api.IsHeard(PoseCallback) || Api.IsHeard(FullCallback)))
            return;

        object?[] report = [Index, pose.getOrientationQuat(), pose.getPosition(), pose.getTimestamp()];
        Api.Tell(PoseCallback, "onPoseChange", report);
        Api.Tell(FullCallback, "onPoseChange", report);
    }

    /// <summary>Points the controller along a direction in the engine's axes.</summary>
    public void Aim(Vec3 direction) => Aim(
        float.RadiansToDegrees(-MathF.Atan2(direction.Y, float.Hypot(direction.X, direction.Z))),
        float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)));

    /// <summary>Whether a button is held.</summary>
    public bool IsHeld(ControllerButton button) => held.Contains(button);

    /// <summary>The program looks at buttons once a frame, so leave a frame between a press and its release.</summary>
    public void Press(ControllerButton button)
    {
        if (Kind != ControllerKind.None && held.Add(button))
            ReportButton(button, isDown: true);
    }

    /// <summary>Lets a button go and tells the callbacks.</summary>
    public void Release(ControllerButton button)
    {
        if (held.Remove(button))
            ReportButton(button, isDown: false);
    }

    /// <summary>Puts a finger on the trackpad or moves it there; both axes run from 0 to 1, y downwards.</summary>
    public void Touch(Vec2 position)
    {
        if (Kind == ControllerKind.None)
            return;

        Report(touch is null ? "onTouchStart" : "onTouchChange", Index, position.X, position.Y, HeadsetService.Nanoseconds);
        touch = position;
    }

    /// <summary>Lifts the finger off the trackpad.</summary>
    public void LiftFinger()
    {
        if (touch is { } last)
            Report("onTouchStop", Index, last.X, last.Y, HeadsetService.Nanoseconds);
        touch = null;
    }

    /// <summary>Lets every button go and lifts the finger.</summary>
    public void ReleaseAll()
    {
        LiftFinger();
        foreach (var button in held.ToArray())
            Release(button);
    }

    internal static string NameOf(ControllerKind kind) => kind == ControllerKind.Phone ? "Phone" : "Controller";

    internal Pose Poll()
    {
        Polling?.Invoke();
        return pose;
    }

    /// <summary>Tells the program what changed since it last listened.</summary>
    internal void ReportConnection()
    {
        if (announced == Kind || !Api.IsHeard(DeviceCallback))
            return;

        if (announced != ControllerKind.None)
            Api.Tell(DeviceCallback, "onDisconnected", (int)announced, Index, NameOf(announced));
        if (Kind != ControllerKind.None)
            Api.Tell(DeviceCallback, "onConnected", (int)Kind, Index, NameOf(Kind));
        announced = Kind;
    }

    /// <summary>Makes up for the releases that fell into a pause or a restart; otherwise those buttons would stay down.</summary>
    internal void ReportMissedReleases()
    {
        foreach (var button in heardDown.Except(held).ToArray())
            TellButton(button, isDown: false, HeadsetService.Nanoseconds);
    }

    private void ShowAgain(params ReadOnlySpan<string> keys) => service.Connection.ShowAgain(keys);

    private void ReportButton(ControllerButton button, bool isDown)
    {
        var time = HeadsetService.Nanoseconds;
        service.Thread.Post(() => TellButton(button, isDown, time));
    }

    private void TellButton(ControllerButton button, bool isDown, long time)
    {
        if (!Api.IsHeard(EventCallback) && !Api.IsHeard(FullCallback))
            return;
        if (!(isDown ? heardDown.Add(button) : heardDown.Remove(button)))
            return;

        TellNow(isDown ? "onButtonDown" : "onButtonUp", Index, (int)button, time);
        if (button == ControllerButton.Trigger)
            TellNow("onTrigger", Index, isDown ? 1f : 0f, time);
    }

    private void Report(string method, params object?[] arguments) => service.Thread.Post(() => TellNow(method, arguments));

    private void TellNow(string method, params ReadOnlySpan<object?> arguments)
    {
        Api.TellNow(EventCallback, method, arguments);
        Api.TellNow(FullCallback, method, arguments);
    }
}
