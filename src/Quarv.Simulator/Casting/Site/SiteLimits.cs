namespace Quarv.Simulator.Casting;

/// <summary>What the cast's site lets the other end cost: connections held at once, and the time and bytes of a request's head.</summary>
internal sealed record SiteLimits(int Connections, TimeSpan HeadTime, int LargestHead)
{
    // A cast has a few viewers; the rest of the descriptors belong to the program.
    public static readonly SiteLimits Default = new(Connections: 2048, HeadTime: TimeSpan.FromSeconds(5), LargestHead: 8 << 10);

    /// <summary>The first wait after an accept that failed for lack of descriptors; it doubles up to the longest.</summary>
    public TimeSpan FirstBackOff { get; init; } = TimeSpan.FromMilliseconds(50);

    public TimeSpan LongestBackOff { get; init; } = TimeSpan.FromSeconds(1);
}
