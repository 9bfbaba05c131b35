using Silk.NET.OpenGL;

namespace Quarv.Engine.Desktop;

/// <summary>
/// Draws the later part of a pass of opaque meshes on a thread and context of its own, while the window's thread draws the first.
/// </summary>
/// <remarks>
/// The software rasteriser sorts a context's triangles into screen tiles on the thread that draws them, one triangle after
/// another, and only then rasterises them on all cores: with both eyes that sorting doubles, while the rasterising grows by a
/// third. Here a second context sorts half of the triangles at the same time; the two halves then rasterise in turn.
/// </remarks>
internal sealed class GlSideDrawer : IDisposable
{
    private readonly GlSideContext side;
    private readonly GlDevice lender;
    private readonly Thread thread;
    private readonly SemaphoreSlim go = new(0);
    private readonly SemaphoreSlim finished = new(0);
    private readonly SemaphoreSlim mayFinish = new(0);
    private View[] views = [];
    private GlPassPart? part;
    private nint fence;
    private nint sent;
    private uint colors;
    private uint depths;
    private PixelArea size;
    private PixelArea drawnInto;
    private PixelArea attachedAt;
    private bool stopping;
    private bool started;
    private Exception? failure;

    private GlSideDrawer(GlSideContext side, GlDevice lender)
    {
        (this.side, this.lender) = (side, lender);
        thread = new Thread(Serve) { IsBackground = true, Name = "Side drawer" };
    }

    /// <summary>A drawer on a context that shares the window's, or null where the driver gives none.</summary>
    public static GlSideDrawer? Open(GlDevice lender, Func<GlSideContext?> share)
    {
        if (share() is not { } side)
            return null;
        var drawer = new GlSideDrawer(side, lender);
        drawer.thread.Start();
        drawer.finished.Wait();
        if (drawer.failure is null)
            return drawer;
        Log.Warning($"Every pass is drawn on one thread, as a second context cannot be had: {drawer.failure.Message}");
        drawer.Dispose();
        return null;
    }

    /// <summary>Whether a large pass draws half of its triangles here; off, every pass draws on the window's thread alone.</summary>
    public static bool IsEnabled { get; set; } = true;

    /// <summary>The triangles, over all views, of the latest pass that drew here.</summary>
    public static long Shared { get; private set; }

    /// <summary>
    /// Starts drawing a part of a pass into views of the sample buffer, once the fence <paramref name="sent"/> has passed: the window's
    /// context has cleared the buffer and sent every mesh and texture of the part before it. Neither the part nor the views may
    /// change until <see cref="Wait"/> returns.
    /// </summary>
    public void Start(GlPassPart part, ReadOnlySpan<View> views, uint colors, uint depths, PixelArea size, PixelArea drawnInto, nint sent)
    {
        Shared = part.Triangles;
        (this.part, this.colors, this.depths, this.size, this.drawnInto, this.sent) = (part, colors, depths, size, drawnInto, sent);
        if (this.views.Length < views.Length)
            this.views = new View[views.Length];
        views.CopyTo(this.views);
        started = true;
        go.Release();
    }

    /// <summary>
    /// Lets what <see cref="Start"/> began be rasterised once all that the window's context sent before it has been: depth ties
    /// go to the later item, as if one context drew them all.
    /// </summary>
    public void Follow(GL gl)
    {
        fence = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.Flush();
        mayFinish.Release();
    }

    /// <summary>Whether drawing here failed; the window's thread then draws every pass alone.</summary>
    public bool IsBroken { get; private set; }

    /// <summary>Waits until what <see cref="Start"/> began has been drawn, finished, into the sample buffer.</summary>
    public void Wait()
    {
        if (!started)
            return;
        started = false;
        finished.Wait();
        if (failure is null || IsBroken)
            return;
        IsBroken = true;
        Log.Exception(failure, this, "drawing half of a pass on a second thread");
    }

    public void Dispose()
    {
        if (thread.IsAlive)
        {
            // A pass cut short still lets its part finish, so that the thread sees the stop.
            stopping = true;
            mayFinish.Release();
            go.Release();
            thread.Join();
        }

        side.Dispose();
        go.Dispose();
        finished.Dispose();
        mayFinish.Dispose();
    }

    private void Serve()
    {
        GlDevice device;
        GlOcclusion occlusion;
        uint framebuffer;
        try
        {
            if (!side.MakeCurrent(out var gl))
                throw new InvalidOperationException("its context cannot be made current on another thread");
            device = GlDevice.Borrowing(gl, lender);
            occlusion = new GlOcclusion(device, countsLeftOut: false);
            framebuffer = gl.GenFramebuffer();
        }
        catch (Exception opening)
        {
            failure = opening;
            side.Release();
            finished.Release();
            return;
        }

        finished.Release();
        while (true)
        {
            go.Wait();
            if (stopping)
                break;
            try
            {
                Draw(device, occlusion, framebuffer);
            }
            catch (Exception drawing)
            {
                failure ??= drawing;
            }

            finished.Release();
        }

        device.Gl.DeleteFramebuffer(framebuffer);
        device.DeleteDiscarded();
        side.Release();
    }

    private void Draw(GlDevice device, GlOcclusion occlusion, uint framebuffer)
    {
        var gl = device.Gl;
        device.DeleteDiscarded();
        gl.WaitSync(sent, SyncBehaviorFlags.None, ulong.MaxValue);
        gl.DeleteSync(sent);
        if (attachedAt != size)
        {
            // The window's context gave the buffer new storage: attach it anew, so that this framebuffer is checked again.
            attachedAt = size;
            gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, TextureTarget.Texture2DMultisample, colors, 0);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, TextureTarget.Texture2DMultisample, depths, 0);
        }

        occlusion.Begin();
        part!.Draw(device, occlusion, framebuffer, views);

        // Depth ties go to what draws later, so this part may rasterise only after the one before it.
        mayFinish.Wait();
        gl.WaitSync(fence, SyncBehaviorFlags.None, ulong.MaxValue);
        gl.DeleteSync(fence);
        occlusion.End(framebuffer, depths, size, drawnInto);
        gl.Finish();
    }
}
