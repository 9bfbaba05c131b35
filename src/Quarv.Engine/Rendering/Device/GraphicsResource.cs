namespace Quarv.Engine;

/// <summary>Something the graphics device keeps a copy of, until it is destroyed or no longer referenced.</summary>
public abstract class GraphicsResource : IDestroyable
{
    /// <summary>Whether its GPU memory was freed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The device's copy, made on first use.</summary>
    internal IDisposable? DeviceCopy { get; set; }

    /// <summary>Frees the device's copy now instead of at a later garbage collection.</summary>
    public virtual void Destroy()
    {
        IsDestroyed = true;
        DeviceCopy?.Dispose();
        DeviceCopy = null;
    }
}
