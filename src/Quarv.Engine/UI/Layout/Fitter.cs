namespace Quarv.Engine.UI;

/// <summary>Sizes a rectangle to its content, except where its anchors or a parent <see cref="Stack"/> size it.</summary>
public sealed class Fitter : LayoutPart
{
    /// <summary>Whether the width follows the content's preferred width.</summary>
    public bool FitsWidth { get; set => Change(ref field, value); } = true;

    /// <summary>Whether the height follows the content's preferred height.</summary>
    public bool FitsHeight { get; set => Change(ref field, value); } = true;

    internal void Fit(Axis axis)
    {
        var wanted = axis == Axis.Horizontal ? FitsWidth : FitsHeight;
        if (!wanted || Rect.Stretches(axis) || (Owner.Parent?.Get<Stack>() is { Enabled: true } && Stack.Places(Owner) is not null))
            return;

        if (Layouts.Measure(Rect, axis).Preferred is >= 0 and var length)
            Rect.SetLength(axis, length);
    }
}
