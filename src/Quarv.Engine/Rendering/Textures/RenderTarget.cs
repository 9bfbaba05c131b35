namespace Quarv.Engine;

/// <summary>A texture that a camera draws into, with a depth buffer of its own.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height)
{
    /// <summary>What was last drawn, read back from the device on every call.</summary>
    public override ReadOnlySpan<byte> Pixels
    {
        get
        {
            Drawing.Device.ReadPixels(this, Storage);
            return Storage;
        }
    }
}
