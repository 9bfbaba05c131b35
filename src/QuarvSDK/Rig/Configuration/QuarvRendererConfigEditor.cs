namespace QuarvSDK;

/// <summary>The renderer parameters in the editor.</summary>
public class QuarvRendererConfigEditor : QuarvRendererConfigAbstract
{
    public override void UpdateConfigData(string? rendererConfigData) => TryParse(rendererConfigData);
}
