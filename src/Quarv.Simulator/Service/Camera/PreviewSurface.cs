namespace Quarv.Simulator.Service;

/// <summary>A surface that the camera draws into and the engine samples as an external texture. It belongs to the main thread.</summary>
[JavaName("com.zuvonorvane.mr.utility.graphics.TextureOESSurface")]
public class PreviewSurface(int width, int height) : JavaObject
{
    private readonly CameraService camera = HeadsetService.Current.Camera;
    private readonly Texture texture = new(width, height);
    private byte[] pixels = [];
    private long shownFrame = -1;

    /// <summary>Width in pixels.</summary>
    public int getWidth() => texture.Width;
    /// <summary>Height in pixels.</summary>
    public int getHeight() => texture.Height;
    /// <summary>The GPU texture id that the picture lands in; 0 after release.</summary>
    public int getTexture() => texture.IsDestroyed ? 0 : texture.Share();
    /// <summary>The surface to draw into.</summary>
    public PreviewSurface getSurface() => this;
    /// <summary>The texture that the surface fills.</summary>
    public PreviewSurface getSurfaceTexture() => this;

    /// <summary>Copies the newest camera frame into the texture.</summary>
    public void updateSurfaceTexture()
    {
        var frame = (long)(Clock.RealTime * CameraSize.FramesPerSecond);
        if (camera.Previewed != this || frame == shownFrame)
            return;

        var size = camera.getCurrentPreviewResolution();
        if (pixels.Length == 0 || texture.Width != size.getWidth() || texture.Height != size.getHeight())
        {
            texture.Resize(size.getWidth(), size.getHeight());
            pixels = new byte[texture.Width * texture.Height * 4];
        }

        TestPicture.Paint(pixels, texture.Width, texture.Height, Clock.RealTime);
        texture.SetPixels(pixels);
        shownFrame = frame;
        camera.ReportFrame();
    }

    /// <summary>Frees the texture.</summary>
    public void release()
    {
        camera.stopPreview(this);
        texture.Destroy();
    }
}
