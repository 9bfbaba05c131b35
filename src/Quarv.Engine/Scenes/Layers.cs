namespace Quarv.Engine;

/// <summary>The names of the 32 layers, and masks over them.</summary>
public static class Layers
{
    /// <summary>Layers there are; a mask has a bit for each.</summary>
    public const int Count = 32;
    /// <summary>The layer of a new object.</summary>
    public const int Default = 0;

    /// <summary>The mask of all layers.</summary>
    public const int Everything = -1;

    private static readonly string?[] Names = ["Default", .. new string?[Count - 1]];

    /// <summary>Gives a name the first free layer, unless it has one, and answers its number.</summary>
    public static int Define(string name)
    {
        if (Find(name) is var known and >= 0)
            return known;

        var free = Array.IndexOf(Names, null);
        if (free < 0)
            throw new InvalidOperationException($"No layer is left for \"{name}\".");

        Names[free] = name;
        return free;
    }

    /// <summary>Names a layer that code knows by its number.</summary>
    public static void Define(string name, int layer) => Names[layer] = name;

    /// <summary>The layer with this name, or -1.</summary>
    public static int Find(string name) => Array.IndexOf(Names, name);

    /// <summary>A layer's name, or empty when it has none.</summary>
    public static string NameOf(int layer) => layer is >= 0 and < Count ? Names[layer] ?? "" : "";

    /// <summary>The mask of the named layers; unknown names add nothing.</summary>
    public static int Mask(params string[] names) => names.Select(Find).Where(layer => layer >= 0).Aggregate(0, (mask, layer) => mask | 1 << layer);

    /// <summary>Whether a mask has a layer's bit.</summary>
    public static bool Includes(int mask, int layer) => (mask & 1 << layer) != 0;
}
