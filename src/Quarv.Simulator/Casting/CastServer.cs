using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Quarv.Simulator.Service;
using ScreenCasting;

namespace Quarv.Simulator.Casting;

/// <summary>The far side of a screen cast, on this machine alone: the video as Motion JPEG, the probe and a background picture.</summary>
/// <remarks>No port is open until one of its addresses is asked for.</remarks>
public sealed class CastServer : IVideoChannelProvider, IDisposable
{
    private const int BindAttempts = 5;
    private const string PicturePath = "/background.jpg";

    /// <summary>The program fetches the picture once a cast; a few at once is plenty, and what waits too long for a turn is turned away.</summary>
    private const int PicturesAtOnce = 4;

    private static readonly TimeSpan PictureQueueTime = TimeSpan.FromSeconds(2);

    private readonly CastingService casting;
    private readonly CastChannel channel;
    private readonly Lazy<(HttpListener Listener, string Origin)> site;

    // Painted once: painting it for every request let a flood of them take a gigabyte and the frame rate.
    private readonly Lazy<byte[]> picture = new(Panorama.AsJpeg);
    private readonly SemaphoreSlim picturesAnswered = new(PicturesAtOnce);

    /// <summary>A cast server for the casting service; it listens when first asked.</summary>
    public CastServer(CastingService casting)
    {
        this.casting = casting;
        channel = new CastChannel(IsToken);
        site = new(Listen);
        casting.Backgrounds.Insert(1, CastBackground.Picture(() => Origin + PicturePath));
    }

    /// <summary>Where the running cast can be watched; null without one. It holds the token, so it must not be logged.</summary>
    public string? Address => channel.IsJoined ? field ??= $"{Origin}/cast?token={casting.Token}" : null;

    /// <summary>The frames that the program has sent into the channel.</summary>
    public int FramesReceived => channel.FramesReceived;

    /// <summary>Viewers connected now.</summary>
    public int Viewers => channel.Viewers;

    /// <summary>Whether it takes connections.</summary>
    public bool IsListening => site.IsValueCreated && site.Value.Listener.IsListening;

    // Between casts there is nothing to lose, so nothing is asked.
    /// <summary>The loopback address that the connectivity probe checks while a cast is asked for or runs; empty otherwise.</summary>
    public string ProbeUrl =>
        casting.State is CastingService.STATE_ON_REQUESTED or CastingService.STATE_ON or CastingService.STATE_CASTING_ERROR
            ? Origin + "/probe"
            : "";

    private string Origin => site.Value.Origin;

    /// <inheritdoc/>
    public IVideoChannel Open(string applicationId) => channel;

    /// <summary>Stops listening and drops every viewer.</summary>
    public void Dispose()
    {
        channel.Dispose();
        if (site.IsValueCreated)
            site.Value.Listener.Close();
    }

    private static int FreePort()
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)socket.LocalEndPoint!).Port;
    }

    private bool IsToken(string? text) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(text ?? ""), Encoding.UTF8.GetBytes(casting.Token));

    private (HttpListener, string) Listen()
    {
        for (var attempt = 1; ; attempt++)
        {
            var origin = $"http://{IPAddress.Loopback}:{FreePort()}";
            var listener = new HttpListener { Prefixes = { origin + "/" } };
            try
            {
                listener.Start();
                Task.Run(() => Accept(listener));
                return (listener, origin);
            }
            catch (HttpListenerException) when (attempt < BindAttempts)
            {
                // Somebody took the port in between.
                listener.Close();
            }
        }
    }

    private async Task Accept(HttpListener listener)
    {
        try
        {
            while (true)
            {
                var call = await listener.GetContextAsync();
                _ = Task.Run(() => Answer(call.Request.Url!.AbsolutePath, call.Request.QueryString["token"], call.Response));
            }
        }
        catch (Exception) when (!listener.IsListening)
        {
            // Closed.
        }
    }

    private async Task Answer(string path, string? token, HttpListenerResponse response)
    {
        var picturing = path == PicturePath && await picturesAnswered.WaitAsync(PictureQueueTime);
        try
        {
            response.StatusCode = (int)(path switch
            {
                _ when !casting.IsOnline => HttpStatusCode.ServiceUnavailable,
                "/cast" when !IsToken(token) => HttpStatusCode.Forbidden,
                "/cast" when channel.IsJoined => HttpStatusCode.OK,
                // Paused or broken, the cast is still the viewer's and comes back at this address.
                "/cast" when casting.IsUnderWay || casting.State == CastingService.STATE_CASTING_ERROR => HttpStatusCode.ServiceUnavailable,
                "/probe" => HttpStatusCode.OK,
                PicturePath when !picturing => HttpStatusCode.ServiceUnavailable,
                PicturePath => HttpStatusCode.OK,
                _ => HttpStatusCode.NotFound,
            });
            if (response.StatusCode == (int)HttpStatusCode.OK && path == "/cast")
            {
                (response.ContentType, response.SendChunked) = (CastChannel.ContentType, true);
                await channel.StreamTo(response.OutputStream);
            }
            else if (response.StatusCode == (int)HttpStatusCode.OK && path == PicturePath)
            {
                response.ContentType = "image/jpeg";
                await response.OutputStream.WriteAsync(picture.Value);
            }
            else if (response.StatusCode == (int)HttpStatusCode.ServiceUnavailable)
            {
                response.AddHeader("Retry-After", "1");
            }

            response.Close();
        }
        catch (Exception gone) when (gone is HttpListenerException or IOException or InvalidOperationException)
        {
            // The caller hung up, or the server has closed.
            response.Abort();
        }
        finally
        {
            if (picturing)
                picturesAnswered.Release();
        }
    }
}
