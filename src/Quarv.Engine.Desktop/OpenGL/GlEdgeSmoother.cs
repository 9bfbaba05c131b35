using System.Numerics;
using Silk.NET.OpenGL;

namespace Quarv.Engine.Desktop;

/// <summary>Draws opaque meshes with four samples a pixel, paying for that only in the rectangles they cover.</summary>
/// <remarks>
/// A software renderer takes several times as long over a multisampled pixel, and skies, panels and text gain nothing from it.
/// The eyes of a pair lie side by side in one sample buffer and are drawn in one pass: the driver sorts each pass into screen
/// tiles in memory it takes from the C heap, and two heavy passes a frame made it give that memory back and ask for it again.
/// </remarks>
internal sealed class GlEdgeSmoother(GlDevice device)
{
    public const int Samples = 4;

    private const TextureTarget Multisampled = TextureTarget.Texture2DMultisample;
    private const string SampleOffset = "sampleOffset";

    /// <summary>Passes are counted in rounds of this many; a buffer larger than a whole round needed shrinks at its end. A round is a few seconds, so that passes of different sizes in one frame do not make it swing.</summary>
    internal const int PassesBeforeShrinking = 600;

    private readonly GL gl = device.Gl;
    private readonly uint framebuffer = device.Gl.GenFramebuffer();
    private readonly uint colors = device.Gl.GenTexture();
    private readonly uint depths = device.Gl.GenTexture();
    private readonly Material merge = new("Engine/MergeSamples");
    private readonly GlOcclusion occlusion = new(device);
    private List<PixelArea>[] covered = [];
    private View[] placed = [];
    private int[] shifts = [];
    private bool[] seen = [];
    private PixelArea allocated;
    private PixelArea needed;
    private int passes;

    /// <summary>The size of the sample buffer, which holds 32 bytes a pixel.</summary>
    internal PixelArea Allocated => allocated;

    /// <summary>Draws the items into each view's place in the sample buffer; <see cref="Merge"/> then lays each view over its destination.</summary>
    public void Draw(ReadOnlySpan<View> views, ReadOnlySpan<DrawItem> items)
    {
        Hold(views.Length, items.Length);

        var (right, top, any) = (0, 0, false);
        for (var v = 0; v < views.Length; v++)
        {
            ref readonly var view = ref views[v];
            covered[v].Clear();
            shifts[v] = right;
            placed[v] = view with { Area = view.Area with { X = view.Area.X + right } };
            var worldToClip = view.WorldToView * view.Projection;
            for (var i = 0; i < items.Length; i++)
            {
                var box = new ClipBox(items[i].Mesh.Bounds, items[i].ToWorld * worldToClip);
                var shown = items[i].IsIn(v) && !box.IsOutside;
                seen[i * views.Length + v] = shown;
                if (shown)
                    Cover(covered[v], box.Within(view.Area).Intersect(view.Drawn));
            }

            (right, top, any) = (placed[v].Area.Right, Math.Max(top, placed[v].Area.Top), any || covered[v].Count > 0);
        }

        if (!any)
            return;

        Reserve(right, top);
        for (var v = 0; v < views.Length; v++)
        {
            foreach (var patch in covered[v])
            {
                device.Aim(framebuffer, placed[v].Area, Shifted(patch, v));
                device.Clear(default(Color), depth: true);
            }
        }

        // Item by item, so that what does not depend on the eye is set once for both.
        occlusion.Begin();
        var aimed = -1;
        for (var i = 0; i < items.Length; i++)
        {
            var drawn = false;
            for (var v = 0; v < views.Length; v++)
            {
                if (!seen[i * views.Length + v] || covered[v].Count == 0)
                    continue;
                if (aimed != v)
                    device.Aim(framebuffer, placed[v].Area, placed[v].Area);
                aimed = v;
                drawn |= occlusion.Draw(placed[v], items[i], repeat: drawn);
            }
        }

        var drawnInto = default(PixelArea);
        for (var v = 0; v < views.Length; v++)
        {
            foreach (var patch in covered[v])
                drawnInto = drawnInto.Union(Shifted(patch, v));
        }

        occlusion.End(framebuffer, depths, allocated, drawnInto);
    }

    /// <summary>Lays one view's items, and their depth, over what its destination holds, and leaves the device aimed at it.</summary>
    public void Merge(in View view, int index, uint destination)
    {
        if (index < covered.Length && covered[index].Count > 0)
        {
            merge.SetVector(SampleOffset, new Vector4(shifts[index], 0, 0, 0));
            foreach (var patch in covered[index])
            {
                device.Aim(destination, view.Area, patch);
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

            covered[index].Clear();
        }

        device.Aim(destination, view.Area, view.Drawn);
    }

    /// <summary>Adds a rectangle, joined with those it overlaps, so that no pixel is merged twice.</summary>
    private static void Cover(List<PixelArea> covered, PixelArea patch)
    {
        for (var i = 0; i < covered.Count; i++)
        {
            if (covered[i].Intersect(patch).IsEmpty)
                continue;
            var joined = patch.Union(covered[i]);
            covered.RemoveAt(i);
            Cover(covered, joined);
            return;
        }

        if (!patch.IsEmpty)
            covered.Add(patch);
    }

    private PixelArea Shifted(PixelArea patch, int view) => patch with { X = patch.X + shifts[view] };

    private void Hold(int views, int items)
    {
        if (covered.Length < views)
            (covered, placed, shifts) = ([.. covered, .. Enumerable.Range(0, views - covered.Length).Select(_ => new List<PixelArea>())],
                new View[views], new int[views]);
        if (seen.Length < views * items)
            seen = new bool[views * items * 2];
    }

    // A window made large once must not keep its buffer once it is small again: at 3,000 by 3,000 pixels that is 288 MB.
    private void Reserve(int width, int height)
    {
        var need = new PixelArea(0, 0, width, height);
        needed = needed.Union(need);
        if (++passes >= PassesBeforeShrinking)
        {
            var recent = needed;
            (passes, needed) = (0, need);
            if (recent.Width < allocated.Width || recent.Height < allocated.Height)
            {
                allocated = recent;
                Allocate();
                return;
            }
        }

        if (width <= allocated.Width && height <= allocated.Height)
            return;
        allocated = allocated.Union(need);
        Allocate();
    }

    private void Allocate()
    {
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
}
