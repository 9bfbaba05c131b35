/*
 * Checks the components that react to SDK input events: interactables, polled state, the trigger
 * button and key counting. Tests raise events directly on the input manager of a PointerStage,
 * passing null for the source, and step the engine where a component needs a frame to react. The
 * stage's probes serve as fallback handlers, which shows whether an event was used or passed on.
 */
using QuarvSDK.InputModule;
using static QuarvSDK.InputModule.QuarvInteractionSourceInfo;

namespace QuarvSDK.Tests;

public sealed class InteractableTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so every test gets its own stage, and Dispose
    /// ends it.
    /// </summary>
    private readonly PointerStage stage = new();

    private QuarvInputManager Input => stage.Input;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Announcements come only on a change: one at the start, one for the two SetEnable(false)
    /// calls together, one for enabling again, and one when the parent's flag goes off.
    /// </summary>
    [Fact]
    public void A_childs_control_follows_its_parents_flag_but_not_its_own_SetEnable()
    {
        var parent = new SceneObject("Parent").Add<QuarvInteractable>();
        var control = stage.Head.Canvas("Canvas", 2).Button("Child");
        var child = control.Owner.Add(new QuarvInteractable { parent = parent });
        var announced = new List<bool>();
        child.OnEnableChange += announced.Add;
        stage.Engine.Step();

        child.SetEnable(false);
        child.SetEnable(false);
        stage.Engine.Step();
        Assert.True(control.Interactable);

        child.SetEnable(true);
        // The parent is switched off through its flag, and two frames pass before the child's
        // control is checked.
        parent.IsEnabled = false;
        stage.Engine.Step(2);
        Assert.False(control.Interactable);
        Assert.Equal([true, false, true, false], announced);
    }

    /// <summary>
    /// IsEnabled stays false throughout. Only the component's Enabled decides, so the running
    /// states true, false, true give two clicks.
    /// </summary>
    [Fact]
    public void A_global_interactable_hears_clicks_anywhere_while_it_runs_even_when_flagged_disabled()
    {
        var clicks = 0;
        var global = new SceneObject("Global").Add(new QuarvInteractable { IsGlobal = true, IsEnabled = false });
        global.InputClicked += () => clicks++;

        foreach (var running in new[] { true, false, true })
        {
            global.Enabled = running;
            Input.RaiseInputClicked(null, 0, Select, 1);
        }

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Polled_clicks_and_swipes_last_one_frame_after_the_latest()
    {
        new SceneObject("Poller").Add<QuarvInteraction>();
        stage.Engine.Step();

        Input.RaiseSourceDown(null, 0, Voice);
        Input.RaiseInputClicked(null, 0, Select, 1);
        // Two swipes in the same frame: the later amount, -0.4, replaces -0.2.
        Input.RaiseLeftSwipe(null, 0, -0.2f);
        Input.RaiseLeftSwipe(null, 0, -0.4f);
        Assert.True(QuarvInteraction.GetSelect());
        Assert.True(QuarvInteraction.GetSwipeLeft(out var amount));
        Assert.Equal(-0.4f, amount);

        stage.Engine.Step();
        Assert.False(QuarvInteraction.GetSelect());
        Assert.False(QuarvInteraction.GetSwipeLeft(out _));
        // Unlike clicks and swipes, a source's down state outlasts the frame. Voice was never
        // released, so it is still down, while the other sources read as up.
        Assert.Equal([Voice], Enum.GetValues<QuarvInteractionSourceInfo>().Where(QuarvInteraction.GetSourceDown));
        Assert.Equal([Select, Back, Home, Function], Enum.GetValues<QuarvInteractionSourceInfo>().Where(QuarvInteraction.GetSourceUp));
    }

    [Fact]
    public void A_polled_click_does_not_outlive_the_scene_that_it_closed()
    {
        var poller = new SceneObject("Poller").Add<QuarvInteraction>();
        stage.Engine.Step();

        Input.RaiseInputClicked(null, 0, Select, 1);
        // The poller goes in the same frame as the click and cannot clear it on its next update;
        // the static result must still read false afterwards.
        poller.Owner.DestroyNow();
        stage.Engine.Step();

        Assert.False(QuarvInteraction.GetSelect());
    }

    [Fact]
    public void A_trigger_button_takes_a_select_release_for_itself()
    {
        var presses = 0;
        var button = new SceneObject("Button").Add<QuarvTriggerButton>();
        button.ButtonPressed += () => presses++;
        // The button has the focus, so the fallback probe hears only the releases that the button
        // does not use.
        Input.OverrideFocusedObject = button.Owner;
        Input.PushFallbackInputHandler(stage.Probe("Fallback").Owner);

        Assert.Equal("Fallback up", stage.Hear(() => Input.RaiseSourceUp(null, 0, Back)));
        Assert.Equal("", stage.Hear(() => Input.RaiseSourceUp(null, 0, Select)));
        // A disabled button lets the select release through to the fallback and does not raise
        // ButtonPressed, so the count stays at one.
        button.IsEnabled = false;
        Assert.Equal("Fallback up", stage.Hear(() => Input.RaiseSourceUp(null, 0, Select)));
        Assert.Equal(1, presses);
    }

    /// <summary>
    /// Two presses 0.2 seconds apart count as two. The third comes 0.4 seconds after the second and
    /// is held for 0.4 seconds, which sets the long press and leaves the count at zero.
    /// </summary>
    [Fact]
    public void Space_presses_are_counted_while_they_come_quickly_and_a_held_one_is_long()
    {
        var keys = new SceneObject("Keys").Add<QuarvKeyClickManager>();
        for (var press = 0; press < 2; press++)
        {
            InputFeed.KeyDown(Key.Space);
            InputFeed.KeyUp(Key.Space);
            stage.Engine.Run(0.2);
        }

        Assert.Equal((2, false), (keys.clickCount, keys.isLongPress));

        stage.Engine.Run(0.2);
        InputFeed.KeyDown(Key.Space);
        stage.Engine.Run(0.4);
        Assert.Equal((0, true), (keys.clickCount, keys.isLongPress));
    }
}
