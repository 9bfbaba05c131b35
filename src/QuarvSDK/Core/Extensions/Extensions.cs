using System.Collections.ObjectModel;

namespace QuarvSDK;

/// <summary>Small helpers on curves, rays, numbers and collections.</summary>
public static class Extensions
{
    /// <summary>The time between a curve's first key and its last, in seconds; 0 for fewer than two keys.</summary>
    public static float Duration(this Curve? curve) => curve?.Keys is [var first, .., var last] ? MathF.Abs(last.Time - first.Time) : 0;

    /// <summary>Whether the ray has a direction.</summary>
    public static bool IsValid(this Ray ray) => ray.Direction != Vec3.Zero;

    /// <summary>Whether two numbers differ by the tolerance at most.</summary>
    public static bool Approximately(this float number, float other, float tolerance) => MathF.Abs(number - other) <= tolerance;

    /// <summary>Whether two numbers differ by the tolerance at most.</summary>
    public static bool Approximately(this double number, double other, double tolerance) => Math.Abs(number - other) <= tolerance;

    /// <summary>Lets the object survive scene loads, except in the editor.</summary>
    public static void KeepAcrossScenes(this SceneObject target)
    {
        if (!App.IsEditor)
            target.SurvivesSceneLoads = true;
    }

    /// <summary>Whether the object's layer is in the mask.</summary>
    public static bool IsInLayerMask(this SceneObject sceneObject, int layerMask) => sceneObject.Layer.IsInLayerMask(layerMask);

    /// <summary>A view, through which later changes show. Not an extension, since the framework has one of this name.</summary>
    public static ReadOnlyCollection<T> AsReadOnly<T>(IList<T> elements) => new(elements);

    /// <summary>A copy, which later changes do not reach.</summary>
    public static ReadOnlyCollection<T> ToReadOnlyCollection<T>(this IEnumerable<T> elements) => new([.. elements]);

    /// <summary>Inserts into a sorted list and answers where.</summary>
    public static int SortedInsert<T>(this List<T> elements, T toInsert, IComparer<T>? comparer = null)
    {
        var found = elements.BinarySearch(toInsert, comparer);
        var index = found < 0 ? ~found : found;
        elements.Insert(index, toInsert);
        return index;
    }

    /// <summary>Disposes each element that is not null.</summary>
    public static void DisposeElements<T>(this IEnumerable<T?> elements) where T : IDisposable
    {
        foreach (var element in elements)
            element?.Dispose();
    }

    /// <summary>A comparer that orders the other way.</summary>
    public static IComparer<T> GetReversed<T>(this IComparer<T> originalComparer) => new ReverseComparer<T>(originalComparer);

    private sealed class ReverseComparer<T>(IComparer<T> originalComparer) : IComparer<T>
    {
        public int Compare(T? left, T? right) => originalComparer.Compare(right, left);
    }
}
