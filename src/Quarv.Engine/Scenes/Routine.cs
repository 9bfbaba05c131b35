/*
 * Runs nested step sequences on a stack, of which only the top one moves. Advance pulls steps
 * until one yields a real wait and records it; Resume tests that wait and advances again once it
 * is over. Stopping, an exception, or the owner's deactivation or destruction only makes IsDone
 * true, and the next check then takes no further step.
 */
using static Quarv.Engine.Wait.WaitKind;

namespace Quarv.Engine;

/// <summary>A running sequence of steps and waits, started with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator<Wait>> stack = new();
    /// <summary>
    /// Compared for equality, so the routine ends even if its object was deactivated and is active
    /// again by the next check.
    /// </summary>
    private readonly int deactivationsAtStart;
    private Wait wait;
    private double due;
    private int waitingSinceFrame;
    private bool ended;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        deactivationsAtStart = owner.Owner.Deactivations;
        stack.Push(steps.GetEnumerator());
    }

    public bool IsDone => ended || Owner.IsDestroyed || Owner.Owner.Deactivations != deactivationsAtStart;

    internal Component Owner { get; }

    /// <summary>Ends the routine at its current or next wait.</summary>
    public void Stop() => ended = true;

    /// <summary>Takes the next step if the wait is over.</summary>
    internal void Resume(bool atEndOfFrame)
    {
        try
        {
            // EndOfFrame waits resume only in the end-of-frame pass, even in the frame they began;
            // the others need a later frame, so zero seconds still waits for the next one.
            if (!IsDone && (atEndOfFrame ? wait.Kind == EndOfFrame : Clock.Frame > waitingSinceFrame && WaitIsOver()))
                Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Advance()
    {
        try
        {
            while (!IsDone && stack.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                {
                    stack.Pop();
                }
                else if (steps.Current.Kind == Steps)
                {
                    // Nested steps begin at once, without costing a frame; the outer sequence goes
                    // on when they are popped.
                    stack.Push(((IEnumerable<Wait>)steps.Current.Subject!).GetEnumerator());
                }
                else
                {
                    (wait, waitingSinceFrame) = (steps.Current, Clock.Frame);
                    // At ExactTime 10 with a Duration of 2, this is 12 less Clock.Slack; only the
                    // two timed kinds read it.
                    due = (wait.Kind == RealSeconds ? Clock.ExactRealTime : Clock.ExactTime) + wait.Duration - Clock.Slack;
                    return;
                }
            }

            ended = true;
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private bool WaitIsOver() => wait.Kind switch
    {
        NextFrame => true,
        Seconds => Clock.ExactTime >= due,
        RealSeconds => Clock.ExactRealTime >= due,
        Condition => ((Func<bool>)wait.Subject!)(),
        _ => false,
    };

    private void Fail(Exception exception)
    {
        ended = true;
        Log.Exception(exception, Owner, "a routine");
    }
}
