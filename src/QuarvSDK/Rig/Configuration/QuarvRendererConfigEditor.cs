namespace QuarvSDK;

/// <summary>The renderer parameters in the editor.</summary>
public class QuarvRendererConfigEditor : QuarvRendererConfigAbstract
{
    /// <inheritdoc/>
    public override void UpdateConfigData(string? rendererConfigData) => TryParse(rendererConfigData);
}
