/*
 * Before each frame it polls the service for a head pose, carries out a waiting recenter, and
 * writes correction times head rotation to the object unless tracking is frozen. Start, a manual
 * recenter and regained focus each start a routine that waits briefly and then looks for a stored
 * recenter record. With a record the correction is worked out on the spot and the interaction
 * sources are told the difference. Without one, a full recenter is requested, which the next
 * pre-update performs with a haptic pulse and a save.
 */
using QuarvSDK.InputModule;
using static QuarvSDK.QuarvTrackingAPI;

namespace QuarvSDK;

/// <summary>
/// The tracker on a device: it polls the service's head pose ahead of each frame, and keeps its recenter across launches.
/// </summary>
public class QuarvTrackerDevice : QuarvTracker
{
    /// <summary>Raised with the service's code when tracking fails.</summary>
    public static Action<int>? onTrackingError;

    /// <summary>
    /// Static, so it holds for the process: focus gained before the first loss of focus is a
    /// launch, not a resume.
    /// </summary>
    private static bool isFreshLaunch = true;

    private readonly Lock RecentreLock = new();
    private readonly Hearing heard = new();
    private QuarvTrackingAPI? trackingAPI;
    private bool recenterOnInitialize = true;
    /// <summary>
    /// With recenterOnResumeDone, limits a resume to one recenter; losing focus clears both.
    /// </summary>
    private bool recenterOnResumeStarted;
    private bool recenterOnResumeDone;

    private static bool IsLocalRig => QuarvTrackerManager.Instance is { IsLocalRig: true };

    /// <inheritdoc/>
    public override void SetPosition(Vec3 newPos)
    {
        // The argument only feeds GetPosition; the object itself goes to Headposition, which
        // PoseUpdate fills and the per-frame poll leaves alone.
        if (!IsLocalRig)
            (position, Owner.Position) = (newPos, Headposition);
    }

    /// <summary>The head decides the rotation, so the argument is not used.</summary>
    public override void SetRotation(Quat newRot) => Owner.Rotation = recenteredCorrection * HeadRotation;

    /// <inheritdoc/>
    public override void FreezeTracking()
    {
        // Each call toggles. Poses are still read while frozen, so letting go applies the latest
        // rotation at once.
        freezeTracking = !freezeTracking;
        if (!freezeTracking)
            ApplyRotation();
    }

    /// <summary>Takes the head's pose that the service reported.</summary>
    public void PoseUpdate(HeadPose pose)
    {
        // A null or shorter array fails the pattern and the last position stays.
        if (pose.position is [var x, var y, var z, ..])
            Headposition = new Vec3(x, y, z);
        TakeRotation(pose);
    }

    /// <inheritdoc/>
    protected override void OnActivated()
    {
        QuarvLifecycle.QuarvPreUpdate += QuarvPreUpdate;
        Listen(true);
    }

    /// <inheritdoc/>
    protected override void OnDeactivated()
    {
        QuarvLifecycle.QuarvPreUpdate -= QuarvPreUpdate;
        Listen(false);
    }

    /// <inheritdoc/>
    protected override void OnStarted()
    {
        trackingAPI = QuarvManager.Instance?.GetTrackingAPI();
        RecenterCalledExternally();
    }

    /// <inheritdoc/>
    protected override void OnPaused(bool paused)
    {
        if (!paused)
            Init();
    }

    /// <inheritdoc/>
    protected override void OnFocusChanged(bool focused)
    {
        lock (RecentreLock)
        {
            if (!focused)
            {
                (isFreshLaunch, recenterOnResumeStarted, recenterOnResumeDone) = (false, false, false);
            }
            else if (!isFreshLaunch && !recenterOnResumeStarted && QuarvTrackerManager.Instance is { RecenterUponApplicationResume: true })
            {
                recenterOnResumeStarted = true;
                StartRoutine(CallRecenterFirstTime(isForceRecenter: false));
            }
        }
    }

    /// <inheritdoc/>
    protected override void DoRecenter()
    {
        if (QuarvInteractionManager.Instance is { } interaction)
            interaction.TriggerHaptics(interaction.HAPTICS_RECENTER, interaction.HAPTICS_INTENSITY_HIGH, 0);
        // Must precede the save, which copies the new correction into the record.
        CalculateRecenterCorrection();
        SaveRecenterData();
    }

