using System.Net;
using System.Security.Cryptography;
using System.Text;
using Quarv.Simulator.Service;
using ScreenCasting;

namespace Quarv.Simulator.Casting;

/// <summary>The far side of a screen cast, on this machine alone: the video as Motion JPEG, the probe and a background picture.</summary>
/// <remarks>No port is open until one of its addresses is asked for.</remarks>
public sealed class CastServer : IVideoChannelProvider, IDisposable
{
    private const string PicturePath = "/background.jpg";

    /// <summary>The program fetches the picture once a cast; a few at once is plenty, and what waits too long for a turn is turned away.</summary>
    private const int PicturesAtOnce = 4;

    private static readonly TimeSpan PictureQueueTime = TimeSpan.FromSeconds(2);

    private readonly CastingService casting;
    private readonly CastChannel channel;
    private readonly Lazy<HttpSite> site;

    // Painted once: painting it for every request let a flood of them take a gigabyte and the frame rate.
    private readonly Lazy<byte[]> picture = new(Panorama.AsJpeg);
    private readonly SemaphoreSlim picturesAnswered = new(PicturesAtOnce);

    /// <summary>A cast server for the casting service; it listens when first asked.</summary>
    public CastServer(CastingService casting)
        : this(casting, SiteLimits.Default)
    {
    }

    internal CastServer(CastingService casting, SiteLimits limits)
    {
        this.casting = casting;
        channel = new CastChannel(IsToken);
        site = new(() => new HttpSite(limits, Answer));
        casting.Backgrounds.Insert(1, CastBackground.Picture(() => Origin + PicturePath));
    }

    /// <summary>Where the running cast can be watched; null without one. It holds the token, so it must not be logged.</summary>
    public string? Address => channel.IsJoined ? field ??= $"{Origin}/cast?token={casting.Token}" : null;

    /// <summary>The frames that the program has sent into the channel.</summary>
    public int FramesReceived => channel.FramesReceived;

    /// <summary>Viewers connected now.</summary>
    public int Viewers => channel.Viewers;

    /// <summary>Whether it takes connections.</summary>
    public bool IsListening => site.IsValueCreated && site.Value.IsListening;

    /// <summary>Connections held now, viewers or not.</summary>
    internal int Connections => site.IsValueCreated ? site.Value.Connections : 0;

    // Between casts there is nothing to lose, so nothing is asked.
    /// <summary>The loopback address that the connectivity probe checks while a cast is asked for or runs; empty otherwise.</summary>
    public string ProbeUrl =>
        casting.State is CastingService.STATE_ON_REQUESTED or CastingService.STATE_ON or CastingService.STATE_CASTING_ERROR
            ? Origin + "/probe"
            : "";

    /// <summary>Where the server listens; asking for it opens the port.</summary>
    internal string Origin => $"http://{IPAddress.Loopback}:{site.Value.Port}";

    /// <inheritdoc/>
    public IVideoChannel Open(string applicationId) => channel;

    /// <summary>Stops listening and drops every viewer.</summary>
    public void Dispose()
    {
        channel.Dispose();
        if (site.IsValueCreated)
            site.Value.Dispose();
    }

    private bool IsToken(string? text) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(text ?? ""), Encoding.UTF8.GetBytes(casting.Token));

    private async Task Answer(SiteRequest request, SiteReply reply)
    {
        var path = request.Path;
        var picturing = path == PicturePath && await picturesAnswered.WaitAsync(PictureQueueTime);
        try
        {
            var status = path switch
            {
                _ when !casting.IsOnline => HttpStatusCode.ServiceUnavailable,
                "/cast" when !IsToken(request.Query.GetValueOrDefault("token")) => HttpStatusCode.Forbidden,
                "/cast" when channel.IsJoined => HttpStatusCode.OK,
                // Paused or broken, the cast is still the viewer's and comes back at this address.
                "/cast" when casting.IsUnderWay || casting.State == CastingService.STATE_CASTING_ERROR => HttpStatusCode.ServiceUnavailable,
                "/probe" => HttpStatusCode.OK,
                PicturePath when !picturing => HttpStatusCode.ServiceUnavailable,
                PicturePath => HttpStatusCode.OK,
                _ => HttpStatusCode.NotFound,
            };
            if (status == HttpStatusCode.OK && path == "/cast")
                await reply.Stream(CastChannel.ContentType, channel.StreamTo);
            else if (status == HttpStatusCode.OK && path == PicturePath)
                await reply.Send(status, "image/jpeg", picture.Value);
            else if (status == HttpStatusCode.ServiceUnavailable)
                await reply.Send(status, headers: ("Retry-After", "1"));
            else
                await reply.Send(status);
        }
        finally
        {
            if (picturing)
                picturesAnswered.Release();
        }
    }
}
