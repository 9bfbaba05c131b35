/*
 * Pins down the order in which the engine calls components and changes scenes, along with lookups,
 * poses, signals and messages. Most tests build objects with Make, whose probes write to the
 * shared journal, drive the engine with Launch and Step, and compare the text with Heard. Heard
 * also clears the journal, so successive calls within a test cover successive stretches of time.
 * Objects made outside a builder wake at once, while those made inside one wait until it returns,
 * which decides when a wake action must be registered.
 */
namespace Quarv.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly EngineHarness engine = new();
    private readonly List<string> journal = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_scene_wakes_whole_then_starts_and_ticks_in_execution_order()
    {
        engine.Launch(new Scene("first", () =>
        {
            // The action can be set after the probe is added because nothing wakes until the
            // builder returns. By then b exists too, so a finds it although a was made first.
            Make("a").On["wake"] = _ => journal.Add($"finds {Scenes.Find("b")?.Name}");
            Make("b", order: -1);
        }));
        // Waking follows creation order, a before b, and only starting and ticking follow the
        // execution order, where b's -1 precedes a's 0. The resume and focus come from Launch:
        // tests that only step do not hear them.
        Heard("a.wake finds b a.on b.wake b.on b.start a.start a.resume b.resume a.focus b.focus");

        engine.Step();
        Heard("b.frame a.frame b.end a.end");

        // The test class disposes the harness again afterwards, so its Dispose has to accept a
        // second call. Quit reaches both probes before either is switched off, and both are off
        // before either is removed.
        engine.Dispose();
        Heard("a.quit b.quit a.off b.off a.removed b.removed");
    }

    [Fact]
    public void A_template_is_in_place_before_it_wakes_parents_first_even_inside_another_wake()
    {
        var template = new Template("card", root =>
        {
            // The inner probe is added before the root's on purpose: the expected text still has
            // the root waking first, so the order comes from the hierarchy and not from the order
            // of adding.
            root.Child("inner", inner => inner.Add(new Probe(journal, "inner")));
            root.Add(new Probe(journal, "root") { On = { ["wake"] = probe => journal.Add($"{probe.Owner.Name}@{probe.Owner.Position.Z}") } });
        });

        // Create wakes the whole copy before it returns, so its entries fall between maker.wake
        // and maker.on. The root already reads Z as 2 in its wake, which shows that the pose is
        // applied beforehand.
        SceneObject.Build("maker", maker => maker.Add(new Probe(journal, "maker")).On["wake"] = _ => template.Create(Vec3.Forward * 2, Quat.Identity));

        Heard("maker.wake root.wake card(Clone)@2 root.on inner.wake inner.on maker.on");
    }

    [Fact]
    public void Destruction_waits_for_the_frame_end_and_then_shows_through_any_reference()
    {
        var doomed = Make("a");
        var child = doomed.Owner.Child("child");
        // The request is made in OnFrame, yet a.end is still heard before a.off and a.removed.
        doomed.On["frame"] = probe => probe.Owner.Destroy();

        engine.Step();

        Heard("a.wake a.on a.start a.frame a.end a.off a.removed");
        Assert.False(((object)doomed).Exists());
        Assert.False(child.Exists());
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void A_destroyed_component_is_absent_through_an_interface_and_in_generic_code()
    {
        var alone = Make("alone");
        // Both names refer to the same component, once through its interface, so the check cannot
        // depend on the static type.
        var (asInterface, kept) = ((IDestroyable)alone, Make("kept"));
        alone.Destroy();
        engine.Step();

        Assert.Equal((false, false, null), (asInterface.Exists(), IsThere(alone), alone.OrNull()));
        Assert.True(IsThere(kept));
        Assert.True(IsThere(alone.Owner));
        Assert.Null(alone.Owner.Get<IDestroyable>());

        // T is only known to be a class, so the compiler cannot pick a check written for Probe or
        // SceneObject. The answer has to come from the object at run time.
        static bool IsThere<T>(T value) where T : class => value.Exists();
    }

    [Fact]
    public void Pausing_takes_the_focus_first_and_resuming_gives_it_back_last()
    {
        Make("a");
        // The step gets the start out of the way, so that the journal cleared below holds nothing
        // but the pause and its end.
        engine.Step();
        journal.Clear();

        App.SetPaused(true);
        App.SetPaused(false);

        Heard("a.blur a.pause a.resume a.focus");
    }

    [Fact]
    public void An_object_destroyed_in_its_own_wake_never_runs()
    {
        SceneObject.Build("twin", twin =>
        {
            // The owner is gone before b's turn to wake, so b hears nothing, not even its removal.
            // Probe a has woken but was never activated, so it gets "removed" without "off".
            twin.Add(new Probe(journal, "a")).On["wake"] = probe => probe.Owner.DestroyNow();
            twin.Add(new Probe(journal, "b"));
        });
        engine.Step();

        Heard("a.wake a.removed");
    }

    [Fact]
    public void A_component_switched_off_and_on_starts_once_and_ticks_once()
    {
        var probe = Make("a");
        // Switching off before the first step holds the start back: the step below journals
        // nothing. Each later change of Enabled or Active gives its own on or off, but the start
        // comes once, in the last step.
        probe.Enabled = false;
        engine.Step();
        probe.Enabled = true;
        probe.Owner.Active = false;
        probe.Owner.Active = true;
        engine.Step();

        Heard("a.wake a.on a.off a.on a.off a.on a.start a.frame a.end");
    }

    [Fact]
    public void The_last_load_wins_and_the_old_scene_is_gone_before_the_new_one_wakes()
    {
        engine.Launch(new Scene("0", () => Make("old")), new Scene("1", () => Make("skipped")), new Scene("2", () => Make("new")));
        var survivor = new SceneObject("survivor") { SurvivesSceneLoads = true };
        var leaver = survivor.Child("leaver");
        // Detached from the survivor, leaver is a root without the flag, so it goes with the old
        // scene.
        leaver.SetParent(null);
        Scenes.Load(1);
        // Both requests wait for the end of the frame and this one replaces the first, so scene 1
        // is never built. The old scene still gets its whole frame, and the new one has woken but
        // not started when the step returns.
        Scenes.Load("2");
        journal.Clear();

        engine.Step();

        Heard("old.frame old.end old.off old.removed new.wake new.on");
        Assert.Equal((true, false, 2), (survivor.Exists(), leaver.Exists(), Scenes.ActiveIndex));
    }

    [Fact]
    public void A_load_of_a_scene_that_does_not_exist_fails_where_it_is_asked_for_and_names_the_scenes()
    {
        engine.Launch(new Scene("welcome", () => { }), new Scene("menu", () => { }));

        var byName = Assert.Throws<ArgumentException>(() => Scenes.Load("results"));
        // With two scenes, 2 is the first index out of range.
        var byIndex = Assert.Throws<ArgumentOutOfRangeException>(() => Scenes.Load(2));
        // The step would carry out a load that had been queued despite the exception; the active
        // scene stays "welcome".
        engine.Step();

        Assert.StartsWith("There is no scene \"results\". The scenes, from index 0: \"welcome\", \"menu\".", byName.Message);
        Assert.StartsWith("There is no scene 2. The scenes, from index 0: \"welcome\", \"menu\".", byIndex.Message);
        Assert.Equal("welcome", Scenes.ActiveName);
    }

    [Fact]
    public void A_scenes_preparation_runs_away_from_the_frame_and_is_done_before_the_scene_is_built()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        var preparedOn = 0;
        var ready = false;
        engine.Launch(new Scene("0", () => { }), new Scene("1", () => journal.Add($"built after preparing: {ready}"))
        {
            Prepare = () =>
            {
                // The delay gives a builder that did not wait enough time to run first and journal
                // False. A single step covers both the preparation and the build, so the step
                // itself waits.
                Thread.Sleep(100);
                (preparedOn, ready) = (Environment.CurrentManagedThreadId, true);
            },
        });

        Scenes.Load(1);
        engine.Step();

        Heard("built after preparing: True");
        Assert.NotEqual(mainThread, preparedOn);
    }

    [Fact]
    public void A_frame_runs_its_stages_in_order_and_ends_with_destroys_and_the_scene_load()
    {
        engine.Launch(new Scene("first", () => { }), new Scene("second", () => Make("next")));
        new SceneObject("Camera").Add<Camera>();
        var doomed = Make("doomed");
        // Disabled, the probe adds no frame or end entries, and its "off" is cleared below, so
        // only its removal shows.
        doomed.Enabled = false;
        var stage = new SceneObject("stage").Add(new Stage(journal));
        stage.StartRoutine(Routine());
        stage.CallAfter(0, () => journal.Add("timed"));
        // It runs inside OnFrame, early in the frame, yet the expected text has both effects after
        // the end-of-frame routine: first the destroyed object goes, then the old scene with this
        // stage, then the next scene wakes.
        stage.Then = () =>
        {
            doomed.Owner.Destroy();
            Scenes.Load("second");
        };
        Rebuilds.ForLayout(new Rebuilding(journal));
        // Posting from the main thread does not run the action at once: the journal is cleared
        // after this line and still receives "posted" in the step.
        MainThread.Post(() => journal.Add("posted"));
        journal.Clear();

        // The frame lasts exactly one fixed step, so "fixed" is expected once.
        engine.Step(frameTime: Clock.FixedStep);

        Heard("posted start fixed frame routine timed end layout drawn end-of-frame doomed.removed removed next.wake next.on");

        IEnumerable<Wait> Routine()
        {
            yield return Wait.NextFrame;
            journal.Add("routine");
            yield return Wait.EndOfFrame;
            journal.Add("end-of-frame");
        }
    }

    [Fact]
    public void Loading_the_active_scene_again_builds_it_afresh()
    {
        engine.Launch(new Scene("only", () => Make("member")));
        var first = Scenes.Find("member");
        journal.Clear();

        Scenes.Load(Scenes.ActiveIndex);
        engine.Step();

        Heard("member.frame member.end member.off member.removed member.wake member.on");
        Assert.False(first.Exists());
        // One root remains and it is a different object, so the reload neither kept the old member
        // nor added a second beside it.
        Assert.NotSame(first, Assert.Single(Scenes.Roots));
    }

    [Fact]
    public void Tags_places_and_layers_are_found_by_name_and_an_unknown_layer_is_minus_one()
    {
        var parent = new SceneObject("parent");
        var (a, b, c) = (parent.Child("a"), parent.Child("b"), parent.Child("c"));
        (b.Tag, c.SiblingIndex, a.SiblingIndex) = ("Chosen", 0, 99);
        var layer = Layers.Define("Custom");

        // The children start as a, b, c. Moving c to 0 gives c, a, b, and the 99 for a is limited
        // to the last place, which gives c, b, a.
        Assert.Equal([c, b, a], parent.Children);
        Assert.Same(b, Scenes.FindTagged("Chosen"));
        // Defining "Custom" again returns the same layer, and the mask leaves out the unknown
        // name, so only the bit 1 << layer is set.
        Assert.Equal((-1, layer, 1 << layer), (Layers.Find("Unknown"), Layers.Define("Custom"), Layers.Mask("Custom", "Unknown")));
    }

    [Fact]
    public void A_throwing_callback_is_counted_and_the_frame_goes_on()
    {
        Make("a").On["frame"] = _ => throw new InvalidOperationException();
        Make("b");

        engine.Step();

        Assert.Contains("b.frame", journal);
        Assert.Single(engine.TakeExceptions());
        // Log keeps its own total, which still reads 1 after TakeExceptions has handed the
        // exception over.
        Assert.Equal(1, Log.ExceptionCount);
    }

    [Fact]
    public void Searches_skip_inactive_objects_but_not_disabled_components()
    {
        var root = new SceneObject("root");
        var hidden = Make("hidden");
        var disabled = Make("disabled");
        hidden.Owner.SetParent(root);
        disabled.Owner.SetParent(root);
        (hidden.Owner.Active, disabled.Enabled) = (false, false);

        // The hidden probe was made first, so a search that did not skip inactive objects could
        // return it here.
        Assert.Same(disabled, Scenes.Find<IDestroyable>());
        Assert.Same(hidden, root.GetInChildren<Probe>(includeInactive: true));
        Assert.Null(Scenes.Find("root/hidden"));
        // Searching from an object does reach inactive children, unlike the search by path through
        // Scenes above.
        Assert.Same(hidden.Owner, root.Find("hidden"));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_children_follow_afterwards()
    {
        var parent = new SceneObject("parent") { LocalAngles = new Vec3(0, 90, 0), LocalScale = Vec3.One * 2 }.At(1, 0, 0);
        var child = new SceneObject("child").At(3, 0, 0);

        child.SetParent(parent);
        // The offset from the parent is (2, 0, 0). Undoing the scale of 2 gives (1, 0, 0), and
        // undoing the 90 degree turn about Y, which takes forward to right, gives (0, 0, 1).
        Assert.True(child.LocalPosition == Vec3.Forward, $"{child.LocalPosition}");
        Assert.True(child.WorldScale == Vec3.One, $"{child.WorldScale}");
        Assert.True(child.Forward == Vec3.Forward, $"{child.Forward}");

        parent.LocalRotation = Quat.Identity;
        // Without the turn, the kept local (0, 0, 1) is scaled to (0, 0, 2) and moved by the
        // parent's (1, 0, 0).
        Assert.True(child.Position == new Vec3(1, 0, 2));
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Fact]
    public void Points_go_to_the_world_with_scale_and_directions_without()
    {
        var parent = new SceneObject("parent") { LocalAngles = new Vec3(0, 90, 0), LocalScale = new Vec3(2, 3, 4) }.At(1, 0, 0);
        var child = parent.Child("child");

        // Right is scaled by 2 to (2, 0, 0), turned to (0, 0, -2) and moved by (1, 0, 0). A
        // direction takes only the turn, so it stays one unit long.
        Assert.True(child.PointToWorld(Vec3.Right) == new Vec3(1, 0, -2), $"{child.PointToWorld(Vec3.Right)}");
        Assert.True(child.DirectionToWorld(Vec3.Right) == Vec3.Back, $"{child.DirectionToWorld(Vec3.Right)}");
        Assert.True(child.PointToLocal(new Vec3(1, 0, -2)) == Vec3.Right, $"{child.PointToLocal(new Vec3(1, 0, -2))}");
        Assert.True(child.DirectionToLocal(Vec3.Back) == Vec3.Right, $"{child.DirectionToLocal(Vec3.Back)}");
    }

    [Fact]
    public void A_signal_runs_scene_listeners_first_on_a_snapshot()
    {
        var signal = new Signal<string>();
        // This removes the listeners while they are being run. "code" is still heard in that round
        // because Invoke works on a snapshot, but not in the second. The bound listener survives
        // RemoveAll.
        signal.Add(value => signal.RemoveAll());
        signal.Add(value => journal.Add("code"));
        signal.Bind(journal.Add);

        signal.Invoke("one");
        signal.Invoke("two");

        Heard("one code two");
        Assert.Equal(new SceneListener(journal, "Add"), Assert.Single(signal.SceneListeners));
    }

    [Fact]
    public void A_message_reaches_a_private_method()
    {
        var probe = Make("a");

        Assert.True(probe.Owner.Send("Note", "hello"));
        // The method is matched by argument type as well as by name: Note takes a string, so a
        // number finds nothing and Send returns false.
        Assert.False(probe.Owner.Send("Note", 5));
        Heard("a.wake a.on a.hello");
    }

    private sealed class Stage(List<string> journal) : Drawable
    {
        public Action? Then { get; set; }

        protected override void OnStarted() => journal.Add("start");

        protected override void OnFixedStep() => journal.Add("fixed");

        protected override void OnFrame()
        {
            journal.Add("frame");
            Then?.Invoke();
        }

        protected override void OnFrameEnd() => journal.Add("end");

        protected override void OnRemoved() => journal.Add("removed");

        protected internal override void Collect(DrawList list) => journal.Add("drawn");
    }

    private sealed class Rebuilding(List<string> journal) : IRebuildable
    {
        public void Rebuild(RebuildStage stage)
        {
            // Rebuild is called with a stage, and recording just one keeps "layout" to a single
            // entry.
            if (stage == RebuildStage.Layout)
                journal.Add("layout");
        }
    }

    /// <summary>
    /// Outside a builder the probe has already woken when this returns, so a "wake" or "on" action
    /// set on the result comes too late; "frame" and later ones are in time.
    /// </summary>
    private Probe Make(string name, int order = 0) => new SceneObject(name).Add(new Probe(journal, name, order));

    /// <summary>
    /// Compares everything journalled since the last clear, so an unexpected extra callback fails
    /// the test just as a missing one does.
    /// </summary>
    private void Heard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', journal));
        journal.Clear();
    }
}
