namespace QuarvSDK;

/// <summary>Layer masks, their priority lists, and the layers that the SDK knows by name.</summary>
public static class LayerExtensions
{
    /// <summary>The number of a layer that the application has not defined.</summary>
    public const int InvalidLayer = -1;

    private const string SurfaceName = "SR";
    private const string InteractionName = "Interaction";
    private const string ActivationName = "Activation";

    /// <summary>The index of the layer "Default".</summary>
    public static int Default => Layers.Find("Default");

    /// <summary>The index of the surface layer.</summary>
    public static int Surface => Layers.Find(SurfaceName);

    /// <summary>The index of the interaction layer.</summary>
    public static int Interaction => Layers.Find(InteractionName);

    /// <summary>The index of the activation layer.</summary>
    public static int Activation => Layers.Find(ActivationName);

    /// <summary>The index of the first mask that holds the layer, or -1.</summary>
    public static int FindLayerListIndex(this int layer, int[] layerMasks)
    {
        for (var i = 0; i < layerMasks.Length; i++)
        {
            if (layer.IsInLayerMask(layerMasks[i]))
                return i;
        }

        return -1;
    }

    /// <summary>Whether the layer is in the mask.</summary>
    public static bool IsInLayerMask(this int layer, int layerMask) => Layers.Includes(layerMask, layer);

    /// <summary>The masks joined into one.</summary>
    public static int Combine(this int[] layerMasks) => layerMasks.Aggregate(0, (all, mask) => all | mask);

    /// <summary>The mask of one layer.</summary>
    public static int ToMask(int layer) => 1 << layer;

    internal static void DefineLayers()
    {
        Layers.Define(SurfaceName);
        Layers.Define(InteractionName);
        Layers.Define(ActivationName);
    }
}
