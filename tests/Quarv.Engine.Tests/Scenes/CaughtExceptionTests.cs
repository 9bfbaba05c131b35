/*
 * Checks what the engine logs when code it calls throws: a component callback, a routine, a signal
 * listener, a scene or object builder, or a task whose fault nobody observes. The tests make
 * something throw, mostly through Boom, then look for the one entry of level Exception in
 * engine.Entries and compare its place and description. TakeExceptions then shows that the same
 * failure was counted once, or not at all where the caller got it.
 */
using System.Runtime.CompilerServices;

namespace Quarv.Engine.Tests;

public sealed class CaughtExceptionTests : IDisposable
{
    private readonly EngineHarness engine = new();
    private readonly List<string> journal = [];

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The first value selects where the exception is thrown, the second is the place expected in
    /// the log. The listener row names Fuse, because the place comes from the component whose
    /// method is bound, not from the Probe that binds it.
    /// </summary>
    public static TheoryData<string, string> Callbacks => new()
    {
        { "wake", "Stage/Lamp (Probe), OnWake" },
        { "start", "Stage/Lamp (Probe), OnStarted" },
        { "frame", "Stage/Lamp (Probe), OnFrame" },
        { "routine", "Stage/Lamp (Probe), a routine" },
        { "listener", "Stage/Lamp (Fuse), a listener" },
    };

    [Theory]
    [MemberData(nameof(Callbacks))]
    public void An_exception_is_logged_with_the_object_the_component_and_the_callback_it_came_from(string callback, string place)
    {
        var signal = new Signal();
        engine.Launch(new Scene("first", () =>
        {
            var lamp = new Probe(journal, "lamp");
            new SceneObject("Stage").Child("Lamp").Add(lamp);
            // Probe has no callback named "routine" or "listener", so these two cases hook into
            // "start" and arrange the throw from there. The other keys throw directly in the
            // callback of that name.
            lamp.On[callback == "routine" || callback == "listener" ? "start" : callback] = probe =>
            {
                if (callback == "routine")
                    probe.StartRoutine(Throwing());
                else if (callback == "listener")
                    signal.Bind(probe.Owner.Add<Fuse>().Blow);
                else
                    Boom();
            };
        }));
        // The launch already runs wake and start, and this step adds one frame and resumes the
        // routine. OnFrame would be due again in a second step, while the check below wants a
        // single entry.
        engine.Step();
        // Only the listener case has bound anything, so for the others this invokes an empty
        // signal.
        signal.Invoke();

        var entry = Assert.Single(engine.Entries, entry => entry.Level == LogLevel.Exception);
        Assert.Equal(place, entry.Place);
        var described = entry.Describe();
        Assert.StartsWith("InvalidOperationException: The lamp broke.\n   in " + place + "\n", described);
        Assert.Contains(nameof(Boom), described);
        Assert.Single(engine.TakeExceptions());
    }

    [Fact]
    public void A_failing_scene_builder_is_named_and_what_it_made_before_still_wakes()
    {
        engine.Launch(new Scene("first", () =>
        {
            new SceneObject("Before").Add(new Probe(journal, "before"));
            // "Before" is a root without a parent, so this chain dereferences null and throws
            // whether or not Find already sees the probe.
            _ = Scenes.Find<Probe>()!.Owner.Parent!.Name;
        }));

        var entry = Assert.Single(engine.Entries, entry => entry.Level == LogLevel.Exception);
        Assert.StartsWith("the builder of scene \"first\", where what it makes wakes only once it returns", entry.Place);
        Assert.Contains("before.wake", journal);
        Assert.Single(engine.TakeExceptions());
    }

    [Fact]
    public void An_object_whose_builder_fails_is_kept_as_far_as_it_got_and_the_rest_of_the_scene_is_built()
    {
        engine.Launch(new Scene("first", () =>
        {
            SceneObject.Build("Broken", broken =>
            {
                broken.Add(new Probe(journal, "broken"));
                Boom();
            });
            // This is reached because Build, when called inside a scene builder, logs the failure
            // instead of passing it on.
            new SceneObject("After").Add(new Probe(journal, "after"));
        }));

        Assert.Equal("Broken, its builder", Assert.Single(engine.Entries, entry => entry.Level == LogLevel.Exception).Place);
        // Launch goes on to journal start, resume and focus as well, so only the first four
        // entries are compared.
        Assert.Equal(["broken.wake", "broken.on", "after.wake", "after.on"], journal.Take(4));
        Assert.Single(engine.TakeExceptions());
    }

    [Fact]
    public void Outside_a_scene_builder_an_object_builder_still_throws_to_its_caller()
    {
        Assert.Throws<InvalidOperationException>(() => SceneObject.Build("Broken", _ => Boom()));
        Assert.Empty(engine.TakeExceptions());
    }

    private sealed class Fuse : Component
    {
        public void Blow() => Boom();
    }

    [Fact]
    public void A_task_that_faults_with_nobody_to_see_it_is_logged_with_its_place_by_the_time_the_engine_stops()
    {
        engine.Launch(new Scene("first", () => { }));
        // .NET reports an unobserved fault only when the task is collected. The task is therefore
        // made in a method that is not inlined, so that no reference to it stays in this test's
        // stack frame.
        LoseFault();
        engine.Step();

        FrameLoop.Shutdown();

        var entry = Assert.Single(engine.Entries, entry => entry.Level == LogLevel.Exception);
        Assert.StartsWith("InvalidOperationException: The lamp broke.\n   in a task that nobody awaited or forgot\n", entry.Describe());
        Assert.Contains(nameof(Boom), entry.Describe());
        Assert.Single(engine.TakeExceptions());
    }

    // Waits for the task to fault without looking at the fault, and lets go of it, also on the pool's thread that ran it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LoseFault()
    {
        ((IAsyncResult)Task.Run(Boom)).AsyncWaitHandle.WaitOne();
        // The handle is signalled before the pool's thread has necessarily finished with the task,
        // so the pause gives that thread time to drop its reference.
        Thread.Sleep(100);
    }

    private static void Boom() => throw new InvalidOperationException("The lamp broke.");

    /// <summary>
    /// As an iterator it runs nothing until it is resumed: Boom comes after the first wait, outside
    /// OnStarted, and so the logged place is "a routine".
    /// </summary>
    private static IEnumerable<Wait> Throwing()
    {
        yield return Wait.NextFrame;
        Boom();
    }
}
