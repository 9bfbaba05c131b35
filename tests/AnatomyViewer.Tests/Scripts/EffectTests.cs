/*
 * Runs three scripted effects on a bare stage and checks the state they leave after known
 * stretches of time. The tests build a small scene, let the app's clock run, then read the label,
 * the material or the pose.
 */
namespace AnatomyViewer.Tests;

public class EffectTests
{
    [Fact]
    public void A_typewriter_types_each_string_letter_by_letter_and_keeps_it_before_the_next()
    {
        using var app = Journey.Stage();
        var label = new SceneObject("Stage").Canvas("Canvas", 2).Text("", 20);
        label.Owner.Add(new TextAnim(label, timeBtwnChars: 0.1f, timeBtwnWords: 1f) { stringArray = ["abcd", "xy"] });

        // Two letters are due by 0.25 s at 0.1 s a letter; the full text is there at once, hidden
        // behind the limit.
        app.Wait(0.25);
        Assert.Equal(("abcd", 2), (label.Text, label.VisibleLimit));
        app.Wait(0.3);
        Assert.Equal(4, label.VisibleLimit);
        // At 1.3 s the one-second hold is still on; by 1.8 s "xy" has taken over and both its
        // letters are typed.
        app.Wait(0.75);
        Assert.Equal("abcd", label.Text);
        app.Wait(0.5);
        Assert.Equal(("xy", 2), (label.Text, label.VisibleLimit));
        app.Wait(3);
        Assert.Equal("xy", label.Text);
    }

    [Fact]
    public void A_scrolling_texture_keeps_counting_while_its_renderer_is_off()
    {
        using var app = Journey.Stage();
        var view = new SceneObject("Glass").Add(new MeshView { Mesh = Meshes.Box, Material = new Material(Shader.UnlitColor), Enabled = false });
        view.Owner.Add(new ScrollingUV { uvAnimationRate = new Vec2(1f, -2f) });

        app.Wait(0.5);
        Assert.Equal(Vec2.Zero, view.Material.GetTextureOffset("_Distort"));
        view.Enabled = true;
        // The rate counts over the whole second, the half with the renderer off included: 1 × 1
        // and -2 × 1.
        app.Wait(0.5);
        Assert.Equal(1f, view.Material.GetTextureOffset("_Distort").X, 0.05f);
        Assert.Equal(-2f, view.Material.GetTextureOffset("_Distort").Y, 0.1f);
    }

    [Fact]
    public void A_reset_puts_the_object_back_in_the_world_even_after_its_parent_moved()
    {
        using var app = Journey.Stage();
        var parent = new SceneObject("Parent") { Position = new Vec3(1f, 0f, 2f) };
        var reset = parent.Child("Pose").Add<ResetPosition>();
        // A frame passes before the parent moves, so that the starting pose is the one to return
        // to.
        app.Step();

        parent.Position += Vec3.Up;
        parent.Turn(new Vec3(0f, 90f, 0f));
        reset.Reset();

        Assert.Equal(0f, Vec3.Distance(reset.Owner.Position, new Vec3(1f, 0f, 2f)), 4);
        Assert.Equal(0f, Quat.Angle(reset.Owner.Rotation, Quat.Identity), 2);
    }
}
