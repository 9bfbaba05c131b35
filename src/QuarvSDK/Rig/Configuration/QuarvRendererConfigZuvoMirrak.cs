namespace QuarvSDK;

/// <summary>The renderer parameters of the earlier headset, whose sensor is mounted looking down.</summary>
public class QuarvRendererConfigZuvoMirrak : QuarvRendererConfigAbstract
{
    internal const int FullBrightness = 100;

    /// <inheritdoc/>
    public override void UpdateConfigData(string? rendererConfigData)
    {
        // The mount is the same whatever the text says; without this an unreadable one would leave the user facing the floor.
        baseHeadRotation = Quat.Euler(-37.2f, 0, 0);
        if (!TryParse(rendererConfigData))
            return;

        if (quarvRendererParameters.screenBrightness == 0)
            quarvRendererParameters.screenBrightness = FullBrightness;
        MarkShadersInitialized();
    }
}
