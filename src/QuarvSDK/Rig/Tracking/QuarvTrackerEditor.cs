/*
 * Copies its object's position and rotation into the head pose each frame; the setters do nothing,
 * so the head moves only with that object. It asks for a recenter at the end of the waking frame
 * and whenever a freeze ends.
 */
namespace QuarvSDK;

/// <summary>The tracker in the editor, where the head pose is whatever has turned its object.</summary>
public class QuarvTrackerEditor : QuarvTracker
{
    /// <inheritdoc/>
    public override void SetPosition(Vec3 newPos)
    {
    }

    /// <inheritdoc/>
    public override void SetRotation(Quat newRot)
    {
    }

    /// <inheritdoc/>
    public override void FreezeTracking()
    {
        freezeTracking = !freezeTracking;
        if (!freezeTracking)
            Recenter();
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        base.OnWake();
        StartRoutine(DoRecenterOnAppBoot());
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        headPoseTimestampUs = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds() * 1000;
        RecenterIfRequested();
        position = Headposition = Owner.Position;
        HeadRotation = Owner.Rotation;
    }

    /// <inheritdoc/>
    protected override void DoRecenter()
    {
        // Compares headings only: a head turned 40 degrees aside and pitched 30 down is corrected
        // by the 40 alone.
        recenteredCorrection = Yaw.Between(Owner.Forward, TargetDirection);
        ApplyCorrectionAtOnce();
    }

    private IEnumerable<Wait> DoRecenterOnAppBoot()
    {
        yield return Wait.EndOfFrame;
        Recenter();
    }
}
