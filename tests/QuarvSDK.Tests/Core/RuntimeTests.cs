/*
 * Exercises the SDK's main-thread dispatcher, singletons, delayed tasks and delay hider on a
 * harness whose frames and time the test advances itself. Dispatcher tests first call
 * StartDispatcher, post work, then step the engine and compare the order in which names were added
 * to the shared list ran.
 */
namespace QuarvSDK.Tests;

public sealed class RuntimeTests : IDisposable
{
    private readonly EngineHarness engine = new();
    private readonly List<string> ran = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Work_from_another_thread_runs_on_the_main_thread_before_ordinary_components()
    {
        // Created before the dispatcher, so creation order cannot explain why the posted work runs
        // first.
        new SceneObject("Earlier").Add(new EachFrame(() => ran.Add("frame")));
        StartDispatcher();

        var service = new Thread(() => MainThreadDispatcher.Execute(() => ran.Add($"posted, main: {MainThread.IsCurrent}")));
        service.Start();
        // Joining ensures the work has been posted, so the empty list shows it did not run on the
        // posting thread.
        service.Join();
        Assert.Empty(ran);

        engine.Step();
        Assert.Equal(["posted, main: True", "frame"], ran);
    }

    [Fact]
    public void Inside_a_drain_execute_nests_while_posting_waits_a_frame()
    {
        StartDispatcher();
        MainThreadDispatcher.ExecuteInPreUpdate(() =>
        {
            // Posted first but run last: a post from inside a drain waits for the next frame,
            // while Execute runs within the current one.
            MainThreadDispatcher.ExecuteInPreUpdate(() => ran.Add("later"));
            MainThreadDispatcher.Execute(() => ran.Add("nested"));
        });

        engine.Step();
        Assert.Equal(["nested"], ran);
        engine.Step();
        Assert.Equal(["nested", "later"], ran);
    }

    [Fact]
    public void A_burst_is_spread_over_frames_in_order_and_survives_an_action_that_throws()
    {
        StartDispatcher();
        foreach (var name in "abcd!ef")
        {
            MainThreadDispatcher.ExecuteInPreUpdate(() =>
            {
                // Each action uses up 0.002 of clock time before it finishes or throws, which is
                // what makes the drain stop after three.
                engine.Time.Advance(0.002);
                ran.Add(name == '!' ? throw new InvalidOperationException() : $"{name}");
            });
        }

        // The first frame runs three actions. The second runs d and the throwing one, which ends
        // that drain early, so e and f follow in the third.
        foreach (var soFar in (string[])["abc", "abcd", "abcdef"])
        {
            engine.Step();
            Assert.Equal(soFar, string.Concat(ran));
        }

        Assert.Single(engine.TakeExceptions());
    }

    [Fact]
    public void A_second_instance_takes_its_whole_root_with_it_and_a_successor_is_found()
    {
        var first = new SceneObject("First").Add<Once>();
        var root = new SceneObject("Root");
        root.Child("Second").Add<Once>();
        engine.Step();
        // The rival sat on a child, yet its whole root is destroyed.
        Assert.True(root.IsDestroyed);
        Assert.Same(first, Once.Instance);

        first.Owner.DestroyNow();
        Assert.Null(Once.Instance);
        Assert.Same(new SceneObject("Third").Add<Once>(), Once.Instance);
    }

    [Fact]
    public void A_lasting_singleton_keeps_its_root_and_turns_a_rival_away()
    {
        // Reading Instance too early gives null, and that must not stop a later instance from
        // being found.
        Assert.Null(Lasting.Instance);
        var first = new SceneObject("Root").Child("First").Add<Lasting>();
        var rival = new SceneObject("Rival").Add<Lasting>();
        engine.Step();

        Assert.Same(first, Lasting.Instance);
        Assert.True(first.Owner.Root.SurvivesSceneLoads);
        Assert.False(rival.Exists());
    }

    [Fact]
    public void A_delayed_action_waits_in_real_time_and_keeps_its_failure_in_the_task()
    {
        // A scale of 0 freezes scaled time, so finishing after 0.05 + 0.1 shows the delay runs in
        // real time.
        Clock.Scale = 0;
        var task = AsyncTaskScheduler.DelayedAsyncTask(0.1f, () => throw new InvalidOperationException());
        engine.Run(0.05);
        Assert.False(task.IsCompleted);
        engine.Run(0.1);
        Assert.IsType<InvalidOperationException>(task.Exception?.InnerException);
    }

    [Fact]
    public void A_delay_hider_starts_its_full_delay_again_when_shown_again()
    {
        var hint = new SceneObject("Hint");
        hint.Add(new QuarvObjectDelayHider { Q_HideDelay = 2 });
        engine.Run(1);
        // One of the two seconds has passed; showing the object again restarts the count, so it is
        // still visible after 1.9 more and hidden after 2.1.
        hint.Active = false;
        hint.Active = true;

        engine.Run(1.9);
        Assert.True(hint.Active);
        engine.Run(0.2);
        Assert.False(hint.Active);
    }

    private static void StartDispatcher() => SceneObject.Build("SDK", root =>
    {
        root.Add<QuarvLifecycle>();
        root.Add<MainThreadDispatcher>();
    });

    private sealed class Once : QuarvPersistance<Once>;

    private sealed class Lasting : QuarvSingleton<Lasting>;

    private sealed class EachFrame(Action action) : Component
    {
        protected override void OnFrame() => action();
    }
}
