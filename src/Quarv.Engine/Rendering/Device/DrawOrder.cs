namespace Quarv.Engine;

/// <summary>The sort key of a draw call; smaller draws earlier.</summary>
internal readonly record struct DrawOrder(int Group, int SortingLayer, int SortingOrder, float Distance, int Sequence)
    : IComparable<DrawOrder>
{
    public int CompareTo(DrawOrder other) =>
        (Group, SortingLayer, SortingOrder, Distance, Sequence)
            .CompareTo((other.Group, other.SortingLayer, other.SortingOrder, other.Distance, other.Sequence));
}
