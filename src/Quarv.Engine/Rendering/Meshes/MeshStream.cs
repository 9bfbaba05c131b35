using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Quarv.Engine;

/// <summary>One channel of a mesh: a list that knows when it has changed.</summary>
[SuppressMessage("Naming", "CA1711", Justification = "A vertex stream, in the words of drawing.")]
public sealed class MeshStream<T>
    where T : unmanaged
{
    private readonly List<T> values = [];

    public int Count => values.Count;

    public ReadOnlySpan<T> Span => CollectionsMarshal.AsSpan(values);

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    public T this[int index]
    {
        get => values[index];
        set => Edit()[index] = value;
    }

    public void Add(T value)
    {
        values.Add(value);
        Version++;
    }

    public void Add(params ReadOnlySpan<T> more)
    {
        values.AddRange(more);
        Version++;
    }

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

    public void Clear() => Set([]);
}
