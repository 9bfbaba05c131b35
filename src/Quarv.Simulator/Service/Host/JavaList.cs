namespace Quarv.Simulator.Service;

/// <summary>A list as it crosses the bridge.</summary>
[JavaName("java.util.ArrayList")]
public sealed class JavaList(IEnumerable<object?> initial) : JavaObject
{
    /// <summary>An empty list.</summary>
    public JavaList() : this([])
    {
    }

    /// <summary>What the list holds.</summary>
    public List<object?> Items { get; } = [.. initial];

    /// <summary>The number of items.</summary>
    public int size() => Items.Count;

    /// <summary>The item at an index.</summary>
    public object? get(int index) => Items[index];

    /// <summary>Appends an item and answers true.</summary>
    public bool add(object? item)
    {
        Items.Add(item);
        return true;
    }
}
