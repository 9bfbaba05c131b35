namespace Quarv.Simulator.Service;

/// <summary>A surface that can also be made the target of drawing.</summary>
[JavaName("com.zuvonorvane.mr.utility.graphics.FBOSurface")]
public sealed class FrameBufferSurface(int width, int height) : PreviewSurface(width, height)
{
    public bool IsBound { get; private set; }

    public void bind() => IsBound = true;

    public void unbind() => IsBound = false;
}
