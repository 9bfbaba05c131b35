namespace QuarvSDK;

/// <summary>Picks the tracker for the platform.</summary>
public static class QuarvTrackerBuilder
{
    public static QuarvTracker Build(QuarvTrackerManager manager) =>
        App.IsEditor ? manager.Owner.GetOrAdd<QuarvTrackerEditor>() : manager.Owner.GetOrAdd<QuarvTrackerDevice>();
}
