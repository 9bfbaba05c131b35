namespace Quarv.Engine;

/// <summary>Loads the application's scenes and searches what is loaded.</summary>
public static class Scenes
{
    private static IReadOnlyList<Scene> all = [];
    private static int? requested;
    private static (int Index, Task Work)? preparing;

    /// <summary>Raised when a scene has woken, before it starts.</summary>
    public static event Action<Scene>? Loaded;

    /// <summary>The scenes that the program was launched with, in build order.</summary>
    public static IReadOnlyList<Scene> All => all;

    /// <summary>The index of the loaded scene; -1 before the first.</summary>
    public static int ActiveIndex { get; private set; } = -1;

    /// <summary>The name of the loaded scene; empty before the first.</summary>
    public static string ActiveName => ActiveIndex < 0 ? "" : all[ActiveIndex].Name;

    /// <summary>Whether a scene is asked for and replaces the active one at the end of this frame.</summary>
    public static bool LoadPending => requested is not null;

    /// <summary>The root objects, those that survived earlier scenes first.</summary>
    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>Whether a load waits for its scene's preparation in the frame, so that a run of a set number of frames shows the scene it asked for.</summary>
    internal static bool WaitsForPreparation { get; set; }

    /// <summary>Replaces the active scene at the end of the frame. The last request wins.</summary>
    /// <exception cref="ArgumentOutOfRangeException">There is no scene of that index; the message names the scenes there are.</exception>
    public static void Load(int index)
    {
        if (index < 0 || index >= all.Count)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"There is no scene {index}. {Listed()}");
        requested = index;
    }

    /// <summary>Loads a scene by name at the end of the frame.</summary>
    /// <exception cref="ArgumentException">There is no scene of that name; the message names the scenes there are.</exception>
    public static void Load(string name)
    {
        if (IndexOf(name) is not (var index and >= 0))
            throw new ArgumentException($"There is no scene \"{name}\". {Listed()}", nameof(name));
        requested = index;
    }

    private static string Listed() => all.Count == 0
        ? "No scene has been launched."
        : $"The scenes, from index 0: {string.Join(", ", all.Select(scene => $"\"{scene.Name}\""))}.";

    /// <summary>The index of a scene by name, or -1.</summary>
    public static int IndexOf(string name) => all.Select(scene => scene.Name).ToList().IndexOf(name);

    /// <summary>The first component of a class or interface on an active object, woken or not.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in RootList)
        {
            if (root.ActiveInScene && root.GetInChildren<T>() is { } match)
                return match;
        }

        return null;
    }

    /// <summary>Every component of a type in the loaded objects, also by interface.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Objects(includeInactive).SelectMany(member => member.GetAll<T>())];

    /// <summary>The first active object with this name; "a/b" is a b directly under an a.</summary>
    public static SceneObject? Find(string path) => path.Split('/', 2) switch
    {
        [var name, var rest] => Objects().Where(member => member.Name == name).Select(member => member.Find(rest))
            .FirstOrDefault(match => match is { ActiveInScene: true }),
        _ => Objects().FirstOrDefault(member => member.Name == path),
    };

    /// <summary>The first active object with the tag, or null.</summary>
    public static SceneObject? FindTagged(string tag) => Objects().FirstOrDefault(member => member.Tag == tag);

    /// <summary>Every loaded object, parents first.</summary>
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        RootList.SelectMany(root => root.Subtree(includeInactive)).Where(member => includeInactive || member.ActiveInScene);

    internal static void Open(IReadOnlyList<Scene> scenes)
    {
        all = scenes;
        preparing = null;
        requested = scenes.Count > 0 ? 0 : null;
        LoadRequested();
    }

    internal static void LoadRequested()
    {
        if (requested is not { } index || !Prepared(index))
            return;

        requested = null;
        Unload(root => !root.SurvivesSceneLoads);
        ActiveIndex = index;
        try
        {
            Construction.RunScene(all[index].Build);
        }
        catch (Exception exception)
        {
            // The likeliest cause of all: reading a manager that the same builder has only just made.
            Log.Exception(exception, all[index], exception is NullReferenceException
                ? "where what it makes wakes only once it returns, so an Instance that it reads may still be null"
                : null);
        }

        Log.Guard(scene => Loaded?.Invoke(scene), all[index], during: "a Scenes.Loaded handler");
    }

    /// <summary>Whether the scene's preparation is done; it is begun on the first asking, and begun again for another scene.</summary>
    private static bool Prepared(int index)
    {
        if (all[index].Prepare is not { } prepare)
            return true;
        if (preparing is not { } under || under.Index != index)
            preparing = under = (index, Task.Run(prepare));
        // Waiting on the handle, unlike on the task, never runs the work here instead.
        if (!under.Work.IsCompleted && (Clock.IsStepped || WaitsForPreparation))
            ((IAsyncResult)under.Work).AsyncWaitHandle.WaitOne();
        if (!under.Work.IsCompleted)
            return false;

        preparing = null;
        if (under.Work.Exception is { } failure)
            Log.Exception(failure.InnerException ?? failure, all[index], "its preparation");
        return true;
    }

    internal static void Unload(Predicate<SceneObject> goes)
    {
        // Everything is switched off before anything is removed, so that leaving components still find their neighbours.
        foreach (var root in RootList.FindAll(goes))
            root.Active = false;
        for (var round = 0; round < 8 && RootList.Exists(goes); round++)
            RootList.FindAll(goes).ForEach(root => root.DestroyNow());
    }

    internal static void Broadcast(Notice notice)
    {
        foreach (var member in Objects().ToList())
            member.Notify(notice);
    }
}
