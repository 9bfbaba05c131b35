namespace Quarv.Engine.UI;

/// <summary>Overrides the size that an object's content asks for, or takes the object out of its parent's layout.</summary>
public sealed class LayoutHint : LayoutPart, ILayoutElement
{
    /// <summary>The width that the layout should give it; -1 keeps what the content asks.</summary>
    public LayoutSize Width { get; set => Change(ref field, value); } = LayoutSize.Any;

    /// <summary>The height that the layout should give it; -1 keeps what the content asks.</summary>
    public LayoutSize Height { get; set => Change(ref field, value); } = LayoutSize.Any;

    /// <summary>Whether the object keeps its own place inside a <see cref="Stack"/>.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    /// <inheritdoc/>
    public int LayoutPriority => 2;

    /// <inheritdoc/>
    public LayoutSize Measure(Axis axis) => axis == Axis.Horizontal ? Width : Height;
}
