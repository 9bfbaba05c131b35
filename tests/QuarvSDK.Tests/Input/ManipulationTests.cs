/*
 * Tests both generations of the grab component, QuarvManipulation and QuarvManipulation2, on a
 * cube two metres ahead. Stage builds the scene, Grab hovers and holds the mouse button until the
 * grab has begun, and Release lets go and waits for the object to settle. In between, tests move
 * the pointer, slide, swipe or interrupt. Since a grab changes shared pointer settings,
 * AssertPointerIsFree checks that focus lock, reach, layer masks and focus override are back
 * afterwards.
 */
using Quarv.Simulator;
using Quarv.Simulator.Service;
using Quarv.Testing;
using QuarvSDK.InputModule;
using InteractionDeviceType = QuarvSDK.InputModule.QuarvInteractionManager.InteractionDeviceType;

namespace QuarvSDK.Tests;

public class ManipulationTests
{
    private static QuarvPointerManager Pointer => QuarvPointerManager.Instance!;

    [Fact]
    public void A_dragged_cube_ends_where_the_mouse_went_and_is_not_clicked()
    {
        using var app = Stage(new QuarvManipulation2(), out var cube);
        var heard = new List<string>();
        cube.Add(new InputProbe(heard));

        Grab(app);
        // Ten degrees to the side at the same two metres, so only the direction of the cube should
        // change.
        app.Hover(Quat.Euler(0, 10, 0) * Vec3.Forward * 2);
        app.Wait(0.5);
        Assert.Equal(CursorStateEnum.ManipulationDrag, Pointer.GetCursor()!.CursorState);
        Release(app);

        Assert.Equal(10, Vec3.SignedAngle(Vec3.Forward, cube.Position, Vec3.Up), 1.0);
        Assert.Equal(2, cube.Position.Length, 0.05);
        Assert.DoesNotContain("Cube click", heard);
        // The log must hold exactly one start and one end for the whole drag.
        Assert.Equal(
            ["xr-manipulationStart", "xr-manipulationEnd"],
            app.Service.Analytics.Recent.Select(logged => logged.Name).Where(name => name.Contains("manipulation")));
        AssertPointerIsFree();
    }

    [Fact]
    public void A_cube_in_line_with_the_pointer_goes_back_out_after_a_grab()
    {
        var turning = new QuarvManipulation2 { manipulationType = ManipulationType.RotateAroundSelf, DetachFromParent = false };
        using var app = Stage(turning, out var cube, new() { Input = InputMethod.Gaze, Device = HeadsetModel.Viewer });

        Grab(app);
        app.Wait(1);
        // A held cube comes 0.2 m nearer, from 2 to 1.8, and the release has to give that back.
        Assert.Equal(1.8, cube.Position.Z, 2);
        Release(app);

        Assert.Equal(2, cube.Position.Z, 0.002);
    }

    [Fact]
    public void A_turned_cube_follows_the_controller_from_its_world_rotation()
    {
        var turning = new QuarvManipulation2 { manipulationType = ManipulationType.RotateAroundSelf, DetachFromParent = false };
        using var app = Stage(turning, out var cube);
        // The parent's roll makes local and world rotation differ, and the cube stays under it
        // because detaching is off. Mixing the two rotations would show as a jump on grabbing.
        cube.Parent!.Angles = new Vec3(0, 0, 40);
        var (rotation, position) = (cube.Rotation, cube.Position);

        Grab(app);
        Assert.InRange(Quat.Angle(rotation, cube.Rotation), 0, 0.5);
        var hand = Pointer.GetPointerSourceTansform()!.Rotation;
        app.MoveMouse(Mouse.Position + new Vec2(300, 0));
        app.Wait(1);
        var turned = Quat.Angle(hand, Pointer.GetPointerSourceTansform()!.Rotation);
        Release(app);

        // Makes sure that the controller really turned; at zero degrees the comparison below would
        // hold for a cube that never followed.
        Assert.InRange(turned, 20, 40);
        Assert.Equal(turned, Quat.Angle(rotation, cube.Rotation), 0.5);
        Assert.InRange(Vec3.Distance(position, cube.Position), 0, 0.05);
    }

