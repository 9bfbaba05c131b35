namespace Quarv.Engine.Desktop;

/// <summary>The device's copy of a mesh or texture. It is freed on the drawing thread once its owner is destroyed or collected.</summary>
internal abstract class GlObject(GlDevice device) : IDisposable
{
    ~GlObject() => Device.Discard(this);

    public GlDevice Device { get; } = device;

    public void Dispose()
    {
        Device.Discard(this);
        GC.SuppressFinalize(this);
    }

    public abstract void Delete();
}
