namespace QuarvSDK;

/// <summary>Copies Java lists into ours.</summary>
internal static class JavaLists
{
    /// <summary>The list's elements in order; no list counts as an empty one.</summary>
    public static List<T> ReadList<T>(this JavaObject? list, Func<JavaObject, T> read)
    {
        var items = new List<T>();
        for (var i = 0; list is not null && i < list.Call<int>("size"); i++)
            items.Add(read(list.Call<JavaObject>("get", i)!));
        return items;
    }
}
