namespace QuarvSDK;

/// <summary>Picks the tracker for the platform.</summary>
public static class QuarvTrackerBuilder
{
    /// <summary>The tracker of the platform: the service's head pose on a device, the keys and mouse in the editor.</summary>
    public static QuarvTracker Build(QuarvTrackerManager manager) =>
        App.IsEditor ? manager.Owner.GetOrAdd<QuarvTrackerEditor>() : manager.Owner.GetOrAdd<QuarvTrackerDevice>();
}
