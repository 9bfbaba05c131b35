/*
 * Starts a real cast in a small window and watches it over loopback HTTP. The constructor stages
 * three coloured marks, starts casting and steps until the server has an address, so a test begins
 * with a running cast. The server gets its frames from the program's own steps, so whatever waits
 * for a viewer, be it ffmpeg or an HTTP request, must keep stepping meanwhile. Those loops are
 * bounded by a real clock, because the other side runs in real time.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Quarv.Engine.Desktop;
using Quarv.Simulator.Casting;

namespace Journeys;

/// <summary>A cast watched from outside the program, by a real video client and by viewers that misbehave.</summary>
public sealed class CastViewerTests : IDisposable
{
    private readonly DesktopHost host;
    private readonly Journey app;

    public CastViewerTests()
    {
        // A readonly field cannot be assigned inside a lambda, so the window reaches host through
        // this local.
        DesktopHost? window = null;
        app = Journey.Stage(
            build: () =>
            {
                // Seen from the head: red above, green below, blue to the right.
                Mark(new Vec3(0, 1.2f, 5), Color.Red);
                Mark(new Vec3(0, -1.2f, 5), Color.Green);
                Mark(new Vec3(2, 0, 5), Color.Blue);
            },
            prepare: _ => window = new DesktopHost(new DesktopOptions { Width = 320, Height = 180, Frames = 1 }));
        host = window!;
        // Starting a cast probes the network, so a handler that uses real sockets must be in place
        // first.
        Http.Route(new SocketsHttpHandler());
        app.Service.Casting.RequestStart(CastBackground.None);
        app.WaitUntil(() => Server.Address is not null);
    }

    private CastServer Server => app.Simulation.Cast!;

    public void Dispose()
    {
        // The program ends before the window it was set up with.
        app.Dispose();
        host.Dispose();
    }

    [Fact]
    public void A_video_client_sees_the_cast_upright_and_the_right_way_round()
    {
        var pixels = Watch(out var width, out var height);
        var (red, green, blue) = (Centre(Color.Red), Centre(Color.Green), Centre(Color.Blue));

        // Rows count down from the top, so a smaller Y is higher. A flipped picture fails here, a
        // mirrored one on the next line.
        Assert.True(red.Y < green.Y, $"Red lies above green: {red}, {green}.");
        Assert.True(blue.X > width / 2 && red.X < blue.X, $"Blue lies to the right: {blue} in {width}.");
        Assert.DoesNotContain(app.Engine.Entries, entry => entry.Message.Contains(app.Service.Casting.Token, StringComparison.Ordinal));

        // In the file's own terms: the decoder gives the bottom row first, as the engine counts them.
        Vec2 Centre(Color mark)
        {
            // A pixel takes four bytes, of which the first three are compared. Index 0 of a 320 by
            // 180 picture becomes (0, 179), its lower left corner.
            var found = Enumerable.Range(0, pixels.Length / 4)
                .Where(index => Close(pixels.AsSpan(index * 4, 3), mark))
                .Select(index => new Vec2(index % width, height - 1 - (index / width)))
                .ToList();
            // Also keeps the mean below from running on an empty list, which would throw.
            Assert.True(found.Count > 20, $"{mark} is missing from the cast.");
            return found.Aggregate((a, b) => a + b) / found.Count;
        }
    }

    [Fact]
    public void A_cast_on_the_camera_shows_the_camera_s_picture()
    {
        var casting = app.Service.Casting;
        // The constructor's cast has no camera, so it is stopped and seen to be off before one
        // with the camera is asked for.
        casting.RequestStop();
        app.WaitUntil(() => casting.State == CastingService.STATE_OFF);
        casting.RequestStart(CastBackground.CameraFeed);
        var clock = Stopwatch.StartNew();
        while (!(casting.State == CastingService.STATE_ON && Server.Address is not null) && clock.Elapsed < TimeSpan.FromSeconds(10))
            app.Step();
        app.Wait(1);

        // The camera's test picture holds a ball of this blue, which nothing in the scene has.
        var pixels = Watch(out _, out _);
        // A channel may differ by less than 60, so a pure blue mark is not counted: its green is
        // 104 away.
        var ball = Enumerable.Range(0, pixels.Length / 4).Count(index => Close(pixels.AsSpan(index * 4, 3), new Color(11 / 255f, 104 / 255f, 1)));
        Assert.True(ball > 20, $"The camera's picture is missing from the cast ({ball} pixels of its ball).");
    }

    [Theory]
    [InlineData("")]
    [InlineData("?token=guess")]
    public async Task A_viewer_without_the_token_is_turned_away(string query)
    {
        using var client = new HttpClient();
        var origin = new Uri(Server.Address!).GetLeftPart(UriPartial.Authority);
        // Not awaited yet, as the loop below must keep stepping. Only the headers are waited for,
        // because a viewer let in by mistake would get a body that goes on as long as the cast.
        var asking = client.GetAsync($"{origin}/cast{query}", HttpCompletionOption.ResponseHeadersRead);
        var clock = Stopwatch.StartNew();
        while (!asking.IsCompleted && clock.Elapsed < TimeSpan.FromSeconds(10))
            app.Step();

        Assert.Equal(HttpStatusCode.Forbidden, (await asking).StatusCode);
        Assert.Equal(IPAddress.Loopback.ToString(), new Uri(Server.Address!).Host);
    }

    [Fact]
    public void A_viewer_that_never_reads_or_hangs_up_costs_no_frame()
    {
        var address = new Uri(Server.Address!);
        using var stalled = new TcpClient();
        stalled.Connect(IPAddress.Loopback, address.Port);
        // With little room to receive, the server's writes to this viewer soon have nowhere to go.
        stalled.ReceiveBufferSize = 1024;
        stalled.GetStream().Write(System.Text.Encoding.ASCII.GetBytes($"GET {address.PathAndQuery} HTTP/1.1\r\nHost: {address.Authority}\r\n\r\n"));
        // Frames are counted only once the server knows the viewer, or the test could pass without
        // one.
        WaitForViewers(1);

        var before = Server.FramesReceived;
        var clock = Stopwatch.StartNew();
        app.Step(120);
        // One step gives exactly one frame, so a frame lost to the stalled viewer would show.
        Assert.Equal(before + 120, Server.FramesReceived);

        stalled.Client.Close();
        app.Step(120);
        Assert.Equal(before + 240, Server.FramesReceived);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), $"240 frames took {clock.Elapsed}.");
    }

    [Fact]
    public async Task Pause_and_resume_bring_the_same_cast_back()
    {
        // The address is kept from before the pause, to show that a viewer's old link works again
        // afterwards.
        var (casting, address) = (app.Service.Casting, Server.Address);
        App.SetPaused(true);
        app.Step(3);
        Assert.Equal((CastingService.STATE_PAUSED, null), (casting.State, Server.Address));

        // A viewer that comes back before the program has is told to try again, not that there is no such cast.
        App.SetPaused(false);
        app.Step(3);
        using var client = new HttpClient();
        using (var early = await Answer(client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead)))
            Assert.Equal((HttpStatusCode.ServiceUnavailable, "1"), (early.StatusCode, early.Headers.RetryAfter?.ToString()));

        app.WaitUntil(() => Server.Address is not null);
        Assert.Equal((CastingService.STATE_ON, address), (casting.State, Server.Address));
        using var watching = await Answer(client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead));
        Assert.Equal(HttpStatusCode.OK, watching.StatusCode);
    }

    [Fact]
    public async Task A_flood_of_requests_for_the_picture_costs_one_painting_and_leaves_the_cast_running()
    {
        using var client = new HttpClient();
        // The leading slash replaces the path and the query, so these requests carry no token.
        var picture = new Uri(new Uri(Server.Address!), "/background.jpg");
        var allocated = GC.GetTotalAllocatedBytes();

        var answers = await Answer(Task.WhenAll(Enumerable.Range(0, 200).Select(_ => client.GetAsync(picture))));

        Assert.All(answers, answer => Assert.Contains(answer.StatusCode, (HttpStatusCode[])[HttpStatusCode.OK, HttpStatusCode.ServiceUnavailable]));
        var painted = await answers.First(answer => answer.IsSuccessStatusCode).Content.ReadAsByteArrayAsync();
        // 0xFFD8 is the marker a JPEG begins with.
        Assert.Equal(0xFFD8, (painted[0] << 8) | painted[1]);
        // The count covers the whole process and does not drop with a collection, so 1 GiB bounds
        // all that was allocated for the 200 requests, the client's own share included.
        Assert.InRange(GC.GetTotalAllocatedBytes() - allocated, 0, 1L << 30);
        app.Step(10);
        Assert.Equal(CastingService.STATE_ON, app.Service.Casting.State);
    }

    /// <summary>Steps the program until the answer comes, since the server may need a frame.</summary>
    private async Task<T> Answer<T>(Task<T> asking)
    {
        var clock = Stopwatch.StartNew();
        while (!asking.IsCompleted && clock.Elapsed < TimeSpan.FromSeconds(60))
            app.Step();
        return await asking;
    }

    /// <summary>
    /// Has ffmpeg decode a single frame of the cast into a PNG and gives back its pixels. The
    /// program is stepped while ffmpeg runs, and the exit is asserted before the exit code is read,
    /// since reading it earlier throws.
    /// </summary>
    private byte[] Watch(out int width, out int height)
    {
        var picture = Path.Combine(Directory.CreateTempSubdirectory("quarv-cast-").FullName, "watched.png");
        using var ffmpeg = Process.Start(new ProcessStartInfo(
            "ffmpeg", ["-loglevel", "error", "-y", "-f", "mpjpeg", "-i", Server.Address!, "-frames:v", "1", picture])
        {
            RedirectStandardError = true,
        })!;
        var clock = Stopwatch.StartNew();
        while (!ffmpeg.HasExited && clock.Elapsed < TimeSpan.FromSeconds(30))
            app.Step();

        Assert.True(ffmpeg.HasExited, "ffmpeg got no picture.");
        Assert.True(ffmpeg.ExitCode == 0, ffmpeg.StandardError.ReadToEnd());
        var pixels = new SkiaImageCodec().Decode(File.ReadAllBytes(picture), out width, out height)!;
        Directory.Delete(Path.GetDirectoryName(picture)!, recursive: true);
        return pixels;
    }

    /// <summary>
    /// Colours run from 0 to 1 and bytes from 0 to 255; the wide margin leaves room for JPEG's
    /// losses.
    /// </summary>
    private static bool Close(ReadOnlySpan<byte> rgb, Color mark) =>
        Math.Abs(rgb[0] - mark.R * 255) < 60 && Math.Abs(rgb[1] - mark.G * 255) < 60 && Math.Abs(rgb[2] - mark.B * 255) < 60;

    /// <summary>
    /// Unlit, so that the colour reaches the picture without shading.
    /// </summary>
    private static void Mark(Vec3 position, Color color) =>
        new SceneObject("Mark") { Position = position, LocalScale = Vec3.One * 0.8f }
            .Add(new MeshView { Mesh = Meshes.Quad, Material = new Material(Shader.UnlitColor) { Color = color } });

    private void WaitForViewers(int count)
    {
        var clock = Stopwatch.StartNew();
        while (Server.Viewers < count && clock.Elapsed < TimeSpan.FromSeconds(10))
            app.Step();
        // Fails on a viewer too many as well as on one that did not come in time.
        Assert.Equal(count, Server.Viewers);
    }
}
