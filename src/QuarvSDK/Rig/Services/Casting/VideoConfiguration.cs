namespace ScreenCasting;

/// <summary>What a channel's encoder aims for, and how far it may fall short; bitrates are in kilobits per second.</summary>
public sealed record VideoConfiguration(int Width, int Height, int FrameRate, int LeastFrameRate, int Bitrate, int LeastBitrate)
{
    /// <summary>Whether width and height swap to follow the frames.</summary>
    public bool AdaptsOrientation { get; init; } = true;

    /// <summary>Whether a poor connection costs sharpness and frame rate alike.</summary>
    public bool DegradesEvenly { get; init; } = true;

    /// <summary>Whether the viewer's picture is mirrored as the channel decides.</summary>
    public bool MirrorsAutomatically { get; init; } = true;
}