    /// <summary>
    /// The cube starts at scale 1. One slide to the right must end between 1.1 and 1.6, well short
    /// of the factor 2, and one to the left between 0.51 and 0.9, so a jump to either extreme
    /// fails.
    /// </summary>
    [Theory]
    [InlineData(1, 1.1f, 1.6f)]
    [InlineData(-1, 0.51f, 0.9f)]
    public void The_first_sideways_slide_scales_from_the_present_size(float direction, float least, float most)
    {
        using var app = Stage(new QuarvManipulation2 { maxScaleFactor = 2 }, out var cube);

        Grab(app);
        InputFeed.Wheel(Vec2.Right * direction);
        app.Wait(1);

        Assert.InRange(cube.LocalScale.X, least, most);
    }

    [Fact]
    public void A_vertical_slide_sends_a_held_cube_away_as_far_as_its_limit()
    {
        using var app = Stage(new QuarvManipulation2 { maxObjectDistance = 2.2f }, out var cube);

        Grab(app);
        // Six turns ask for more than the limit allows. The cube stops 2.2 m from the pointer's
        // origin, and vertical slides leave its scale alone.
        for (var turn = 0; turn < 6; turn++)
            app.Wheel(1);
        Release(app);

        Assert.Equal(2.2, Vec3.Distance(Pointer.PointerOrigin, cube.Position), 2);
        Assert.Equal(Vec3.One, cube.LocalScale);
    }

    [Fact]
    public void A_panel_leaves_its_canvas_once_at_its_own_size_and_can_be_grabbed_again()
    {
        using var app = Journey.Stage(() => new SceneObject("Stage").Canvas("Canvas", 2).Pointable()
            .Child("Note").Fill(200).Background(Palette.Panel).Owner.Add<QuarvManipulation2>());
        var note = app.Find("Note");
        var (size, scale) = (note.Require<UiRect>().Size, note.WorldScale);

        // The second round grabs a panel that has already left its canvas. Each drag has to carry
        // it more than 0.2 m to the right of where that round began.
        for (var grab = 0; grab < 2; grab++)
        {
            var from = note.Position;
            app.Hover(note);
            app.Drag(new Vec2(100, 0), holdFirst: 0.5);
            app.Wait(1);
            Assert.True(note.Position.X > from.X + 0.2f);
        }

        Assert.Equal("Note_detachedparent", note.Parent!.Name);
        // The holder is itself a root, so the second grab has not wrapped the panel in another
        // one.
        Assert.Null(note.Parent.Parent);
        Assert.True(note.Require<UiRect>().Size == size, $"{note.Require<UiRect>().Size}");
        Assert.True(note.WorldScale == scale, $"{note.WorldScale}");
    }

    [Fact]
    public void The_older_grab_carries_the_root_on_the_cursor_and_gives_the_pointer_its_settings_back()
    {
        using var app = Stage(new QuarvManipulation(), out var cube);
        var root = cube.Parent!;
        // A mask other than the default, so that giving back the default instead of the caller's
        // own setting would be noticed.
        Pointer.RaycastLayerMasks = [1];

        Grab(app);
        Assert.Equal([1 << 11], Pointer.RaycastLayerMasks);
        // During the older grab the cube's root hangs under the cursor and moves with it; after
        // the release it has no parent again.
        Assert.Same(Pointer.GetCursorTransform(), root.Parent);
        app.Hover(new Vec3(0.5f, 0, 2));
        Release(app);

        Assert.Null(root.Parent);
        Assert.Equal(0.5, cube.Position.X, 0.1);
        Assert.Equal([1], Pointer.RaycastLayerMasks);
        Assert.Equal(10, Pointer.MaxPointerCollisionDistance);
    }

