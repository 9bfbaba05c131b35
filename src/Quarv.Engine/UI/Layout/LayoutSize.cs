namespace Quarv.Engine.UI;

/// <summary>What an element asks for along one axis; a negative value leaves the matter to other elements of its object.</summary>
/// <param name="Flexible">Its share of the room that is left once every sibling has its preferred size.</param>
/// <param name="Min">The smallest size; -1 when it has none.</param>
/// <param name="Preferred">The size it asks for; -1 when it has none.</param>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible)
{
    /// <summary>No size asked for on any count.</summary>
    public static LayoutSize Any => new(-1, -1, -1);
}
