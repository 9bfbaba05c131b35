/*
 * Checks which way the rig's head faces after a launch, a recenter request, a return of focus or a
 * replay. Turn sets the pose that the simulated service reports, Settle lets frames carry it into
 * the rig, and AssertFaces compares the resulting head rotation. Recentering corrects yaw and
 * leaves pitch alone. CallsOf tells how often the haptic pulse and the save were called, which
 * shows whether a recenter really ran.
 */
using System.Reflection;
using QuarvSDK.InputModule;

namespace QuarvSDK.Tests;

public sealed class RecenterTests
{
    private const string Pulse = "triggerHaptics";
    private const string Save = "setRecenterData";

    [Fact]
    public void The_first_launch_faces_the_target_with_a_pulse_and_a_save_and_the_next_with_neither()
    {
        // Both launches share this folder, so the second finds what the first one stored.
        using var folder = new TempFolder("quarv-");
        foreach (var (yaw, expected) in new[] { (70, 1), (-120, 0) })
        {
            using var app = new RigApp(dataFolder: folder.FullName);
            // The head is turned before the launch, so the launch itself must correct 70 and then
            // -120 degrees to 0, while the pitch of 20 stays.
            Turn(app, yaw, pitch: 20);
            app.Launch();

            AssertFaces(app, 0, pitch: 20);
            Assert.Equal((expected, expected), (app.CallsOf(Pulse), app.CallsOf(Save)));
        }
    }

