/*
 * Renders coloured quads through the rig's two eyes, or through one lens on its own, and judges
 * the result from the colours of single pixels in a screenshot. The first test steps the engine
 * once, averages the positions of the red and green pixels in each half of the window, and
 * compares the two eyes with each other and with the ray the camera reports for a pixel. The
 * others check that the two eye cameras count as a pair, and that moving the image by whole pixels
 * gives the same picture as the lens shader. Marks have to be placed before the step that draws
 * them.
 */
using System.Numerics;
using System.Reflection;
using Quarv.Engine.Desktop;
using Quarv.Simulator.Service;

namespace QuarvSDK.Tests;

/// <summary>Draws through the real lens shaders and looks at the pixels.</summary>
public sealed class StereoPictureTests
{
    [Theory]
    [InlineData(HeadsetModel.Glasses)]
    [InlineData(HeadsetModel.Headset)]
    [InlineData(HeadsetModel.Viewer)]
    public void Both_eyes_see_the_right_way_round_with_parallax_and_a_pixel_points_at_what_it_shows(HeadsetModel device)
    {
        using var app = new RigApp(device);
        using var host = new DesktopHost(new DesktopOptions { Width = 400, Height = 200, Frames = 1 });
        app.Launch();
        // The green mark is far away and straight ahead, so it serves as the zero point in each
        // eye. Measuring red from green cancels whatever the lens or viewport does to the image as
        // a whole.
        Mark(new Vec3(0, 0, 20), Color.Green);
        var near = new Vec3(0.1f, 0.1f, 0.5f);
        Mark(near, Color.Red);
        app.Engine.Step();
        var picture = Drawing.Screenshot();

        var (left, right) = (NearFromFar(0), NearFromFar(picture.Width / 2));

        Assert.True(right is { X: > 10, Y: > 10 } && left.Y > 10, $"The near mark lies up and to the right: {left}, {right}.");
        // A near thing appears further right to the left eye than to the right eye. Swapped eyes
        // would turn the sign round, and missing parallax would leave no difference.
        Assert.True(left.X > right.X + 10, $"The left eye sees it further to the right: {left}, {right}.");
        Assert.All([Centre(0, Color.Red), Centre(picture.Width / 2, Color.Red)], pixel =>
        {
            // A pixel's coordinates name its corner, so half a pixel is added to send the ray
            // through its middle.
            var ray = Camera.Showing(pixel)!.ShownRay(pixel + Vec2.Half);
            Assert.InRange(Vec3.Angle(ray.Direction, near - ray.Origin), 0, 0.6f);
        });
        Assert.DoesNotContain(app.Engine.Entries, entry => entry.Message.Contains("shader"));

        Vec2 NearFromFar(int firstColumn) => Centre(firstColumn, Color.Red) - Centre(firstColumn, Color.Green);

        Vec2 Centre(int firstColumn, Color color)
        {
            // Only exact colour matches count. If a mark is not visible in that half, the list is
            // empty and Aggregate throws, which fails the test too.
            var pixels = (
                from x in Enumerable.Range(firstColumn, picture.Width / 2)
                from y in Enumerable.Range(0, picture.Height)
                where picture.GetPixel(x, y) == color
                select new Vec2(x, y)).ToList();
            return pixels.Aggregate((a, b) => a + b) / pixels.Count;
        }
    }

    [Theory]
    [InlineData(HeadsetModel.Glasses)]
    [InlineData(HeadsetModel.Headset)]
    [InlineData(HeadsetModel.Viewer)]
    public void The_eyes_are_drawn_as_one_pair_though_each_leaves_out_the_other_s_layer(HeadsetModel device)
    {
        using var app = new RigApp(device).Launch();
        var (left, right) = (app.Renderer.Left, app.Renderer.Right);

        // The engine keeps its rule for a pair to itself; what matters here is that the rig's eyes meet it.
        var pairsWith = typeof(Camera).GetMethod("PairsWith", BindingFlags.Instance | BindingFlags.NonPublic)!;

        Assert.NotEqual(left.LayerMask, right.LayerMask);
        Assert.True((bool)pairsWith.Invoke(left, [right])!);
    }

    [Theory]
    [InlineData(LensGeometry.GlassesLeft, 0.031f)]
    [InlineData(LensGeometry.GlassesRight, 0.031f)]
    [InlineData(LensGeometry.GlassesRight, -0.0125f)]
    public void The_glasses_lens_moves_its_image_by_the_whole_pixels_that_it_declares(string shader, float offset)
    {
        using var engine = new EngineHarness();
        using var host = new DesktopHost(new DesktopOptions { Width = 400, Height = 200, Frames = 1 });
        var lens = new Material(Shader.Named(shader));
        lens.SetVector(QuarvDistortionRenderer.IpdOffsetName, new Vector4(offset, 0, 0, 0));
        var eye = new SceneObject("Eye").Add(new Camera { Viewport = new Rect(0, 0, 0.5f, 1), ClearMode = ClearMode.SolidColor });
        var pass = eye.Owner.Add(new LensPass(lens));
        Mark(new Vec3(-0.45f, 0.2f, 1), Color.Red);
        Mark(new Vec3(0.4f, -0.1f, 1), Color.Green);

        engine.Step();
        // Shift is still null in this first step, so the picture comes from the shader. It is
        // copied to an array to be compared after the second step.
        var throughShader = Drawing.Screenshot().Pixels.ToArray();
        pass.Shift = LensGeometry.PixelShift(lens, 200);
        engine.Step();

        // A shift of zero would let the comparison pass without moving anything.
        Assert.NotEqual((0, 0), pass.Shift);
        Assert.Equal(throughShader, Drawing.Screenshot().Pixels.ToArray());
    }

    /// <summary>
    /// The scale grows with the distance, so marks look equally large wherever they stand: 20 / 15
    /// at 20 units and 0.5 / 15 at half a unit both span a fifteenth of their distance.
    /// </summary>
    private static void Mark(Vec3 position, Color color) =>
        new SceneObject("Mark") { Position = position, LocalScale = Vec3.One * position.Z / 15 }
            .Add(new MeshView { Mesh = Meshes.Quad, Material = new Material(Shader.UnlitColor) { Color = color } });

    /// <summary>A lens material on its own, which draws through its shader until it is told the shift.</summary>
    private sealed class LensPass(Material lens) : Component, IPostPass
    {
        public (int X, int Y)? Shift { get; set; }

        public Material PostMaterial => lens;

        public (int X, int Y)? PixelShift => Shift;
    }
}
