namespace QuarvSDK;

/// <summary>Layer masks, their priority lists, and the layers that the SDK knows by name.</summary>
public static class LayerExtensions
{
    /// <summary>The number of a layer that the application has not defined.</summary>
    public const int InvalidLayer = -1;

    private const string SurfaceName = "SR";
    private const string InteractionName = "Interaction";
    private const string ActivationName = "Activation";

    public static int Default => Layers.Find("Default");

    public static int Surface => Layers.Find(SurfaceName);

    public static int Interaction => Layers.Find(InteractionName);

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

    public static bool IsInLayerMask(this int layer, int layerMask) => Layers.Includes(layerMask, layer);

    public static int Combine(this int[] layerMasks) => layerMasks.Aggregate(0, (all, mask) => all | mask);

    public static int ToMask(int layer) => 1 << layer;

    internal static void DefineLayers()
    {
        Layers.Define(SurfaceName);
        Layers.Define(InteractionName);
        Layers.Define(ActivationName);
    }
}
