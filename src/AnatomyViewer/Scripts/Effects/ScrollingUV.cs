namespace AnatomyViewer;

/// <summary>Slides a texture of its object's shared material at a steady rate.</summary>
public class ScrollingUV : Component
{
    public Vec2 uvAnimationRate = Vec2.Right;
    public string textureName = "_Distort";

    private Vec2 offset;

    protected override void OnFrameEnd()
    {
        offset += uvAnimationRate * Clock.DeltaTime;
        if (Get<MeshView>() is { Enabled: true } view)
            view.Material.SetTextureOffset(textureName, offset);
    }
}
