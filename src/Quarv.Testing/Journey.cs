using System.Runtime.CompilerServices;
using Quarv.Engine.Desktop;
using Quarv.Simulator;
using Quarv.Simulator.Service;
using QuarvSDK;
using QuarvSDK.InputModule;

namespace Quarv.Testing;

/// <summary>A whole program on the simulator, without a window, used as a person would: with the mouse, the keys and their eyes.</summary>
public sealed class Journey : IDisposable
{
    /// <summary>Long enough for the service to bind and a controller to get its rig, also the editor's.</summary>
    private const double StartUpSeconds = 0.7;

    /// <summary>Long enough for any button's double-press window to close and its look to settle.</summary>
    private const double ClickSeconds = 0.35;

    /// <summary>Resets every process-wide state, launches a program and takes no frame yet.</summary>
    /// <param name="program">The program to run.</param>
    /// <param name="options">The simulated hardware and platform; the defaults of the desk when null.</param>
    /// <param name="prepare">Sets the hardware up before the first scene wakes.</param>
    public Journey(SdkProgram program, SimulatorOptions? options = null, Action<Journey>? prepare = null)
    {
        options ??= new SimulatorOptions { Stepped = true };
        Engine = new EngineHarness(options.SettingsFor(program));
        // The window's host installs the codec; without one, a downloaded picture would throw where the program would show it.
        Texture.Codec = new SkiaImageCodec();
        Simulation = new Simulation(options);
        prepare?.Invoke(this);
        Simulation.Launch(program);
    }

    /// <summary>The engine on a clock of its own, which steps frames by hand.</summary>
    public EngineHarness Engine { get; }

    /// <summary>The simulator that the program runs on: the service, the phone and the desk.</summary>
    public Simulation Simulation { get; }

    /// <summary>The simulated hardware, such as its controller and batteries; only an Android host has one.</summary>
    public HeadsetService Service => Simulation.Service ?? throw new InvalidOperationException("Only Android has a service.");

    /// <summary>The name of the scene that the program shows now.</summary>
    public string Scene => Scenes.ActiveName;

    /// <summary>Launches a program, with the service's callbacks in step with the frames, and waits until it can be used.</summary>
    public static Journey Open(SdkProgram program, SimulatorOptions? options = null, Action<Journey>? prepare = null)
    {
        var journey = new Journey(program, (options ?? new SimulatorOptions()) with { Stepped = true }, prepare);
        journey.Wait(StartUpSeconds + (App.IsEditor ? 0.5 : 0));
        return journey;
    }

    /// <summary>Opens a program that consists of the SDK and one scene.</summary>
    public static Journey Stage(Action? build = null, SimulatorOptions? options = null, Action<Journey>? prepare = null) =>
        Open(new SdkProgram("Stage", "com.quarv.stage", [new Scene("stage", SdkTemplates.Install + build)]), options, prepare);

    /// <summary>Runs frames, a 60th of a second each.</summary>
    public void Step(int frames = 1) => Engine.Step(frames);

    /// <summary>Runs as many frames as fill the seconds.</summary>
    public void Wait(double seconds) => Engine.Run(seconds);

    /// <summary>
    /// Runs frames until the condition holds; when it does not within the seconds, throws a <see cref="TimeoutException"/> that
    /// names the condition, as the caller wrote it, and says what was shown last.
    /// </summary>
    public void WaitUntil(Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string? expression = null)
    {
        try
        {
            Engine.RunUntil(condition, seconds, expression);
        }
        catch (TimeoutException timeout)
        {
            throw new TimeoutException($"{timeout.Message}{Environment.NewLine}In scene \"{Scene}\". {Sight.Described()}", timeout);
        }
    }

    /// <summary>Whether any visible label contains the text, as a person reads it; <see cref="AssertShows"/> fails with what is shown instead.</summary>
    public bool Shows(string text) => Sight.Shows(text);

    /// <summary>Throws a <see cref="JourneyAssertionException"/> that lists what is shown, unless a visible label contains the text.</summary>
    public void AssertShows(string text) => Sight.AssertShows(text);

    /// <summary>Throws a <see cref="JourneyAssertionException"/> that says where, if a visible label contains the text.</summary>
    public void AssertDoesNotShow(string text) => Sight.AssertDoesNotShow(text);

    /// <summary>
    /// The frontmost visible label with exactly this text, or else the active object of this name. Where a text and a name may
    /// both match, say which with <see cref="FindShowing"/> or <see cref="FindNamed"/>.
    /// </summary>
    public SceneObject Find(string textOrName) => Sight.Find(textOrName);

    /// <summary>The object of the frontmost visible label with exactly this text; throws, listing what is shown, if none has it.</summary>
    public SceneObject FindShowing(string text) => Sight.FindShowing(text);

