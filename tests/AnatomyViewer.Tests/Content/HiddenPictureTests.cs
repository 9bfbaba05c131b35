using Quarv.Engine.Desktop;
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
        using var still = new StillScene(scene, stereo, width, height);
        var (changed, leftOut) = (new List<int>(), new List<int>());

        // Every scene leaves out what hides, even where too little does to pay for looking.
        GlOcclusion.LeastShareWorthLeavingOut = 0;
        try
        {
            // Each pose is drawn first as the last one left things, so that what turns into sight must show in that frame.
            still.Visit(30, [0f, 0.38f], () =>
            {
                var culled = Draw(still, culling: true);
                leftOut.Add(GlOcclusion.LeftOut);
                changed.Add(StillScene.Changed(culled, Draw(still, culling: false)));
            });
        }
        finally
        {
            (GlOcclusion.IsEnabled, GlOcclusion.LeastShareWorthLeavingOut) = (true, 0.35f);
        }

        output.WriteLine($"{scene}, {(stereo ? "both eyes" : "flat")}: changed {string.Join(' ', changed)}; left out {string.Join(' ', leftOut)}");
        Assert.All(changed, count => Assert.InRange(count, 0, TiedPixels));
        Assert.True(leftOut.Count(count => count > 0) > leftOut.Count / 2, "What lies behind is left out in most poses.");
    }

    private static byte[] Draw(StillScene still, bool culling)
    {
        GlOcclusion.IsEnabled = culling;
        return still.Draw();
    }
}
