namespace QuarvSDK;

/// <summary>A surface backed by a frame buffer, bound from its construction to its release.</summary>
public sealed class QuarvFBOTexture : QuarvSurface
{
    /// <summary>A texture that the service draws into, of this size in pixels.</summary>
    public QuarvFBOTexture(int width, int height) : base(new JavaClass(QuarvConstant.FBO_SURFACE_PACKAGE).New(width, height)) => Bind();

    /// <summary>Calls the service's Bind; its default without a service.</summary>
    public void Bind() => Java?.Call("bind");

    /// <summary>Calls the service's UnBind; its default without a service.</summary>
    public void UnBind() => Java?.Call("unbind");

    /// <inheritdoc/>
    public override void Release()
    {
        UnBind();
        base.Release();
    }
}
