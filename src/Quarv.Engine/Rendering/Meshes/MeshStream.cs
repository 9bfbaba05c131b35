using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Quarv.Engine;

/// <summary>One channel of a mesh: a list that knows when it has changed.</summary>
[SuppressMessage("Naming", "CA1711", Justification = "A vertex stream, in the words of drawing.")]
public sealed class MeshStream<T>
    where T : unmanaged
{
    private readonly List<T> values = [];

    /// <summary>The values it holds room for.</summary>
    internal int Capacity => values.Capacity;

    /// <summary>The values held.</summary>
    public int Count => values.Count;

    /// <summary>The values, to read without copying.</summary>
    public ReadOnlySpan<T> Span => CollectionsMarshal.AsSpan(values);

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    /// <summary>One value; setting it marks the stream as changed.</summary>
    public T this[int index]
    {
        get => values[index];
        set => Edit()[index] = value;
    }

    /// <summary>Appends a value.</summary>
    public void Add(T value)
    {
        values.Add(value);
        Version++;
    }

    /// <summary>Appends values.</summary>
    public void Add(params ReadOnlySpan<T> more)
    {
        values.AddRange(more);
        Version++;
    }

    /// <summary>Makes room for so many values without changing them.</summary>
    internal void Reserve(int count) => values.EnsureCapacity(count);

    /// <summary>Replaces every value.</summary>
    public void Set(ReadOnlySpan<T> all)
    {
        values.Clear();
        Add(all);
    }

    /// <summary>The values, to be changed in place before the next draw.</summary>
    public Span<T> Edit()
    {
        Version++;
        return CollectionsMarshal.AsSpan(values);
    }

    /// <summary>Removes every value.</summary>
    public void Clear() => Set([]);
}
