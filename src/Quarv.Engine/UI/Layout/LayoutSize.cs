namespace Quarv.Engine.UI;

/// <summary>What an element asks for along one axis; a negative value leaves the matter to other elements of its object.</summary>
/// <param name="Flexible">Its share of the room that is left once every sibling has its preferred size.</param>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible)
{
    public static LayoutSize Any => new(-1, -1, -1);
}
