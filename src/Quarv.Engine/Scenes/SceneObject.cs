using System.Runtime.CompilerServices;

namespace Quarv.Engine;

/// <summary>A node of the scene: a name, a pose, children and components.</summary>
public sealed partial class SceneObject : IDestroyable
{
    private readonly List<SceneObject> children = [];

    // Replaced, never changed, so that callbacks may add and remove components during a walk.
    private Component[] components = [];
    private bool held;
    private bool destroying;

    /// <summary>Makes an object under a parent, whose layer it takes, or at the root of the active scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        MainThread.Check(this);
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        held = Construction.Hold(this);
        Siblings.Add(this);
        ActiveInScene = ShouldBeActive;
        parent?.Notify(Notice.ChildrenChanged);
    }

    public string Name { get; set => field = Checked(value); }

    public string Tag { get; set => field = Checked(value); } = "";

    public int Layer { get; set => field = Checked(value); }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            MainThread.Check(this);
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the object and everything above it is active.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this object, while it is a root, outlives scene loads.</summary>
    public bool SurvivesSceneLoads { get; set => field = Checked(value); }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public ReadOnlySpan<Component> Components => components;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            MainThread.Check(this);
            if (!Siblings.Remove(this))
                return;

            Siblings.Insert(Scalar.Clamp(value, 0, Siblings.Count), this);
            Parent?.Notify(Notice.ChildrenChanged);
        }
    }

    /// <summary>Lets a routine see that its object was switched off, even if it is back on by now.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Grows when anything below the object moves, comes or goes, so that a canvas can tell that it is unchanged.</summary>
    internal int Revision { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? Scenes.RootList;

    private bool ShouldBeActive => Active && !held && !destroying && (Parent?.ActiveInScene ?? true);

    /// <summary>Makes an object and builds it; nothing in it wakes until the builder is done.</summary>
    public static SceneObject Build(string name, Action<SceneObject> build, SceneObject? parent = null) =>
        Build(() => new SceneObject(name, parent).With(created => Construction.BuildObject(created, build)));

    /// <summary>Runs a builder; the objects that it makes wake together when it is done.</summary>
    public static T Build<T>(Func<T> build)
    {
        T result = default!;
        Construction.Run(() => result = build());
        return result;
    }

    /// <summary>Makes a child; nothing in it wakes until its builder is done.</summary>
    public SceneObject Child(string name, Action<SceneObject>? build = null) => build is null ? new(name, this) : Build(name, build, this);

    public SceneObject With(Action<SceneObject> change)
    {
        change(this);
        return this;
    }

    /// <summary>Adds a component, lets the caller set it up, and then wakes it if the object is active.</summary>
    public T Add<T>(Action<T>? setup = null) where T : Component, new() => Add(new T(), setup);

    /// <summary>Adds a component that was made with <c>new</c> and an initialiser.</summary>
    public T Add<T>(T component, Action<T>? setup = null) where T : Component
    {
        MainThread.Check(this);
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} already belongs to an object.");

        components = [.. components, component];
        component.AttachTo(this, setup is null ? null : () => setup(component));
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Moves the object under another, or to the root of the active scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        MainThread.Check(this);
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"\"{parent.Name}\" cannot become the parent of \"{Name}\".");

        var (position, rotation, scale, previous) = (Position, Rotation, WorldScale, Parent);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        SurvivesSceneLoads = false;
        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);

        RefreshActivity();
        foreach (var moved in Subtree(includeInactive: true))
            moved.Notify(Notice.ParentChanged);
        previous?.Notify(Notice.ChildrenChanged);
        parent?.Notify(Notice.ChildrenChanged);
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject? ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the object and its children at the end of the frame, or of the frame in which the delay ends.</summary>
    public void Destroy(float afterSeconds = 0f)
    {
        MainThread.Check(this);
        Destruction.Schedule(this, afterSeconds);
    }

    public void DestroyNow()
    {
        MainThread.Check(this);
        if (destroying)
            return;

        destroying = true;
        RefreshActivity();

        // Listed only now, because a component may move children to safety as it is deactivated.
        var doomed = Subtree(includeInactive: true);
        foreach (var member in doomed)
            member.RemoveComponents();
        foreach (var member in doomed)
            member.destroying = member.IsDestroyed = true;

        Siblings.Remove(this);
        Parent?.Notify(Notice.ChildrenChanged);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Wakes what a builder made. All of it is active, and so can be found, before any of it wakes.</summary>
    internal static void Release(List<SceneObject> created)
    {
        var tops = created.FindAll(candidate => candidate.Parent is not { held: true });
        foreach (var member in created)
            member.held = false;

        var changed = new List<SceneObject>();
        foreach (var top in tops)
            top.SpreadActivity(changed);
        RefreshComponents(changed);
    }

    private T Checked<T>(T value, [CallerMemberName] string member = "")
    {
        MainThread.Check(this, member);
        return value;
    }

    internal void Detach(Component component) => components = Array.FindAll(components, other => other != component);

    internal void Revise()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.Revision++;
    }

    internal void Notify(Notice notice)
    {
        if (notice == Notice.ChildrenChanged)
            Revise();
        foreach (var component in components)
            component.Notify(notice);
    }

    private static void RefreshComponents(List<SceneObject> changed)
    {
        foreach (var member in changed)
        {
            foreach (var component in member.components)
                component.Refresh();
        }
    }

    private void RemoveComponents()
    {
        // A component's last words may add another.
        for (var before = Array.Empty<Component>(); before != components;)
        {
            before = components;
            foreach (var component in before)
                component.DestroyNow();
        }
    }

    private void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActive)
            return;

        var changed = new List<SceneObject>();
        SpreadActivity(changed);
        RefreshComponents(changed);
    }

    private void SpreadActivity(List<SceneObject> changed)
    {
        if (ActiveInScene == ShouldBeActive)
            return;

        ActiveInScene = ShouldBeActive;
        if (!ActiveInScene)
            Deactivations++;
        changed.Add(this);
        foreach (var child in children)
            child.SpreadActivity(changed);
    }
}
