/*
 * Compares a full engine frame with a hand-written OpenGL draw of the same mesh. Open builds the
 * model, lets the engine draw it once and then creates a multisampled framebuffer for the bare
 * draw. BareDraw sets no program, uniforms, vertex buffers or viewport, so it depends on the state
 * that Open leaves behind. Both benchmarks end by waiting for the GPU, so their times cover the
 * drawing and not just the queueing of commands.
 */
using BenchmarkDotNet.Attributes;
using Quarv.Engine.Desktop;
using Silk.NET.OpenGL;

namespace Quarv.Benchmarks;

/// <summary>
/// A whole engine frame with a 60,000-triangle model, against bare OpenGL calls for the same triangles, shader and samples,
/// which clear the window and take four samples a pixel only over the model's rectangle, as the engine does.
/// </summary>
[IterationCount(30)]
[WarmupCount(5)]
public unsafe class DrawingBenchmarks
{
    private EngineHarness engine = null!;
    private DesktopHost host = null!;
    private GL gl = null!;
    private uint framebuffer;
    private uint indexCount;
    private PixelArea model;

    [GlobalSetup]
    public void Open()
    {
        engine = new EngineHarness();
        host = new DesktopHost(new DesktopOptions { Frames = 1 });
        gl = ((GlDevice)Drawing.Device).Gl;

        var balls = new Mesh();
        // Lays the spheres out in rows of eight: i = 59 falls in column 3 of row 7, which gives x
        // = -0.1 and y = 0.7.
        for (var i = 0; i < 60; i++)
        {
            var place = new Vec3(i % 8 - 3.5f, i / 8 - 3.5f, 0) * 0.2f;
            balls.Append(Meshes.Sphere, Matrices.Placement(place, Quat.Identity, Vec3.One * 0.24f));
        }

        indexCount = (uint)balls.Indices.Count;
        var camera = new SceneObject("Camera").Add(new Camera { ClearMode = ClearMode.SolidColor });
        var view = new SceneObject("Model").At(0, 0, 2).Add(new MeshView { Mesh = balls });
        var seen = camera.ViewInto(null, camera.Area);
        // The mesh's bounds taken through world, view and projection give the window rectangle
        // that BareDraw clears and resolves.
        model = new ClipBox(balls.Bounds, view.Owner.LocalToWorld * seen.WorldToView * seen.Projection).Within(seen.Area);

        // A see-through mesh is drawn last, which leaves its program, uniforms and buffers bound for the bare draw.
        view.Material.IsTransparent = true;
        engine.Step();
        // Back to opaque, so that EngineFrame times the ordinary path.
        view.Material.IsTransparent = false;

        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer = gl.GenFramebuffer());
        Attach(GLEnum.ColorAttachment0, InternalFormat.Rgb8);
        Attach(GLEnum.DepthAttachment, InternalFormat.DepthComponent24);
        // The bare draw is opaque, so blending must be off and depth writes on, whatever the
        // see-through draw left set.
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
    }

    [GlobalCleanup]
    public void Close()
    {
        host.Dispose();
        engine.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void BareDraw()
    {
        var (width, height) = (Screen.Width, Screen.Height);
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        // Clearing obeys the scissor, which must be widened here or only the last call's model
        // rectangle would be cleared.
        gl.Scissor(0, 0, (uint)width, (uint)height);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Scissor(model.X, model.Y, (uint)model.Width, (uint)model.Height);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Scissor(0, 0, (uint)width, (uint)height);
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
        // Only the draw binding moves to the window; the multisampled framebuffer stays bound for
        // reading, so the blit resolves its samples.
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, 0);
        gl.Scissor(model.X, model.Y, (uint)model.Width, (uint)model.Height);
        gl.BlitFramebuffer(model.X, model.Y, model.Right, model.Top, model.X, model.Y, model.Right, model.Top,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.Finish();
    }

    [Benchmark]
    public void EngineFrame()
    {
        engine.Step();
        gl.Finish();
    }

    /// <summary>
    /// Works on whichever framebuffer is bound, so the caller binds it first.
    /// </summary>
    private void Attach(GLEnum attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, GlEdgeSmoother.Samples, format, (uint)Screen.Width, (uint)Screen.Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
