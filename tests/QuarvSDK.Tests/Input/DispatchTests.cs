/*
 * Raises input events straight on the input manager and checks who hears them and in what order.
 * PointerStage supplies the engine, the manager, boxes to look at and probes; its Hear runs an
 * action and returns what the probes heard as one line, in which "ui-" marks the engine UI's
 * events. Registrations and focus have to be in place before the event is raised, since they
 * decide its path.
 */
using QuarvSDK.InputModule;
using static QuarvSDK.InputModule.QuarvInteractionSourceInfo;

namespace QuarvSDK.Tests;

public sealed class DispatchTests : IDisposable
{
    /// <summary>
    /// Made anew for each case and disposed by xUnit through Dispose, so registrations do not leak
    /// into the next one.
    /// </summary>
    private readonly PointerStage stage = new();

    private QuarvInputManager Input => stage.Input;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("", false, "global1 down, global2 down, modal down, focus down, fallback down")]
    [InlineData("", true, "global1 down, global2 down, focus down, focus down, fallback down")]
    [InlineData("global1", false, "global1 down, global2 down")]
    [InlineData("modal", false, "global1 down, global2 down, modal down")]
    [InlineData("focus", false, "global1 down, global2 down, modal down, focus down")]
    public void An_event_passes_listeners_modal_focus_and_fallback_until_it_is_used(string user, bool focusInModal, string expected)
    {
        var modal = stage.Probe("modal").Owner;
        Input.PushModalInputHandler(modal);
        Input.PushFallbackInputHandler(stage.Probe("fallback").Owner);
        Input.AddGlobalListener(stage.Probe("global1").Owner);
        Input.AddGlobalListener(stage.Probe("global2").Owner);
        // With the focused box inside the modal, the modal's turn goes to the box itself, which
        // then hears the event again as the focus: "focus down" twice and no "modal down".
        stage.LookAt(stage.Box("focus", parent: focusInModal ? modal : null));
        Scenes.FindAll<InputProbe>().ForEach(probe => probe.Uses = probe.Owner.Name == user);

        Assert.Equal(expected, stage.Hear(() => Input.RaiseSourceDown(null, 0, Function)));
        // Raised again to show that using an event stops that one only and leaves the
        // registrations as they were.
        Assert.Equal(expected, stage.Hear(() => Input.RaiseSourceDown(null, 0, Function)));
    }

    [Fact]
    public void A_click_goes_where_the_press_began_whatever_is_focused_or_overrides_the_focus()
    {
        stage.LookAt(stage.Box("A"));
        Assert.Equal("A down, A ui-down", stage.Hear(() => Input.RaiseSourceDown(null, 0, Select)));

        stage.LookAt(stage.Box("B", x: 3));
        // The release is split: the handler event goes to B, which has the focus now, while the UI
        // event goes to A, where the press began.
        Assert.Equal("B up, A ui-up", stage.Hear(() => Input.RaiseSourceUp(null, 0, Select)));

        // The override redirects the back action and the scroll but not the click, which stays
        // with A. The swipe is multiplied by ten for the UI: (0.5, -1) becomes 5 -10.
        Input.OverrideFocusedObject = stage.Probe("C").Owner;
        Assert.Equal("A click, A ui-click", stage.Hear(() => Input.RaiseInputClicked(null, 0, Select, 1)));
        Assert.Equal("C back", stage.Hear(() => Input.RaiseBackAction(null, 0)));
        Assert.Equal("C ui-scroll 5 -10", stage.Hear(() => Input.RaiseSwipeUpdated(null, 0, new Vec2(0.5f, -1))));
    }

    [Fact]
    public void Disabling_input_stops_handlers_but_neither_focus_nor_the_engine_ui()
    {
        var changes = "";
        Input.InputDisabled += () => changes += "off ";
        Input.InputEnabled += () => changes += "on ";
        Input.PushInputDisable();
        Input.PushInputDisable();
        // Two pushes and one pop leave input off, so the handlers stay silent below.
        Input.PopInputDisable();

        Assert.Equal("A enter, A ui-enter", stage.Hear(() => stage.LookAt(stage.Box("A"))));
        Assert.Equal("A ui-down", stage.Hear(() => Input.RaiseSourceDown(null, 0, Select)));

        Input.ClearInputDisableStack();
        // A pop on the cleared stack still counts: it offsets the push that follows, so input
        // stays on and neither call raises a change.
        Input.PopInputDisable();
        Input.PushInputDisable();
        Assert.Equal("A back", stage.Hear(() => Input.RaiseBackAction(null, 0)));
        Assert.Equal("off on ", changes);
    }

    [Fact]
    public void No_listener_is_skipped_when_handlers_change_the_list_raise_events_throw_or_destroy_themselves()
    {
        var (a, b, c, d, late) = (Listener("a"), Listener("b"), Listener("c"), Listener("d"), stage.Probe("late"));
        // The event is still under way when these run. The back raised by b reaches c and d, as a
        // has left and b is destroyed; late joins after it and so hears just the "up".
        a.Then = () => Input.RemoveGlobalListener(a.Owner);
        b.Then = () =>
        {
            b.Owner.DestroyNow();
            Input.RaiseBackAction(null, 0);
            Input.AddGlobalListener(late.Owner);
        };
        c.Then = () => throw new InvalidOperationException();

        Assert.Equal("a up, b up, c back, d back, c up, d up, late up", stage.Hear(() => Input.RaiseSourceUp(null, 0, Home)));
        // Both come from c, which throws on the back and again on the up, and d is still reached
        // each time.
        Assert.Equal(2, stage.Engine.TakeExceptions().Count);
        Assert.Contains(d.Owner, Input.GlobalListeners);

        InputProbe Listener(string name)
        {
            var probe = stage.Probe(name);
            Input.AddGlobalListener(probe.Owner);
            return probe;
        }
    }

    [Fact]
    public void A_parent_that_heard_a_grab_begin_hears_it_end_after_the_focus_has_left()
    {
        // The part has the hit box and the parent the probe, so the grab has to travel up to be
        // heard.
        var part = stage.Probe("Model").Owner.Child("Part").At(0, 0, 3).Add<HitBox>();
        stage.LookAt(part);
        Assert.Equal("Model grab", stage.Hear(() => Input.RaiseManipulationStarted(null, 0)));

        stage.LookAt(stage.Box("Other", x: 3));

        // The end goes to whoever heard the beginning, not to the new focus; otherwise Model would
        // stay grabbed.
        Assert.Equal("Model drop", stage.Hear(() => Input.RaiseManipulationCompleted(null, 0, Vec3.Zero)));
        Assert.False(Input.IsManipulating);
    }

    [Fact]
    public void A_record_of_the_wrong_type_is_refused()
    {
        stage.LookAt(stage.Box("A"));

        // The handler wants back data and gets home data. Nothing is delivered, and the log names
        // the type that was expected.
        Assert.Equal("", stage.Hear(() => Input.HandleEvent(new HomeEventData(null), InputNotices.OnBackEventHandler)));
        Assert.True(stage.Engine.Logged("BackEventData"));
    }

    [Fact]
    public void The_recenter_ring_fills_with_the_hold_and_goes_on_completion_or_on_any_cancel()
    {
        var ring = Input.RecenterUICanvas!;
        Input.TriggerRecenterStart(0.3f);
        Assert.True(ring.Active);
        Input.TriggerRecenterCancelled();
        Assert.False(ring.Active);

        Input.TriggerRecenterStart(0.3f);
        // The ring fills over what is left after the start: (0.475 - 0.3) / (1 - 0.3) = 0.25. The
        // marker turns backwards by the same share, 360 - 90 = 270.
        Input.TriggerRecenterProgress(0.475f);
        Assert.Equal(0.25f, ring.Children[3].Require<Picture>().FillAmount, 3);
        Assert.Equal(270, ring.Children[5].LocalAngles.Z, 1);

        Input.TriggerRecenterProgress(1);
        // Progress that arrives after completion must not show or fill the ring again.
        Input.TriggerRecenterProgress(0.5f);
        Assert.Equal((false, 0f), (ring.Active, ring.Children[3].Require<Picture>().FillAmount));
    }
}
