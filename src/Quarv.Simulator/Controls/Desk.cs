using Quarv.Simulator.Service;
using QuarvSDK.InputModule;

namespace Quarv.Simulator.Controls;

/// <summary>Moves the simulated hardware with the mouse and the keys. It touches no widget: the SDK hears only what a device would tell it.</summary>
public sealed class Desk(HeadsetService? service, SimulatedPhone? phone) : Component
{
    /// <summary>Where the mouse rests until it is moved: clear of the middle, where the controller's beam would cross the scene.</summary>
    private static readonly Vec2 ControllerRest = new(0.68f, 0.1f);

    private readonly HeadMotion head = new();
    private readonly MouseAim editorAim = new();
    private readonly MouseController? controller = service is null ? null : new MouseController(service);
    private readonly MouseGamepad gamepad = new();
    private bool touching;

    /// <summary>Ahead of the SDK's pre-update, so that it sees this frame's mouse.</summary>
    public override int ExecutionOrder => -200;

    /// <summary>While set, the mouse belongs to something else, such as the simulator's own panel or a button drawn over the view.</summary>
    public bool IsMouseTaken => Mouse.IsWithheld || ImmediateGui.Covers(Mouse.Position);

    /// <summary>With nothing in the hand to point with, the mouse turns the head instead.</summary>
    public bool MouseTurnsHead => phone is not null || service?.Controller.Kind == ControllerKind.None
        || (QuarvInteractionManager.IsGamepadInUse && QuarvPointerManager.Instance?.CurrentPointingSource == QuarvPointerManager.PointingSource.Head);

    protected override void OnWake() => InputFeed.MouseTo(Screen.Size * (MouseTurnsHead ? Vec2.Half : ControllerRest));

    protected override void OnPaused(bool paused)
    {
        if (!paused)
            service?.Casting.ProgramResumed();
    }

    protected override void OnFrame()
    {
        // In the editor the SDK reads the mouse and the keys itself.
        if (App.IsEditor)
            editorAim.TuneEditor();
        if (App.IsEditor || App.IsPaused)
            return;

        var turnsHead = MouseTurnsHead;
        if (!IsMouseTaken)
            head.LookWith(turnsHead ? Mouse.Position / Screen.Size : null);
        head.TurnWithArrows();
        service?.Tracking.Head = head.Rotation;
        phone?.HeadRotation = head.Rotation;

        gamepad.Step();
        controller?.Step(hasMouse: !turnsHead && !IsMouseTaken);
        if (service is not null)
            TapScreen(turnsHead && !IsMouseTaken);
    }

    // Losing the focus comes before a pause, while the SDK still listens.
    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            controller?.LetGo();
    }

    private void TapScreen(bool hasMouse)
    {
        var touches = hasMouse && (Mouse.WentDown(MouseButton.Left) || (touching && Mouse.IsHeld(MouseButton.Left)));
        if (touches && !touching)
            InputFeed.TouchAt(Screen.Size / 2f);
        else if (touching && !touches)
            InputFeed.TouchUp();
        touching = touches;
    }
}
