/*
 * Checks the scripts of the organ scenes: what a run of button presses leaves shown or enabled,
 * and how a pulse scales over time.
 */
using Quarv.Simulator;

namespace AnatomyViewer.Tests;

public class OrganScriptTests
{
    [Fact]
    public void A_toggle_follows_its_flag_which_a_reset_leaves_alone()
    {
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = "heart" });
        var script = Scenes.Find<HeartScene>()!;
        // The first press clears the flag and hides the heart, and the reset shows it without
        // touching the flag. The next press therefore just sets the flag, with nothing to see, and
        // the last one hides the heart again.
        Action[] presses = [script.ShowMuscles, script.Reset, script.ShowMuscles, script.ShowMuscles];

        var shown = Array.ConvertAll(presses, press =>
        {
            press();
            return script.Heart.Active;
        });

        Assert.Equal([false, true, true, false], shown);
    }

    [Fact]
    public void The_brains_animators_and_labels_each_keep_their_own_state()
    {
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = "brain" });
        var script = Scenes.Find<BrainScene>()!;

        script.AnimationToogle();
        script.DisableAnim();
        script.AnimationToogle();
        script.DisableLabels();
        script.ShowLabels();

        // ShowLabels right after DisableLabels leaves label6 hidden, while the animator is on
        // again after its second toggle.
        Assert.Equal((true, false, false), (script.brainAnim.Enabled, script.brainLabelAnim.Enabled, script.label6.Active));
    }

    [Fact]
    public void A_pulse_grows_for_its_duration_over_its_speed_and_jumps_back()
    {
        using var engine = new EngineHarness();
        var pulse = new SceneObject("Pulse").Add(new ScaleLerper { speed = 2, repeatable = true });
        engine.Step();

        pulse.StartRoutine(pulse.start());
        engine.Run(0.5);
        Assert.Equal(1.25, pulse.Owner.LocalScale.X, 0.02);
        // Growth is 0.5 a second, hence 1.25 after half a second. At 1.05 s the pulse has started
        // over and is near 1.02, where steady growth would give 1.525.
        engine.Run(0.55);
        Assert.Equal(1.02, pulse.Owner.LocalScale.X, 0.02);
    }
}
