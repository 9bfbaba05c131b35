namespace Quarv.Engine.UI;

/// <summary>A component that places or sizes rectangles during layout: parents before children, all widths before any height.</summary>
public interface ILayoutController
{
    void Arrange(Axis axis);
}
