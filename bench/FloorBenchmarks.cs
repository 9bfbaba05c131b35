/*
 * Sets the engine's time for the heart scene against a minimal OpenGL renderer that shares its
 * window, cameras and mesh buffers. Run switches the viewer to flat and then to side by side in
 * each round, and Pair times a block of engine frames and a block of floor frames in each mode.
 * FloorFrame reads the engine's current drawables and views, clears and draws them into its own
 * multisampled framebuffer, resolves the covered patches to the window and presents. The engine
 * must already have uploaded a mesh for the floor to draw it.
 */
using System.Numerics;
using Quarv.Engine.Desktop;
using Silk.NET.OpenGL;

namespace Quarv.Benchmarks;

/// <summary>
/// The viewer's heart on the glasses, flat and side by side, against the floor: bare OpenGL calls that draw the engine's own
/// buffers of the model, with four samples a pixel over the same rectangles and the simplest lit shader. All four take turns
/// in one run, and each ratio is taken within one round.
/// </summary>
internal sealed unsafe class FloorBenchmarks : IDisposable
{
    /// <summary>
    /// Attribute locations 0 and 1 must match what GlMesh.Bind sets up, because the floor draws
    /// from the engine's own buffers.
    /// </summary>
    private const string VertexShader = """
        #version 330 core
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        uniform mat4 uModelToClip;
        uniform mat3 uNormalToView;
        out vec3 normal;
        void main()
        {
            normal = uNormalToView * aNormal;
            gl_Position = uModelToClip * vec4(aPosition, 1.0);
        }
        """;

    /// <summary>
    /// The light direction (0, 0.6, -0.8) has length 1, so the brightness runs from 0.2 facing away
    /// to 1.0 facing the light.
    /// </summary>
    private const string FragmentShader = """
        #version 330 core
        in vec3 normal;
        out vec4 fragColor;
        void main()
        {
            fragColor = vec4(vec3(0.8, 0.25, 0.2) * (0.2 + 0.8 * max(dot(normalize(normal), vec3(0.0, 0.6, -0.8)), 0.0)), 1.0);
        }
        """;

    /// <summary>
    /// Created before the constructor body runs, which takes its GL from here.
    /// </summary>
    private readonly ViewerWindow viewer = new("heart");
    private readonly GL gl;
    private readonly uint program;
    private readonly uint framebuffer;
    private readonly (int ModelToClip, int NormalToView) uniforms;

    private FloorBenchmarks()
    {
        gl = viewer.Gl;
        program = Compile();
        uniforms = (gl.GetUniformLocation(program, "uModelToClip"), gl.GetUniformLocation(program, "uNormalToView"));

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        Attach(GLEnum.ColorAttachment0, InternalFormat.Rgba8);
        Attach(GLEnum.DepthAttachment, InternalFormat.DepthComponent32f);
    }

    public static void Run(int rounds, int frames)
    {
        using var floor = new FloorBenchmarks();
        var (flat, stereo, engineStereo, floorStereo) = (new List<double>(), new List<double>(), new List<double>(), new List<double>());
        for (var round = 0; round < rounds; round++)
        {
            floor.Switch(stereo: false);
            var (engineFlatMs, floorFlatMs) = floor.Pair(frames, round);
            floor.Switch(stereo: true);
            var (engineStereoMs, floorStereoMs) = floor.Pair(frames, round);
            // Above 1 means that the engine is slower than the floor; the next two ratios set side
            // by side against flat for one renderer at a time.
            flat.Add(engineFlatMs / floorFlatMs);
            stereo.Add(engineStereoMs / floorStereoMs);
            engineStereo.Add(engineStereoMs / engineFlatMs);
            floorStereo.Add(floorStereoMs / floorFlatMs);
            Console.WriteLine($"round {round + 1}: engine {engineFlatMs:0.0} / {engineStereoMs:0.0} ms, floor {floorFlatMs:0.0} / {floorStereoMs:0.0} ms");
        }

        Console.WriteLine($"| Heart, {rounds} rounds | flat | side by side |");
        Console.WriteLine("|---|---|---|");
        Console.WriteLine($"| engine against the floor | {PairedRuns.Ratios(flat)} | {PairedRuns.Ratios(stereo)} |");
        Console.WriteLine($"| side by side against flat | engine {PairedRuns.Ratios(engineStereo)} | floor {PairedRuns.Ratios(floorStereo)} |");
    }

    public void Dispose() => viewer.Dispose();

    private void Switch(bool stereo)
    {
        viewer.Show(stereo);
        // Guards against timing an empty scene: at least 20,000 triangles are expected when flat,
        // and 40,000 with two eyes.
        if (Drawing.Triangles < 20_000 * Eyes().Length)
            throw new InvalidOperationException($"The heart is not drawn: {Drawing.Triangles} triangles.");
    }

    /// <summary>Both sides' block times, in turn which first.</summary>
    private (double Engine, double Floor) Pair(int frames, int round)
    {
        // Even rounds time the engine first and odd rounds the floor, so neither gains from its
        // place. In round 1 the first time is the floor's, and the return swaps the two back into
        // (Engine, Floor) order.
        var first = PairedRuns.Block(round % 2 == 0 ? EngineFrame : FloorFrame, frames);
        var second = PairedRuns.Block(round % 2 == 0 ? FloorFrame : EngineFrame, frames);
        return round % 2 == 0 ? (first, second) : (second, first);
    }

