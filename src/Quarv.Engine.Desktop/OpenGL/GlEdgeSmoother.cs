using Silk.NET.OpenGL;

namespace Quarv.Engine.Desktop;

/// <summary>Draws opaque meshes with four samples a pixel, paying for that only in the rectangles they cover.</summary>
/// <remarks>
/// A software renderer takes several times as long over a multisampled pixel, and skies, panels and text gain nothing from it.
/// </remarks>
internal sealed class GlEdgeSmoother(GlDevice device)
{
    public const int Samples = 4;

    private const TextureTarget Multisampled = TextureTarget.Texture2DMultisample;

    private readonly GL gl = device.Gl;
    private readonly uint framebuffer = device.Gl.GenFramebuffer();
    private readonly uint colors = device.Gl.GenTexture();
    private readonly uint depths = device.Gl.GenTexture();
    private readonly Material merge = new("Engine/MergeSamples");
    private readonly List<PixelArea> covered = [];
    private PixelArea allocated;

    /// <summary>Lays the items, and their depth, over what the destination holds, and leaves the device aimed at it.</summary>
    public void Draw(in View view, ReadOnlySpan<DrawItem> items, uint destination)
    {
        covered.Clear();
        var worldToClip = view.WorldToView * view.Projection;
        foreach (ref readonly var item in items)
            Cover(new ClipBox(item.Mesh.Bounds, item.ToWorld * worldToClip).Within(view.Area));
        if (covered.Count == 0)
            return;

        Reserve(view.Area);
        foreach (var patch in covered)
        {
            device.Aim(framebuffer, view.Area, patch);
            device.Clear(default(Color), depth: true);
        }

        device.Aim(framebuffer, view.Area, view.Area);
        foreach (ref readonly var item in items)
            device.Draw(view, item);

        foreach (var patch in covered)
        {
            device.Aim(destination, view.Area, patch);
            Merge(view);
        }

        device.Aim(destination, view.Area, view.Area);
    }

    /// <summary>Adds a rectangle, joined with those it overlaps, so that no pixel is merged twice.</summary>
    private void Cover(PixelArea patch)
    {
        for (var i = 0; i < covered.Count; i++)
        {
            if (covered[i].Intersect(patch).IsEmpty)
                continue;
            var joined = patch.Union(covered[i]);
            covered.RemoveAt(i);
            Cover(joined);
            return;
        }

        if (!patch.IsEmpty)
            covered.Add(patch);
    }

    private void Reserve(PixelArea area)
    {
        if (area.Right <= allocated.Width && area.Top <= allocated.Height)
            return;
        allocated = allocated.Union(new PixelArea(0, 0, area.Right, area.Top));
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        Attach(colors, InternalFormat.Rgba8, GLEnum.ColorAttachment0);
        Attach(depths, InternalFormat.DepthComponent32f, GLEnum.DepthAttachment);
    }

    private void Attach(uint texture, InternalFormat format, GLEnum attachment)
    {
        gl.BindTexture(Multisampled, texture);
        gl.TexImage2DMultisample(Multisampled, Samples, format, (uint)allocated.Width, (uint)allocated.Height, true);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, Multisampled, texture, 0);
    }

    private void Merge(in View view)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(Multisampled, colors);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(Multisampled, depths);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        device.Issue(view, GlDevice.Covering(merge));
    }
}
