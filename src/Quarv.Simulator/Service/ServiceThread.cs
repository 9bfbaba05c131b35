/*
 * Runs queued actions one at a time on a background thread. Post wakes that thread at once, or in
 * stepped mode leaves the action for the next Step; delayed actions wait for a Step in both modes.
 * Step blocks its caller until the queue is empty, with one lock guarding the state they share.
 */
namespace Quarv.Simulator.Service;

/// <summary>The one thread that the service calls back on, in the order in which the calls were posted.</summary>
internal sealed class ServiceThread : IDisposable
{
    private readonly object gate = new();
    private readonly Queue<Action> waiting = new();
    /// <summary>
    /// Order breaks ties, because PriorityQueue does not keep equal priorities in insertion order.
    /// </summary>
    private readonly PriorityQueue<Action, (double Due, long Order)> timed = new();
    private readonly Thread thread;
    private readonly bool stepped;
    private long posted;
    /// <summary>
    /// Stays true until the queue is empty, so what a running action posts still joins the same
    /// step.
    /// </summary>
    private bool working;
    private bool stopped;

    public ServiceThread(bool stepped)
    {
        this.stepped = stepped;
        thread = new Thread(Run) { Name = "Headset service", IsBackground = true };
        thread.Start();
    }

    public bool IsCurrent => Thread.CurrentThread == thread;

    public void Post(Action action)
    {
        lock (gate)
        {
            waiting.Enqueue(action);
            if (!stepped)
                Wake();
        }
    }

    /// <summary>Runs in the first step after the delay, so always between two frames and never during one.</summary>
    public void PostAfter(double seconds, Action action)
    {
        lock (gate)
            timed.Enqueue(action, (Clock.RealTime + seconds, posted++));
    }

    public void Step()
    {
        lock (gate)
        {
            var wait = stepped && waiting.Count > 0;
            while (timed.TryPeek(out _, out var next) && next.Due <= Clock.RealTime)
            {
                waiting.Enqueue(timed.Dequeue());
                wait = true;
            }

            if (!wait)
                return;

            Wake();
            // Waiting releases the gate for the thread to take actions; checking stopped keeps a
            // disposal from stranding the caller.
            while (working && !stopped)
                Monitor.Wait(gate);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stopped = true;
            Monitor.PulseAll(gate);
        }

        // An action that disposes its own thread would otherwise wait for itself forever.
        if (!IsCurrent)
            thread.Join();
    }

    private void Wake()
    {
        working = true;
        Monitor.PulseAll(gate);
    }

    private void Run()
    {
        while (Take() is { } action)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                // Left unhandled, the exception would end the process.
                Log.Exception(exception);
            }
        }
    }

    private Action? Take()
    {
        lock (gate)
        {
            while (!stopped)
            {
                if (working && waiting.TryDequeue(out var action))
                    return action;

                working = false;
                Monitor.PulseAll(gate);
                Monitor.Wait(gate);
            }

            return null;
        }
    }
}
