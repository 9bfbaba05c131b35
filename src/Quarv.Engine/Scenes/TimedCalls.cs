namespace Quarv.Engine;

/// <summary>The calls that components have asked for after a delay or at an interval.</summary>
internal static class TimedCalls
{
    private static readonly List<Call> Pending = [];

    public static void Add(Component owner, Action action, float delay, float? interval) =>
        Pending.Add(new Call(owner, action, interval) { Due = Clock.ExactTime + delay });

    public static void Cancel(Component owner, Action? action)
    {
        foreach (var call in Pending)
            call.Over |= call.Owner == owner && (action is null || call.Action == action);
    }

    public static void Run()
    {
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            var call = Pending[i];
            if (call.Over || call.Owner.IsDestroyed || Clock.ExactTime < call.Due - Clock.Slack)
                continue;

            // A slow frame gets one call, not one for each interval that it missed.
            call.Due = Math.Max(call.Due + (call.Interval ?? 0f), Clock.ExactTime);
            call.Over = call.Interval is null;
            Log.Guard(call.Action, call.Owner, "a timed call");
        }

        Pending.RemoveAll(static call => call.Over || call.Owner.IsDestroyed);
    }

    private sealed record Call(Component Owner, Action Action, float? Interval)
    {
        public double Due { get; set; }

        public bool Over { get; set; }
    }
}
