using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Quarv.Engine.Desktop;

/// <summary>Draws with OpenGL 3.3, on the thread that owns the context.</summary>
internal sealed unsafe class GlDevice : IGraphicsDevice, IDisposable
{
    private readonly Dictionary<Shader, GlProgram?> programs = [];
    private readonly ConcurrentQueue<GlObject> discarded = new();
    private readonly GlEdgeSmoother? smoother;
    private readonly Func<GlSideContext?>? share;
    private readonly GlDevice? lender;
    private readonly ConditionalWeakTable<GlMesh, GlMesh> alike = [];
    private GlSideDrawer? side;
    private bool sideTried;

    /// <param name="gl">The window's context.</param>
    /// <param name="share">Makes a context that shares the window's, for drawing half of a large pass on another thread.</param>
    public GlDevice(GL gl, Func<GlSideContext?>? share = null)
        : this(gl) => (smoother, this.share) = (new GlEdgeSmoother(this), share);

    private GlDevice(GL gl)
    {
        Gl = gl;
        gl.Enable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Dither);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    private GlDevice(GL gl, GlDevice lender)
        : this(gl) => this.lender = lender;

    public GL Gl { get; }

    /// <summary>
    /// A device on a context that shares the lender's, on the thread that holds it current: it draws with the lender's meshes and
    /// textures as the lender last sent them, and with programs of its own.
    /// </summary>
    public static GlDevice Borrowing(GL gl, GlDevice lender) => new(gl, lender);

    /// <summary>Draws the later half of a large pass on a thread of its own; null where the driver gives no second context.</summary>
    internal GlSideDrawer? Side
    {
        get
        {
            if (!sideTried && share is not null && lender is null)
                (side, sideTried) = (GlSideDrawer.Open(this, share), true);
            return side is { IsBroken: false } ? side : null;
        }
    }

    /// <summary>Sends a mesh and the textures of an item to the device, so that a borrowing device can draw it.</summary>
    public void Send(in View view, in DrawItem item)
    {
        if (ProgramFor(item) is not { } program)
            return;
        program.Use(view, item);
        CopyOf(item.Mesh, static device => new GlMesh(device)).Bind(item.Mesh);
    }

    /// <summary>Deletes the objects that were let go of since the last time.</summary>
    public void DeleteDiscarded()
    {
        while (discarded.TryDequeue(out var garbage))
            garbage.Delete();
    }

    /// <summary>Stops the thread that draws half of a large pass and lets go of its context, while the window's is still there.</summary>
    public void Dispose()
    {
        side?.Dispose();
        (side, sideTried) = (null, true);
    }

    internal GlEdgeSmoother EdgeSmoother => smoother!;

    public void Draw(ReadOnlySpan<View> views, ReadOnlySpan<DrawItem> items)
    {
        DeleteDiscarded();

        Span<uint> framebuffers = stackalloc uint[views.Length];
        for (var i = 0; i < views.Length; i++)
        {
            ref readonly var view = ref views[i];
            framebuffers[i] = FramebufferOf(view.Target);
            Aim(framebuffers[i], view.Area, view.Drawn);
            Clear(view.Fill, view.UsesDepth);
            if (view.Backdrop is { } backdrop)
                Cover(view, backdrop);
        }

        var opaque = 0;
        while (opaque < items.Length && items[opaque].IsOpaque)
            opaque++;

        // The eyes' opaque meshes share one pass: the driver then sorts the heaviest work of the frame into its tiles once.
        smoother!.Draw(views, items[..opaque]);
        for (var i = 0; i < views.Length; i++)
        {
            smoother.Merge(views[i], i, framebuffers[i]);
            foreach (ref readonly var item in items[opaque..])
            {
                if (item.IsIn(i))
                    Draw(views[i], item);
            }
        }
    }

