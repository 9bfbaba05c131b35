namespace Quarv.Simulator.Service;

/// <summary>A list as it crosses the bridge.</summary>
[JavaName("java.util.ArrayList")]
public sealed class JavaList(IEnumerable<object?> initial) : JavaObject
{
    public JavaList() : this([])
    {
    }

    public List<object?> Items { get; } = [.. initial];

    public int size() => Items.Count;

    public object? get(int index) => Items[index];

    public bool add(object? item)
    {
        Items.Add(item);
        return true;
    }
}