    /// <summary>
    /// The limits lie between 7.4 and 7.6 m going out and between 2.4 and 2.6 m coming in. The
    /// distance before the step decides: from 7.4 a step of 0.12 m is still made, though it ends at
    /// about 7.52.
    /// </summary>
    [Theory]
    [InlineData(7.4f, 1f, true)]
    [InlineData(7.6f, 1f, false)]
    [InlineData(2.6f, -1f, true)]
    [InlineData(2.4f, -1f, false)]
    public void The_older_grab_pushes_and_pulls_only_within_its_range(float distance, float away, bool moves)
    {
        using var app = Stage(new QuarvManipulation(), out var cube);
        cube.Add(new MeshView { Mesh = Meshes.Box });
        Camera.Main!.FieldOfView = 20;
        // Moves the cube along its own line from the pointer's origin, so it stays in the same
        // direction at the wanted distance.
        cube.Position = Pointer.PointerOrigin + (cube.Position - Pointer.PointerOrigin).Normalized * distance;
        Grab(app);

        var before = Vec3.Distance(Pointer.PointerOrigin, cube.Position);
        if (away > 0)
            QuarvInputManager.Instance!.RaiseUpSwipe(null, 0, -0.1f);
        else
            QuarvInputManager.Instance!.RaiseDownSwipe(null, 0, 0.1f);

        Assert.Equal(before + (moves ? away * 0.12f : 0), Vec3.Distance(Pointer.PointerOrigin, cube.Position), 0.02);
    }

    // Held 0.2 m nearer, slid as far as it goes, and let go: the limits take in where it was grabbed, within six metres.
    [Theory]
    [InlineData(4f, -10f, 4.3f)]
    [InlineData(10f, -10f, 6f)]
    [InlineData(0.3f, 10f, 0.7f)]
    [InlineData(2f, 0f, 2f)]
    public void The_distance_limits_widen_to_take_in_the_grab(float distance, float slide, float released)
    {
        using var engine = new EngineHarness();
        var (pointer, host) = (new SceneObject("Pointer"), new SceneObject("Host").At(0, 0, distance));
        var move = new QuarvManipulationMoveLogic();

        move.Setup(pointer, host.Position, host, 0.5f, 3f);
        // The first update already holds the object 0.2 m nearer, even at 0.3 m, where that leaves
        // only 0.1.
        Assert.Equal(distance - 0.2f, move.Update(pointer, ManipulationType.DragAndDrop).Z, 4);
        move.UpdateGrabExtension(slide);

        Assert.Equal(released, move.Finish(pointer, ManipulationType.RotateAroundSelf).Z, 4);
    }

    [Fact]
    public void Left_swipes_never_turn_an_object_inside_out()
    {
        using var app = Stage(new QuarvManipulation(), out var cube);
        cube.Add(new MeshView { Mesh = Meshes.Box });
        Grab(app);
        Camera.Main!.FieldOfView = 20;

        // Ten swipes of -1.5 would take the scale far below zero; it stops at 0.1 instead.
        for (var swipe = 0; swipe < 10; swipe++)
            QuarvInputManager.Instance!.RaiseLeftSwipe(null, 0, -1.5f);

        Assert.Equal(0.1, cube.LocalScale.X, 3);
    }

