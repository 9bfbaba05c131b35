/*
 * Runs the viewer as on an iPhone and checks that it shows a view for each eye, that the mouse
 * turns the head, and that pausing, resuming and waiting send no web request.
 */
namespace Journeys;

public class IPhoneJourneyTests
{
    [Fact]
    public void The_phone_is_a_viewer_that_the_mouse_turns_and_it_calls_nobody()
    {
        var network = new Network();
        // The route is set in the prepare step, so requests made during start-up are caught too.
        using var app = Journey.Open(Viewer.Definition, new() { Platform = HostPlatform.IPhone }, _ => Http.Route(network));
        var head = QuarvRigManager.Instance!.GetHeadObject()!;
        Assert.Equal(QuarvRigManager.DeviceType.ZuvoCardboard, QuarvRigManager.Instance.Type);
        Assert.Equal(65, Camera.Showing(Screen.Size * new Vec2(0.25f, 0.5f))!.FieldOfView);
        Assert.InRange(Vec3.Angle(head.Forward, Vec3.Forward), 0, 0.5f);

        // The pointer moves sideways at mid-height, so the view should gain X while Y stays near
        // zero.
        app.MoveMouse(Screen.Size * new Vec2(0.75f, 0.5f));
        Assert.True(head.Forward.X > 0.1f);
        Assert.True(MathF.Abs(head.Forward.Y) < 0.01f);

        App.SetPaused(true);
        App.SetPaused(false);
        app.Wait(16);
        Assert.True(app.Engine.Logged("APIIOS xr-appClose"));
        Assert.False(network.WasUsed);
    }

    /// <summary>
    /// Answers each request with an empty success and remembers that one came.
    /// </summary>
    private sealed class Network : HttpMessageHandler
    {
        public bool WasUsed { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            WasUsed = true;
            return Task.FromResult(new HttpResponseMessage());
        }
    }
}