    private void Listen(bool on) => heard.Set(on, hear =>
    {
        hear.Relay(() => ref HeadTrackingCallback.OnTrackingError, () => ref onTrackingError);
        hear.InPlace(() => ref QuarvTrackerManager.OnManualRecenter, RecenterCalledExternally);
    });

    private void RecenterCalledExternally() => StartRoutine(CallRecenterFirstTime(isForceRecenter: true));

    private void QuarvPreUpdate()
    {
        // Without an API or a pose the last rotation stands, and recentering and applying still go
        // on.
        if (trackingAPI?.getHeadPose() is { } headPose)
        {
            headPoseTimestampUs = headPose.timestamp;
            TakeRotation(headPose);
        }

        // Runs before the rotation is applied, so a new correction shows in this same frame.
        RecenterIfRequested();
        if (!freezeTracking)
            ApplyRotation();
    }

    private void TakeRotation(HeadPose pose)
    {
        if (pose.rotation is [var x, var y, var z, var w, ..])
            HeadRotation = new Quat(x, y, z, w);
    }

    private void ApplyRotation()
    {
        if (IsLocalRig)
            Owner.LocalRotation = recenteredCorrection * HeadRotation;
        else
            Owner.Rotation = recenteredCorrection * HeadRotation;
    }

    /// <summary>
    /// The old correction cancels out. With the target at yaw 0, an old correction of -30° and the
    /// head at 50°, forward is at 20° and the turned target at -30°, giving -50°, which brings the
    /// head to 0°.
    /// </summary>
    private void CalculateRecenterCorrection()
    {
        // The forward axis already holds the old correction, so the target is turned by it too.
        recenteredCorrection = Yaw.Between(Owner.Forward, recenteredCorrection * TargetDirection);
        if (App.IsIPhone)
            recenteredCorrection = Quat.Euler(recenteredCorrection.Angles with { Z = 0 });
        else if (!App.IsAndroid)
            ApplyCorrectionAtOnce();
    }

    private void SaveRecenterData()
    {
        recenterConfigData.TrackerTargetRecenterPoint = TargetPosition;
        recenterConfigData.TrackerRecenterCorrection = recenteredCorrection;
        // Only the tracker's half is stored; the controller's half in the service is kept.
        QuarvRecenterConfigDataHandler.Instance.SetRecenterConfigData(recenterConfigData, isController: false);
    }

    /// <summary>
    /// Recenters without a pulse or a save, and tells the controllers how far that is from the frame they were stored in.
    /// </summary>
    private void OnRecenterConfigData(QuarvRecenterConfigData data, bool isForceRecenter)
    {
        var targetMoved = Yaw.Between(data.TrackerTargetRecenterPoint - Owner.Position, TargetDirection);
        if (isForceRecenter || recenterOnInitialize || recenterUponResume)
            CalculateRecenterCorrection();

        // In yaw alone: a target moved by 20° and a stored correction of -30° predict -10°, so a
        // new correction of -40° gives a delta of -30°.
        var delta = (targetMoved * data.TrackerRecenterCorrection).Inverse * recenteredCorrection;
        foreach (var source in QuarvInteractionManager.Instance?.GetSources() ?? [])
            source.SetRecenterDeltaRotation(delta);
    }

    private IEnumerable<Wait> CallRecenterFirstTime(bool isForceRecenter)
    {
        // Until the first pose has come; the iPhone's gyroscope takes longer to settle.
        yield return Wait.Seconds(App.IsIPhone ? 0.55f : 0.03f);
        lock (RecentreLock)
        {
            // A resume recenter lapses if focus was lost during the wait or another recenter has
            // run since.
            if (isForceRecenter || (recenterOnResumeStarted && !recenterOnResumeDone))
                RecenterFromStore(isForceRecenter);
        }
    }

    private void RecenterFromStore(bool isForceRecenter)
    {
        recenterOnResumeDone = true;
        if (QuarvRecenterConfigDataHandler.Instance.GetRecenterConfigData() is { } data)
        {
            OnRecenterConfigData(data, isForceRecenter);
        }
        else
        {
            // Listeners hear this before the recenter, which only sets a flag here.
            QuarvTrackerManager.OnFirstTimeRecenter?.Invoke();
            Recenter();
        }

        // Cleared last, because OnRecenterConfigData still reads it.
        recenterOnInitialize = false;
    }
}