    /// <summary>The active object of this name ("a/b" is a b directly under an a); throws, naming those named alike, if none is.</summary>
    public SceneObject FindNamed(string name) => Sight.FindNamed(name);

    /// <summary>Points at what shows the text or has the name.</summary>
    public void Hover(string textOrName) => Hover(Find(textOrName));

    /// <summary>Points at the middle of an object.</summary>
    public void Hover(SceneObject target) => Hover(() => Sight.CenterOf(target));

    /// <summary>Points at a point in the world.</summary>
    public void Hover(Vec3 point) => Hover(() => point);

    /// <summary>Moves the mouse to a window pixel, from the bottom left, and lets the program see it.</summary>
    public void MoveMouse(Vec2 pixel)
    {
        InputFeed.MouseTo(pixel);
        Step(2);
    }

    /// <summary>Selects what shows the text or has the name, in the way that the present input allows.</summary>
    public void Click(string textOrName) => Click(Find(textOrName));

    /// <summary>
    /// Selects the target in the way that the present input allows: a click, a tap, the editor's key or a resting gaze. Throws a
    /// <see cref="JourneyAssertionException"/> that names what covers the target, if something in front of it would take the click.
    /// </summary>
    public void Click(SceneObject target)
    {
        Hover(target);
        if (Cover(target) is { } cover)
            throw new JourneyAssertionException($"{target} is covered by {cover}, which would take the click.");
        if (!Simulation.Desk.MouseTurnsHead || QuarvRigManager.Instance?.Type == QuarvRigManager.DeviceType.ZuvoCardboard)
            Click();
        else
            Wait(1.8);
    }

    /// <summary>Presses and releases a button within one frame, wherever the mouse is.</summary>
    public void Click(MouseButton button = MouseButton.Left)
    {
        InputFeed.MouseDown(button);
        InputFeed.MouseUp(button);
        Wait(ClickSeconds);
    }

    /// <summary>Presses back, the right button.</summary>
    public void Back() => Click(MouseButton.Right);

    /// <summary>Holds the left button where the mouse is, waits, moves by so many pixels and lets go.</summary>
    public void Drag(Vec2 pixels, double holdFirst = 0.05)
    {
        const int Steps = 12;
        var start = Mouse.Position;
        InputFeed.MouseDown();
        Wait(holdFirst);
        for (var step = 1; step <= Steps; step++)
            MoveMouse(start + pixels * step / Steps);
        InputFeed.MouseUp();
        Wait(ClickSeconds);
    }

    /// <summary>Positive notches roll the wheel away from the user.</summary>
    public void Wheel(float notches)
    {
        InputFeed.Wheel(Vec2.Up * notches);
        Wait(ClickSeconds);
    }

    /// <summary>Presses each key in frames of its own.</summary>
    public void Press(params Key[] keys)
    {
        foreach (var key in keys)
            Hold(key, EngineHarness.FrameTime);
    }

    /// <summary>Holds a key down for the seconds.</summary>
    public void Hold(Key key, double seconds)
    {
        InputFeed.KeyDown(key);
        Wait(seconds);
        InputFeed.KeyUp(key);
        Step(2);
    }

    /// <summary>Types the text as the keyboard would, to whatever has the keys.</summary>
    public void Type(string text)
    {
        InputFeed.Text(text);
        Step(2);
    }

    /// <summary>Ends the program. The next journey resets every process-wide state as it starts.</summary>
    public void Dispose() => Engine.Dispose();

    // What the pointer rests on instead of the target, its parts or the control that it is part of; null when nothing covers it.
    private static string? Cover(SceneObject target)
    {
        if (target.GetInParents<Canvas>() is { Overlay: true })
            return null;
        if (Mouse.IsWithheld)
            return "the simulator's panel";
        if (ImmediateGui.Covers(Mouse.Position))
            return "a button drawn over the view";

        var pointed = QuarvPointerManager.Instance?.GetFocusedObject();
        return pointed is null || target.IsWithin(pointed) || pointed.IsWithin(target) ? null : $"{pointed}";
    }

    // Feedback rather than a formula, so that it also works through a lens and when the mouse turns the head.
    private void Hover(Func<Vec3> target)
    {
        Step();
        if (!Simulation.Desk.MouseTurnsHead)
        {
            MoveMouse(Sight.PixelOf(target()));
            return;
        }

        for (var attempt = 0; attempt < 12; attempt++)
        {
            var head = QuarvRigManager.Instance!.GetHeadObject()!;
            var away = head.DirectionToLocal(target() - head.Position).Normalized;
            if (Vec3.Angle(away, Vec3.Forward) < 0.05f)
                break;
            MoveMouse(Mouse.Position + away.XY * Screen.Size * new Vec2(0.55f, 0.85f));
        }

        Step();
    }
}
