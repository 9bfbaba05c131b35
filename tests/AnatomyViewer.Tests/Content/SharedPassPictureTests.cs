using Quarv.Engine.Desktop;
using Quarv.Simulator;
using Xunit.Abstractions;

namespace AnatomyViewer.Tests;

/// <summary>Turns the viewer's models through the real driver, drawing each pose on one thread and with half of it on a second.</summary>
public sealed class SharedPassPictureTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData("heart", true)]
    [InlineData("heart", false)]
    [InlineData("brain", true)]
    [InlineData("skeleton", true)]
    [InlineData("muscles", false)]
    public void Drawing_half_of_a_pass_on_a_second_thread_changes_no_pixel_while_a_model_turns_and_beats(string scene, bool stereo)
    {
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = scene, Stereo = stereo });
        using var host = new DesktopHost(new DesktopOptions { Width = 1280, Height = 720, Frames = 1 });
        app.Click("Labels");
        app.Wait(1);
        foreach (var animator in app.Find("Models").GetAllInChildren<Animator>())
            animator.Enabled = false;
        var players = app.Find("Models").GetAllInChildren<ModelPlayer>().ToList();
        players.ForEach(player => player.Enabled = false);

        var (changed, shared) = (new List<int>(), new List<long>());
        try
        {
            for (var yaw = 0; yaw < 360; yaw += 45)
            {
                app.Find("Pose").LocalRotation = Quat.Euler(0, yaw, 0);
                app.Wait(1);
                foreach (var phase in (float[])[0f, 0.38f])
                {
                    players.ForEach(player => player.Time = phase * player.Duration);
                    var halves = Draw(app, share: true);
                    shared.Add(GlSideDrawer.Shared);
                    changed.Add(Changed(halves, Draw(app, share: false)));
                }
            }
        }
        finally
        {
            GlSideDrawer.IsEnabled = true;
        }

        output.WriteLine($"{scene}, {(stereo ? "both eyes" : "flat")}: changed {string.Join(' ', changed)}; shared {string.Join(' ', shared)}");
        Assert.All(changed, count => Assert.Equal(0, count));
        Assert.All(shared, triangles => Assert.True(triangles > 10_000, "Half of the model's triangles draw on the second thread."));
    }

    private static byte[] Draw(Journey app, bool share)
    {
        GlSideDrawer.IsEnabled = share;
        app.Step();
        return Drawing.Screenshot().Pixels.ToArray();
    }

    private static int Changed(byte[] left, byte[] right)
    {
        var changed = 0;
        for (var i = 0; i < left.Length; i += 4)
            changed += left.AsSpan(i, 3).SequenceEqual(right.AsSpan(i, 3)) ? 0 : 1;
        return changed;
    }
}
