namespace ScreenCasting;

/// <summary>How a video channel is set up before it is joined.</summary>
public sealed record ChannelSettings(VideoConfiguration Video, int LogFilter, string AudioProfile, string AudioScenario);
