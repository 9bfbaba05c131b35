/*
 * The camera sits at the origin and looks along positive z, so a larger z lies further behind.
 * Draw renders one frame and returns its picture, after which GlOcclusion.LeftOut holds the
 * triangles skipped in that frame. The switch and the count are static, so the count is read
 * before the next Draw and Dispose turns the switch back on.
 */
namespace Quarv.Engine.Desktop.Tests;

/// <summary>Draws meshes behind others through the real driver and checks what is left out.</summary>
public sealed class OcclusionTests : IDisposable
{
    private readonly EngineHarness engine = new();
    private readonly DesktopHost host = new(new DesktopOptions { Width = 200, Height = 100, Frames = 1 });

    public OcclusionTests() =>
        new SceneObject("Camera").Add(new Camera { FieldOfView = 90, ClearMode = ClearMode.SolidColor });

    public void Dispose()
    {
        GlOcclusion.IsEnabled = true;
        host.Dispose();
        engine.Dispose();
    }

    [Fact]
    public void A_ball_behind_a_wall_is_left_out_and_shows_in_the_very_frame_that_the_wall_moves_aside()
    {
        var wall = Show(Meshes.Box, new Vec3(0, 0, 2), Color.Blue);
        wall.Owner.LocalScale = new Vec3(3, 3, 0.1f);
        Show(Meshes.Sphere, new Vec3(0, 0, 4), Color.Red);

        Draw();
        // The count and the picture come from the second frame, so the ball may still be drawn in
        // the first.
        var hidden = Draw();

        Assert.Equal(Meshes.Sphere.TriangleCount, GlOcclusion.LeftOut);
        Assert.True(At(hidden) is { B: > 0.5f, R: < 0.3f });

        wall.Owner.Position = new Vec3(10, 0, 2);
        // Just one frame is drawn after the move, so a ball that came back a frame late would
        // fail.
        var shown = Draw();

        Assert.Equal(0, GlOcclusion.LeftOut);
        Assert.True(At(shown) is { R: > 0.5f, B: < 0.3f });
    }

    /// <summary>
    /// Draws 60 poses, 6 degrees apart, once with occlusion and once without, and compares the
    /// bytes.
    /// </summary>
    [Fact]
    public void Leaving_out_what_is_hidden_changes_no_pixel_while_balls_behind_one_another_turn()
    {
        var turning = new SceneObject("Turning") { Position = new Vec3(0, 0, 3) };
        Color[] colors = [Color.Red, Color.Green, Color.Blue, Color.White, Color.Grey];
        foreach (var (index, color) in colors.Index())
            Show(Meshes.Sphere, new Vec3(0.05f * (index % 2), 0, 2 + 0.5f * index), color).Owner.SetParent(turning);

        var leftOut = 0;
        for (var yaw = 0; yaw < 360; yaw += 6)
        {
            turning.LocalRotation = Quat.Euler(0, yaw, 0);
            GlOcclusion.IsEnabled = true;
            // Copied out before the second drawing of the same pose.
            var culled = Draw().Pixels.ToArray();
            leftOut += GlOcclusion.LeftOut;
            GlOcclusion.IsEnabled = false;

            Assert.Equal(culled, Draw().Pixels.ToArray());
        }

        // Without this the test would also pass if nothing were ever left out.
        Assert.True(leftOut > 0);
    }

    private static MeshView Show(Mesh mesh, Vec3 position, Color color) =>
        new SceneObject("Shape") { Position = position }.Add(new MeshView { Mesh = mesh, Material = new Material(Shader.Lit) { Color = color } });

    /// <summary>
    /// The middle of the picture, where wall and ball line up.
    /// </summary>
    private static Color At(Texture picture) => picture.GetPixel(picture.Width / 2, picture.Height / 2);

    private Texture Draw()
    {
        engine.Step();
        return Drawing.Screenshot();
    }
}
