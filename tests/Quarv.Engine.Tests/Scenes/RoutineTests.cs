/*
 * Checks in which frame routines, timed calls and awaited tasks continue. Steps records
 * Clock.Frame when it starts and after each wait, so the expected lists read as the frames in
 * which the waits ended. The numbers rest on the harness running 60 frames for each second given
 * to Run.
 */
namespace Quarv.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly EngineHarness engine = new();
    private readonly Probe owner;
    private readonly List<int> frames = [];

    public RoutineTests() => owner = new SceneObject("owner").Add(new Probe([], "owner"));

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Each_kind_of_wait_ends_in_its_frame()
    {
        // The routine runs up to its first wait at once, in frame 0. The end of frame 1 is still
        // frame 1, zero seconds end in frame 2, and half a second adds 30 frames, giving 32.
        owner.StartRoutine(Steps(Wait.NextFrame, Wait.EndOfFrame, Wait.Seconds(0), Wait.Seconds(0.5f), Wait.Until(() => Clock.Frame >= 40)));

        engine.Run(1);

        Assert.Equal([0, 1, 1, 2, 32, 40], frames);
    }

    [Fact]
    public void Only_real_seconds_pass_while_game_time_stands_still()
    {
        Clock.Scale = 0;
        // A tenth of a real second is 6 frames. The second wait counts game time, which stands
        // still, so the routine never finishes.
        var routine = owner.StartRoutine(Steps(Wait.RealSeconds(0.1f), Wait.Seconds(0.1f)))!;

        engine.Run(1);

        Assert.Equal([0, 6], frames);
        Assert.False(routine.IsDone);
    }

    [Fact]
    public void Routines_survive_disabling_but_not_deactivation_which_timed_calls_do()
    {
        var calls = 0;
        owner.StartRoutine(Steps(Wait.NextFrame, Wait.NextFrame));
        // Calls fall due at 0.25 and 0.75 seconds. The next, at 1.25, lies beyond the destruction
        // of the owner, so the count stays at 2.
        owner.CallEvery(0.5f, () => calls++, firstAfter: 0.25f);
        owner.Enabled = false;
        engine.Step();

        owner.Owner.Active = false;
        // An inactive owner yields null and the iterator is never entered, otherwise Steps would
        // have recorded another frame.
        Assert.Null(owner.StartRoutine(Steps()));
        owner.Owner.Active = true;
        engine.Run(1);
        owner.Destroy();
        engine.Run(1);

        Assert.Equal([0, 1], frames);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void Tasks_continue_on_the_main_thread_and_a_forgotten_failure_is_counted()
    {
        Work().Forget();

        engine.Run(1);

        Assert.Equal([30, 31], frames);
        Assert.IsType<FormatException>(Assert.Single(engine.TakeExceptions()));

        async Task Work()
        {
            await Clock.Delay(0.5f);
            frames.Add(Clock.Frame);
            // The continuation is queued for the main thread and runs in the following frame,
            // hence 31 after 30. On another thread the next line would record -1.
            await Task.Yield();
            frames.Add(MainThread.IsCurrent ? Clock.Frame : -1);
            throw new FormatException();
        }
    }

    private IEnumerable<Wait> Steps(params Wait[] waits)
    {
        frames.Add(Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Clock.Frame);
        }
    }
}
