/*
 * Draws each pose twice, first with GlSideDrawer enabled and then without, and compares the two
 * pictures. Steps of 45 degrees with two phases each give 16 poses. The counts are written out
 * before the assertions, so a failing run still shows them.
 */
using Quarv.Engine.Desktop;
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
        using var still = new StillScene(scene, stereo);
        var (changed, shared) = (new List<int>(), new List<long>());
        try
        {
            still.Visit(45, [0f, 0.38f], () =>
            {
                var halves = Draw(still, share: true);
                // Read before the second draw, which runs with sharing off.
                shared.Add(GlSideDrawer.Shared);
                changed.Add(StillScene.Changed(halves, Draw(still, share: false)));
            });
        }
        finally
        {
            // The switch is static, so it is turned back on even if a draw throws; otherwise later
            // tests would run without it.
            GlSideDrawer.IsEnabled = true;
        }

        output.WriteLine($"{scene}, {(stereo ? "both eyes" : "flat")}: changed {string.Join(' ', changed)}; shared {string.Join(' ', shared)}");
        Assert.All(changed, count => Assert.Equal(0, count));
        Assert.All(shared, triangles => Assert.True(triangles > 10_000, "Half of the model's triangles draw on the second thread."));
    }

    private static byte[] Draw(StillScene still, bool share)
    {
        GlSideDrawer.IsEnabled = share;
        return still.Draw();
    }
}
