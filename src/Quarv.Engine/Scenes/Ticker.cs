/*
 * Enlist queues a component as an arrival in one list per callback that it needs. Run empties the
 * start list, then runs the list asked for, which sorts its arrivals in among its members, calls
 * those that are running and drops the others. The component's ListedIn flags mirror this
 * membership, arrivals included, so a dropped component must be enlisted again.
 */
using System.Reflection;

namespace Quarv.Engine;

/// <summary>Sends the per-frame callbacks in execution order, and only to components that override them.</summary>
internal static class Ticker
{
    [SurvivesReset]
    private static readonly Dictionary<Type, Ticks> Overrides = [];

    private static Dictionary<Ticks, TickList>? lists;

    private static Dictionary<Ticks, TickList> Lists =>
        lists ??= Enum.GetValues<Ticks>().Where(tick => tick != Ticks.None).ToDictionary(tick => tick, tick => new TickList(tick));

    public static void Enlist(Component component, bool needsStart)
    {
        // Masking out ListedIn keeps a component that is enlisted twice from being called twice.
        var wanted = (OverridesOf(component.GetType()) | (needsStart ? Ticks.Start : Ticks.None)) & ~component.ListedIn;
        component.ListedIn |= wanted;
        foreach (var (tick, list) in Lists)
        {
            if ((wanted & tick) != 0)
                list.Arrivals.Add(component);
        }
    }

    /// <summary>Starts whatever is waiting to, then sends the callback.</summary>
    public static void Run(Ticks tick)
    {
        var starts = Lists[Ticks.Start];
        // A start may enlist further components, so this repeats until none arrive; they too start
        // before the callback goes out.
        while (starts.Arrivals.Count > 0)
            starts.Run();
        if (tick != Ticks.Start)
            Lists[tick].Run();
    }

    private static Ticks OverridesOf(Type type)
    {
        if (!Overrides.TryGetValue(type, out var ticks))
            Overrides[type] = ticks = If("OnFixedStep", Ticks.FixedStep) | If("OnFrame", Ticks.Frame) | If("OnFrameEnd", Ticks.FrameEnd);
        return ticks;

        // Reflection finds the most derived method, so one still declared by Component is not
        // overridden.
        Ticks If(string method, Ticks tick) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component) ? Ticks.None : tick;
    }

    private sealed class TickList(Ticks tick)
    {
        private readonly List<Component> members = [];

        public List<Component> Arrivals { get; } = [];

        public void Run()
        {
            Admit();
            var kept = 0;
            for (var i = 0; i < members.Count; i++)
            {
                var component = members[i];
                // Kept members close up over dropped ones; callbacks can enlist safely here, since
                // that touches only Arrivals.
                if (component.IsRunning && tick != Ticks.Start)
                    members[kept++] = component;
                else
                    component.ListedIn &= ~tick;

                if (component.IsRunning)
                    component.Tick(tick);
            }

            members.RemoveRange(kept, members.Count - kept);
        }

        private void Admit()
        {
            foreach (var component in Arrivals)
            {
                var place = members.Count;
                // Equal orders keep arrival order: a 0 joining 0, 0, 5 lands at index 2.
                while (place > 0 && members[place - 1].ExecutionOrder > component.ExecutionOrder)
                    place--;
                members.Insert(place, component);
            }

            Arrivals.Clear();
        }
    }
}
