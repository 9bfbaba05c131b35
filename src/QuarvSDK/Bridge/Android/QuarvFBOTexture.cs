namespace QuarvSDK;

/// <summary>A surface backed by a frame buffer, bound from its construction to its release.</summary>
public sealed class QuarvFBOTexture : QuarvSurface
{
    public QuarvFBOTexture(int width, int height) : base(new JavaClass(QuarvConstant.FBO_SURFACE_PACKAGE).New(width, height)) => Bind();

    public void Bind() => Java?.Call("bind");

    public void UnBind() => Java?.Call("unbind");

    public override void Release()
    {
        UnBind();
        base.Release();
    }
}
