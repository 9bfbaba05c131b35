namespace QuarvSDK;

/// <summary>Marks the point that a recenter turns the user to face, and owns the indicator shown meanwhile.</summary>
public class QuarvSetRecenterProgress : Component
{
    public SceneObject? progressIndicator;

    /// <summary>The first target that woke, for as long as it lives.</summary>
    public static QuarvSetRecenterProgress? Instance { get => field.OrNull(); private set; }

    public QuarvTrackerManager? TrackerManager { get; private set; }

    public void ShowRecenterProgress()
    {
        if (progressIndicator.Exists())
            progressIndicator.Active = true;
    }

    public void SetRecenterTarget(SceneObject targetRecenterTransform)
    {
        Owner.Position = targetRecenterTransform.Position;
        StartRoutine(UpdateRecenterPoint());
    }

    protected override void OnWake()
    {
        if (Instance is not null)
            return;
        Instance = this;
        if (progressIndicator.Exists())
            progressIndicator.Active = false;
    }

    protected override void OnStarted()
    {
        if (Instance == this)
            StartRoutine(UpdateRecenterPoint());
    }

    private IEnumerable<Wait> UpdateRecenterPoint()
    {
        while ((TrackerManager = QuarvTrackerManager.Instance)?.Tracker is null)
            yield return Wait.EndOfFrame;
        TrackerManager.Tracker.SetRecenterPoint(Owner);
    }
}
