namespace QuarvSDK.Toolkit.UI;

/// <summary>The parts of one widget that belong to one theme layer.</summary>
public class LayerCategory(string layerName, string colorValueHex)
{
    public string layerName = layerName;
    public string colorValueHex = colorValueHex;
    public List<SceneObject> layerObjectsPool = [];
}
