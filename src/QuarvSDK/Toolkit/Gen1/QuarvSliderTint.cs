namespace QuarvSDK.Toolkit.UI;

/// <summary>Keeps the colour of the material of a slider's image.</summary>
public class QuarvSliderTint : Component
{
    public Color Color = Color.White;

    private Picture? _Renderer;

    protected override void OnFrame()
    {
        _Renderer = Get<Picture>();
        _Renderer?.Material?.SetColor(Material.ColorName, Color);
    }
}
