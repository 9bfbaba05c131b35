/// <summary>What a piece of work allocates on the calling thread.</summary>
internal static class Allocations
{
    /// <summary>The fewest bytes over a few runs of the work, so that the runtime's one-off allocations, such as those that come
    /// with optimising a hot method at a moment that depends on the machine's load, do not count; a cost of every run still shows.</summary>
    public static long Fewest(Action work, int attempts = 3)
    {
        var fewest = long.MaxValue;
        for (var attempt = 0; attempt < attempts && fewest > 0; attempt++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return fewest;
    }
}
