using Quarv.Engine.Desktop;
using Quarv.Simulator;
using Xunit.Abstractions;

namespace AnatomyViewer.Tests;

/// <summary>Turns the viewer's models through the real driver, drawing each pose with and without leaving out what lies hidden.</summary>
public sealed class HiddenPictureTests(ITestOutputHelper output)
{
    // Where two surfaces tie in depth, the one drawn last wins; a run that was left out and shows again draws after the others.
    private const int TiedPixels = 8;

    [Theory]
    [InlineData("heart", true, 1280, 720)]
    [InlineData("heart", false, 1280, 720)]
    [InlineData("brain", true, 1280, 720)]
    [InlineData("brain", false, 1280, 720)]
    [InlineData("muscles", false, 1280, 720)]
    public void Leaving_out_what_is_hidden_changes_no_pixel_while_a_model_turns_and_beats(string scene, bool stereo, int width, int height)
    {
        using var app = Journey.Open(Viewer.Definition, new SimulatorOptions { Scene = scene, Stereo = stereo });
        using var host = new DesktopHost(new DesktopOptions { Width = width, Height = height, Frames = 1 });
        app.Click("Labels");
        app.Wait(1);
        foreach (var animator in app.Find("Models").GetAllInChildren<Animator>())
            animator.Enabled = false;
        var players = app.Find("Models").GetAllInChildren<ModelPlayer>().ToList();
        players.ForEach(player => player.Enabled = false);

        var (changed, leftOut) = (new List<int>(), new List<int>());

        // Every scene leaves out what hides, even where too little does to pay for looking.
        GlOcclusion.LeastShareWorthLeavingOut = 0;
        try
        {
            // Each pose is drawn first as the last one left things, so that what turns into sight must show in that frame.
            for (var yaw = 0; yaw < 360; yaw += 30)
            {
                app.Find("Pose").LocalRotation = Quat.Euler(0, yaw, 0);
                app.Wait(1);
                foreach (var phase in (float[])[0f, 0.38f])
                {
                    players.ForEach(player => player.Time = phase * player.Duration);
                    var culled = Draw(app, culling: true);
                    leftOut.Add(GlOcclusion.LeftOut);
                    changed.Add(Changed(culled, Draw(app, culling: false)));
                }
            }
        }
        finally
        {
            (GlOcclusion.IsEnabled, GlOcclusion.LeastShareWorthLeavingOut) = (true, 0.35f);
        }

        output.WriteLine($"{scene}, {(stereo ? "both eyes" : "flat")}: changed {string.Join(' ', changed)}; left out {string.Join(' ', leftOut)}");
        Assert.All(changed, count => Assert.InRange(count, 0, TiedPixels));
        Assert.True(leftOut.Count(count => count > 0) > leftOut.Count / 2, "What lies behind is left out in most poses.");
    }

    private static byte[] Draw(Journey app, bool culling)
    {
        GlOcclusion.IsEnabled = culling;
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