    private void EngineFrame() => viewer.Frame();

    private void FloorFrame()
    {
        var eyes = Eyes();
        // Takes lit meshes only, the posed version where there is one. A mesh without a GlMesh
        // copy is left out, as there would be no buffers to bind.
        var models = Drawing.Drawables.OfType<MeshView>()
            .Where(view => view.Material.Shader.Name == Quarv.Engine.Shader.Lit && view.Mesh is not null)
            .Select(view => (Mesh: view.Posed ?? view.Mesh!, view.Owner.LocalToWorld))
            .Where(model => model.Mesh.DeviceCopy is GlMesh)
            .ToArray();

        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.UseProgram(program);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        var covered = new PixelArea[eyes.Length];
        for (var e = 0; e < eyes.Length; e++)
        {
            var view = eyes[e];
            var worldToClip = view.WorldToView * view.Projection;
            // Grows the eye's patch to take in every model's rectangle, so that the clear and the
            // later blit touch just that part.
            foreach (var (mesh, toWorld) in models)
                covered[e] = covered[e].Union(new ClipBox(mesh.Bounds, toWorld * worldToClip).Within(view.Area));
            Aim(view.Area, covered[e]);
            gl.ClearColor(0, 0, 0, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }

        // One level is chosen per mesh from all the eyes' sights together, not one per eye.
        var sights = eyes.Select(eye => DrawList.SightOf(eye)).ToArray();
        foreach (var (mesh, toWorld) in models)
        {
            // The level that the engine draws both eyes from.
            var level = DrawList.LevelFor(mesh, toWorld, sights, ~0, Camera.Main?.NearPlane ?? 0.01f);
            // A level's indices lie after the mesh's own in the same buffer. With 3,000 indices
            // and a FirstIndex of 600, drawing starts at index 3,600, which is byte 14,400.
            // Without a level the whole mesh is drawn from 0.
            var (first, count) = level is { } chosen ? (mesh.Indices.Count + chosen.FirstIndex, chosen.IndexCount) : (0, mesh.Indices.Count);
            ((GlMesh)mesh.DeviceCopy!).Bind(mesh);
            foreach (var view in eyes)
            {
                // Opens the scissor to the eye's whole area again, after the clear had narrowed it
                // to the patch.
                Aim(view.Area, view.Area);
                var toClip = toWorld * view.WorldToView * view.Projection;
                // The inverse transpose keeps normals at right angles to the surface even when the
                // model is scaled unevenly.
                Matrix4x4.Invert(toWorld * view.WorldToView, out var inverse);
                var n = Matrix4x4.Transpose(inverse);
                // Sent without transposing: the matrices are built for row vectors, and OpenGL
                // reads their rows as columns, which suits the shader's matrix * vector order. The
                // nine normal values below follow the same order.
                gl.UniformMatrix4(uniforms.ModelToClip, 1, false, (float*)&toClip);
                gl.UniformMatrix3(uniforms.NormalToView, 1, false, [n.M11, n.M12, n.M13, n.M21, n.M22, n.M23, n.M31, n.M32, n.M33]);
                gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
            }
        }

        // The floor's framebuffer stays bound for reading, so each blit resolves its samples into
        // the same place in the window.
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, 0);
        foreach (var patch in covered)
        {
            gl.Scissor(patch.X, patch.Y, (uint)patch.Width, (uint)patch.Height);
            gl.BlitFramebuffer(patch.X, patch.Y, patch.Right, patch.Top, patch.X, patch.Y, patch.Right, patch.Top,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }

        // Waits for the GPU inside the timed frame; otherwise the cost of this drawing could fall
        // into a later one.
        gl.Finish();
        viewer.Present();
    }

    /// <summary>What the window shows the model through: the head camera when flat, else the two eyes, in window pixels.</summary>
    private static View[] Eyes()
    {
        var shown = Drawing.Cameras.Where(camera => camera.Target is null).ToArray();
        // Among cameras that draw to the window, a viewport narrower than the full width marks an
        // eye. If there is none, the view is flat and the camera with the main tag is used.
        var eyes = shown.Where(camera => camera.Viewport.Width < 1).ToArray();
        return [.. (eyes.Length > 0 ? eyes : shown.Where(camera => camera.Owner.Tag == Camera.MainTag)).Select(camera => camera.ViewInto(null, camera.Area))];
    }

    private void Aim(PixelArea area, PixelArea clip)
    {
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        gl.Scissor(clip.X, clip.Y, (uint)clip.Width, (uint)clip.Height);
    }

    private uint Compile()
    {
        var linked = gl.CreateProgram();
        foreach (var (type, source) in new[] { (ShaderType.VertexShader, VertexShader), (ShaderType.FragmentShader, FragmentShader) })
        {
            var stage = gl.CreateShader(type);
            gl.ShaderSource(stage, source);
            gl.CompileShader(stage);
            gl.AttachShader(linked, stage);
            // An attached shader is only marked for deletion, so the program can still link with
            // it.
            gl.DeleteShader(stage);
        }

        gl.LinkProgram(linked);
        return linked;
    }

    /// <summary>
    /// Needs the framebuffer bound. Storage has the window's size, so window pixel areas serve
    /// unchanged, and the engine's own sample count keeps the comparison even.
    /// </summary>
    private void Attach(GLEnum attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, GlEdgeSmoother.Samples, format, (uint)Screen.Width, (uint)Screen.Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
