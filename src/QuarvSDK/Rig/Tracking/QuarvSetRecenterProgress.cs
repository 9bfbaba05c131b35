namespace QuarvSDK;

/// <summary>Marks the point that a recenter turns the user to face, and owns the indicator shown meanwhile.</summary>
public class QuarvSetRecenterProgress : Component
{
    /// <summary>Shown while the view recenters.</summary>
    public SceneObject? progressIndicator;

    /// <summary>The first target that woke, for as long as it lives.</summary>
    public static QuarvSetRecenterProgress? Instance { get => field.OrNull(); private set; }

    /// <summary>The manager of the tracker.</summary>
    public QuarvTrackerManager? TrackerManager { get; private set; }

    /// <summary>Shows that the view recenters.</summary>
    public void ShowRecenterProgress()
    {
        if (progressIndicator.Exists())
            progressIndicator.Active = true;
    }

    /// <summary>Sets the point that the view is recentered on.</summary>
    public void SetRecenterTarget(SceneObject targetRecenterTransform)
    {
        Owner.Position = targetRecenterTransform.Position;
        StartRoutine(UpdateRecenterPoint());
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        if (Instance is not null)
            return;
        Instance = this;
        if (progressIndicator.Exists())
            progressIndicator.Active = false;
    }

    /// <inheritdoc/>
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
