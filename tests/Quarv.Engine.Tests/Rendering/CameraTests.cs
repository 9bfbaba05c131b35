/*
 * Checks what cameras and meshes send to the graphics device, and how cameras convert between
 * world and screen. The constructor makes a `Recorder` the drawing device; drawing tests build a
 * scene, step the engine and read what the recorder collected. `NewCamera`, `Eyes` and `Panel`
 * build the scenes, while `DrawnWidths` and `DrawnTogether` empty the lists they need, step once
 * and report on that frame alone. The recorder's lists grow until cleared, so a test that steps
 * more than once has to go through these two.
 */
using System.Numerics;

namespace Quarv.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly EngineHarness engine = new();
    private readonly Recorder device = new();

    public CameraTests() => Drawing.Device = device;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_turned_camera_in_half_the_window_converts_both_ways()
    {
        Screen.Resize(1000, 500);
        var camera = NewCamera(new Rect(0.5f, 0, 0.5f, 1));
        (camera.FieldOfView, camera.NearPlane, camera.Enabled) = (90, 0, false);
        // A yaw of 90 degrees makes the camera look along +X with -Z to its right. From x = 1 the
        // point is then 2 ahead, 1 right and 1 up.
        camera.Owner.At(1, 0, 0).LocalAngles = new Vec3(0, 90, 0);
        var point = new Vec3(3, 1, -1);

        // At 90 degrees the view reaches 2 to each side at depth 2, so 1 right and 1 up is 0.75 of
        // its width and height. The view is 500 pixels square from x = 500: 500 + 0.75 × 500 = 875
        // across, and 0.75 × 500 = 375 up.
        Assert.True((camera.WorldToScreen(point) - new Vec3(875, 375, 2)).Length < 0.01f);
        Assert.True(camera.ScreenToWorld(new Vec3(875, 375, 2)) == point);
        // The point's offset (2, 1, -1) has length √6, and with the near plane at 0 the ray starts
        // at the camera.
        Assert.True(camera.ScreenRay(new Vec2(875, 375)).At(MathF.Sqrt(6)) == point);
        Assert.Equal(-2, camera.WorldToViewport(new Vec3(-1, 0, 0)).Z, 4);
    }

    [Fact]
    public void A_full_window_camera_draws_under_the_eyes_and_not_at_all_when_they_hide_it()
    {
        NewCamera(new Rect(0, 0, 0.5f, 1));
        var right = NewCamera(new Rect(0.5f, 0, 0.5f, 1));
        NewCamera(Rect.Unit);

        // The two halves together hide the full-window camera, so only two 640-pixel views are
        // drawn. With the right one off it is drawn again, before the left one.
        Assert.Equal([640, 640], DrawnWidths());
        right.Enabled = false;
        Assert.Equal([1280, 640], DrawnWidths());
    }

    [Fact]
    public void Two_eyes_that_see_alike_are_gathered_and_drawn_together_and_each_passes_its_own_image()
    {
        var (_, right) = Eyes();
        Panel(0, 2);

        Assert.Equal([2], DrawnTogether());
        Assert.Equal(2, device.Views.Count(view => view.Backdrop is { MainTexture: RenderTarget }));

        // Eyes that see different extents cannot share a call, so the pair splits into two calls
        // of one view.
        right.FieldOfView = 50;
        Assert.Equal([1, 1], DrawnTogether());
    }

    [Fact]
    public void Eyes_that_each_leave_out_the_other_s_layer_are_drawn_together_and_each_shows_only_what_it_sees()
    {
        var (left, right) = Eyes();
        (left.LayerMask, right.LayerMask) = (~(1 << 4), ~(1 << 3));
        var both = Panel(0, 2);
        var leftOnly = Panel(0.2f, 2, view => view.Owner.Layer = 3);
        var rightOnly = Panel(-0.2f, 2, view => view.Owner.Layer = 4);

        Assert.Equal([2], DrawnTogether());
        // Bit 0 is the left eye and bit 1 the right. The right eye's mask leaves out layer 3, so
        // the panel there has 0b01.
        Assert.Equal([0b11, 0b01, 0b10], [.. new[] { both, leftOnly, rightOnly }.Select(panel => device.Shown.Single(shown => shown.Material == panel).Views)]);
        // A quad is two triangles, and the shared one counts once for each eye: 4 + 2 + 2 = 8.
        Assert.Equal(2 * 2 + 2 + 2, Drawing.Triangles);
    }

    [Fact]
    public void A_line_drawn_for_a_pair_of_eyes_faces_the_point_between_them()
    {
        var (left, right) = Eyes();
        (left.Owner.Position, right.Owner.Position) = (new Vec3(-0.5f, 0, 0), new Vec3(0.5f, 0, 0));
        new SceneObject("Line").Add<LineView>(line => line.SetPoints(new(0, -1, 2), new(0, 1, 2)));

        Assert.Equal([2], DrawnTogether());
        var strip = device.Items.Single(item => item.Material.Shader.Name == Shader.UnlitColor).Mesh;
        // Facing x = 0, midway between the eyes, the strip widens along x and stays at z = 2.
        // Facing either eye would turn it and push its corners off that depth.
        Assert.All(strip.Positions.Span.ToArray(), corner => Assert.Equal(2, corner.Z, 5));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 6)]
    [InlineData(20, 9)]
    public void A_whole_mesh_draws_from_its_coarsest_level_that_strays_by_under_half_a_pixel(float distance, int firstIndex)
    {
        NewCamera(Rect.Unit);
        var mesh = new Mesh();
        mesh.Positions.Add(new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0));
        mesh.AddQuad(0, 1, 2, 3);
        // At a metre a metre covers 624 pixels: the first level fits from 1.25 m on, the second from 12.5 m.
        mesh.AddLevel([0, 1, 2], 0.001f);
        mesh.AddLevel([0, 2, 3], 0.01f);
        new SceneObject("Model").At(0, 0, distance).Add(new MeshView { Mesh = mesh });

        engine.Step();

        var drawn = device.Items.Single(item => item.Mesh == mesh);
        // The levels' 3 indices each follow the full mesh's 6, so they start at 6 and 9. At 3 m
        // their errors cover about 0.2 and 2.1 pixels, so only the first level is fine enough.
        Assert.Equal((firstIndex, firstIndex == 0 ? 6 : 3), (drawn.FirstIndex, drawn.IndexCount));
    }

    [Fact]
    public void A_level_must_be_triangles_of_the_mesh_s_vertices_no_finer_than_the_last()
    {
        var mesh = new Mesh();
        mesh.Positions.Add(Vec3.Zero, Vec3.Right, Vec3.Up);
        mesh.AddLevel([0, 1, 2], 0.1f);

        Assert.Throws<ArgumentException>(() => mesh.AddLevel([0, 1, 3], 0.2f));
        Assert.Throws<ArgumentException>(() => mesh.AddLevel([0, 1], 0.2f));
        Assert.Throws<ArgumentException>(() => mesh.AddLevel([0, 1, 2], 0.05f));
        // NaN compares false with everything, so a plain "smaller than the last" test would not
        // catch it.
        Assert.Throws<ArgumentException>(() => mesh.AddLevel([0, 1, 2], float.NaN));
        mesh.Clear();
        Assert.Empty(mesh.Levels);
    }

    [Fact]
    public void Meshes_draw_opaque_first_then_by_order_then_far_to_near_then_on_top()
    {
        NewCamera(Rect.Unit).LayerMask = ~(1 << 3);
        var onTop = Panel(0, 9, view => view.OnTop = true);
        var ordered = Panel(0, 8, view => view.SortingOrder = 1);
        // At 1.5 to the side it is 5.21 from the camera but only 4.99 deep, so its place after
        // `far` shows that sorting goes by depth, not distance.
        var nearButAside = Panel(1.5f, 4.99f);
        var far = Panel(0, 5);
        var solid = Panel(0, 1, view => view.Material = new Material(Shader.Lit));
        // This panel and the next two must not be drawn: one is behind the camera, one on the
        // layer the mask leaves out, one inactive.
        Panel(0, -3);
        Panel(0, 3, view => view.Owner.Layer = 3);
        Panel(0, 3, view => view.Owner.Active = false);

        engine.Step();

        Assert.Equal([solid, far, nearButAside, ordered, onTop], device.Materials);
        Assert.Equal((6, 10), (Drawing.DrawCalls, Drawing.Triangles));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        // The recorder's growing lists would allocate and spoil the count.
        Drawing.Device = new HeadlessDevice();
        NewCamera(Rect.Unit);
        Panel(0, 2);
        new SceneObject("Line").Add<LineView>(line => line.SetPoints(new(0, 0, 1), new(1, 0, 2), new(1, 1, 2)));
        new SceneObject("Sparks").Add<Particles>();
        var coarse = new Mesh();
        coarse.Append(Meshes.Quad, Matrix4x4.Identity);
        coarse.AddLevel([0, 1, 2], 0.001f);
        new SceneObject("Model").At(0, 0, 3).Add(new MeshView { Mesh = coarse });
        // Draws a few frames first, so that what is set up on first use is not counted.
        engine.Run(3);

        Assert.Equal(0, Allocations.Fewest(() =>
        {
            for (var i = 0; i < 10; i++)
                Drawing.DrawFrame();
        }));
    }

    [Fact]
    public void A_missing_shader_is_named_in_the_log_and_replaced()
    {
        Assert.Equal(Shader.UnlitColor, new Material("No/Such").Shader.Name);
        Assert.True(engine.Logged("No/Such"));
    }

    private static Camera NewCamera(Rect viewport) => new SceneObject("Camera").Add(new Camera { Viewport = viewport });

    /// <summary>Two cameras side by side, each behind a lens, as a rig's eyes are.</summary>
    private static (Camera Left, Camera Right) Eyes()
    {
        var (left, right) = (NewCamera(new Rect(0, 0, 0.5f, 1)), NewCamera(new Rect(0.5f, 0, 0.5f, 1)));
        left.Owner.Add<Lens>();
        right.Owner.Add<Lens>();
        return (left, right);
    }

    private static Material Panel(float x, float z, Action<MeshView>? change = null)
    {
        var view = new SceneObject("Panel").At(x, 0, z)
            .Add(new MeshView { Mesh = Meshes.Quad, Material = new Material(Shader.UnlitColor) });
        change?.Invoke(view);
        return view.Material;
    }

    private int[] DrawnWidths()
    {
        device.Views.Clear();
        engine.Step();
        return [.. device.Views.Where(view => view.UsesDepth).Select(view => view.Area.Width)];
    }

    private int[] DrawnTogether()
    {
        device.Views.Clear();
        device.Together.Clear();
        device.Shown.Clear();
        device.Items.Clear();
        engine.Step();
        return [.. device.Together];
    }

    private sealed class Lens : Component, IPostPass
    {
        public Material PostMaterial { get; } = new(Shader.UnlitTexture);
    }

    private sealed class Recorder : IGraphicsDevice
    {
        public List<View> Views { get; } = [];

        /// <summary>How many camera views each call drew.</summary>
        public List<int> Together { get; } = [];

        public List<Material> Materials { get; } = [];

        /// <summary>Each item, with one bit for each view that shows it.</summary>
        public List<(Material Material, int Views)> Shown { get; } = [];

        public List<DrawItem> Items { get; } = [];

        public void Draw(ReadOnlySpan<View> views, ReadOnlySpan<DrawItem> items)
        {
            // Spans cannot be kept in a class, so their contents are copied during the call.
            Items.AddRange(items);
            Views.AddRange(views);
            // Calls whose first view uses no depth stay out of this count, though their views and
            // items are still recorded.
            if (views[0].UsesDepth)
                Together.Add(views.Length);
            Materials.AddRange(items.ToArray().Select(item => item.Material));
            Shown.AddRange(items.ToArray().Select(item => (item.Material, item.Views)));
        }

        public void ReadPixels(RenderTarget? target, Span<byte> rgba)
        {
        }
    }
}
