/*
 * Keeps one OpenGL texture in step with an engine texture, doing work only when it is bound. Bind
 * compares the shape, the changed area and the sampling last applied with what the texture holds
 * now, and runs Allocate, Upload and SetSampling only where they differ. Allocate marks the whole
 * area as changed, so an upload follows in the same Bind. A render target gets its pixels from
 * drawing: it is neither uploaded nor given mipmaps, but gains a framebuffer when allocated. The
 * private helpers act on whatever is bound to the active unit, so Bind must bind the name first.
 */
using Silk.NET.OpenGL;

namespace Quarv.Engine.Desktop;

/// <summary>A texture on the device; for a render target also the framebuffer that draws into it.</summary>
internal sealed unsafe class GlTexture(GlDevice device) : GlObject(device)
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL gl = device.Gl;
    private readonly uint name = device.Gl.GenTexture();
    private (int Width, int Height, PixelFormat Format) shape;
    /// <summary>
    /// Null until the first Bind, which therefore sets the sampling; OpenGL's own default filter
    /// expects mipmaps, and a texture without them would not be complete.
    /// </summary>
    private (bool Smooth, bool Repeats, bool Mipmaps)? sampling;
    private uint framebuffer;
    private uint depth;

    /// <summary>Binds it to the active unit, up to date.</summary>
    public void Bind(Texture texture)
    {
        gl.BindTexture(Flat, name);
        if (shape != (texture.Width, texture.Height, texture.Format))
            Allocate(texture);

        var mipmaps = texture.Mipmaps && texture is not RenderTarget;
        var changed = !texture.Changed.IsEmpty && texture is not RenderTarget;
        if (changed)
            Upload(texture);
        // An upload touches only level 0, so the smaller levels are rebuilt after it, and also
        // when mipmaps have just been switched on. This must run before SetSampling, which
        // overwrites the old setting compared here.
        if (mipmaps && (changed || sampling?.Mipmaps != true))
            gl.GenerateMipmap(Flat);
        if (sampling != (texture.Smooth, texture.Repeats, mipmaps))
            SetSampling(texture.Smooth, texture.Repeats, mipmaps);
    }

    /// <summary>Binds it to the active unit as it stands, from another context that shares it.</summary>
    public void BindAsIs(GL other) => other.BindTexture(Flat, name);

    public uint Framebuffer(RenderTarget target)
    {
        // Creates the framebuffer on first use and resizes it when the target's size has changed,
        // so the name must be read after this. The target's texture stays bound to the active
        // unit.
        Bind(target);
        return framebuffer;
    }

    public override void Delete()
    {
        // OpenGL ignores the name 0, so a texture that was never a render target needs no check
        // here.
        gl.DeleteTexture(name);
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(depth);
    }

    private static GLEnum Channels(Texture texture) => texture.Format == PixelFormat.Rgba ? GLEnum.Rgba : GLEnum.Red;

    private void Allocate(Texture texture)
    {
        shape = (texture.Width, texture.Height, texture.Format);
        var (width, height, isRgba) = ((uint)texture.Width, (uint)texture.Height, texture.Format == PixelFormat.Rgba);
        var stored = isRgba ? InternalFormat.Rgba8 : InternalFormat.R8;
        gl.TexImage2D(Flat, 0, stored, width, height, 0, Channels(texture), PixelType.UnsignedByte, null);
        // A one-channel texture holds its value in red; the swizzle copies it to the other
        // channels, so a stored 255 reads as (1, 1, 1, 1) in a shader.
        gl.TexParameter(Flat, TextureParameterName.TextureSwizzleG, (int)(isRgba ? GLEnum.Green : GLEnum.Red));
        gl.TexParameter(Flat, TextureParameterName.TextureSwizzleB, (int)(isRgba ? GLEnum.Blue : GLEnum.Red));
        gl.TexParameter(Flat, TextureParameterName.TextureSwizzleA, (int)(isRgba ? GLEnum.Alpha : GLEnum.Red));
        // The null above reserves storage with undefined contents, so every pixel has to be sent
        // again.
        texture.Changed = new PixelArea(0, 0, texture.Width, texture.Height);
        if (texture is RenderTarget)
            AttachFramebuffer(width, height);
    }

    private void AttachFramebuffer(uint width, uint height)
    {
        // A target may first be met as a texture, in the middle of drawing into another.
        var previous = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        // Made once and kept: a later change of size only gives the same objects new storage.
        if (framebuffer == 0)
            (framebuffer, depth) = (gl.GenFramebuffer(), gl.GenRenderbuffer());
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, Flat, name, 0);
        gl.BindRenderbuffer(GLEnum.Renderbuffer, depth);
        gl.RenderbufferStorage(GLEnum.Renderbuffer, InternalFormat.Depth24Stencil8, width, height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthStencilAttachment, GLEnum.Renderbuffer, depth);
        gl.BindFramebuffer(GLEnum.Framebuffer, previous);
    }

    private void Upload(Texture texture)
    {
        var (x, y, width, height) = texture.Changed;
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        // Rows of the changed area lie a full texture width apart in memory. With 4 bytes per
        // pixel and a width of 100, an area at (10, 2) starts at byte (2 * 100 + 10) * 4 = 840.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, texture.Width);
        fixed (byte* corner = texture.Pixels[((y * texture.Width + x) * texture.BytesPerPixel)..])
            gl.TexSubImage2D(Flat, 0, x, y, (uint)width, (uint)height, Channels(texture), PixelType.UnsignedByte, corner);
        texture.Changed = default;
    }

    private void SetSampling(bool smooth, bool repeats, bool mipmaps)
    {
        sampling = (smooth, repeats, mipmaps);
        var filter = smooth ? GLEnum.Linear : GLEnum.Nearest;
        var wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)filter);
        // With mipmaps the reduced picture is blended even when smooth is false; only enlarging
        // then stays nearest.
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)(mipmaps ? GLEnum.LinearMipmapLinear : filter));
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)wrap);
    }
}
