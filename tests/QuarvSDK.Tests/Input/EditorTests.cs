/*
 * Runs the SDK on the editor platform, where mouse and keyboard stand in for headset and
 * controller. The first two tests stage an application through Journey and compare the cursor's
 * projected pixel with the mouse; the others step a bare EngineHarness and read axis and button
 * components directly. Input is fed through InputFeed or the journey, and results are read after
 * the engine has stepped. Pointer looks up the static manager on each use, so it is only valid
 * while an application is staged.
 */
using Quarv.Simulator;
using Quarv.Testing;
using QuarvSDK.InputModule;

namespace QuarvSDK.Tests;

public class EditorTests
{
    private static readonly SimulatorOptions Editor = new() { Platform = HostPlatform.Editor };

    private static QuarvPointerManager Pointer => QuarvPointerManager.Instance!;

    [Fact]
    public void The_mouse_aims_and_clicks_and_after_space_the_head_points_and_J_clicks()
    {
        using var app = Journey.Stage(GazeProbe.Build, Editor);

        // Each spot gets four frames before the cursor's world position is projected back to the
        // screen, where it may be at most two pixels off.
        foreach (var pixel in new Vec2[] { new(60, 660), new(1200, 80), new(600, 390) })
        {
            app.MoveMouse(pixel);
            app.Step(4);
            Assert.InRange(Vec2.Distance(pixel, Sight.PixelOf(Pointer.GetCursor()!.Position)), 0, 2);
        }

        // Taking the notes here throws away what aiming caused, so the next Take holds the click
        // alone.
        GazeProbe.Take();
        app.Click();
        Assert.Equal("down up click", GazeProbe.Take());

        app.Press(Key.Space);
        // A missing laser shows that the controller no longer points. The J key then gives the
        // touch notes "began", "ended" and "tap" as well, which the mouse click before it did not.
        Assert.Null(Pointer.PointerLaser);
        GazeProbe.Take();
        InputFeed.KeyDown(Key.J);
        InputFeed.KeyUp(Key.J);
        app.Wait(2);
        Assert.Equal("down began up ended click tap", GazeProbe.Take());
    }

    [Fact]
    public void The_arrow_keys_turn_the_head_and_the_cursor_stays_under_the_mouse()
    {
        using var app = Journey.Stage(options: Editor);
        app.MoveMouse(new Vec2(900, 500));

        app.Hold(Key.Right, 0.5);
        app.Hold(Key.Up, 0.25);
        app.Step(4);

        var head = QuarvRigManager.Instance!.GetHeadObject()!;
        // Half a second of Right gives 30 degrees of yaw and a quarter second of Up gives 15
        // degrees of pitch, so both turn at 60 degrees a second. Looking up is a negative X angle.
        Assert.InRange(Quat.Angle(head.Rotation, Quat.Euler(-15, 30, 0)), 0, 2);
        Assert.InRange(Vec2.Distance(Mouse.Position, Sight.PixelOf(Pointer.GetCursor()!.Position)), 0, 2);
    }

    [Fact]
    public void Mouse_look_begins_with_a_click_and_ends_with_escape()
    {
        using var engine = new EngineHarness(new AppSettings { Platform = HostPlatform.Editor });
        var axes = new SceneObject("Axes").Add(new QuarvAxisController { buttonType = QuarvButtonController.ButtonType.Focused });

        // Without a locked mouse the same 50 pixel movement gives no displacement, which makes the
        // later reading evidence of the lock.
        Assert.Equal(Vec3.Zero, After(() => InputFeed.MouseBy(new Vec2(50, 0))));
        After(() => InputFeed.MouseDown());
        Assert.True(Mouse.IsLocked);
        // 50 pixels give 0.045, or 0.0009 for each pixel, compared to four decimals.
        Assert.Equal(0.045, After(() => InputFeed.MouseBy(new Vec2(50, 0))).Y, 4);
        After(() => InputFeed.KeyDown(Key.Escape));
        Assert.Equal((false, true), (Mouse.IsLocked, Mouse.IsVisible));

        // Feeds one input, steps a single frame and reads the axes, so each result belongs to the
        // frame that saw the input.
        Vec3 After(Action input)
        {
            input();
            engine.Step();
            return axes.GetDisplacementVector3();
        }
    }

    [Fact]
    public void Curves_are_held_within_one_the_negative_key_wins_and_an_unknown_axis_gives_nothing()
    {
        using var engine = new EngineHarness(new AppSettings { Platform = HostPlatform.Editor });
        var axes = new SceneObject("Axes").Add(new QuarvAxisController
        {
            axisType = QuarvAxisController.AxisType.InputManagerAxis,
            InputManagerHorizontalAxisName = "No such axis",
            InputManagerVerticalAxisName = "Mouse X",
        });
        // Both keys stay down, so GetKeyDir has to choose: its first argument, the negative key,
        // wins and the result is -1.
        InputFeed.KeyDown(Key.A);
        InputFeed.KeyDown(Key.D);
        engine.Step();

        // Inputs inside the range pass unchanged, while -2 is cut to -1.
        Assert.Equal([1f, -1f, 0f, -1f], new[] { 1f, -2f, 0f, -1f }.Select(QuarvAxisController.InputCurve));
        Assert.Equal(-1, QuarvAxisController.GetKeyDir(Key.A, Key.D));
        Assert.Equal(Vec3.Zero, axes.GetDisplacementVector3());
    }

    [Fact]
    public void A_pair_counts_as_pressed_only_with_both_of_its_parts()
    {
        using var engine = new EngineHarness(new AppSettings { Platform = HostPlatform.Editor });
        var button = new SceneObject("Button").Add<QuarvButtonController>();
        InputFeed.KeyDown(Key.RightShift);
        InputFeed.MouseDown(MouseButton.Right);
        engine.Step();

        // Where is lazy: the types are tried only when the names are joined below. No frame is
        // stepped in between, so the shift key and right mouse button still count as held.
        var pressed = Enum.GetValues<QuarvButtonController.ButtonType>().Where(type =>
        {
            button.buttonType = type;
            return button.Pressed();
        });

        Assert.Equal("Right Shift Focused ShiftAndRight", string.Join(' ', pressed));
    }
}