    /// <summary>
    /// Generation 1 is the older component and 2 the newer. Each interruption happens with the
    /// mouse button still down, so no release can do the cleaning up.
    /// </summary>
    [Theory]
    [InlineData(1, "disable")]
    [InlineData(1, "hide")]
    [InlineData(1, "destroy")]
    [InlineData(1, "load")]
    [InlineData(1, "hide cursor")]
    [InlineData(2, "disable")]
    [InlineData(2, "hide")]
    [InlineData(2, "destroy")]
    [InlineData(2, "load")]
    [InlineData(2, "pause")]
    public void An_interrupted_grab_frees_the_pointer(int generation, string interruption)
    {
        Component grab = generation == 1 ? new QuarvManipulation() : new QuarvManipulation2();
        using var app = Stage(grab, out var cube);
        Grab(app);

        // Built as actions, so only the chosen one runs. The last arm serves "pause", and
        // "destroy" takes the parent along when the cube has one at that moment.
        Action interrupt = interruption switch
        {
            "disable" => () => grab.Enabled = false,
            "hide" => () => cube.Active = false,
            "destroy" => () => (cube.Parent ?? cube).Destroy(),
            "load" => () => Scenes.Load(0),
            "hide cursor" => () => Pointer.GetCursorTransform()!.Active = false,
            _ => () => App.SetPaused(true),
        };
        interrupt();
        app.Step(2);
        // Ends the pause case before the checks and changes nothing for the others.
        App.SetPaused(false);

        Assert.Equal(interruption is "destroy" or "load", cube.IsDestroyed);
        // A hidden cube exists but is not active, so it meets neither this condition nor the one
        // above. Exists is asked first, so a destroyed cube is not asked for its state.
        Assert.Equal(interruption is "disable" or "hide cursor" or "pause", cube.Exists() && cube.ActiveInScene);
        AssertPointerIsFree();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_controller_that_goes_ends_a_grab_and_a_gamepad_that_comes_does_not(bool gamepad)
    {
        var grab = new QuarvManipulation2();
        using var app = Stage(grab, out _);
        var announced = new List<InteractionDeviceType>();
        QuarvInteractionManager.OnConnected += (type, _, _) => announced.Add(type);
        QuarvInteractionManager.OnDisconnected += (type, _, _) => announced.Add(type);
        Grab(app);

        if (gamepad)
            InputFeed.GamepadConnected("Pad");
        else
            app.Service.Controller.Disconnect();
        app.Wait(1.5);

        // Confirms that the change of device reached the SDK; otherwise an unbroken grab would
        // prove nothing in the gamepad case.
        Assert.Contains(gamepad ? InteractionDeviceType.GAMEPAD : InteractionDeviceType.ZUVOGLASS_CONTROLLER, announced);
        Assert.Equal(gamepad, grab.GetModifiedCursorStateEnum() == CursorStateEnum.ManipulationDrag);
        // With a gamepad the grab goes on and still holds the pointer, so the check applies only
        // to the controller that left.
        if (!gamepad)
            AssertPointerIsFree();
    }

    /// <summary>
    /// The grab component goes on after the hit box, and the cube sits under a holder so that tests
    /// can turn or inspect its parent.
    /// </summary>
    private static Journey Stage(Component grab, out SceneObject cube, SimulatorOptions? options = null)
    {
        var app = Journey.Stage(options: options);
        cube = new SceneObject("Holder").Child("Cube").At(0, 0, 2);
        cube.Add(new HitBox { Size = Vec3.One * 0.3f });
        cube.Add(grab);
        return app;
    }

    /// <summary>
    /// Leaves the button down: 0.7 seconds is long enough for the hold to become a grab, and the
    /// caller ends it with Release or an interruption.
    /// </summary>
    private static void Grab(Journey app)
    {
        app.Hover("Cube");
        InputFeed.MouseDown();
        app.Wait(0.7);
    }

    /// <summary>
    /// The wait gives the object time to finish its way back out before positions are compared.
    /// </summary>
    private static void Release(Journey app)
    {
        InputFeed.MouseUp();
        app.Wait(1.5);
    }

    /// <summary>
    /// A reach of 10 and the default layer mask are what the pointer has outside a grab, so this
    /// suits only tests that have not changed those settings themselves.
    /// </summary>
    private static void AssertPointerIsFree()
    {
        Assert.Equal((false, 10f), (Pointer.FocusLocked, Pointer.MaxPointerCollisionDistance));
        Assert.Equal([Raycasts.DefaultMask], Pointer.RaycastLayerMasks);
        Assert.Null(QuarvInputManager.Instance!.OverrideFocusedObject);
    }
}
