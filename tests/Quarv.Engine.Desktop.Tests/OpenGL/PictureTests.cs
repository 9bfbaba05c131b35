/*
 * Renders small scenes through the OpenGL device into a 200 by 100 window and compares pixels.
 * Most tests place shapes with Show, render one frame with Draw and probe it with At, which takes
 * fractions of the picture from its bottom left. Others call host.Run for a counted run of four
 * frames that leaves a screenshot and statistics, or camera.Render to fill a target without a
 * frame. Pass supplies the post-processing shaders for the tests with split views.
 */
using System.Numerics;
using System.Text.Json.Nodes;

namespace Quarv.Engine.Desktop.Tests;

/// <summary>Draws with the real driver and looks at the pixels.</summary>
public sealed class PictureTests : IDisposable
{
    private readonly EngineHarness engine = new();
    private readonly DesktopHost host;
    private readonly Camera camera;

    /// <summary>
    /// The harness is built by its field initializer, so it exists before the data folder is asked
    /// for and the host is made. At depth z the camera sees z up and down and 2z to either side.
    /// </summary>
    public PictureTests()
    {
        host = new DesktopHost(new DesktopOptions { Width = 200, Height = 100, Frames = 4, Screenshot = ScreenshotPath });
        camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90, ClearMode = ClearMode.SolidColor });
    }

    private static string ScreenshotPath => Path.Combine(App.DataFolder, "last.png");

    public void Dispose()
    {
        host.Dispose();
        engine.Dispose();
    }

    [Fact]
    public void A_lit_mesh_shows_on_its_side_with_smooth_edges_and_hides_only_what_lies_behind()
    {
        // At depth 2 the view reaches 4 sideways and 2 upwards, so (1, 0.5) appears at 0.5 + 0.25
        // / 2 = 0.625 on both axes. The panel at (1.5, 0.75, 3) has its centre on the same spot,
        // behind the ball.
        Show(Meshes.Sphere, new Vec3(1, 0.5f, 2), new Material(Shader.Lit) { Color = Color.Red });
        var panel = Show(Meshes.Quad, new Vec3(1.5f, 0.75f, 3), Flat(Color.Blue));
        panel.Owner.LocalScale = Vec3.One * 3;

        var picture = Draw();
        Assert.True(At(picture, 0.625f, 0.625f) is { R: > 0.6f, B: < 0.4f });
        // The mirrored spot must stay empty, which catches a picture flipped left to right.
        Assert.Equal(Color.Black, At(picture, 0.375f, 0.625f));

        panel.OnTop = true;
        // On top, the panel covers the ball although it is further away.
        Assert.Equal(Color.Blue, At(Draw(), 0.625f, 0.625f));

        panel.Enabled = false;
        camera.BackgroundColor = Color.Green;
        // Byte 1 of each pixel is green. Values between 170 and 230 are a mix of ball and
        // background, which hard edges wouldn't give.
        var greens = Draw().Pixels.ToArray().Where((_, index) => index % 4 == 1);
        Assert.True(greens.Count(green => green is > 170 and < 230) > 5, "Some pixels along the outline are partly background.");
    }

    /// <summary>
    /// The right camera's white becomes red through the pass. Had the pass read the left camera's
    /// blue, the result would be black, and had it covered the whole window, the left half would be
    /// red too.
    /// </summary>
    [Fact]
    public void A_post_pass_puts_its_own_cameras_image_into_its_own_half()
    {
        camera.BackgroundColor = Color.Blue;
        var right = new SceneObject("Right").Add(new Camera { Viewport = new Rect(0.5f, 0, 0.5f, 1), ClearMode = ClearMode.SolidColor });
        right.BackgroundColor = Color.White;
        right.Owner.Add(new Pass());

        var picture = Draw();

        Assert.Equal((Color.Blue, Color.Red), (At(picture, 0.49f, 0.5f), At(picture, 0.51f, 0.5f)));
    }

    /// <summary>
    /// Each eye has a square half of the window and sees 2 to either side at depth 2: the left eye
    /// from -4 to 0, the right from 0 to 4. Each quad is thus centred in its own half, at 0.25 and
    /// 0.75, and the outer edges stay black.
    /// </summary>
    [Fact]
    public void Two_eyes_side_by_side_each_show_their_own_view_through_their_own_pass()
    {
        (camera.Viewport, camera.Owner.Position) = (new Rect(0, 0, 0.5f, 1), new Vec3(-2, 0, 0));
        camera.Owner.Add(new Pass(Pass.Through));
        var right = new SceneObject("Right") { Position = new Vec3(2, 0, 0) }
            .Add(new Camera { Viewport = new Rect(0.5f, 0, 0.5f, 1), FieldOfView = 90, ClearMode = ClearMode.SolidColor });
        right.Owner.Add(new Pass(Pass.Through));
        // Opaque, so that both eyes go through the shared pass with four samples a pixel.
        Show(Meshes.Quad, new Vec3(-2, 0, 2), new Material(Shader.UnlitColor) { Color = Color.Red, IsTransparent = false });
        Show(Meshes.Quad, new Vec3(2, 0, 2), new Material(Shader.UnlitColor) { Color = Color.Blue, IsTransparent = false });

        var picture = Draw();

        Assert.Equal((Color.Red, Color.Blue), (At(picture, 0.25f, 0.5f), At(picture, 0.75f, 0.5f)));
        Assert.Equal((Color.Black, Color.Black), (At(picture, 0.05f, 0.5f), At(picture, 0.95f, 0.5f)));
    }

    [Fact]
    public void Eyes_whose_passes_only_move_their_images_draw_straight_into_the_window_and_show_the_same_picture()
    {
        (camera.Viewport, camera.BackgroundColor) = (new Rect(0, 0, 0.5f, 1), Color.Green);
        // The shader moves the image by the same amount in both drawings; only DeclaresShift
        // changes between them, so the first picture is the reference for the second.
        var leftPass = camera.Owner.Add(new Pass(Pass.Moved) { Shift = (3, 0) });
        var right = new SceneObject("Right") { Position = new Vec3(0.1f, 0, 0) }.Add(new Camera
        {
            Viewport = new Rect(0.5f, 0, 0.5f, 1),
            FieldOfView = 90,
            ClearMode = ClearMode.SolidColor,
            BackgroundColor = Color.White,
        });
        var rightPass = right.Owner.Add(new Pass(Pass.Moved) { Shift = (-4, 0) });
        Show(Meshes.Sphere, new Vec3(0, 0, 2), new Material(Shader.Lit) { Color = Color.Red });
        // Half transparent, so blending is compared as well.
        Show(Meshes.Quad, new Vec3(0.3f, 0.2f, 1.5f), Flat(Color.Blue with { A = 0.5f }));

        var throughPasses = Draw().Pixels.ToArray();
        (leftPass.DeclaresShift, rightPass.DeclaresShift) = (true, true);
        var moved = Draw();

        Assert.Equal(throughPasses, moved.Pixels.ToArray());
        // Moved 3 to the right, the left image leaves columns 0 to 2 black and starts at 3. Moved
        // 4 to the left, the right image ends at 195 and leaves 196 to 199 black.
        Assert.Equal((Color.Black, Color.Green, Color.White, Color.Black), (moved.GetPixel(2, 5), moved.GetPixel(3, 5), moved.GetPixel(195, 5), moved.GetPixel(196, 5)));
    }

    /// <summary>
    /// No frame is stepped here: Render alone fills the target. The quad lies below the camera's
    /// axis and appears at the low y, so row 0 is the bottom.
    /// </summary>
    [Fact]
    public void A_disabled_camera_renders_into_its_target_on_request_bottom_row_first()
    {
        (camera.Target, camera.Enabled) = (new RenderTarget(16, 16), false);
        Show(Meshes.Quad, new Vec3(0, -0.5f, 1), Flat(Color.Red));

        camera.Render();

        Assert.Equal((Color.Red, Color.Black), (At(camera.Target, 0.5f, 0.2f), At(camera.Target, 0.5f, 0.8f)));
    }

    [Fact]
    public void The_sample_buffer_of_a_large_picture_is_given_back_once_pictures_are_small_again()
    {
        (camera.Target, camera.Enabled) = (new RenderTarget(1500, 1000), false);
        // Opaque, so that it is drawn through the buffer with several samples a pixel.
        Show(Meshes.Quad, new Vec3(0, 0, 1), new Material(Shader.UnlitColor) { Color = Color.Red, IsTransparent = false });
        var smoother = ((GlDevice)Drawing.Device).EdgeSmoother;

        camera.Render();
        Assert.Equal((1500, 1000), (smoother.Allocated.Width, smoother.Allocated.Height));

        camera.Target.Resize(64, 48);
        // Shrinking waits for a number of passes, so twice that many small ones are rendered. The
        // first check of the size above shows that there was a large buffer to give back.
        for (var pass = 0; pass < 2 * GlEdgeSmoother.PassesBeforeShrinking; pass++)
            camera.Render();

        Assert.Equal((64, 48), (smoother.Allocated.Width, smoother.Allocated.Height));
        // The picture must still come out right after the buffer has been replaced.
        Assert.Equal(Color.Red, At(camera.Target, 0.5f, 0.5f));
    }

    /// <summary>
    /// At depth 0.5 the quad fills the height and the middle half of the width. Pixel 6 of 8 has
    /// its centre at 0.8125, which falls at 0.25 + 0.8125 / 2 = 0.656 across and 0.8125 up. The
    /// probe at 0.19 is its mirror image, which would be red if the surface were upside down.
    /// </summary>
    [Fact]
    public void An_external_texture_shows_the_whole_surface_and_follows_its_changes()
    {
        var surface = Texture.Painted(8, 8, (_, _) => Color.Blue);
        Show(Meshes.Quad, new Vec3(0, 0, 0.5f), new Material(Shader.UnlitTexture) { MainTexture = Texture.OverExternal(surface.Share()) });
        // Drawn once before the change, so the second picture shows that later edits arrive too.
        Draw();

        // Without smoothing the single changed pixel keeps its pure colour.
        surface.Smooth = false;
        surface.SetPixel(6, 6, Color.Red);
        var picture = Draw();

        Assert.Equal((Color.Red, Color.Blue), (At(picture, 0.655f, 0.81f), At(picture, 0.655f, 0.19f)));
    }

    [Fact]
    public void The_device_frees_its_copy_of_a_destroyed_texture()
    {
        var texture = new Texture(4, 4);
        Show(Meshes.Quad, Vec3.Forward, new Material(Shader.UnlitTexture) { MainTexture = texture });
        Draw();
        var gl = ((GlDevice)Drawing.Device).Gl;
        // Relies on the quad's texture still being bound after the frame; the assertion that
        // follows confirms that the name belongs to a texture.
        var name = (uint)gl.GetInteger(Silk.NET.OpenGL.GetPName.TextureBinding2D);
        Assert.True(gl.IsTexture(name));

        texture.Destroy();
        // Hides the quad, so the next frame doesn't draw with the destroyed texture.
        camera.LayerMask = 0;
        Draw();

        Assert.False(gl.IsTexture(name));
    }

    [Fact]
    public void The_stock_shaders_compile_and_a_broken_one_is_reported_once()
    {
        string[] stock = [Shader.Lit, Shader.UnlitColor, Shader.UnlitTexture, Shader.Particle, Shader.StudioSky, Shader.PictureSky];
        foreach (var name in stock)
            Show(Meshes.Quad, Vec3.Forward, new Material(name));
        Show(Meshes.Quad, Vec3.Forward, new Material(new Shader("Broken", "nonsense", [])));

        // Two frames, so an error repeated in the second would break the single-entry check, as
        // would an error from any stock shader.
        engine.Step(2);

        Assert.Contains("\"Broken\"", Assert.Single(engine.Entries, entry => entry.Level == LogLevel.Error).Message);
    }

    /// <summary>
    /// Runs the host's own loop, which stops after the four frames set in the constructor. The 2 is
    /// the quad's triangle count.
    /// </summary>
    [Fact]
    public void A_counted_run_ends_by_itself_with_its_last_frame_and_its_figures()
    {
        Show(Meshes.Quad, Vec3.Forward, Flat(Color.Red));

        host.Run();

        Assert.Equal(4, Clock.Frame);
        Assert.Equal(Color.Red, At(Texture.Decode(File.ReadAllBytes(ScreenshotPath))!, 0.5f, 0.5f));
        Assert.Equal(2, (double)JsonNode.Parse(host.Statistics.ToJson())!["triangles"]!);
    }

    /// <summary>
    /// A change asked for before the first frame belongs to start-up and counts as 0. Asked for
    /// after one frame, it must include the 60 ms that building the scene takes.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 60, 1000)]
    public void A_scene_change_counts_from_the_frame_that_builds_it_to_the_one_that_first_draws_it_after_start_up(
        int framesDone, double fewestMs, double mostMs)
    {
        engine.Launch(new Scene("first", () => { }), new Scene("slow", () => Thread.Sleep(60)));
        FrameLoop.BeforeFrame += () =>
        {
            // Frame holds the number of frames done, so this fires once, ahead of the next one.
            if (Clock.Frame == framesDone)
                Scenes.Load("slow");
        };

        host.Run();

        var figures = JsonNode.Parse(host.Statistics.ToJson())!;
        Assert.InRange((double)figures["scene_change_ms_max"]!, fewestMs, mostMs);
        Assert.InRange((double)figures["memory_mb_peak"]!, 1, 4096);
    }

    [Fact]
    public void A_paused_run_counts_its_frames_work_without_the_sleep_between_them()
    {
        App.SetPaused(true);

        host.Run();

        Assert.Equal(4, Clock.Frame);
        Assert.InRange((double)JsonNode.Parse(host.Statistics.ToJson())!["frame_ms_p95"]!, 0, 50);
    }

    /// <summary>
    /// Unlit, so pixels can be compared with the exact colour.
    /// </summary>
    private static Material Flat(Color color) => new(Shader.UnlitColor) { Color = color };

    private static MeshView Show(Mesh mesh, Vec3 position, Material material) =>
        new SceneObject("Shape") { Position = position }.Add(new MeshView { Mesh = mesh, Material = material });

    /// <summary>
    /// Both fractions must stay below 1, since 1 would give an index just past the last pixel.
    /// </summary>
    private static Color At(Texture picture, float x, float y) => picture.GetPixel((int)(x * picture.Width), (int)(y * picture.Height));

    private Texture Draw()
    {
        engine.Step();
        return Drawing.Screenshot();
    }

    private sealed class Pass(string source = Pass.KeepRed) : Component, IPostPass
    {
        /// <summary>
        /// Samples the middle of the image for all pixels, so the output tells which camera's image
        /// the pass was given.
        /// </summary>
        public const string KeepRed = """
            uniform sampler2D _MainTex;
            #ifdef VERTEX
            void main() { coverView(); }
            #else
            void main() { fragColor = vec4(texture(_MainTex, vec2(0.5)).r, 0.0, 0.0, 1.0); }
            #endif
            """;

        /// <summary>
        /// Copies the image unchanged, so any difference comes from which image was passed in and
        /// where it was put.
        /// </summary>
        public const string Through = """
            uniform sampler2D _MainTex;
            VARYING vec2 uv;
            #ifdef VERTEX
            void main() { uv = coverView() * 0.5 + 0.5; }
            #else
            void main() { fragColor = texture(_MainTex, uv); }
            #endif
            """;

        // Moves the image by whole pixels, black where it does not reach.
        public const string Moved = """
            uniform sampler2D _MainTex;
            uniform vec4 shift;
            VARYING vec2 uv;
            #ifdef VERTEX
            void main() { uv = coverView() * 0.5 + 0.5; }
            #else
            void main()
            {
                ivec2 pixel = ivec2(floor(uv * uViewSize.xy)) - ivec2(shift.xy);
                bool inside = all(greaterThanEqual(pixel, ivec2(0))) && all(lessThan(pixel, ivec2(uViewSize.xy)));
                fragColor = inside ? vec4(texelFetch(_MainTex, pixel, 0).rgb, 1.0) : vec4(0.0, 0.0, 0.0, 1.0);
            }
            #endif
            """;

        private (int X, int Y) shift;

        /// <summary>
        /// The material is made with the pass, so it exists when an object initializer sets Shift.
        /// </summary>
        public Material PostMaterial { get; } = new(new Shader(source == KeepRed ? "KeepRed" : source == Through ? "Through" : "Moved", source, []));

        public (int X, int Y) Shift
        {
            get => shift;
            // Stores the shift and hands it to the shader together, so the declared movement can't
            // differ from the drawn one.
            set => PostMaterial.SetVector("shift", new Vector4((shift = value).X, value.Y, 0, 0));
        }

        /// <summary>Whether the pass tells the camera that it only moves the image.</summary>
        public bool DeclaresShift { get; set; }

        /// <summary>
        /// Null leaves the movement to the shader; a value lets the camera's image be drawn in its
        /// moved place directly.
        /// </summary>
        public (int X, int Y)? PixelShift => DeclaresShift ? Shift : null;
    }
}
