namespace QuarvSDK;

/// <summary>Puts a head tracker on its object, publishes the head pose each frame, and turns tracking errors into pop-ups.</summary>
public class QuarvTrackerManager : QuarvPersistance<QuarvTrackerManager>
{
    private const float StillWithinDegrees = 1;

    /// <summary>Raised when a recenter is asked for; the head tracker answers it.</summary>
    public static Action? OnManualRecenter;

    /// <summary>The motion check found the phone moving.</summary>
    public static Action? UsingYeld;

    /// <summary>The tracker recenters with nothing stored.</summary>
    public static Action? OnFirstTimeRecenter;

    /// <summary>A sample of the motion check found the phone still.</summary>
    public static Action? IdleYeld;

    /// <summary>Raised every frame with the head's position.</summary>
    public static Action<Vec3>? OnHeadPosition;
    /// <summary>Raised every frame with the head's rotation.</summary>
    public static Action<Quat>? OnHeadRotation;
    /// <summary>Raised every frame with the head's object.</summary>
    public static Action<SceneObject?>? OnHeadTransform;
    /// <summary>Raised every frame with the time of the head pose, in ns.</summary>
    public static Action<long>? OnHeadPoseTimestamp;

    /// <summary>The camera tracking could not start up.</summary>
    public static PopupTrigger? TRIGGER_SLAM_INITIALIZATION;
    /// <summary>Tracking was lost.</summary>
    public static PopupTrigger? TRIGGER_TRACKING_LOST;
    /// <summary>A marker is not supported.</summary>
    public static PopupTrigger? TRIGGER_MARKER_UNSUPPORTED;
    /// <summary>Tracking could not start up.</summary>
    public static PopupTrigger? TRIGGER_INIT_FAILED;
    /// <summary>Tracking could not start.</summary>
    public static PopupTrigger? TRIGGER_START_FAIL;
    /// <summary>Tracking could not stop.</summary>
    public static PopupTrigger? TRIGGER_STOP_FAIL;

    /// <summary>Whether the view recenters when the application comes back.</summary>
    public bool RecenterUponApplicationResume = true;

    /// <summary>Whether the rig rides on a moving parent, so that the head turns it relative to that.</summary>
    public bool IsLocalRig;

    /// <summary>The object that the rig is placed under.</summary>
    public SceneObject? RigParent;

    /// <summary>The seconds that the motion check lasts.</summary>
    public float duration = 5;

    /// <summary>The seconds between its samples.</summary>
    public float interval = 0.2f;

    private bool isYeldPosCheckRunning;

    /// <summary>The head tracker of the rig; null before the rig is built.</summary>
    public QuarvTracker? Tracker { get => field.OrNull(); private set; }

    /// <summary>Whether the phone in a viewer was seen to move.</summary>
    public bool isYeldMoving { get; private set; }

    /// <summary>The head's position; zero before the rig is built.</summary>
    public Vec3 GetHeadPosition() => Tracker?.GetPosition() ?? Vec3.Zero;

    /// <summary>The head's rotation; identity before the rig is built.</summary>
    public Quat GetHeadRotation() => Tracker?.GetRotation() ?? Quat.Identity;

    /// <summary>The head's object, against which other objects are placed and aimed.</summary>
    public SceneObject? GetHeadTransform() => Tracker?.GetTransform();

    /// <summary>The time of the head pose in ns; -1 before the rig is built.</summary>
    public long GetHeadPoseTimestamp() => Tracker?.GetHeadPoseTimestamp() ?? -1;

    /// <summary>Sets whether the view recenters when the application comes back, and tells the tracker.</summary>
    public void SetRecenterUponApplicationResume(bool recenter)
    {
        RecenterUponApplicationResume = recenter;
        SetRecenterUponApplicationResumeOnTracker();
    }

    /// <summary>Tells the tracker whether the view recenters when the application comes back.</summary>
    public void SetRecenterUponApplicationResumeOnTracker() => Tracker?.SetRecenterUponApplicationResume(RecenterUponApplicationResume);

    /// <summary>Recenters the view on where the user looks, as the home button's hold does.</summary>
    public void Recenter()
    {
        OnManualRecenter?.Invoke();
        if (QuarvAnalyticsManager.Instance is { } analytics)
            analytics.WriteEvent(analytics.EVENT_QRZSY_RECENTERREQUEST);
    }

    /// <summary>Watches for a while whether the phone sits in a viewer that moves.</summary>
    public void YeldGyroStatus()
    {
        if (!isYeldPosCheckRunning)
            StartRoutine(CheckYeldPos());
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        base.OnWake();
        if (Instance != this)
            return;
        Tracker = QuarvTrackerBuilder.Build(this);
        SetRecenterUponApplicationResumeOnTracker();
    }

    /// <inheritdoc/>
    protected override void OnActivated() => QuarvTrackerDevice.onTrackingError += OnTrackingError;

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        QuarvTrackerDevice.onTrackingError -= OnTrackingError;

        // Routines end with their object, before the check could clear this itself.
        if (!Owner.ActiveInScene)
            isYeldPosCheckRunning = false;
    }

    /// <inheritdoc/>
    protected override void OnFrame() => UpdateHeadTransform();

    private static PopupTrigger? TriggerFor(int code, QuarvTrackingAPI tracking) => ServiceConstants.Match(
        code,
        tracking,
        (nameof(tracking.ERROR_SLAM_INITIALIZATION), TRIGGER_SLAM_INITIALIZATION),
        (nameof(tracking.ERROR_TRACKING_LOST), TRIGGER_TRACKING_LOST),
        (nameof(tracking.ERROR_MARKER_UNSUPPORTED), TRIGGER_MARKER_UNSUPPORTED),
        (nameof(tracking.ERROR_INIT_FAILED), TRIGGER_INIT_FAILED),
        (nameof(tracking.ERROR_START_FAIL), TRIGGER_START_FAIL),
        (nameof(tracking.ERROR_STOP_FAIL), TRIGGER_STOP_FAIL));

    private static float DegreesBetween(Vec3 a, Vec3 b) =>
        new Vec3(Scalar.AngleBetween(a.X, b.X), Scalar.AngleBetween(a.Y, b.Y), Scalar.AngleBetween(a.Z, b.Z)).Length;

    private void OnTrackingError(int errorCode) =>
        MainThreadDispatcher.Execute(() => TriggerFor(errorCode, QuarvTrackingAPI.Instance)?.Invoke(errorCode, null));

    private void UpdateHeadTransform()
    {
        OnHeadPosition?.Invoke(GetHeadPosition());
        OnHeadRotation?.Invoke(GetHeadRotation());
        OnHeadTransform?.Invoke(GetHeadTransform());
        OnHeadPoseTimestamp?.Invoke(GetHeadPoseTimestamp());
    }

    private IEnumerable<Wait> CheckYeldPos()
    {
        isYeldPosCheckRunning = true;
        var first = GetHeadRotation().Angles;
        for (var currentTime = 0f; currentTime < duration; currentTime += interval)
        {
            yield return Wait.Seconds(interval);
            isYeldMoving = DegreesBetween(first, GetHeadRotation().Angles) > StillWithinDegrees;
            (isYeldMoving ? UsingYeld : IdleYeld)?.Invoke();
            if (isYeldMoving)
                break;
        }

        isYeldPosCheckRunning = false;
    }
}
