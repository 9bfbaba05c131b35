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
        Mark(new Vec3(0, 0, 20), Color.Green);
        var near = new Vec3(0.1f, 0.1f, 0.5f);
        Mark(near, Color.Red);
        app.Engine.Step();
        var picture = Drawing.Screenshot();

        var (left, right) = (NearFromFar(0), NearFromFar(picture.Width / 2));

        Assert.True(right is { X: > 10, Y: > 10 } && left.Y > 10, $"The near mark lies up and to the right: {left}, {right}.");
        Assert.True(left.X > right.X + 10, $"The left eye sees it further to the right: {left}, {right}.");
        Assert.All([Centre(0, Color.Red), Centre(picture.Width / 2, Color.Red)], pixel =>
        {
            var ray = Camera.Showing(pixel)!.ShownRay(pixel + Vec2.Half);
            Assert.InRange(Vec3.Angle(ray.Direction, near - ray.Origin), 0, 0.6f);
        });
        Assert.DoesNotContain(app.Engine.Entries, entry => entry.Message.Contains("shader"));

        Vec2 NearFromFar(int firstColumn) => Centre(firstColumn, Color.Red) - Centre(firstColumn, Color.Green);

        Vec2 Centre(int firstColumn, Color color)
        {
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

    private static void Mark(Vec3 position, Color color) =>
        new SceneObject("Mark") { Position = position, LocalScale = Vec3.One * position.Z / 15 }
            .Add(new MeshView { Mesh = Meshes.Quad, Material = new Material(Shader.UnlitColor) { Color = color } });
}
