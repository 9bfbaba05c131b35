namespace QuarvSDK.Toolkit.UI;

/// <summary>Keeps the colour of the material of a slider's image.</summary>
public class QuarvSliderTint : Component
{
    /// <summary>The colour of the slider's fill.</summary>
    public Color Color = Color.White;

    private Picture? _Renderer;

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        _Renderer = Get<Picture>();
        _Renderer?.Material?.SetColor(Material.ColorName, Color);
    }
}
