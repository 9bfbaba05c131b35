using Quarv.Simulator.Service;
using QuarvSDK.InputModule;

namespace Quarv.Simulator.Controls;

/// <summary>Holds the service's controller for the user: aims it at what is under the mouse, and presses its buttons.</summary>
internal sealed class MouseController
{
    private static readonly (Key Key, ControllerButton Button)[] Buttons =
    [
        (Key.MouseLeft, ControllerButton.Trigger),
        (Key.MouseRight, ControllerButton.Back),
        (Key.Escape, ControllerButton.Back),
        (Key.MouseMiddle, ControllerButton.Trackpad),
        (Key.H, ControllerButton.Home),
        (Key.V, ControllerButton.Voice),
        (Key.Minus, ControllerButton.VolumeDown),
        (Key.Equal, ControllerButton.VolumeUp),
    ];

    private readonly HeadsetService service;
    private readonly WheelStroke wheel;
    private readonly MouseAim target = new();
    private readonly Queue<Edge> edges = new();
    private readonly HashSet<Key> down = [];
    private Vec2 aim;
    private Vec2 lastAim;

    public MouseController(HeadsetService service)
    {
        this.service = service;
        wheel = new WheelStroke(service.Controller);
        service.Controller.Polling += Aim;
    }

    public void Step(bool hasMouse)
    {
        foreach (var (key, button) in Buttons)
            Watch(key, button, mayPress: hasMouse || key < Key.MouseLeft);

        if (edges.TryPeek(out var next) && next.IsPress)
            aim = next.Position;
        else if (hasMouse)
            aim = Mouse.Position;

        // A click goes to what the pointer was on in the frame before, and the SDK sees one edge a frame.
        var sent = edges.Count > 0 && (!next.IsPress || aim == lastAim);
        if (sent)
            Send(edges.Dequeue());
        lastAim = aim;

        // Waiting for the service's thread keeps a slow frame from stretching a click into a long press.
        if (wheel.Step(hasMouse ? Mouse.Wheel : Vec2.Zero) || sent)
            service.Flush();
    }

    public void LetGo()
    {
        edges.Clear();
        down.Clear();
        wheel.Cancel();
        service.Controller.ReleaseAll();
        service.Flush();
    }

    private void Watch(Key key, ControllerButton button, bool mayPress)
    {
        var pressed = mayPress && Keyboard.WentDown(key);
        if ((pressed || !Keyboard.IsHeld(key)) && down.Remove(key))
            edges.Enqueue(new Edge(button, IsPress: false, Mouse.Position));
        if (!pressed)
            return;

        edges.Enqueue(new Edge(button, IsPress: true, key < Key.MouseLeft ? aim : Mouse.Position));
        if (Keyboard.IsHeld(key))
            down.Add(key);
        else
            edges.Enqueue(new Edge(button, IsPress: false, Mouse.Position));
    }

    private void Send(Edge edge)
    {
        if (edge.IsPress)
            service.Controller.Press(edge.Button);
        else
            service.Controller.Release(edge.Button);
    }

    // The hand is not where the eye is, so the controller has to point at the thing itself, not merely the same way.
    private void Aim()
    {
        var pixel = Vec2.Max(Vec2.Zero, Vec2.Min(aim, Screen.Size - Vec2.One));
        if (Camera.Showing(pixel) is not { } eye || QuarvInteractionManager.Instance?.GetCurrentSource() is not QuarvHandheldInputSource source)
            return;

        var point = target.PointFor(eye, eye.ShownRay(pixel), source.Rayorigin.Position);
        service.Controller.Aim(MouseAim.CorrectionOf(source).Inverse * (point - source.Owner.Position));
    }

    private readonly record struct Edge(ControllerButton Button, bool IsPress, Vec2 Position);
}
