namespace QuarvSDK;

/// <summary>The renderer parameters of the glasses, which use only the field of view.</summary>
public class QuarvRendererConfigZuvoGlass : QuarvRendererConfigAbstract
{
    /// <inheritdoc/>
    public override void UpdateConfigData(string? rendererConfigData)
    {
        if (TryParse(rendererConfigData))
            baseHeadRotation = Quat.Identity;
    }
}
