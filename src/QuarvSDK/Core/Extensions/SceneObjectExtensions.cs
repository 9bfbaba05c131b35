namespace QuarvSDK;

/// <summary>Paths, layers and interfaces over an object's hierarchy.</summary>
public static class SceneObjectExtensions
{
    /// <summary>The names of the object and those above it, from the root, joined by "/".</summary>
    public static string GetFullPath(this SceneObject go) => go.GetFullPath("/", "");

    /// <summary>The top of the object's hierarchy.</summary>
    public static SceneObject GetParentRoot(this SceneObject child) => child.Root;

    /// <summary>Puts the object and everything below it on a layer.</summary>
    public static void SetLayerRecursively(this SceneObject root, int layer)
    {
        if (!root.Exists())
            throw new ArgumentNullException(nameof(root), "Root transform can't be null.");
        foreach (var node in root.EnumerateHierarchy())
            node.Layer = layer;
    }

    /// <summary>Also notes the layers as they were, for <see cref="ApplyLayerCacheRecursively"/>.</summary>
    public static void SetLayerRecursively(this SceneObject root, int layer, out Dictionary<SceneObject, int> cache)
    {
        cache = root.EnumerateHierarchy().ToDictionary(node => node, node => node.Layer);
        root.SetLayerRecursively(layer);
    }

    /// <summary>Restores the noted layers and takes them out of the cache.</summary>
    public static void ApplyLayerCacheRecursively(this SceneObject root, Dictionary<SceneObject, int> cache)
    {
        var hierarchy = root.EnumerateHierarchy();
        ArgumentNullException.ThrowIfNull(cache);
        foreach (var node in hierarchy)
        {
            if (cache.Remove(node, out var layer))
                node.Layer = layer;
        }
    }

    /// <summary>The first component on the object that implements the interface, or null.</summary>
    public static T? GetInterface<T>(this SceneObject gObj) where T : class => gObj.GetInterfaces<T>().FirstOrDefault();

    /// <summary>The components on the object that implement the interface.</summary>
    public static T[] GetInterfaces<T>(this SceneObject gObj) where T : class => Implementers(gObj.GetAll<T>());

    /// <summary>The first component on or below the object that implements the interface, or null.</summary>
    public static T? GetInterfaceInChildren<T>(this SceneObject gObj) where T : class => gObj.GetInterfacesInChildren<T>().FirstOrDefault();

    /// <summary>The components on or below the object that implement the interface.</summary>
    public static T[] GetInterfacesInChildren<T>(this SceneObject gObj) where T : class => Implementers(gObj.GetAllInChildren<T>());

    private static T[] Implementers<T>(List<T> found) =>
        typeof(T).IsInterface ? [.. found] : throw new ArgumentException("Specified type is not an interface!");
}
