/*
 * Queues targets with the time they are due, and destroys those whose time has come whenever Run
 * is called.
 */
namespace Quarv.Engine;

/// <summary>The objects and components that go at the end of a frame.</summary>
internal static class Destruction
{
    private static readonly List<(IDestroyable Target, double Due)> Pending = [];

    public static void Schedule(IDestroyable target, float afterSeconds = 0f) => Pending.Add((target, Clock.ExactTime + afterSeconds));

    public static void Run()
    {
        var kept = 0;
        // Count is read afresh on each turn, so a target scheduled without delay by a removal
        // callback goes in this same pass.
        for (var i = 0; i < Pending.Count; i++)
        {
            var (target, due) = Pending[i];
            // kept never passes i, so this overwrites only entries already read.
            if (due > Clock.ExactTime && !target.IsDestroyed)
                Pending[kept++] = (target, due);
            else if (target is SceneObject sceneObject)
                sceneObject.DestroyNow();
            else
                ((Component)target).DestroyNow();
        }

        Pending.RemoveRange(kept, Pending.Count - kept);
    }
}
