using Quarv.Engine.Desktop;
using Quarv.Simulator;
using Xunit.Abstractions;
using ModelRoot = SharpGLTF.Schema2.ModelRoot;

namespace AnatomyViewer.Tests;

/// <summary>Draws the viewer's scenes through the real driver with and without the models' coarser levels, and compares the pixels.</summary>
public sealed class LevelPictureTests(ITestOutputHelper output)
{
    // A change of less than this in every channel is below what the eye tells apart side by side.
    private const int VisibleChange = 8;

    // A level may shift an edge by half a pixel, which changes the pixels along the outline and where vessels meet the surface.
    private const float MostChangedShare = 0.0015f;

    [Theory]
    [InlineData("heart", true, 1920, 1080)]
    [InlineData("heart", false, 1280, 720)]
    [InlineData("brain", true, 1920, 1080)]
    [InlineData("brain", false, 1280, 720)]
    [InlineData("skeleton", true, 1920, 1080)]
    [InlineData("skeleton", false, 1280, 720)]
    [InlineData("muscles", true, 1920, 1080)]
    [InlineData("muscles", false, 1280, 720)]
    public void A_model_drawn_from_its_levels_looks_as_it_does_in_full_through_a_turn_and_a_beat(string scene, bool stereo, int width, int height)
    {
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = scene, Stereo = stereo });
        using var host = new DesktopHost(new DesktopOptions { Width = width, Height = height, Frames = 1 });
        app.Click("Labels");
        app.Wait(1);
        var shown = app.Find("Models").Children[0];
        var full = Model.Load(WithoutLevels(scene))!.Create(shown.Parent);
        foreach (var animator in shown.GetAllInChildren<Animator>())
            animator.Enabled = false;
        var players = new[] { shown, full }.Select(model => model.GetInChildren<ModelPlayer>()).OfType<ModelPlayer>().ToList();
        players.ForEach(player => player.Enabled = false);

        var changes = new List<int>();
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            app.Find("Pose").LocalRotation = Quat.Euler(0, yaw, 0);
            app.Wait(1);
            // At rest, with the atria squeezed, and with the ventricles squeezed.
            foreach (var phase in (float[])[0f, 0.12f, 0.38f])
            {
                players.ForEach(player => player.Time = phase * player.Duration);
                changes.Add(Changed(Draw(app, shown, full), Draw(app, full, shown)));
            }
        }

        output.WriteLine($"{scene}, {(stereo ? "both eyes" : "flat")}, {width}x{height}: {string.Join(' ', changes)}");
        Assert.InRange(changes.Max(), 0, MostChangedShare * width * height);
    }

    private static byte[] Draw(Journey app, SceneObject shown, SceneObject hidden)
    {
        foreach (var view in shown.GetAllInChildren<MeshView>())
            view.Enabled = true;
        foreach (var view in hidden.GetAllInChildren<MeshView>())
            view.Enabled = false;
        app.Step();
        return Drawing.Screenshot().Pixels.ToArray();
    }

    private static int Changed(byte[] left, byte[] right)
    {
        var changed = 0;
        for (var i = 0; i < left.Length; i += 4)
        {
            if (Math.Abs(left[i] - right[i]) > VisibleChange || Math.Abs(left[i + 1] - right[i + 1]) > VisibleChange
                || Math.Abs(left[i + 2] - right[i + 2]) > VisibleChange)
                changed++;
        }

        return changed;
    }

    /// <summary>A copy of the scene's model file with no coarser levels.</summary>
    private static string WithoutLevels(string key)
    {
        var file = ModelRoot.Load(Path.Combine(AppContext.BaseDirectory, "Content", "Models", $"{key}.glb"));
        foreach (var primitive in file.LogicalMeshes.SelectMany(mesh => mesh.Primitives))
            primitive.Extras = null;
        var path = Path.Combine(App.DataFolder, $"{key}-full.glb");
        file.SaveGLB(path);
        return path;
    }
}
