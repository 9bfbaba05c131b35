namespace Quarv.Engine;

/// <summary>Holds new objects asleep until their builder is done, so that settings and references are in place before any wake.</summary>
internal static class Construction
{
    private static List<SceneObject>? held;
    private static bool buildingScene;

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

    /// <summary>Builds a scene; an object whose own builder fails is logged and left as far as it got, and the rest goes on.</summary>
    public static void RunScene(Action build)
    {
        buildingScene = true;
        try
        {
            Run(build);
        }
        finally
        {
            buildingScene = false;
        }
    }

    /// <summary>Runs an object's builder, which inside a scene's builder cannot take the rest of the scene with it.</summary>
    public static void BuildObject(SceneObject created, Action<SceneObject> build)
    {
        if (!buildingScene || held is null)
        {
            build(created);
            return;
        }

        try
        {
            build(created);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, created, "its builder");
        }
    }

    public static Suspension Suspend()
    {
        var suspension = new Suspension(held, buildingScene);
        (held, buildingScene) = (null, false);
        return suspension;
    }

    internal readonly struct Suspension(List<SceneObject>? outer, bool outerBuildsScene) : IDisposable
    {
        public void Dispose() => (held, buildingScene) = (outer, outerBuildsScene);
    }
}
