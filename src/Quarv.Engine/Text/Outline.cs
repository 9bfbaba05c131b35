namespace Quarv.Engine.UI;

/// <summary>A shape as a heap of straight edges; where it is filled, their direction tells inside from outside.</summary>
public sealed class Outline
{
    private readonly List<(Vec2 From, Vec2 To)> edges = [];

    /// <summary>The straight edges of the shape, each from one point to the next.</summary>
    public IReadOnlyList<(Vec2 From, Vec2 To)> Edges => edges;

    /// <summary>Adds an edge.</summary>
    public void Add(Vec2 from, Vec2 to) => edges.Add((from, to));

    /// <summary>Adds a rectangle. Swapping left and right turns it into a hole.</summary>
    public Outline AddBox(float left, float bottom, float right, float top)
    {
        Add(new Vec2(left, bottom), new Vec2(right, bottom));
        Add(new Vec2(right, bottom), new Vec2(right, top));
        Add(new Vec2(right, top), new Vec2(left, top));
        Add(new Vec2(left, top), new Vec2(left, bottom));
        return this;
    }
}
