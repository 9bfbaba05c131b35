namespace Quarv.Engine.UI;

/// <summary>A component that tells layout how large its rectangle should be. Heights are asked for after widths are settled.</summary>
public interface ILayoutElement
{
    /// <summary>Among the elements of one object, the highest priority decides.</summary>
    int LayoutPriority { get; }

    /// <summary>Its minimum, preferred and flexible size along an axis.</summary>
    LayoutSize Measure(Axis axis);
}
