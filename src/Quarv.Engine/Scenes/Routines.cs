/*
 * Keeps the started routines in one list, which Start appends to and only Run shrinks, after its
 * loop.
 */
namespace Quarv.Engine;

/// <summary>Steps every running routine, oldest first.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine? Start(Component owner, IEnumerable<Wait> steps)
    {
        if (owner.IsDestroyed || !owner.Owner.ActiveInScene)
        {
            Log.Error($"A routine cannot start on {owner}, which is inactive.");
            return null;
        }

        var routine = new Routine(owner, steps);
        // Listed before its first steps run, so that a StopAll called from those steps reaches it.
        Running.Add(routine);
        routine.Advance();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in Running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Run(bool atEndOfFrame)
    {
        // The count is fixed first, because steps may start routines; those are appended, have
        // already run to their first wait, and are not resumed in this pass.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Resume(atEndOfFrame);
        Running.RemoveAll(static routine => routine.IsDone);
    }
}