    public void ReadPixels(RenderTarget? target, Span<byte> rgba)
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, FramebufferOf(target));
        var (width, height) = (target?.Width ?? Screen.Width, target?.Height ?? Screen.Height);
        fixed (byte* first = rgba[..(width * height * 4)])
            Gl.ReadPixels(0, 0, (uint)width, (uint)height, GLEnum.Rgba, PixelType.UnsignedByte, first);
    }

    /// <summary>Has an object deleted before the next draw; safe from any thread.</summary>
    public void Discard(GlObject garbage) => discarded.Enqueue(garbage);

    public void BindTexture(int unit, Texture? texture)
    {
        var source = texture.OrNull()?.Source ?? Texture.White;
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (lender is null)
            CopyOf(source, static device => new GlTexture(device)).Bind(source);
        else if (source.DeviceCopy is GlTexture sent && sent.Device == lender)
            sent.BindAsIs(Gl);
    }

    /// <summary>Sends what follows to a view's area of a framebuffer, touching only the pixels of <paramref name="clip"/>.</summary>
    public void Aim(uint framebuffer, PixelArea area, PixelArea clip)
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        Gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        Gl.Scissor(clip.X, clip.Y, (uint)clip.Width, (uint)clip.Height);
    }

    public void Clear(Color? fill, bool depth)
    {
        if (fill is { } color)
            Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.DepthMask(true);
        var depthBits = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        Gl.Clear((fill is null ? 0 : ClearBufferMask.ColorBufferBit) | (depth ? depthBits : 0));
    }

    public void Draw(in View view, in DrawItem item)
    {
        Switch(EnableCap.DepthTest, view.UsesDepth && !item.OnTop);
        Switch(EnableCap.Blend, !item.IsOpaque);
        Switch(EnableCap.CullFace, !item.Material.IsTwoSided);
        Gl.DepthMask(item.IsOpaque);
        Gl.FrontFace(item.ToWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        var weight = item.Material.Shader.IsPremultiplied ? BlendingFactor.One : BlendingFactor.SrcAlpha;
        Gl.BlendFuncSeparate(weight, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Issue(view, item);
    }

    /// <summary>Draws with whatever blending and depth state is set.</summary>
    public void Issue(in View view, in DrawItem item)
    {
        if (ProgramFor(item) is not { } program)
            return;
        program.Use(view, item);
        BindMesh(item.Mesh);
        DrawElements(item);
    }

    private void BindMesh(Mesh mesh)
    {
        if (lender is null)
            CopyOf(mesh, static device => new GlMesh(device)).Bind(mesh);
        else if (mesh.DeviceCopy is GlMesh sent && sent.Device == lender)
            alike.GetValue(sent, _ => new GlMesh(this)).BindAlike(sent);
    }

    /// <summary>Draws the item that was drawn last again, into another view: only what depends on the view is set anew.</summary>
    public void Repeat(in View view, in DrawItem item)
    {
        if (ProgramFor(item) is not { } program)
            return;
        program.UseView(view, item);
        DrawElements(item);
    }

    /// <summary>Draws another range of the indices of the mesh that was drawn last, as it was drawn.</summary>
    public void DrawRange(int firstIndex, int indexCount) =>
        Gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));

    private GlProgram? ProgramFor(in DrawItem item)
    {
        if (!programs.TryGetValue(item.Material.Shader, out var program))
            programs[item.Material.Shader] = program = GlProgram.Compile(this, item.Material.Shader);
        return program;
    }

    private void DrawElements(in DrawItem item) => DrawRange(item.FirstIndex, item.IndexCount);

    /// <summary>The item for a material whose shader covers the view.</summary>
    public static DrawItem Covering(Material material) => new(Meshes.Quad, material, Matrix4x4.Identity, Color.White, 0, 6);

    private void Cover(in View view, Material material) => Draw(view, Covering(material) with { IsOpaque = true, OnTop = true });

    private uint FramebufferOf(RenderTarget? target) =>
        target is null ? 0 : CopyOf(target, static device => new GlTexture(device)).Framebuffer(target);

    // Cached models outlive a window, so a copy may belong to a context that is gone.
    private T CopyOf<T>(GraphicsResource resource, Func<GlDevice, T> create)
        where T : GlObject
    {
        if (resource.DeviceCopy is not T copy || copy.Device != this)
            resource.DeviceCopy = copy = create(this);
        return copy;
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }
}
