using System.Diagnostics.CodeAnalysis;

namespace Quarv.Engine.UI;

/// <summary>Lays its active children out in a row, left to right, or in a column, top to bottom.</summary>
[SuppressMessage("Naming", "CA1711", Justification = "The layout's word for a row or a column of children; it is no collection.")]
public sealed class Stack : LayoutPart, ILayoutElement, ILayoutController
{
    private readonly List<(UiRect Rect, LayoutSize Size)> members = [];

    /// <summary>Along which axis the children follow one another.</summary>
    public Axis Direction { get; set => Change(ref field, value); }

    /// <summary>The room between two children.</summary>
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>The room between the edges and the children.</summary>
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children go when they leave room over.</summary>
    public Alignment Alignment { get; set => Change(ref field, value); } = Alignment.TopLeft;

    /// <summary>Whether children without a fixed size fill a column's width, or a row's height.</summary>
    public bool StretchesChildren { get; set => Change(ref field, value); }

    /// <inheritdoc/>
    public int LayoutPriority => 1;

    private float Gaps => Spacing * Math.Max(members.Count - 1, 0);

    /// <inheritdoc/>
    public LayoutSize Measure(Axis axis)
    {
        var total = MeasureMembers(axis);
        return new LayoutSize(total.Min + Padding.Along(axis), total.Preferred + Padding.Along(axis), -1);
    }

    /// <inheritdoc/>
    public void Arrange(Axis axis)
    {
        var total = MeasureMembers(axis);
        var inner = Padding.Shrink(Rect.Area);
        var (start, room, place) = (inner.Min[(int)axis], inner.Size[(int)axis], Alignment.Point()[(int)axis]);
        if (axis == Direction)
        {
            ArrangeAlong(total, start, room, place);
            return;
        }

        foreach (var (rect, size) in members)
        {
            var length = MathF.Max(size.Min, Fills(size) ? room : MathF.Min(size.Preferred, room));
            rect.SetLength(axis, length);
            rect.SetStart(axis, start + (room - length) * place);
        }
    }

    /// <summary>The object's rectangle, if a stack above it would place it.</summary>
    internal static UiRect? Places(SceneObject child) =>
        child.Active && child.Get<LayoutHint>() is not { Enabled: true, Floats: true } ? child.Get<UiRect>() : null;

    private bool Fills(LayoutSize size) => size.Flexible > 0 || (StretchesChildren && size.Flexible < 0);

    private void ArrangeAlong(LayoutSize total, float start, float room, float place)
    {
        var squeeze = total.Preferred > total.Min ? Scalar.InverseLerp(total.Min, total.Preferred, room) : 1;
        var used = Scalar.Lerp(total.Min, total.Preferred, squeeze);
        var share = total.Flexible > 0 ? MathF.Max(room - used, 0) / total.Flexible : 0;
        var edge = start + (room - used - share * total.Flexible) * place;
        for (var i = 0; i < members.Count; i++)
        {
            // Coordinates grow upwards, so a column is filled from its last child.
            var (rect, size) = members[Direction == Axis.Horizontal ? i : members.Count - 1 - i];
            var length = Scalar.Lerp(size.Min, size.Preferred, squeeze) + share * MathF.Max(size.Flexible, 0);
            rect.SetLength(Direction, length);
            rect.SetStart(Direction, edge);
            edge += length + Spacing;
        }
    }

    private LayoutSize MeasureMembers(Axis axis)
    {
        members.Clear();
        var (min, preferred, flexible) = (0f, 0f, 0f);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Places(Owner.Children[i]) is not { } rect)
                continue;

            var size = SizeOf(rect, axis);
            members.Add((rect, size));
            (min, preferred, flexible) = axis == Direction
                ? (min + size.Min, preferred + size.Preferred, flexible + MathF.Max(size.Flexible, 0))
                : (MathF.Max(min, size.Min), MathF.Max(preferred, size.Preferred), 0);
        }

        var gaps = axis == Direction ? Gaps : 0;
        return new LayoutSize(min + gaps, preferred + gaps, flexible);
    }

    private LayoutSize SizeOf(UiRect rect, Axis axis)
    {
        var size = Layouts.Measure(rect, axis);
        var min = MathF.Max(size.Min, 0);
        if (size.Preferred >= 0)
            return size with { Min = min };

        // A child that asks for nothing keeps the size it has, unless that size is this stack's own doing.
        var length = size.Flexible > 0 || (axis != Direction && Fills(size)) ? min : MathF.Max(min, rect.Size[(int)axis]);
        return size with { Min = length, Preferred = length };
    }
}
