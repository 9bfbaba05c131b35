/*
 * Checks how the pointer manager picks its focus and tells objects about it, with the head as the
 * pointing source. The stage supplies the camera and the input objects and runs them for a while
 * before a test begins. Tests then place boxes and buttons, turn the head or step the engine, and
 * read the result from Focus or from the probes' notes, which Hear collects in order. Focus
 * follows a change to the scene with the next step, so one has to run before the check.
 */
using QuarvSDK.InputModule;

namespace QuarvSDK.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly PointerStage stage = new();

    private QuarvPointerManager Pointer => stage.Pointer;

    private FocusDetails Focus => Pointer.GetFocusDetails(Pointer)!;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Moving_between_objects_exits_before_it_enters_and_a_miss_ends_at_the_extent()
    {
        var (a, b) = (stage.Box("A"), stage.Box("B", x: 3));
        stage.LookAt(a);
        Assert.True(Focus.Point == new Vec3(0, 0, 3), $"{Focus.Point}");
        Assert.True(Focus.Normal == Vec3.Back, $"{Focus.Normal}");

        Assert.Equal("A exit, A ui-exit, B enter, B ui-enter", stage.Hear(() => stage.LookAt(b)));
        Assert.Equal("B exit, B ui-exit", stage.Hear(() => stage.LookAt(Vec3.Left)));
        // A miss puts the point 10 units along the gaze with the normal facing back at the head,
        // while HitInfo still names the last object hit.
        Assert.True(Focus.Point == Vec3.Left * 10, $"{Focus.Point}");
        Assert.True(Focus.Normal == Vec3.Right, $"{Focus.Normal}");
        Assert.Same(b.Owner, Pointer.HitInfo.Object);
    }

    /// <summary>
    /// Rows with layer 0 keep the default masks, where the nearer wins. Otherwise layer 8 comes
    /// before layer 9: with the button at 2 on layer 9 and the wall at 3 on layer 8, the wall wins.
    /// In the last row the wall's layer 2 is in neither mask, so the farther button is hit.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, "Button")]
    [InlineData(4, 0, 0, "Wall")]
    [InlineData(2, 9, 8, "Wall")]
    [InlineData(4, 8, 9, "Button")]
    [InlineData(2, 9, 9, "Button")]
    [InlineData(4, 9, 2, "Button")]
    public void The_earlier_mask_wins_and_then_the_nearer_of_canvas_and_wall(float depth, int buttonLayer, int wallLayer, string expected)
    {
        stage.Button("Button", depth).Owner.Layer = buttonLayer;
        stage.Box("Wall", depth: 3).Owner.Layer = wallLayer;
        if (buttonLayer != 0)
            Pointer.RaycastLayerMasks = [1 << 8, 1 << 9];

        stage.Engine.Step(2);

        Assert.Equal(expected, Focus.Object?.Name);
        Assert.Equal(expected == "Wall" ? 3 : depth, Focus.Point.Z, 3);
    }

    [Fact]
    public void Among_colliders_the_nearest_on_the_earliest_mask_wins()
    {
        // Near is closest but on the later mask; of the two on layer 8, Far at 5 beats Farthest at
        // 7 although it was made after it.
        foreach (var (name, depth, layer) in new[] { ("Near", 1, 9), ("Farthest", 7, 8), ("Far", 5, 8) })
            stage.Box(name, depth: depth).Owner.Layer = layer;

        Pointer.RaycastLayerMasks = [1 << 8, 1 << 9];
        stage.Engine.Step();

        Assert.Equal("Far", Focus.Object?.Name);
    }

    [Fact]
    public void A_pointer_at_rest_raycasts_and_dispatches_without_allocating()
    {
        var button = stage.Button("Button", 2);

        // The probe notes what it hears in new strings; the polling facade keeps flags.
        button.Enabled = false;
        stage.Box("Wall", depth: 3);
        stage.Input.AddGlobalListener(new SceneObject("Listener").Add<QuarvInteraction>().Owner);
        stage.Engine.Step(2);
        Pointer.GetPointerData(out var data);
        Assert.Same(button.Owner, Pointer.GetFocusedObject());

        // Runs once unmeasured, so that one-time allocations do not count against the later
        // frames.
        Frame();
        Assert.Equal(0, Allocations.Fewest(() =>
        {
            for (var i = 0; i < 100; i++)
                Frame();
        }));

        void Frame()
        {
            Pointer.UpdatePointerData(data);
            Pointer.UpdateFocusedObjects();
            stage.Input.RaiseSourceDown(null, 0, QuarvInteractionSourceInfo.Back);
            stage.Input.RaiseTouchUpdate(null, 0, Vec2.Half);
        }
    }

    [Fact]
    public void A_canvas_with_another_event_camera_is_not_hit()
    {
        var canvas = stage.Button("Button", 2).GetInParents<Canvas>()!;
        stage.Engine.Step();
        canvas.EventCamera = Camera.Main;
        stage.Engine.Step();

        Assert.Null(Focus.Object);
    }

    [Fact]
    public void A_locked_focus_follows_its_object_and_is_freed_when_that_is_destroyed()
    {
        var held = stage.Box("Held");
        stage.LookAt(held);
        Pointer.FocusLocked = true;
        // Stands nearer on the head's ray, so without the lock it would take the focus at the next
        // step.
        stage.Box("Other", depth: 1);

        held.Owner.Position += Vec3.Right * 5;
        Assert.Equal("", stage.Hear(() => stage.Engine.Step()));
        Assert.True(Focus.Point == new Vec3(5, 0, 3));

        held.Owner.DestroyNow();
        // One step both frees the lock and finds the next target; the held object's own probe is
        // gone with it, so no exit is heard.
        Assert.Equal("Other enter, Other ui-enter", stage.Hear(() => stage.Engine.Step()));
    }

    [Fact]
    public void Registering_again_takes_the_hover_away_until_the_next_raycast()
    {
        stage.LookAt(stage.Box("A"));

        Assert.Equal("", stage.Hear(() => Pointer.UnregisterPointer(Pointer)));
        // Unregistering is silent; the exits come only as the pointer is registered anew, and the
        // enters with the steps after it.
        Assert.Equal("A exit, A ui-exit", stage.Hear(() => Pointer.RegisterPointer(Pointer)));
        Assert.Equal("A enter, A ui-enter", stage.Hear(() => stage.Engine.Step(2)));
    }

    [Fact]
    public void A_listener_that_throws_does_not_cost_the_object_its_enter()
    {
        Pointer.PointerSpecificFocusChanged += (_, _, _) => throw new InvalidOperationException();

        Assert.Equal("A enter, A ui-enter", stage.Hear(() => stage.LookAt(stage.Box("A"))));
        Assert.Single(stage.Engine.TakeExceptions());
    }

    [Fact]
    public void A_second_pointer_manager_makes_nothing_before_it_goes()
    {
        var cursors = 0;
        // Counts how often the template is built; zero at the end means the surplus manager never
        // made a cursor.
        var template = new Template("Cursor", _ => cursors++);
        var second = new SceneObject("Second").Add(new QuarvPointerManager { CursorTemplate = template });
        Assert.Null(second.Get<QuarvGazeInputSource>());

        stage.Engine.Step();

        Assert.Equal((0, false), (cursors, second.Exists()));
    }

    [Fact]
    public void Hiders_that_the_head_hid_before_the_start_come_back_for_a_controller()
    {
        // Removes the stage's own input objects first, so that the ones created next supply the
        // instance.
        Pointer.Owner.Root.DestroyNow();
        var hider = InputTemplates.Input.Create(setup: root => root.Find("QuarvPointerManager")!.Child("Hider").Add<QuarvObjectHider>())
            .GetInChildren<QuarvObjectHider>(includeInactive: true)!;
        Pointer.ShiftToHeadSource();
        stage.Engine.Step();
        Assert.False(hider.Owner.Active);

        Pointer.SwitchPointingSource(IsConnected: true);

        Assert.True(hider.Owner.Active);
    }

    [Fact]
    public void The_head_points_again_after_its_camera_is_replaced()
    {
        stage.Head.DestroyNow();
        stage.Box("A");
        stage.Engine.Step();
        Assert.Null(Focus.Object);

        new SceneObject("Head") { Tag = Camera.MainTag }.Add<Camera>();
        stage.Engine.Step();
        Assert.Equal("A", Focus.Object?.Name);
    }

    [Fact]
    public void Without_a_raycast_camera_the_setter_complains_and_the_waiting_canvas_links_later()
    {
        Pointer.Owner.Root.DestroyNow();
        var (set, waiting) = (stage.Head.Canvas("Set", 2), stage.Head.Canvas("Waiting", 2).Pointable());
        set.Owner.Add<QuarvCanvasRayCastCameraSetter>();
        stage.Engine.Step(3);
        Assert.True(stage.Engine.Logged("no QuarvUIRayCastCamera"));

        InputTemplates.Input.Create();
        stage.Engine.Step();

        // The setter looked while there was no camera and does not try again, whereas the
        // pointable canvas links once one exists.
        Assert.Null(set.EventCamera);
        Assert.Same(Pointer.UIRaycastCamera, waiting.EventCamera);
    }
}
