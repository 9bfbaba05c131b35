namespace QuarvSDK;

/// <summary>One of the service's graphics surfaces, whose picture the engine samples as an external texture.</summary>
public abstract class QuarvSurface(JavaObject? surface)
{
    protected JavaObject? Java => surface;

    public int GetWidth() => surface?.Call<int>("getWidth") ?? 1;

    public int GetHeight() => surface?.Call<int>("getHeight") ?? 1;

    /// <summary>The id of the external texture; zero when there is no surface.</summary>
    public int GetTexture() => surface?.Call<int>("getTexture") ?? 0;

    public JavaObject? GetSurfaceTexture() => surface?.Call<JavaObject>("getSurfaceTexture");

    public JavaObject? GetSurface() => surface?.Call<JavaObject>("getSurface");

    public void UpdateSurfaceTexture() => surface?.Call("updateSurfaceTexture");

    public virtual void Release() => surface?.Call("release");
}
