namespace QuarvSDK;

/// <summary>Walks and measures an object's hierarchy.</summary>
public static class TransformExtensions
{
    /// <summary>The names of the object and those above it, from the root, joined by the delimiter after the prefix.</summary>
    public static string GetFullPath(this SceneObject transform, string delimiter, string prefix) =>
        prefix + string.Join(delimiter, transform.EnumerateAncestors(includeSelf: true).Reverse().Select(node => node.Name));

    /// <summary>The root and everything below it, active or not, breadth first.</summary>
    public static IEnumerable<SceneObject> EnumerateHierarchy(this SceneObject root) => root.EnumerateHierarchy([]);

    /// <summary>The same, leaving out the ignored objects and everything below them.</summary>
    public static IEnumerable<SceneObject> EnumerateHierarchy(this SceneObject root, ICollection<SceneObject> ignore)
    {
        if (!root.Exists())
            throw new ArgumentNullException(nameof(root));
        if (ignore is null)
            throw new ArgumentNullException(nameof(ignore), "Ignore collection can't be null, use EnumerateHierarchy(root) instead.");
        return EnumerateHierarchyCore(root, ignore);
    }

    /// <summary>The world box around the colliders of the object and its active descendants; empty when there are none.</summary>
    public static Bounds GetColliderBounds(this SceneObject transform) =>
        transform.GetAllInChildren<Collider>().Select(collider => collider.Bounds)
            .DefaultIfEmpty().Aggregate((all, next) => all.Including(next));

    /// <summary>Whether one object lies above or below the other.</summary>
    public static bool IsParentOrChildOf(this SceneObject transform1, SceneObject transform2) =>
        transform1.IsWithin(transform2) || transform2.IsWithin(transform1);

    private static IEnumerable<SceneObject> EnumerateHierarchyCore(SceneObject root, ICollection<SceneObject> ignore)
    {
        var queue = new Queue<SceneObject>([root]);
        while (queue.TryDequeue(out var node))
        {
            if (node.IsDestroyed || ignore.Contains(node))
                continue;
            foreach (var child in node.Children)
                queue.Enqueue(child);
            yield return node;
        }
    }
}
