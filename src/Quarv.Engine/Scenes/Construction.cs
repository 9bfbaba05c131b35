namespace Quarv.Engine;

/// <summary>Holds new objects asleep until their builder is done, so that settings and references are in place before any wake.</summary>
internal static class Construction
{
    private static List<SceneObject>? held;

    /// <summary>Whether the new object has to wait.</summary>
    public static bool Hold(SceneObject created)
    {
        held?.Add(created);
        return held is not null;
    }

    public static void Run(Action build)
    {
        if (held is not null)
        {
            build();
            return;
        }

        var created = held = [];
        try
        {
            build();
        }
        finally
        {
            held = null;
            SceneObject.Release(created);
        }
    }

    public static Suspension Suspend()
    {
        var suspension = new Suspension(held);
        held = null;
        return suspension;
    }

    internal readonly struct Suspension(List<SceneObject>? outer) : IDisposable
    {
        public void Dispose() => held = outer;
    }
}
