namespace Quarv.Engine.UI;

/// <summary>A component that places or sizes rectangles during layout: parents before children, all widths before any height.</summary>
public interface ILayoutController
{
    /// <summary>Sizes and places its children along an axis.</summary>
    void Arrange(Axis axis);
}
