namespace QuarvSDK;

/// <summary>Owns the head tracker.</summary>
public class QuarvTrackerManager : QuarvPersistance<QuarvTrackerManager>
{
    public static Action? OnFirstTimeRecenter;

    public bool IsLocalRig;
    public SceneObject? RigParent;

    public QuarvTracker? Tracker => Get<QuarvTracker>();

    public SceneObject? GetHeadTransform() => Tracker?.Owner;
}
