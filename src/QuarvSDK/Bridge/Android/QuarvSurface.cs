namespace QuarvSDK;

/// <summary>One of the service's graphics surfaces, whose picture the engine samples as an external texture.</summary>
public abstract class QuarvSurface(JavaObject? surface)
{
    /// <summary>The Java surface, or null.</summary>
    protected JavaObject? Java => surface;

    /// <summary>The width, as the service reports it; its default without a service.</summary>
    public int GetWidth() => surface?.Call<int>("getWidth") ?? 1;

    /// <summary>The height, as the service reports it; its default without a service.</summary>
    public int GetHeight() => surface?.Call<int>("getHeight") ?? 1;

    /// <summary>The id of the external texture; zero when there is no surface.</summary>
    public int GetTexture() => surface?.Call<int>("getTexture") ?? 0;

    /// <summary>The surface texture, as the service reports it; its default without a service.</summary>
    public JavaObject? GetSurfaceTexture() => surface?.Call<JavaObject>("getSurfaceTexture");

    /// <summary>The surface, as the service reports it; its default without a service.</summary>
    public JavaObject? GetSurface() => surface?.Call<JavaObject>("getSurface");

    /// <summary>Asks the service to update surface texture.</summary>
    public void UpdateSurfaceTexture() => surface?.Call("updateSurfaceTexture");

    /// <summary>Asks the service to release.</summary>
    public virtual void Release() => surface?.Call("release");
}
