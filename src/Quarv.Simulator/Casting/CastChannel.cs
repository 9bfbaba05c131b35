using System.Text;
using Quarv.Simulator.Service;
using ScreenCasting;

namespace Quarv.Simulator.Casting;

/// <summary>The video channel: frames are encoded off the main thread, and each viewer takes the newest one whenever it is ready.</summary>
internal sealed class CastChannel(Predicate<string?> isToken) : IVideoChannel
{
    public const string ContentType = "multipart/x-mixed-replace; boundary=" + Boundary;

    private const string Boundary = "frame";
    private const int Quality = 85;
    private const int WrongCredentials = 403;
    private const int NotConfigured = 412;

    private readonly Lock gate = new();

    /// <summary>Completes with the next part of the stream, or with null when the cast ends.</summary>
    private TaskCompletionSource<byte[]?> next = NewPromise();

    private Task encoding = Task.CompletedTask;
    private byte[] upright = [];
    private bool isConfigured;
    private volatile bool isJoined;
    private long joinedAt;
    private int viewers;
    private uint lastViewerId;

    public event Action<uint, int>? ViewerJoined;

    public bool IsJoined => isJoined;

    public int Viewers => Volatile.Read(ref viewers);

    public int FramesReceived { get; private set; }

    // The stream has the size and rate of the frames that arrive, so nothing else of the settings applies here.
    public void Configure(ChannelSettings settings) => isConfigured = true;

    public (int Code, string Message)? Join(string? token, string? channel, uint userId)
    {
        if (!isConfigured)
            return (NotConfigured, "Video is not switched on.");
        if (!isToken(token) || channel != CastingService.Channel || userId != CastingService.UserId)
            return (WrongCredentials, "The room does not accept these credentials.");
        (isJoined, joinedAt) = (true, Environment.TickCount64);
        return null;
    }

    public void Send(in RawFrame frame)
    {
        if (!isJoined)
            return;

        FramesReceived++;
        if (Viewers == 0 || !encoding.IsCompleted || Texture.Codec is not { } codec)
            return;

        var (width, height) = (frame.Stride - 2 * frame.Crop, frame.Height - 2 * frame.Crop);
        if (upright.Length != width * height * 4)
            upright = new byte[width * height * 4];

        // The codec, too, wants the bottom row first, so a frame that asks to be turned over is already in its order.
        for (var y = 0; y < height; y++)
        {
            var row = frame.Crop + (frame.Rotation == 180 ? y : height - 1 - y);
            frame.Pixels.Slice((row * frame.Stride + frame.Crop) * 4, width * 4).CopyTo(upright.AsSpan(y * width * 4));
        }

        Encode(codec, width, height);
    }

    public void Leave()
    {
        isJoined = false;
        Publish(null);
    }

    public void Dispose() => Leave();

    /// <summary>Writes frames until the cast ends or the viewer goes. Frames that pass during a slow write are skipped.</summary>
    public async Task StreamTo(Stream viewer)
    {
        var (id, elapsed) = (Interlocked.Increment(ref lastViewerId), (int)(Environment.TickCount64 - joinedAt));
        MainThread.Post(() => ViewerJoined?.Invoke(id, elapsed));
        Interlocked.Increment(ref viewers);
        try
        {
            while (await NextPart() is { } part)
                await viewer.WriteAsync(part);
        }
        finally
        {
            Interlocked.Decrement(ref viewers);
        }
    }

    private static TaskCompletionSource<byte[]?> NewPromise() => new(TaskCreationOptions.RunContinuationsAsynchronously);

    private Task<byte[]?> NextPart()
    {
        lock (gate)
            return isJoined ? next.Task : Task.FromResult<byte[]?>(null);
    }

    private void Encode(IImageCodec codec, int width, int height) => encoding = Task.Run(() => Log.Guard(() =>
    {
        var jpeg = codec.Encode(upright, width, height, ImageFormat.Jpeg, Quality);
        var header = $"--{Boundary}\r\nContent-Type: image/jpeg\r\nContent-Length: {jpeg.Length}\r\n\r\n";
        Publish([.. Encoding.ASCII.GetBytes(header), .. jpeg, .. "\r\n"u8]);
    }));

    private void Publish(byte[]? part)
    {
        lock (gate)
        {
            next.SetResult(part);
            next = NewPromise();
        }
    }
}
