using System.Numerics;
using Silk.NET.OpenGL;

namespace Quarv.Engine.Desktop;

/// <summary>Draws opaque meshes with four samples a pixel, paying for that only in the rectangles they cover.</summary>
/// <remarks>
/// A software renderer takes several times as long over a multisampled pixel, and skies, panels and text gain nothing from it.
/// The eyes of a pair lie side by side in one sample buffer and are drawn in one pass: the driver sorts each pass into screen
/// tiles in memory it takes from the C heap, and two heavy passes a frame made it give that memory back and ask for it again.
/// A large pass is cut in two by its triangles, the later half sorted on a second context at the same time as the first.
/// </remarks>
internal sealed class GlEdgeSmoother(GlDevice device)
{
    public const int Samples = 4;

    private const TextureTarget Multisampled = TextureTarget.Texture2DMultisample;
    private const string SampleOffset = "sampleOffset";

    /// <summary>Passes are counted in rounds of this many; a buffer larger than a whole round needed shrinks at its end. A round is a few seconds, so that passes of different sizes in one frame do not make it swing.</summary>
    internal const int PassesBeforeShrinking = 600;

    /// <summary>A pass of fewer triangles than this, over all its views, is drawn on one thread: sharing it costs more than it saves.</summary>
    private const int SharedFrom = 16_384;

    private readonly GL gl = device.Gl;
    private readonly uint framebuffer = device.Gl.GenFramebuffer();
    private readonly uint colors = device.Gl.GenTexture();
    private readonly uint depths = device.Gl.GenTexture();
    private readonly Material merge = new("Engine/MergeSamples");
    private readonly GlOcclusion occlusion = new(device);
    private readonly GlPassPart earlier = new();
    private readonly GlPassPart later = new();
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

        // Where the driver allows it, the later half of a large pass's triangles draws on a thread of its own, from meshes sent
        // and a buffer cleared before it starts, while the first half draws here.
        occlusion.Begin();
        var total = Triangles(views.Length, items);
        var side = total >= SharedFrom && GlSideDrawer.IsEnabled ? device.Side : null;
        Halve(views.Length, items, side is null ? long.MaxValue : total / 2);
        if (side is null || later.Count == 0)
        {
            earlier.Draw(device, occlusion, framebuffer, placed);
            occlusion.End(framebuffer, depths, allocated, DrawnInto(views.Length));
            return;
        }

        later.Send(device, placed);
        var sent = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        side.Start(later, placed.AsSpan(0, views.Length), colors, depths, allocated, DrawnInto(views.Length), sent);
        try
        {
            earlier.Draw(device, occlusion, framebuffer, placed);
            occlusion.End(framebuffer, depths, allocated, DrawnInto(views.Length));
        }
        finally
        {
            side.Follow(gl);
            side.Wait();
        }
    }

    /// <summary>How many triangles the views show, over all of them.</summary>
    private long Triangles(int views, ReadOnlySpan<DrawItem> items)
    {
        var total = 0L;
        for (var i = 0; i < items.Length * views; i++)
            total += Shows(i / views, i % views, views) ? items[i / views].IndexCount / 3 : 0;
        return total;
    }

    /// <summary>Parts the items, in order, into the first so many triangles that the views show and the rest, cutting an item in two where the count falls in it.</summary>
    private void Halve(int views, ReadOnlySpan<DrawItem> items, long first)
    {
        earlier.Clear(views);
        later.Clear(views);
        Span<bool> shows = stackalloc bool[views];
        for (var i = 0; i < items.Length; i++)
        {
            var count = 0;
            for (var v = 0; v < views; v++)
                count += (shows[v] = Shows(i, v, views)) ? 1 : 0;
            var item = items[i];
            var cut = 3 * (int)Math.Clamp(first / Math.Max(count, 1), 0, item.IndexCount / 3);
            if (count == 0 || cut == item.IndexCount)
                earlier.Add(item, shows);
            else if (cut == 0)
                later.Add(item, shows);
            else
            {
                earlier.Add(item with { IndexCount = cut }, shows);
                later.Add(item with { FirstIndex = item.FirstIndex + cut, IndexCount = item.IndexCount - cut }, shows);
            }

            first -= count * (long)cut / 3;
        }
    }

    private bool Shows(int item, int view, int views) => seen[item * views + view] && covered[view].Count > 0;

    private PixelArea DrawnInto(int views)
    {
        var drawnInto = default(PixelArea);
        for (var v = 0; v < views; v++)
        {
            foreach (var patch in covered[v])
                drawnInto = drawnInto.Union(Shifted(patch, v));
        }

        return drawnInto;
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
