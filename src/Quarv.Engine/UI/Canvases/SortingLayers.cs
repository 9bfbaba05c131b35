namespace Quarv.Engine.UI;

/// <summary>The named sorting layers; one defined later draws, and is hit, in front of one defined earlier.</summary>
public static class SortingLayers
{
    private static readonly List<string> Names = [];

    /// <summary>The number of the layer, which is defined by its first use. The default layer is 0.</summary>
    public static int Named(string name)
    {
        if (!Names.Contains(name))
            Names.Add(name);
        return Names.IndexOf(name) + 1;
    }
}
