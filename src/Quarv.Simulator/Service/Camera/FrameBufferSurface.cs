namespace Quarv.Simulator.Service;

/// <summary>A surface that can also be made the target of drawing.</summary>
[JavaName("com.zuvonorvane.mr.utility.graphics.FBOSurface")]
public sealed class FrameBufferSurface(int width, int height) : PreviewSurface(width, height)
{
    /// <summary>Whether it is bound as the target of drawing.</summary>
    public bool IsBound { get; private set; }

    /// <summary>Makes it the target of drawing.</summary>
    public void bind() => IsBound = true;

    /// <summary>Stops it being the target of drawing.</summary>
    public void unbind() => IsBound = false;
}