    [Fact]
    public void Requests_within_a_frame_are_one_recenter_and_each_recenter_builds_on_the_last()
    {
        using var app = new RigApp().Launch();
        // From the origin, (5, 3, 0) lies due right, a yaw of 90. Its height must not tilt the
        // view.
        QuarvSetRecenterProgress.Instance!.SetRecenterTarget(new SceneObject("Right of us").At(5, 3, 0));

        foreach (var yaw in new[] { 70, 180 })
        {
            Turn(app, yaw).Settle();
            app.Tracking.Tracker!.Recenter();
            // No frame passes between the two requests, so they must merge into one.
            app.Tracking.Tracker.Recenter();
            AssertFaces(app.Settle(), 90);
        }

        // The last recenter showed a head yaw of 180 as 90, a correction of -90, so 190 now shows
        // as 100.
        AssertFaces(Turn(app, 190).Settle(), 100);
        // Three is the launch plus one for each turn of the loop; unmerged requests would make
        // five.
        Assert.Equal((3, 3), (app.CallsOf(Pulse), app.CallsOf(Save)));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 40)]
    public void Regaining_the_focus_recenters_unless_that_is_switched_off(bool recenters, float yaw)
    {
        using var app = new RigApp().Launch();
        app.Tracking.SetRecenterUponApplicationResume(recenters);

        App.SetFocus(false);
        Turn(app, 40).Settle();
        App.SetFocus(true);

        AssertFaces(app.Settle(), yaw);
    }

    [Fact]
    public void Saving_one_half_of_the_record_keeps_the_half_that_an_earlier_run_stored()
    {
        using var app = new RigApp();
        // Stored before the launch, with the controller's half only, so the later save has
        // something to preserve.
        app.Service.Interaction.setRecenterData("""{"ControllerTargetRecenterPoint":{"x":1,"y":2,"z":3}}""");
        app.Launch().Tracking.Tracker!.Recenter();
        app.Settle();

        Assert.Equal(1, app.CallsOf(Save));
        Assert.Equal(new Vec3(1, 2, 3), QuarvRecenterConfigDataHandler.Instance.GetRecenterConfigData()!.ControllerTargetRecenterPoint);
    }

    [Fact]
    public void A_replay_tells_the_input_sources_how_far_the_new_correction_is_from_the_stored_one()
    {
        using var app = new RigApp().Launch();
        var source = DispatchProxy.Create<IInputSource, DeltaSpy>();
        // The manager works on the list it hands out, so adding the proxy registers it as a
        // source.
        QuarvInteractionManager.Instance!.GetSources().Add(source);
        QuarvSetRecenterProgress.Instance!.Owner.Position = new Vec3(10, 0, 0);

        Turn(app, 30).Settle().Tracking.Recenter();

        // The target's own quarter turn is left out: the sources work that out for themselves.
        AssertFaces(app.Settle(), 90);
        // The launch looked straight ahead, so the stored correction is 0 and the new one undoes
        // the head's 30 degrees: -30. Assert.Single also demands that the source is told just
        // once.
        Assert.InRange(Quat.Angle(Quat.Euler(0, -30, 0), Assert.Single(((DeltaSpy)source).Deltas)), 0, 0.1f);
    }

    [Fact]
    public void Unreadable_stored_data_counts_as_none_without_a_word()
    {
        using var app = new RigApp();
        app.Service.Interaction.setRecenterData("{broken");

        AssertFaces(Turn(app, 70).Launch(), 0);
        Assert.DoesNotContain(app.Engine.Entries, entry => entry.Message.Contains("recenter", StringComparison.OrdinalIgnoreCase)
            && entry.Level >= LogLevel.Warning);
    }

    [Fact]
    public void A_frozen_view_stays_and_a_local_rig_turns_with_its_parent()
    {
        using var app = new RigApp().Launch();
        app.Tracking.Tracker!.FreezeTracking();
        AssertFaces(Turn(app, 30).Settle(), 0);

        app.Tracking.IsLocalRig = true;
        app.Tracking.Owner.SetParent(new SceneObject("Vehicle") { Angles = new Vec3(0, 50, 0) });
        // The second call releases the view again: the head's 30 degrees add to the parent's 50
        // and give 80.
        app.Tracking.Tracker.FreezeTracking();
        AssertFaces(app, 80);
    }

    [Fact]
    public void The_motion_check_takes_a_tremor_across_north_for_stillness_and_ends_at_a_real_turn()
    {
        using var app = new RigApp().Launch();
        var (idle, moving) = (0, 0);
        QuarvTrackerManager.IdleYeld += () => idle++;
        QuarvTrackerManager.UsingYeld += () => moving++;

        Turn(app, -0.1f).Settle().Tracking.YeldGyroStatus();
        // From -0.1 to 0.1 is a turn of 0.2 degrees, but as angles from 0 to 360 it reads 359.9 to
        // 0.1, which a plain subtraction would take for a large movement.
        Turn(app, 0.1f).Engine.Run(0.5);
        Turn(app, 2).Engine.Run(2);

        Assert.Equal((2, 1), (idle, moving));
    }

    [Fact]
    public void The_indicator_shows_on_request_and_hides_itself()
    {
        using var app = new RigApp().Launch();
        var target = QuarvSetRecenterProgress.Instance!;
        Assert.False(target.progressIndicator!.Active);

        target.ShowRecenterProgress();
        Assert.True(target.progressIndicator.Active);

        app.Engine.Run(1);
        Assert.False(target.progressIndicator.Active);
    }

    private static RigApp Turn(RigApp app, float yaw, float pitch = 0)
    {
        // Quat.Euler takes pitch before yaw. No frame runs here, so the caller must settle or
        // launch before the rig shows the new pose.
        app.Service.Tracking.Head = Quat.Euler(pitch, yaw, 0);
        return app;
    }

    /// <summary>
    /// Measures the angle between whole rotations, so stray pitch or roll fails too and 360 degrees
    /// equals 0.
    /// </summary>
    private static void AssertFaces(RigApp app, float yaw, float pitch = 0) =>
        Assert.InRange(Quat.Angle(Quat.Euler(pitch, yaw, 0), app.Rig.GetHeadObject()!.Rotation), 0, 0.1f);

    /// <summary>
    /// DispatchProxy derives a class from this one at run time, so it must stay unsealed and keep a
    /// parameterless constructor.
    /// </summary>
    public class DeltaSpy : DispatchProxy
    {
        public List<Quat> Deltas { get; } = [];

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            // Calls to other members of the interface fail here, so the recorded list holds
            // correction deltas only.
            Assert.Equal(nameof(IInputSource.SetRecenterDeltaRotation), targetMethod!.Name);
            Deltas.Add((Quat)args![0]!);
            return null;
        }
    }
}
