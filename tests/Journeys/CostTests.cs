/*
 * Steps a scene with a moving pointer and checks that an average frame stays within its memory and
 * draw-call limits.
 */
namespace Journeys;

public class CostTests
{
    public static IEnumerable<object[]> Views =>
    [
        .. Viewer.Definition.Destinations.Select(scene => new object[] { scene, InputMethod.Controller }),
        ["heart", InputMethod.Gaze],
        ["heart", InputMethod.Phone],
    ];

    [Theory]
    [MemberData(nameof(Views))]
    public void A_frame_allocates_under_a_kilobyte_and_draws_in_at_most_sixty_calls(string scene, InputMethod input)
    {
        const int Frames = 240;
        using var app = Journey.Start(scene, new SimulatorOptions { Input = input, Stereo = true });
        // Loading and first-time work get these five seconds, outside the count.
        app.Wait(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
        {
            // The pointer moves 2 pixels a frame, from 100 to 578, so the cost of pointing is
            // included.
            InputFeed.MouseTo(new Vec2(100 + frame * 2, 360));
            app.Step();
        }

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 1024);
        Assert.InRange(Drawing.DrawCalls, 1, 60);
    }
}
