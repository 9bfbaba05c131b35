namespace QuarvSDK.Toolkit.UI;

/// <summary>The parts of one widget that belong to one theme layer.</summary>
public class LayerCategory(string layerName, string colorValueHex)
{
    /// <summary>The name of the layer, which is the tag of its objects.</summary>
    public string layerName = layerName;
    /// <summary>The layer's colour in HTML form; empty for the theme's own.</summary>
    public string colorValueHex = colorValueHex;
    /// <summary>The objects of the layer.</summary>
    public List<SceneObject> layerObjectsPool = [];
}
