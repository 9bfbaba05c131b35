namespace ScreenCasting;

/// <summary>The real-time video service that carries a cast to its viewer.</summary>
public interface IVideoChannelProvider
{
    /// <summary>The provider that casts go through; whoever hosts the application sets it.</summary>
    static IVideoChannelProvider? Current { get; set; }

    /// <summary>A small file that can be fetched whenever the service is reachable; empty when there is nothing to ask.</summary>
    string ProbeUrl { get; }

    /// <summary>Opens a video channel for an application.</summary>
    IVideoChannel Open(string applicationId);
}
