namespace QuarvSDK;

/// <summary>Finding and adding components, on an object and up or down its hierarchy.</summary>
public static class ComponentExtensions
{
    /// <summary>The object's component of this type, added if it has none.</summary>
    public static T EnsureComponent<T>(this SceneObject sceneObject) where T : Component, new() => sceneObject.GetOrAdd<T>();

    /// <summary>The component's object's component of this type, added if it has none.</summary>
    public static T EnsureComponent<T>(this Component component) where T : Component, new() => component.Owner.GetOrAdd<T>();

    /// <summary>The nearest component of this type on the object, unless told not to, or above it; null if none.</summary>
    public static T? FindAncestorComponent<T>(this SceneObject startTransform, bool includeSelf = true) where T : class =>
        startTransform.EnumerateAncestors(includeSelf).Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);

    /// <summary>The nearest component of this type on the component's object, unless told not to, or above it; null if none.</summary>
    public static T? FindAncestorComponent<T>(this Component component, bool includeSelf = true) where T : class =>
        component.Owner.FindAncestorComponent<T>(includeSelf);

    /// <summary>From the nearest up to the root.</summary>
    public static IEnumerable<SceneObject> EnumerateAncestors(this SceneObject startTransform, bool includeSelf)
    {
        for (var node = includeSelf ? startTransform : startTransform.Parent; node is not null; node = node.Parent)
            yield return node;
    }

    /// <summary>Calls the action on each component of this type on the object.</summary>
    public static void ForEachComponent<T>(this SceneObject g, Action<T> action) where T : class => g.GetAll<T>().ForEach(action);

    /// <summary>Runs the action once on the root and once on each active descendant, depth first.</summary>
    public static void ApplyToHierarchy(this SceneObject root, Action<SceneObject> action)
    {
        action(root);
        foreach (var node in root.Subtree().Where(node => node != root))
            action(node);
    }
}
