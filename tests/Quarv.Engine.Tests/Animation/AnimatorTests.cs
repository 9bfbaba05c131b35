/*
 * Drives an Animator through state graphs built in each test and checks the pose and state that
 * come out. The tests share one pattern: attach a graph to the widget, fire triggers or set
 * switches, advance the harness clock, then read the scene object. The clips are mostly linear, so
 * a value part of the way through can be worked out by hand. The engine and widget belong to the
 * test instance, and disposing it ends the engine.
 */
namespace Quarv.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly EngineHarness engine = new();
    private readonly SceneObject widget = new("Widget");

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_look_is_eased_to_from_where_things_stand_and_what_it_leaves_out_goes_back()
    {
        // Rest says nothing about scale, so going back to it has to restore the widget's own 1.
        // Half a second towards 3 gives 2, half a second back from there gives 1.5, and the last
        // 0.6 seconds run past the end, which is why that value is compared exactly.
        var animator = Animate(new StateGraph().State("Rest", Linear(1)).State("Big", Linear(1).Scale("", 3)));
        engine.Step();

        animator.Fire("Big");
        engine.Run(0.5);
        Assert.Equal(2, widget.LocalScale.X, 3);

        animator.Fire("Rest");
        engine.Run(0.5);
        Assert.Equal(1.5f, widget.LocalScale.X, 3);
        engine.Run(0.6);
        Assert.Equal(1, widget.LocalScale.X);
    }

    [Fact]
    public void A_trigger_waits_for_its_transition_unless_it_is_withdrawn_and_the_last_fired_wins()
    {
        // Finish is only accepted from Open. Fired in Shut it stays pending, so the step after
        // Open is reached goes on to Done without another trigger.
        var animator = Animate(new StateGraph().State("Shut").State("Open").State("Done").On("Finish", to: "Done", from: "Open"));

        Assert.Equal("Shut", After("Finish", "Unknown"));
        Assert.Equal("Open", After("Open"));
        Assert.Equal("Done", After());
        Assert.Equal("Shut", After("Shut", "Open", "Shut"));

        animator.Fire("Open");
        animator.Withdraw("Open");
        Assert.Equal("Shut", After());

        // Fires the triggers together before a single step, so they compete within one frame; with
        // no arguments it only lets pending triggers act.
        string After(params string[] triggers)
        {
            Array.ForEach(triggers, animator.Fire);
            engine.Step();
            return animator.StateName;
        }
    }

    /// <summary>
    /// In one second the looping 0.3 second clip reaches its end at 0.3, 0.6 and 0.9, hence three
    /// calls. A clip of no length still has one end to report.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 1)]
    [InlineData(0.3f, false, 1)]
    [InlineData(0.3f, true, 3)]
    public void An_event_at_the_end_of_a_clip_fires_once_per_pass(float length, bool loops, int calls)
    {
        var clip = new Clip(length) { Loops = loops };
        var listener = widget.Add<EndListener>();
        Animate(new StateGraph().State("Rest", clip));
        clip.Events.Add(new ClipEvent(clip.Length, "OnEnd"));

        engine.Run(1);

        Assert.Equal(calls, listener.Calls);
    }

    [Fact]
    public void Disabling_freezes_the_pose_while_deactivating_starts_over()
    {
        // The disabled second does not count: 0.25 seconds before it and 0.25 after give half of
        // the way from 0 to 1. A further 0.6 passes the end, and the state moves on to Grown by
        // itself.
        var animator = Animate(new StateGraph().State("Rest").State("Grow", Linear(1).Scale("", 0, 1), then: "Grown").State("Grown"));
        animator.Fire("Grow");
        engine.Run(0.25);

        animator.Enabled = false;
        engine.Run(1);
        animator.Enabled = true;
        engine.Run(0.25);
        Assert.Equal(0.5f, widget.LocalScale.X, 3);
        engine.Run(0.6);
        Assert.Equal("Grown", animator.StateName);

        widget.Active = false;
        // Fired while the object is inactive, this trigger must not survive the restart, or the
        // step would lead to Grow instead of Rest.
        animator.Fire("Grow");
        widget.Active = true;
        engine.Step();
        Assert.Equal("Rest", animator.StateName);
    }

    [Fact]
    public void A_switch_opens_in_its_state_at_once_and_keeps_its_look_over_the_lower_layer()
    {
        var tick = widget.Child("Tick");
        // The first clip of the switch is its look when off, the second its look when on.
        var animator = Animate(new StateGraph()
            .State("Rest").State("Hover", Linear(0.2f).Scale("Tick", 5))
            .Switch("On", Linear(0.5f).Active("Tick", false), Linear(0.5f).Scale("Tick", 2)));
        // Set before the first step, the switch shows its full scale of 2 at once instead of
        // easing there over half a second.
        animator.Set("On", true);
        engine.Step();
        Assert.Equal(2, tick.LocalScale.X);

        engine.Run(1);
        // Halfway through its 0.2 seconds, Hover would have moved the scale towards 5 if the
        // switch did not lie over it.
        animator.Fire("Hover");
        engine.Run(0.1);
        Assert.Equal(2, tick.LocalScale.X);

        animator.Set("On", false);
        // Activity cannot be blended, so it changes when the half-second clip is over: still
        // active after 0.4 seconds, inactive after 0.6.
        engine.Run(0.4);
        Assert.True(tick.Active);
        engine.Run(0.2);
        Assert.False(tick.Active);

        animator.Rebind();
        Assert.Equal((true, 1f, "Rest"), (tick.Active, tick.LocalScale.X, animator.StateName));
    }

    [Fact]
    public void A_constraint_faces_the_weighted_mean_of_the_sources_that_exist()
    {
        var gone = new SceneObject("Gone").At(0, 9, 0);
        // The weighted mean is (3, 0, 4) / 3, which points along (0.6, 0, 0.8), and the half turn
        // of the offset reverses it. The destroyed source must add neither its position nor its
        // weight.
        widget.Add(new LookAt
        {
            Offset = new Vec3(0, 180, 0),
            Sources = { (new SceneObject("A").At(3, 0, 0), 1), (new SceneObject("B").At(0, 0, 2), 2), (gone, 1) },
        });
        gone.DestroyNow();

        engine.Step();

        Assert.True(widget.Forward == new Vec3(-0.6f, 0, -0.8f));
    }

    private static Clip Linear(float seconds) => new(seconds, Easing.Linear);

    private Animator Animate(StateGraph graph) => widget.Add(new Animator { Graph = graph });

    private sealed class EndListener : Component
    {
        public int Calls { get; private set; }

        /// <summary>
        /// Private and without a direct caller: the clip event finds it by the name it carries, so
        /// renaming it means changing that string too.
        /// </summary>
        private void OnEnd() => Calls++;
    }
}
