namespace ScreenCasting;

/// <summary>One RGBA picture on its way into a video channel.</summary>
public readonly ref struct RawFrame
{
    /// <summary>The frame's pixels, RGBA, bottom row first.</summary>
    public ReadOnlySpan<byte> Pixels { get; init; }

    /// <summary>The pixels in a row.</summary>
    public int Stride { get; init; }

    /// <summary>The frame's height in pixels.</summary>
    public int Height { get; init; }

    /// <summary>The pixels to cut from each of the four sides.</summary>
    public int Crop { get; init; }

    /// <summary>In degrees. The channel also mirrors, so 180 sets a picture upright whose first row is the bottom one.</summary>
    public int Rotation { get; init; }

    /// <summary>Milliseconds since the year 1, in local time.</summary>
    public long Timestamp { get; init; }
}
