namespace Quarv.Engine;

// Finding components, by class or interface, and objects. Searches go self first, then depth first, and include disabled components.
public sealed partial class SceneObject
{
    /// <summary>The first component of a type, also by interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>For a component that the object is built with, whose absence is a programming error.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>Every component of a type, also by interface.</summary>
    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first component of a type on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].Active)
                match = children[i].GetInChildren<T>(includeInactive);
        }

        return match;
    }

    /// <summary>Every component of a type on this object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(member => member.components).OfType<T>()];

    /// <summary>The first component of a type on this object or above it.</summary>
    public T? GetInParents<T>(bool includeInactive = false) where T : class =>
        (includeInactive || Active ? Get<T>() : null) ?? Parent?.GetInParents<T>(includeInactive);

    /// <summary>The child with this name, active or not; "a/b" goes down two levels.</summary>
    public SceneObject? Find(string path) => path.Split('/', 2) switch
    {
        [var name, var rest] => children.Where(child => child.Name == name).Select(child => child.Find(rest)).FirstOrDefault(Existence.Exists),
        _ => children.Find(child => child.Name == path),
    };

    /// <summary>This object and those below it, parents first.</summary>
    public List<SceneObject> Subtree(bool includeInactive = false)
    {
        var found = new List<SceneObject>();
        Visit(this);
        return found;

        void Visit(SceneObject member)
        {
            found.Add(member);
            foreach (var child in member.children)
            {
                if (includeInactive || child.Active)
                    Visit(child);
            }
        }
    }
}
